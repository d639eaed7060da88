namespace Sitework.Playtest;

/// <summary>Plays one route of one level in this process, and checks how it ends.</summary>
internal static class RouteRun
{
    /// <summary>How long a level is watched after its end, for a second report and for what it should show.</summary>
    public const float Aftermath = 3.5f;

    /// <param name="attach">Given the run before its first frame, to picture or time it.</param>
    public static Result Play(string scene, string routeName, int seed, Action<Playthrough>? attach = null)
    {
        var player = Player.Of(scene);
        var route = player.Routes.Single(each => each.Name == routeName);
        using var run = Playthrough.OfLevel(scene, seed, route.Given);
        player.Hand = run.Hand;
        attach?.Invoke(run);
        run.AwaitLevel();

        var hasNoEnd = route.Ends == Outcome.Open;
        var reported = run.Play(route.Play, thenWaitSeconds: hasNoEnd ? 0 : 15);
        var seconds = run.Seconds;
        run.Hand.Release();
        run.Hand.Wait(Aftermath);

        var isShown = route.Shows?.Invoke() ?? !hasNoEnd;
        var outcome = reported ?? (hasNoEnd && isShown ? Outcome.Open : Outcome.Stuck);
        if (outcome != route.Ends) return new Result(outcome, seconds, $"It should have been {route.Ends}.");
        if (route.NeedsLuck?.Invoke() == false) return new Result(outcome, seconds) { WasUnlucky = true };
        if (!isShown) return new Result(Outcome.Error, seconds, "The scene does not show what the route should leave.");

        return route.Stores.Where(pref => Prefs.GetInt(pref.Key) != pref.Value).ToList() is [var (key, value), ..]
            ? new Result(Outcome.Error, seconds, $"\"{key}\" is {Prefs.GetInt(key)}, not {value}.")
            : new Result(outcome, seconds);
    }
}
