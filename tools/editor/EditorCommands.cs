using System.CommandLine;

namespace Sitework.Editor;

/// <summary>The editor's command line. Each kind of asset brings its own commands.</summary>
public static class EditorCommands
{
    private static readonly Option<DirectoryInfo> AssetFolder = new("--assets")
    {
        Description = "The folder of the game's assets.",
        DefaultValueFactory = _ => new DirectoryInfo("assets"),
        Recursive = true,
    };

    private static IEnumerable<Command> Commands => [.. SettingsCommands.All(), .. LevelCommands.All()];

    /// <returns>The exit code: 0 when the command did what it was asked.</returns>
    public static int Run(string[] args, TextWriter output, TextWriter error)
    {
        var root = new RootCommand("Edits and checks Sitework's assets.") { AssetFolder };
        foreach (var command in Commands) root.Add(command);
        return root.Parse(args).Invoke(new InvocationConfiguration { Output = output, Error = error });
    }

    /// <summary>Gives a command its work, which runs in a game with no scenes whose log goes to the terminal.</summary>
    /// <param name="work">Says whether it succeeded.</param>
    internal static Command Doing(this Command command, Func<ParseResult, bool> work)
    {
        command.SetAction(line =>
        {
            var terminal = line.InvocationConfiguration;
            using var game = new Game(new GameOptions { AssetFolder = line.GetRequiredValue(AssetFolder).FullName });
            game.LogBook.Written += (level, message) =>
                (level == LogLevel.Info ? terminal.Output : terminal.Error).WriteLine(message);
            try
            {
                return work(line) ? 0 : 1;
            }
            catch (Exception failure) when (failure is FatalException or IOException or UnauthorizedAccessException)
            {
                Log.Error(failure.Message);
                return 1;
            }
        });
        return command;
    }
}
