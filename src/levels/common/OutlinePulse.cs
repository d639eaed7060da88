namespace Sitework.Levels;

/// <summary>The outline that swells and fades round what the player is to take next.</summary>
public sealed class OutlinePulse(Material material)
{
    private Tween? tween;

    /// <summary>Runs from nothing to <paramref name="width"/> in so many seconds and back, without end.</summary>
    public void Start(float width, float seconds)
    {
        tween?.Kill();
        tween = ValueTweens.Number(this, () => 0, width, seconds, value => material.Outline = value).BackAndForth();
    }

    public void Stop()
    {
        tween?.Kill();
        material.Outline = 0;
    }
}
