using Sitework.Services;
using TGM;
using static Sitework.Shell.ShellButtons;

namespace Sitework.Playtest;

/// <summary>
/// One run of the app from a fresh install: the scripted players play the levels as they come, and between them the
/// hand answers every panel, offer and advert at random. The level number and the coins are checked after each.
/// </summary>
internal sealed class Campaign(Playthrough run, Dice dice)
{
    private const int LevelCoins = 500, SpecialJobCoins = 9500;
    private const float LongestRoad = 60, LookingSeconds = 0.8f, PromptSeconds = 0.5f;

    private static readonly int[] BonusCoins = [1000, 1500, 2500];

    private static readonly string[] Answers =
    [
        ExtraCoins, Continue, Retry, AcceptJob, DeclineJob, TakeLicence, PassLicence,
        ServiceButtons.CloseInterstitial, ServiceButtons.CollectReward, ServiceButtons.RateLater,
    ];

    /// <param name="advancesItself">The auto-advance mode; else the button mode.</param>
    /// <param name="attach">Given the run before its first frame, to show or measure it.</param>
    public static Result Play(int levels, bool advancesItself, int seed, Action<Playthrough>? attach = null)
    {
        using var run = new Playthrough(seed, onlyLevel: null,
            new Dictionary<string, string> { ["GameMode"] = advancesItself ? "0" : "1" });
        attach?.Invoke(run);
        run.AwaitLevel();

        var campaign = new Campaign(run, new Dice(seed + 3000));
        while (TG_Prefs.GameLevel < levels)
        {
            if (campaign.PlayLevel() is { Complaint: not null } wrong) return wrong;
        }
        return new Result(Outcome.Won, Time.UnscaledNow)
        {
            Detail = $"level {TG_Prefs.GameLevel}, {TG_Prefs.GameCoin} coins",
        };
    }

    private Result PlayLevel()
    {
        var (scene, level, coins) = (run.LevelName, TG_Prefs.GameLevel, TG_Prefs.GameCoin);
        var player = Player.Of(scene);
        player.Hand = run.Hand;
        var result = new Result(run.Play(player.PlayOn) ?? Outcome.Stuck, run.Seconds);
        Console.WriteLine($"{scene} level-{level + 1} {result}");
        if (result.Outcome != Outcome.Won) return result with { Complaint = $"{scene} was not won." };

        var pressed = AnswerUntilNextLevel();
        var (gainedLevels, gainedCoins) = (TG_Prefs.GameLevel - level, TG_Prefs.GameCoin - coins);
        var isRight = pressed.Contains(AcceptJob) ? (gainedLevels, gainedCoins) == (0, SpecialJobCoins)
            : gainedLevels == 1
                && (pressed.Contains(ExtraCoins) ? BonusCoins.Contains(gainedCoins) : gainedCoins == LevelCoins);
        return isRight
            ? result
            : result with
            {
                Complaint =
                    $"{string.Join(", ", pressed)} after {scene} gave {gainedLevels} levels and {gainedCoins} coins.",
            };
    }

    /// <returns>The names of the buttons that took a click.</returns>
    private List<string> AnswerUntilNextLevel()
    {
        var (finished, giveUp, pressed) = (Scenes.Active, Time.UnscaledNow + LongestRoad, new List<string>());

        // The rating prompt comes up a moment into the next level.
        bool HasMovedOn() => Scenes.Active != finished && run.Seconds > PromptSeconds && run.Game.Foreground is null;

        run.Hand.Release();
        while (!HasMovedOn())
        {
            if (Time.UnscaledNow > giveUp)
                throw new InvalidOperationException($"Nothing leads on from {string.Join(", ", pressed)}.");

            run.Step();
            if (Screens.Reachable(Answers) is []) continue;

            // Buttons pop in one after another, and a player reads before choosing.
            run.Hand.Wait(LookingSeconds);
            if (Screens.Reachable(Answers) is not [_, ..] choices) continue;

            var button = dice.Pick(choices);
            void Note() => pressed.Add(button.Node.Name);
            button.Clicked += Note;
            run.Hand.Tap(button.Rect.ScreenCenter);
            button.Clicked -= Note;
        }
        return pressed;
    }
}
