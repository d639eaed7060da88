namespace Sitework.Engine;

/// <summary>Lets its body swing within a cone and twist a little: a shoulder, a hip or a neck of a ragdoll.</summary>
public sealed class BallJoint : Joint
{
    /// <summary>The way the limb points from the anchor, in its object's own space; down by default.</summary>
    public Vector3 Axis { get; set => field = Rebuilt(value.Normalized); } = Vector3.Down;

    /// <summary>The middle of the cone, in the object's space as it was tied; <see cref="Axis"/> by default.</summary>
    public Vector3? ConeAxis { get; set => field = Rebuilt(value?.Normalized); }

    /// <summary>How many degrees the limb may swing from the middle of the cone; 45 by default.</summary>
    public float SwingLimit { get; set => field = Rebuilt(value); } = 45;

    /// <summary>How far the limb may turn about its own length; 20 degrees either way by default.</summary>
    public AngleRange TwistLimits { get; set => field = Rebuilt(value); } = AngleRange.Within(20);

    /// <summary>
    /// The rate per second at which turning in the joint dies away, so that limbs settle; 8 by default.
    /// </summary>
    public float Damping { get; set => field = Rebuilt(value); } = 8;

    private protected override void Build(JointRig rig)
    {
        rig.DampTurning(Damping);
        rig.LimitTwist(Axis, TwistLimits);
        rig.LimitSwing(Axis, ConeAxis ?? Axis, SwingLimit);
        rig.Pin();
    }
}
