using System.Text.Json;

namespace Sitework.Engine;

/// <summary>
/// Named resources: the JSON files of the asset folder, and the templates of <see cref="GameOptions"/>.
/// </summary>
public static class Assets
{
    /// <summary>Reads "NAME.json". The name may lead through subfolders.</summary>
    /// <exception cref="FatalException">The file is missing or malformed.</exception>
    public static T Load<T>(string name) where T : class =>
        LoadFile<T>(Path.Combine(Game.Current.Options.AssetFolder, name + ".json"));

    /// <summary>Reads an asset by its path. Needs no running game.</summary>
    /// <exception cref="FatalException">The file is missing or malformed.</exception>
    public static T LoadFile<T>(string path) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(File.ReadAllText(path), Json.Options)
                ?? throw new JsonException("It is empty.");
        }
        catch (Exception missing) when (missing is FileNotFoundException or DirectoryNotFoundException)
        {
            throw new FatalException($"The asset {path} is missing.", missing);
        }
        catch (Exception unreadable) when (unreadable is JsonException or IOException or UnauthorizedAccessException)
        {
            throw new FatalException($"The asset {path} cannot be read: {unreadable.Message}", unreadable);
        }
    }

    /// <summary>Makes a new object from the template of that name.</summary>
    /// <exception cref="FatalException">There is no such template.</exception>
    public static Node Instantiate(string name) => Game.Current.Options.Templates.TryGetValue(name, out var make)
        ? make()
        : throw new FatalException($"The template {name} is missing.");
}
