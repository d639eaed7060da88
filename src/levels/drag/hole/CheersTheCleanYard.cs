namespace Sitework.Levels.Hole;

/// <summary>
/// One of the crew who left the clutter: they keep to the yard's edge while any of it lies, then walk round to stand
/// beside the hole, and go with it, and cheer the clean yard. They keep clear of the hole all the while.
/// </summary>
public sealed class CheersTheCleanYard : Component
{
    /// <summary>The animator's bools that are set while the person walks, and while they cheer.</summary>
    public const string WalkingBool = "walking", CheeringBool = "cheering";

    /// <summary>Units a second.</summary>
    public const float WalkSpeed = 1.9f;

    /// <summary>How near the hole's middle the person lets it come.</summary>
    public const float Berth = 2.6f;

    /// <summary>Degrees: the cheer faces down the yard, toward the camera.</summary>
    private const float CheeringYaw = 180;

    /// <summary>Where the person goes to cheer, from the hole's middle once the yard is clear.</summary>
    public required Vector3 Beside { get; init; }

    public required Node Hole { get; init; }

    public required IReadOnlyList<Body> Items { get; init; }

    public required Animator Animator { get; init; }

    /// <summary>Where the person cheers, once the yard is clear: beside the hole, wherever it goes.</summary>
    public Vector3? Spot { get; private set; }

    protected override void OnFrame()
    {
        if (Spot is not null || Items.All(item => !item.IsKinematic)) Spot = (Hole.Position + Beside).WithY(0);

        // Until there is a spot to go to, they stand as they are, facing the way they face.
        var isWalking = Strolls.Toward(
            Node, Animator, WalkingBool, Spot ?? Node.Position, WalkSpeed, Spot is null ? null : CheeringYaw);
        Animator.SetBool(CheeringBool, Spot is not null && !isWalking);

        // Round the rim rather than over it.
        var (here, fromHole) = (Node.Position, (Node.Position - Hole.Position).WithY(0));
        if (fromHole.Length() < Berth) Node.Position = (Hole.Position + fromHole.Normalized * Berth).WithY(here.Y);
    }
}
