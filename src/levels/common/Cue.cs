namespace Sitework.Levels;

/// <summary>
/// Dresses a scene: acts once, in the first frame in which its condition holds. No rule of play belongs in one.
/// </summary>
public sealed class Cue : Component
{
    public required Func<bool> When { get; init; }

    public required Action Then { get; init; }

    protected override void OnLateFrame()
    {
        if (!When()) return;

        Enabled = false;
        Then();
    }
}
