namespace TGM;

/// <summary>A level asset: one playable level, kept as a JSON file in <see cref="Folder"/>.</summary>
public sealed class TG_LevelSetCreator
{
    /// <summary>The folder of the level and bucket assets, within the asset folder.</summary>
    public const string Folder = "levels";

    /// <summary>What a level asset's name starts with; the scene's name follows.</summary>
    public const string FilePrefix = "Level_";

    public required string levelSceneName;
    public int levelId;
    public string levelDisplayName = "";

    /// <summary>The name sent with progression events.</summary>
    public string levelAnalyticName = "";

    /// <summary>The task, in a few words, as the header and the panels show it.</summary>
    public string levelDescription = "";

    /// <summary>The path of a square picture within the asset folder, shown by the special-job offer.</summary>
    public string logo = "";

    /// <summary>False for a scene that never reports a win, which the fall-back play order leaves out.</summary>
    public bool canBeWon = true;

    /// <summary>Reads the asset of that name, such as "Level_RoofClaw".</summary>
    /// <exception cref="FatalException">It is missing or malformed.</exception>
    public static TG_LevelSetCreator Load(string name) => Assets.Load<TG_LevelSetCreator>($"{Folder}/{name}");

    public void SetName() => levelDisplayName = levelSceneName;
}
