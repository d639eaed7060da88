namespace Sitework.Engine;

/// <summary>
/// The folder of the player's files. When it cannot be written there is one warning, and the game plays on.
/// </summary>
public sealed class DataFolder(string? path, TextWriter? terminal)
{
    private int hasWarned;

    /// <summary>The full path of one of the files; null when this run keeps nothing.</summary>
    public string? PathOf(string fileName) => path is null ? null : Path.Combine(path, fileName);

    /// <summary>A file's text, or null when there is no such file.</summary>
    /// <exception cref="IOException">The file is there and cannot be read.</exception>
    public string? ReadText(string fileName)
    {
        try
        {
            return PathOf(fileName) is { } file && File.Exists(file) ? File.ReadAllText(file) : null;
        }
        catch (UnauthorizedAccessException denied)
        {
            throw new IOException(denied.Message, denied);
        }
    }

    /// <summary>Replaces a file so that a kill at any moment leaves the old text or the new, whole.</summary>
    public bool TryReplace(string fileName, string text) => TryWrite(fileName, file => AtomicFile.Replace(file, text));

    /// <summary>
    /// Hands the file's full path to <paramref name="write"/>; false when there is no folder or that fails.
    /// </summary>
    public bool TryWrite(string fileName, Action<string> write)
    {
        if (path is null) return false;

        try
        {
            Directory.CreateDirectory(path);
            write(Path.Combine(path, fileName));
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            if (Interlocked.Exchange(ref hasWarned, 1) == 0)
                terminal?.WriteLine($"Cannot write to {path}, so progress will not be kept: {failure.Message}");
            return false;
        }
    }
}
