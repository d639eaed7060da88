using System.Text;

namespace Sitework.Engine;

public static class AtomicFile
{
    /// <summary>Writes beside the file and renames over it, so that it is never seen half written.</summary>
    public static void Replace(string path, string text)
    {
        var draft = path + ".tmp";
        using (var stream = File.Create(draft))
        {
            stream.Write(Encoding.UTF8.GetBytes(text));
            stream.Flush(flushToDisk: true);
        }
        File.Move(draft, path, overwrite: true);
    }
}
