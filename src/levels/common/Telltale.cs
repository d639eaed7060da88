namespace Sitework.Levels;

/// <summary>Dresses a scene: shows a condition in its first frame and whenever that changes.</summary>
public sealed class Telltale : Component
{
    private bool? shown;

    public required Func<bool> Of { get; init; }

    public required Action<bool> Show { get; init; }

    protected override void OnLateFrame()
    {
        var holds = Of();
        if (holds == shown) return;

        shown = holds;
        Show(holds);
    }
}
