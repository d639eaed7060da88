namespace Sitework.Engine;

/// <summary>Lets its body turn about one axis through the anchor: a door, a wheel, a knee.</summary>
public sealed class HingeJoint : Joint
{
    /// <summary>
    /// In the object's own space; right by default. Angles count as <see cref="Node.RotateLocal"/> about it does.
    /// </summary>
    public Vector3 Axis { get; set => field = Rebuilt(value.Normalized); } = Vector3.Right;

    /// <summary>None by default.</summary>
    public AngleRange? Limits { get; set => field = Rebuilt(value); }

    /// <summary>Pulls toward <see cref="TargetAngle"/>. None by default.</summary>
    public Spring Spring { get; set => field = Rebuilt(value); }

    /// <summary>In degrees; 0 by default.</summary>
    public float TargetAngle { get; set => field = Retuned(field, value); }

    private protected override void Build(JointRig rig)
    {
        rig.DriveTwist(Axis, Spring, () => TargetAngle);
        rig.Hinge(Axis, Limits);
        rig.Pin();
    }
}
