namespace Sitework.Engine;

/// <summary>Advances the tweens, oldest first, so that the later of two on one property writes last.</summary>
internal sealed class TweenRunner(Game game)
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween)
    {
        if (!tween.IsListed) tweens.Add(tween);
        tween.IsListed = true;
    }

    public List<Tween> Of(object target) => tweens.FindAll(tween => tween.Target == target);

    /// <summary>
    /// Keeps a longer, earlier tween from snatching the property back when <paramref name="winner"/> ends.
    /// </summary>
    public void OverruleEarlierThan(Tween winner)
    {
        foreach (var earlier in tweens)
        {
            if (earlier == winner) return;

            if (earlier.Target != winner.Target || earlier.Property == Tweened.Other || earlier.IsWaiting) continue;

            earlier.IsOverruled |= winner.Property.HasFlag(earlier.Property);
        }
    }

    /// <summary>Takes shakes and punches off again, and drops the tweens that have ended.</summary>
    public void BeginFrame()
    {
        for (var i = tweens.Count - 1; i >= 0; i--) tweens[i].Undo?.Invoke();
        tweens.RemoveAll(static tween => !(tween.IsListed = tween.IsRunning));
    }

    /// <summary>A tween that a callback starts here gets its first step in the next frame.</summary>
    public void Advance() => Advance(shakes: false);

    /// <summary>
    /// Comes after other tweens and animation, which would wipe a shake out or take it for the true pose.
    /// </summary>
    public void LayShakesOver() => Advance(shakes: true);

    private void Advance(bool shakes)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            if (tween.IsShake != shakes) continue;

            if (tween.IsRunning && game.Runs(tween.Target as Node ?? (tween.Target as Component)?.Node))
                game.Guard(tween, static running => running.Advance());
        }
    }
}
