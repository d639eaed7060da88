namespace TGM;

/// <summary>A bucket asset: the levels that remote lists pick from, and the main menu.</summary>
public sealed class TG_BucketOfLevels
{
    public const string FilePrefix = "Bucket_";

    public required TG_LevelSetCreator mainMenuLevel;

    /// <summary>Remote level lists count these from 1.</summary>
    public List<TG_LevelSetCreator> gameLevels = [];

    /// <summary>Reads the asset of that name, such as "Bucket_Main", with the level assets that it names.</summary>
    /// <exception cref="FatalException">One of them is missing or malformed.</exception>
    public static TG_BucketOfLevels Load(string name)
    {
        var file = Assets.Load<BucketFile>($"{TG_LevelSetCreator.Folder}/{name}");
        return new TG_BucketOfLevels
        {
            mainMenuLevel = TG_LevelSetCreator.Load(file.mainMenuLevel),
            gameLevels = [.. file.gameLevels.Select(TG_LevelSetCreator.Load)],
        };
    }

    /// <summary>The bucket that the preferences select, or the first when they name none of these.</summary>
    public static TG_BucketOfLevels SelectedOf(List<TG_BucketOfLevels> buckets) =>
        buckets.ElementAtOrDefault(TG_Prefs.SelectedBucket) ?? buckets[0];
}

/// <summary>A bucket as it is stored: its level assets by name.</summary>
public sealed class BucketFile
{
    public required string mainMenuLevel;
    public List<string> gameLevels = [];
}
