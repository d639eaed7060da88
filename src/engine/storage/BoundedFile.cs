using System.Text;

namespace Sitework.Engine;

/// <summary>
/// A file of lines in the data folder that never grows far past a size: when full it becomes "NAME.old" and starts
/// afresh. Lines are gathered until <see cref="Flush"/>. Safe from any thread.
/// </summary>
public sealed class BoundedFile(DataFolder folder, string fileName, long maxBytes)
{
    private readonly StringBuilder pending = new();
    private readonly Lock gate = new();

    public void AppendLine(string line)
    {
        lock (gate) pending.Append(line).Append('\n');
    }

    public void Flush()
    {
        lock (gate)
        {
            if (pending.Length == 0) return;

            folder.TryWrite(fileName, WritePending);
            pending.Clear();
        }
    }

    private void WritePending(string path)
    {
        if (new FileInfo(path) is { Exists: true } file && file.Length >= maxBytes)
            file.MoveTo(path + ".old", overwrite: true);
        File.AppendAllText(path, pending.ToString());
    }
}
