namespace Sitework.Levels.TreeSpade;

/// <summary>Rocks a vehicle's body by a share of the turn that is given to its unseen spring.</summary>
public sealed class Suspension : Component
{
    private const float Share = 0.08f;

    public required Node Spring { get; init; }

    protected override void OnLateFrame() =>
        Node.LocalRotation = Quaternion.Identity.SlerpTo(Spring.LocalRotation, Share);
}
