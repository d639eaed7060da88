namespace Sitework.Levels.PaintMachine;

/// <summary>The panel that steers the line painter.</summary>
public sealed class PinterMovementHandler : DragSteering<PainterMovement>
{
    public static PinterMovementHandler instance = null!;

    /// <summary>The heading of a drag between two screen points: 0 right, -90 up, 90 down.</summary>
    public static new float GetAngle(Vector2 vec1, Vector2 vec2) =>
        DragSteering<PainterMovement>.GetAngle(vec1, vec2) - RightwardHeading;

    protected override void OnWake() => instance = this;

    protected override float HeadingOf(Vector2 from, Vector2 to) => GetAngle(from, to);
}
