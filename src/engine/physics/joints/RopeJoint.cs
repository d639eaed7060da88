namespace Sitework.Engine;

/// <summary>
/// Keeps its anchor within a distance of the other's, which by default is that body's origin. One such joint carries
/// any load without stretching, where a chain of bodies would not: let it do the work, and only draw the chain.
/// </summary>
public sealed class RopeJoint : Joint
{
    private float tiedLength;

    /// <summary>By default, the distance between the anchors when they are tied.</summary>
    public float? Length { get; set => field = Rebuilt(value); }

    /// <summary>Makes it a rod, which does not go slack either. Off by default.</summary>
    public bool IsRigid { get; set => field = Rebuilt(value); }

    private protected override Vector3 DefaultOtherAnchor() => Connected?.Node.Position ?? base.DefaultOtherAnchor();

    private protected override void OnTied(float distance) => tiedLength = distance;

    private protected override void Build(JointRig rig) =>
        rig.Tether(IsRigid ? Length ?? tiedLength : -1, Length ?? tiedLength);
}
