/*
 * Serializes an asset to indexed JSON files under the current game's asset folder, so a Game must
 * exist before either member is used.
 */
using System.Text.Json;

namespace Sitework.Editor;

/// <summary>Writes what <see cref="Assets.Load"/> reads.</summary>
internal static class AssetFiles
{
    public static string Folder => Game.Current.Options.AssetFolder;

    public static void Save<T>(string name, T asset)
    {
        var path = Path.Combine(Folder, name + ".json");
        AtomicFile.Replace(path, JsonSerializer.Serialize(asset, Json.Options) + "\n");
        Log.Info($"Saved {path}.");
    }
}
