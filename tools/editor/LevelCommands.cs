/*
 * Defines the commands that create level and bucket assets as JSON files. Both go through Create,
 * which checks the name, refuses one that is taken and only then writes. A refusal is a
 * FatalException, which the wrapper added by Doing logs and turns into exit code 1.
 */
using System.CommandLine;
using Sitework.Shell;
using TGM;

namespace Sitework.Editor;

/// <summary>The commands that make new level and bucket assets.</summary>
internal static class LevelCommands
{
    public static IEnumerable<Command> All()
    {
        var scene = new Argument<string>("scene") { Description = "The name of the level's scene." };
        var name = new Argument<string>("name") { Description = "The bucket's name." };
        return
        [
            new Command("create-level", "Makes a level asset, to be filled in and named in a bucket.") { scene }
                .Doing(line => CreateLevel(line.GetRequiredValue(scene))),
            new Command("create-bucket", "Makes a bucket asset with no levels.") { name }
                .Doing(line => CreateBucket(line.GetRequiredValue(name))),
        ];
    }

    private static bool CreateLevel(string scene)
    {
        var level = new TG_LevelSetCreator { levelSceneName = scene, levelAnalyticName = scene };
        level.logo = $"logos/{scene}.webp";
        level.SetName();
        return Create(TG_LevelSetCreator.FilePrefix, scene, level);
    }

    private static bool CreateBucket(string name) => Create(
        TG_BucketOfLevels.FilePrefix,
        name,
        new BucketFile { mainMenuLevel = TG_LevelSetCreator.FilePrefix + MainMenuScene.SceneName });

    /// <summary>Never overwrites an asset.</summary>
    private static bool Create<T>(string prefix, string name, T asset)
    {
        // All is true of an empty string, so that case needs its own test. Barring slashes and
        // dots also keeps the file directly in the levels folder.
        if (name == "" || !name.All(letter => char.IsLetterOrDigit(letter) || letter == '_'))
            throw new FatalException($"\"{name}\" cannot name an asset: use letters, digits and underscores.");

        var assetName = $"{TG_LevelSetCreator.Folder}/{prefix}{name}";
        if (File.Exists(Path.Combine(AssetFiles.Folder, assetName + ".json")))
            throw new FatalException($"The asset {assetName} exists already.");

        // Does nothing if the folder is there. It follows the checks so that a refused name leaves
        // no new folder behind.
        Directory.CreateDirectory(Path.Combine(AssetFiles.Folder, TG_LevelSetCreator.Folder));
        AssetFiles.Save(assetName, asset);
        return true;
    }
}
