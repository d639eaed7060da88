/*
 * Starts a level's first route, cuts it off after the given time, taps the home button and lets
 * the aftermath pass. Leftovers then compares the scene, gravity, time scale and static delegates
 * with their resting state, and whatever differs turns the result into an error.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using Sitework.Shell;

namespace Sitework.Playtest;

/// <summary>Walks out of a level in mid-play by the home button, and looks at what it has left behind.</summary>
internal static class Leaving
{
    public static Result Play(string scene, int seed, float afterSeconds)
    {
        var player = Player.Of(scene);
        using var run = Playthrough.OfLevel(scene, seed, player.Routes[0].Given);
        player.Hand = run.Hand;
        run.AwaitLevel();
        // Play swallows the cut-off exception, so control returns here with the level still in
        // whatever state the player left it.
        run.Play(player.Routes[0].Play, atMostSeconds: afterSeconds);

        // Taps only if exactly one home button is reachable; otherwise a level that stays open
        // shows up among the leftovers.
        if (Screens.Reachable(ShellButtons.Home) is [var home]) run.Hand.Tap(home.Rect.ScreenCenter);
        run.Hand.Wait(RouteRun.Aftermath);

        var leftovers = string.Join(", ", Leftovers());
        return leftovers == ""
            ? new Result(Outcome.Open, afterSeconds)
            : new Result(Outcome.Error, afterSeconds, $"It left {leftovers}.");
    }

    private static IEnumerable<string> Leftovers()
    {
        if (Scenes.Active is LevelScene) yield return "itself open";
        if (Physics.Gravity != Physics.EarthGravity) yield return $"the gravity at {Physics.Gravity}";
        if (Time.Scale != 1) yield return $"the time scale at {Time.Scale}";

        // Field-like events keep their handlers in private static fields, hence NonPublic. Open
        // generic types are left out because their static fields cannot be read, and
        // compiler-generated ones because they cache lambdas there.
        var staticEvents = typeof(LevelScene).Assembly.GetTypes()
            .Where(type => !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute)))
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(field => !field.IsInitOnly && field.FieldType.IsSubclassOf(typeof(Delegate)));
        foreach (var field in staticEvents)
        {
            if (field.GetValue(null) is not null) yield return $"a handler on {field.DeclaringType!.Name}.{field.Name}";
        }
    }
}
