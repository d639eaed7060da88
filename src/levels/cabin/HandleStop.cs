namespace Sitework.Levels;

/// <summary>
/// The end of a control's travel: keeps its hidden handle near its rest, however far the finger goes.
/// </summary>
public sealed class HandleStop : Component
{
    private Vector3 rest;

    /// <summary>In the local units of the handle's parent.</summary>
    public required float Reach { get; init; }

    protected override void OnWake() => rest = Node.LocalPosition;

    protected override void OnLateFrame() => Node.LocalPosition = rest.MoveTowards(Node.LocalPosition, Reach);
}
