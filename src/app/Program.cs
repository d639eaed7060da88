/*
 * Reads the command line, runs the game in a window and answers with an exit code. Parsing ends
 * either in Fail or in Invoke, which reaches Play through the action set on the command. Play puts
 * the options together, makes the first frame on a worker thread while the window opens on this
 * one, then hands the game to the window. A FatalException on the way becomes a line on the error
 * stream and the code 1.
 */
using System.CommandLine;
using Sitework.App;
using Sitework.Desktop;

var scene = new Option<string>("--scene")
{
    HelpName = "NAME",
    Description = "Play this level scene in place of the play order.",
};
var dataDir = new Option<string>("--data-dir")
{
    HelpName = "DIR",
    Description = "Keep the player's files in this folder.",
    DefaultValueFactory = _ => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        new AppInfo().ProductName),
};
dataDir.Validators.Add(given =>
{
    if (given.Tokens is [{ Value: "" }]) given.AddError("The option '--data-dir' needs the name of a folder.");
});

var command = new RootCommand("Sitework, a casual construction-site game. The mouse is the finger.") { scene, dataDir };
command.SetAction(given => Play(given.GetValue(scene), given.GetRequiredValue(dataDir)));

var parsed = command.Parse(args);
return parsed.Errors is [var error, ..] ? Fail($"{error.Message} Try --help.") : parsed.Invoke();

static int Play(string? onlyLevel, string dataFolder)
{
    try
    {
        // The lambda below captures the variable, not its value, so copying does nothing until the
        // window is open and reaches the window from then on.
        GameWindow? window = null;
        var build = new SiteworkBuild
        {
            OnlyLevel = onlyLevel,
            CopyText = text => window?.SetClipboard(text),
            OpenAddress = SystemBrowser.Open,
        };
        var options = build.Complete(new GameOptions
        {
            DataFolder = dataFolder,
            Seed = Environment.TickCount,
            WallClock = TimeProvider.System,
            Terminal = Console.Error,
        });

        // The first frame builds the loading screen, and needs no window: it runs while the window opens.
        var starting = Task.Run(() => FirstFrame(options));

        // Opened only now, so that a mistaken option is reported without a window flashing up.
        GameWindow opened;
        try
        {
            opened = window = GameWindow.Open();
        }
        catch (FatalException)
        {
            try
            {
                starting.GetAwaiter().GetResult().Dispose();
            }
            catch (Exception)
            {
                // Without a window, the reason that the game could not start as well is of no help.
            }
            throw;
        }

        // The game is disposed before the window, in reverse order of declaration. GetResult
        // throws the worker's own exception, not an AggregateException, so a FatalException from
        // the first frame still reaches the catch below.
        using (opened)
        using (var game = starting.GetAwaiter().GetResult())
        {
            window.Play(game);
            return game.FatalError is { } reason ? Fail(reason) : 0;
        }
    }
    catch (FatalException fatal)
    {
        return Fail(fatal.Message);
    }
}

static Game FirstFrame(GameOptions options)
{
    var game = new Game(options);
    game.Step();
    return game;
}

static int Fail(string reason)
{
    Console.Error.WriteLine(reason);
    return 1;
}
