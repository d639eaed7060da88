namespace Sitework.Testing;

/// <summary>An empty folder that is removed with all in it when the test ends.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("sitework-").FullName;

    public string PathOf(string fileName) => System.IO.Path.Combine(Path, fileName);

    public void Write(string fileName, string text) => File.WriteAllText(PathOf(fileName), text);

    public string Read(string fileName) => File.ReadAllText(PathOf(fileName));

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
