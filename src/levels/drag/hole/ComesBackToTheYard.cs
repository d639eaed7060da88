namespace Sitework.Levels.Hole;

/// <summary>
/// One of the crew who wait at the yard's far end until the clutter round their spot is gone, then walk on to it and
/// get on there, keeping clear of the hole on the way.
/// </summary>
public sealed class ComesBackToTheYard : Component
{
    /// <summary>The animator's bools that are set while the person walks, and while they are at their spot.</summary>
    public const string WalkingBool = "walking", EnjoyingBool = "enjoying";

    /// <summary>Units a second.</summary>
    public const float WalkSpeed = 1.7f;

    /// <summary>How far round the spot, and to either side of the way to it, the yard must be clear.</summary>
    private const float ClearRadius = 2.4f, ClearWay = 1.3f;

    /// <summary>How near the hole's middle a person lets it come, and how far off they then wait for it.</summary>
    private const float Berth = 2.9f, WaitBerth = 3.4f;

    public required Vector3 Spot { get; init; }

    /// <summary>Degrees; the way the person faces once at the spot.</summary>
    public required float Facing { get; init; }

    /// <summary>Degrees; the way the person faces while they wait at home.</summary>
    public required float HomeFacing { get; init; }

    public required Node Hole { get; init; }

    public required IReadOnlyList<Body> Items { get; init; }

    public required Animator Animator { get; init; }

    private Vector3 home;

    protected override void OnFirstFrame() => home = Node.Position;

    protected override void OnFrame()
    {
        var here = Node.Position;
        var fromHole = (here - Hole.Position).WithY(0);
        var isClear = Items.All(item => !item.IsKinematic || IsClearOf(item.Node.Position));
        var goal = isClear ? Spot : home;
        if (fromHole.Length() < Berth) goal = here + fromHole.Normalized * Berth;
        else if (goal.FlatDistanceTo(Hole.Position) < WaitBerth || fromHole.Length() < WaitBerth) goal = here;

        var isWalking = Strolls.Toward(Node, Animator, WalkingBool, goal, WalkSpeed, isClear ? Facing : HomeFacing);
        Animator.SetBool(EnjoyingBool, !isWalking && Strolls.IsAt(Node, Spot));
    }

    private bool IsClearOf(Vector3 item)
    {
        var (way, off) = ((Spot - home).XZ, (item - home).XZ);
        var along = Maths.Clamp01(Vector2.Dot(off, way) / way.LengthSquared());
        return item.FlatDistanceTo(Spot) > ClearRadius && Vector2.Distance(off, way * along) > ClearWay;
    }
}
