namespace Sitework.Levels.Hole;

/// <summary>
/// Glides the camera on along the lawn, while no finger is down, as the hole and the front of the clutter move on,
/// so that the picture stays full. It never moves under a finger, which keeps the hole following it.
/// </summary>
public sealed class FollowsTheClearing : Component
{
    private const float GlideRate = 1.5f;

    /// <summary>Of the clutter still lying, the share that may lie behind its front.</summary>
    private const float Stragglers = 0.2f;

    public required Node Hole { get; init; }

    public required IReadOnlyList<Body> Items { get; init; }

    /// <summary>How far on the camera may go.</summary>
    public required float Reach { get; init; }

    private Vector3 start;
    private float holeStart, frontStart;

    /// <summary>How far on the camera is heading, from 0 to <see cref="Reach"/>.</summary>
    public float Advance { get; private set; }

    protected override void OnFirstFrame()
    {
        (start, holeStart, frontStart) = (Node.Position, Hole.Position.Z, Front());
    }

    protected override void OnLateFrame()
    {
        if (Pointer.IsHeld) return;

        Advance = Maths.Clamp(MathF.Min(Hole.Position.Z - holeStart, Front() - frontStart), 0, Reach);
        Node.Position = Node.Position.LerpTo(start + Vector3.Forward * Advance, GlideRate * Time.Delta);
    }

    /// <summary>Where the clutter still lying begins, leaving out a few stragglers.</summary>
    private float Front()
    {
        var lying = Items.Where(item => item.IsKinematic).Select(item => item.Node.Position.Z).Order().ToArray();
        return lying.Length == 0 ? float.MaxValue : lying[(int)(lying.Length * Stragglers)];
    }
}
