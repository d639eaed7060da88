/*
 * Checks what the engine keeps on disk and what it tells the terminal when that fails:
 * preferences, log, bounded files and assets. Each test prepares the temporary folder first and
 * then starts a game on it, because files have to be in place before they are read. The terminal
 * writer is shared by the games made through Start, so tests can count the lines shown.
 */
namespace Sitework.Engine.Tests;

public sealed class StorageTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly StringWriter terminal = new();

    private string[] TerminalLines => terminal.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);

    public void Dispose() => folder.Dispose();

    [Fact]
    public void FaultsThatComeBackInTurnAreEachShownOnce()
    {
        using var shown = new StringWriter();
        using var game = new TestGame(new GameOptions { Terminal = shown });

        // The faults alternate, so comparing each with just the one before it would not be enough
        // to hide the repeats.
        foreach (var fault in new[] { "a", "b", "a", "b" }) game.Game.LogBook.Write(LogLevel.Fault, fault);

        Assert.Equal("ab", shown.ToString().ReplaceLineEndings(""));
    }

    [Fact]
    public void PreferencesAreOnDiskAfterTheirFrameAndComeBack()
    {
        using (var game = Start(folder.Path))
        {
            Prefs.SetInt("level", 3);
            Prefs.SetString("name", "关卡");
            game.Step();
            // Read while the game is still open, so the step did the writing and not the disposal.
            Assert.Contains("\"level\": 3", folder.Read("prefs.json"));
        }

        using var again = Start(folder.Path);
        // "name" holds text, so asking for it as a number gives the fallback 9.
        Assert.Equal((3, "关卡", 9), (Prefs.GetInt("level"), Prefs.GetString("name"), Prefs.GetInt("name", 9)));
    }

    /// <summary>
    /// Cut short, of the wrong kind, and valid JSON without an object: each is kept under a new
    /// name, with one line on the terminal.
    /// </summary>
    [Theory]
    [InlineData("{ \"level\": ")]
    [InlineData("{ \"level\": [3] }")]
    [InlineData("null")]
    public void UnreadablePreferencesAreSetAside(string text)
    {
        folder.Write("prefs.json", text);

        using var game = Start(folder.Path);
        Prefs.SetInt("level", 1);
        game.Step();

        Assert.Equal(text, folder.Read("prefs.json.unreadable-1"));
        Assert.Single(TerminalLines);
    }

    [Fact]
    public void AFolderThatCannotBeWrittenGivesOneWarning()
    {
        // A plain file stands where a parent folder is needed, so creating the data folder fails
        // whatever the user's rights.
        folder.Write("file", "");

        using var game = Start(folder.PathOf("file/data"));
        for (var level = 1; level <= 3; level++)
        {
            Prefs.SetInt("level", level);
            Log.Error("An ordinary event");
            game.Run(1);
        }

        // The value stays readable from memory though no write succeeded.
        Assert.Equal(3, Prefs.GetInt("level"));
        Assert.StartsWith("Cannot write to", Assert.Single(TerminalLines));
    }

    [Fact]
    public void ABoundedFileStartsAfreshWhenFull()
    {
        var file = new BoundedFile(new DataFolder(folder.Path, terminal), "lines", maxBytes: 8);
        // With its line break each word takes 4 bytes, so two fill the file. "six" pushes "one
        // two" into the old file, and "end" then replaces that with "six ten".
        foreach (var line in "one two six ten end".Split())
        {
            file.AppendLine(line);
            file.Flush();
        }

        Assert.Equal(("six\nten\n", "end\n"), (folder.Read("lines.old"), folder.Read("lines")));
    }

    [Theory]
    [InlineData("Absent", "is missing")]
    [InlineData("Broken", "cannot be read")]
    public void ABadAssetEndsTheGameWithOneLine(string name, string complaint)
    {
        // A number where the text of Identifier is expected makes the asset unreadable; Absent is
        // never written.
        folder.Write("Broken.json", "{ \"Identifier\": 5 }");
        using var game = new TestGame(new GameOptions { AssetFolder = folder.Path });

        game.Game.Post(() => Assets.Load<AppInfo>(name));
        game.Step();

        // The dot matches no line break, so the pattern also holds the complaint to one line.
        Assert.Matches($"^The asset .*{name}.json {complaint}.*$", game.Game.FatalError);
    }

    private TestGame Start(string dataFolder) => new(new GameOptions { DataFolder = dataFolder, Terminal = terminal });
}
