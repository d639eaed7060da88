namespace Sitework.Levels.Hole;

/// <summary>
/// Glides the camera on along the yard, and after the hole to either side, while no finger is down, as the hole and
/// the front of the clutter move on, so that the picture stays full and the hole in it. Once the yard is clear it
/// draws back and up to take in the crew cheering by the hole. It never moves under a finger, which keeps the hole
/// following it.
/// </summary>
public sealed class FollowsTheClearing : Component
{
    private const float GlideRate = 1.5f;

    /// <summary>Of the clutter still lying, the share that may lie behind its front.</summary>
    private const float Stragglers = 0.2f;

    /// <summary>How much of the hole's way to a side the camera follows, and how far at most.</summary>
    public const float SideShare = 0.75f, SideReach = 1.9f;

    /// <summary>Where the camera goes, from where it would be, once the yard is clear.</summary>
    public static readonly Vector3 DrawBack = new(0, 2.4f, -3.2f);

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

        var front = Front();
        Advance = Maths.Clamp(MathF.Min(Hole.Position.Z - holeStart, front - frontStart), 0, Reach);
        var aside = Maths.Clamp((Hole.Position.X - start.X) * SideShare, -SideReach, SideReach);
        var goal = start + new Vector3(aside, 0, Advance) + (front == float.MaxValue ? DrawBack : default);
        Node.Position = Node.Position.LerpTo(goal, GlideRate * Time.Delta);
    }

    /// <summary>Where the clutter still lying begins, leaving out a few stragglers; none left is no end.</summary>
    private float Front()
    {
        var lying = Items.Where(item => item.IsKinematic).Select(item => item.Node.Position.Z).Order().ToArray();
        return lying.Length == 0 ? float.MaxValue : lying[(int)(lying.Length * Stragglers)];
    }
}
