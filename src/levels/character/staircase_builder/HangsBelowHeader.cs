namespace Sitework.Levels.StaircaseBuilder;

/// <summary>Keeps the hint's arrow clear of the header, which covers the place that the hint itself keeps to.</summary>
public sealed class HangsBelowHeader : Component
{
    private const float Drop = 1.55f;

    protected override void OnLateFrame()
    {
        var (hint, collect) = (MerdivenOkTutorial.instance, MerdivenCollect.instance);
        hint.lookTarget.Position = Tower.Foot(collect.floor);
        Node.Position = hint.Node.Position + Vector3.Down * Drop;
        Node.LookAt(hint.lookTarget.Position, up: -Camera.Main.Node.Forward);
    }
}
