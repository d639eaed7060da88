/*
 * Lets the game be played by script from the command line. The options and arguments are shared,
 * so a changed default reaches each command that lists it. Apart from list and serve, each command
 * turns its options into titled, seeded functions, and none of these starts its job until
 * Batch.Run has a free place for it. Batch then reports the results and supplies the exit code.
 * PlayRoute and LeaveHalfway chain runs, since they must first learn how long a route lasts.
 */
using System.CommandLine;
using Sitework.Playtest;

const int MostTries = 20;

string[] allScenes = [.. LevelScene.All.Select(entry => entry.Name)];
var scenes = new Argument<string[]>("SCENE")
{
    Description = "Level scenes; none means all.",
};
scenes.Validators.Add(given =>
{
    // The pattern matches only when a name is unknown, and just the first such name is reported. A
    // mistyped option can end up among these names too.
    if (given.Tokens.FirstOrDefault(token => !allScenes.Contains(token.Value)) is { } unknown)
        given.AddError($"There is no level scene or option named \"{unknown.Value}\".");
});
var seed = new Option<int>("--seed")
{
    Description = "Varies the hand and the game's randomness.",
    DefaultValueFactory = _ => 1,
};
var runs = new Option<int>("--runs")
{
    Description = "Do each run so often, with rising seeds.",
    DefaultValueFactory = _ => 1,
};
var jobs = new Option<int>("--jobs")
{
    Description = "Runs side by side.",
    DefaultValueFactory = _ => Environment.ProcessorCount,
};
var onlyRoute = new Option<string>("--route") { Description = "Only the routes of this name." };
var pictures = new Option<string>("--pictures")
{
    HelpName = "DIR",
    Description = "Save pictures of each route here. Needs a display.",
};
var frames = new Option<int>("--frames") { Description = "The pictures of each route.", DefaultValueFactory = _ => 12 };
var seconds = new Option<float>("--seconds")
{
    Description = "How long the random input lasts.",
    DefaultValueFactory = _ => 120,
};
var thenFinish = new Option<bool>("--then-finish")
{
    Description = "Then have the scripted player bring the level to an end.",
};
var logoFolder = new Option<string>("--to")
{
    HelpName = "DIR",
    DefaultValueFactory = _ => Path.Combine("assets", "logos"),
};
var levels = new Option<int>("--levels") { Description = "The level number to reach.", DefaultValueFactory = _ => 30 };
var mode = new Option<string>("--mode")
{
    Description = "How the game goes on after a level.",
    DefaultValueFactory = _ => "button",
};
mode.AcceptOnlyFromAmong("auto", "button");
var inWindow = new Option<bool>("--window") { Description = "Show a picture a second, and measure the memory." };
var job = new Argument<string>("JOB");

var list = new Command("list", "Name the level scenes.");
list.SetAction(_ => Array.ForEach(allScenes, Console.WriteLine));

var play = new Command("play", "Play each level's scripted routes.")
{
    scenes,
    seed,
    runs,
    jobs,
    onlyRoute,
    pictures,
    frames,
};
// Without --route, each route is compared with its own name and so passes. With it, a scene that
// has no route of that name adds no run.
play.SetAction(given => Batch.Run(
    from scene in ScenesGiven(given)
    from route in Player.Of(scene).Routes
    where route.Name == (given.GetValue(onlyRoute) ?? route.Name)
    from each in Seeds(given)
    select Entry($"{scene} {route.Name}", each, () => PlayRoute(new RouteJob(scene, route.Name, each), given)),
    AtOnce(given)));

var monkey = new Command("monkey", "Give each level random input.") { scenes, seed, runs, jobs, seconds, thenFinish };
monkey.SetAction(given => Batch.Run(
    from scene in ScenesGiven(given)
    from each in Seeds(given)
    select Entry($"{scene} monkey", each,
        new MonkeyJob(scene, each, given.GetValue(seconds), given.GetValue(thenFinish)).RunApart),
    AtOnce(given)));

var leave = new Command("leave",
    "Leave each level halfway, and check that it leaves nothing behind.") { scenes, seed, jobs };
leave.SetAction(given => Batch.Run(
    ScenesGiven(given)
        .Select(scene => Entry($"{scene} left", given.GetValue(seed), () => LeaveHalfway(scene, given.GetValue(seed)))),
    AtOnce(given)));

var campaign =
    new Command("campaign", "Play the game from a fresh install.") { levels, mode, seed, runs, jobs, inWindow };
campaign.SetAction(given => Batch.Run(
    Seeds(given).Select(each => Entry($"campaign {given.GetValue(mode)}", each,
        new CampaignJob(given.GetValue(levels), given.GetValue(mode) == "auto", each,
            given.GetValue(inWindow)).RunApart)),
    AtOnce(given)));

var bench = new Command("bench", "Time each level's first route in a window, the second time it is played.")
{
    scenes, seed,
};
bench.SetAction(given =>
{
    Console.WriteLine($"scene outcome seconds {Bench.Columns}");
    var each = given.GetValue(seed);
    // One at a time, so that the runs do not compete for the machine and spoil each other's
    // timings.
    return Batch.Run(ScenesGiven(given)
        .Select(scene => Entry(scene, each, new BenchJob(scene, each).RunApart)), atOnce: 1);
});

var logos = new Command("logos", "Take each level's logo afresh. Needs a display.") { scenes, logoFolder, jobs };
logos.SetAction(given => Batch.Run(
    ScenesGiven(given)
        .Select(scene => Entry($"{scene} logo", 1, new LogoJob(scene, given.GetRequiredValue(logoFolder)).RunApart)),
    AtOnce(given)));

var serve = new Command(Job.Command) { job };
// Kept out of the help; its one argument is a job in text form, which goes to Job.Serve as it is.
serve.Hidden = true;
serve.SetAction(given => Job.Serve(given.GetRequiredValue(job)));

var parsed = new RootCommand("Plays Sitework by script.") { list, play, monkey, leave, campaign, bench, logos, serve }
    .Parse(args);
// Without errors the chosen command runs. Otherwise only the first error is printed, and the exit
// code is 1.
if (parsed.Errors is not [var error, ..]) return await parsed.InvokeAsync();

Console.Error.WriteLine($"{error.Message} Try --help.");
return 1;

static (string, int, Func<Task<Result>>) Entry(string title, int seed, Func<Task<Result>> start) =>
    (title, seed, start);

string[] ScenesGiven(ParseResult given) => given.GetValue(scenes) is { Length: > 0 } named ? named : allScenes;

// Seed 5 with 3 runs gives 5, 6 and 7. A count below 1 still gives one run.
IEnumerable<int> Seeds(ParseResult given) => Enumerable.Range(given.GetValue(seed), Math.Max(1, given.GetValue(runs)));

// At least 1, because Batch makes a semaphore of this size: with 0 places each job would wait for
// ever, and a negative size throws.
int AtOnce(ParseResult given) => Math.Max(1, given.GetValue(jobs));

// Plays the scene's first route to the end to learn its length, then starts again with the same
// seed and leaves at half that time: a route of 40 seconds is left after 20. If the whole run has
// a complaint, that result is returned and no second run is made.
static async Task<Result> LeaveHalfway(string scene, int seed)
{
    var whole = await new RouteJob(scene, Player.Of(scene).Routes[0].Name, seed).RunApart();
    return whole.Complaint is null ? await new LeavingJob(scene, seed, whole.Seconds / 2).RunApart() : whole;
}

// Pictures are taken in a second run, which repeats the first exactly and so knows how long it will last.
async Task<Result> PlayRoute(RouteJob route, ParseResult given)
{
    var unseen = await route.RunApart();
    for (var tries = 1; unseen.WasUnlucky; tries++)
    {
        // The first run counts as a try, so there are at most 20 runs: from seed 1 they use 1,
        // 101, 201 and so on up to 1901.
        if (tries == MostTries) return unseen with { Complaint = "The game's dice never took this road." };

        // Steps of 100 keep the retries off the seeds of neighbouring runs as long as --runs is at
        // most 100. Batch still reports the seed that the entry began with.
        route = route with { Seed = route.Seed + 100 };
        unseen = await route.RunApart();
    }
    // A run of zero seconds has no length to spread pictures over, so it is returned as it is.
    if (given.GetValue(pictures) is not { } folder || unseen.Seconds == 0) return unseen;

    // Fewer than 4 pictures are raised to 4.
    var order = new PictureOrder(folder, Math.Max(4, given.GetValue(frames)), unseen.Seconds);
    var seen = await (route with { Pictures = order }).RunApart();
    // The two runs should agree. If they differ, the second result gets a complaint that quotes
    // the first, unless it already has one of its own, which is kept.
    return seen == unseen || seen.Complaint is not null
        ? seen
        : seen with { Complaint = $"Unseen, it ended {unseen}." };
}
