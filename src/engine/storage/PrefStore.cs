/*
 * Keeps the preferences in memory, reads them from their file once at construction, and writes the
 * whole set back when SaveChanges finds a change. Content that cannot be read or parsed is moved
 * aside and the store starts empty. If that move fails, saving stays off for this store, so the
 * old file is not overwritten.
 */
using System.Text.Json;

namespace Sitework.Engine;

/// <summary>The state behind <see cref="Prefs"/>, and its file: one flat JSON object.</summary>
internal sealed class PrefStore
{
    private const string FileName = "prefs.json";

    private readonly DataFolder folder;
    private readonly SortedDictionary<string, object> values = new(StringComparer.Ordinal);
    private readonly bool maySave = true;
    private bool hasChanges;

    public PrefStore(DataFolder folder)
    {
        this.folder = folder;
        try
        {
            if (folder.ReadText(FileName) is { } text) Parse(text);
        }
        catch (Exception unreadable) when (unreadable is JsonException or InvalidOperationException or IOException)
        {
            // Parse fills the store entry by entry, so a bad third entry would leave the first two
            // behind.
            values.Clear();
            maySave = folder.TryWrite(FileName, SetAside);
        }
    }

    /// <summary>An <see cref="int"/>, a <see cref="string"/>, or null for an absent key.</summary>
    public object? this[string key]
    {
        get => values.GetValueOrDefault(key);
        set
        {
            // Boxed integers compare by value here, so setting 5 over 5 causes no save.
            if (Equals(this[key], value)) return;

            hasChanges = true;
            if (value is null) values.Remove(key);
            else values[key] = value;
        }
    }

    public void Clear()
    {
        values.Clear();
        hasChanges = true;
    }

    public void SaveChanges()
    {
        if (hasChanges && maySave) folder.TryReplace(FileName, JsonSerializer.Serialize(values, Json.Options) + "\n");
        hasChanges = false;
    }

    private static void SetAside(string path)
    {
        // With unreadable-1 taken, the name ends in unreadable-2, so copies set aside earlier are
        // kept.
        var free = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.unreadable-{n}")
            .First(name => !Path.Exists(name));
        File.Move(path, free);
        Log.Notice($"{path} cannot be read. It was kept as {Path.GetFileName(free)}, and the game starts afresh.");
    }

    private void Parse(string text)
    {
        var stored = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(text) ?? throw new JsonException();
        foreach (var (key, value) in stored)
        {
            // One value of another kind, such as true, 1.5 or 3000000000, rejects the whole file.
            values[key] = value.ValueKind switch
            {
                JsonValueKind.String => value.GetString()!,
                JsonValueKind.Number when value.TryGetInt32(out var number) => number,
                _ => throw new JsonException(),
            };
        }
    }
}
