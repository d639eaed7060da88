namespace Sitework.Engine;

/// <summary>
/// A joint set up axis by axis. The axes are those of its object as it was tied, and turn with the other body.
/// Everything is locked by default. Angular limits are meant for angles well under 90 degrees.
/// </summary>
public sealed class ConfigurableJoint : Joint
{
    /// <summary>How the anchor may slide along each axis.</summary>
    public JointMotions Linear { get; set => field = Rebuilt(value); }

    /// <summary>How the body may turn about each axis.</summary>
    public JointMotions Angular { get; set => field = Rebuilt(value); }

    /// <summary>How far either way the anchor may slide along a limited axis.</summary>
    public float LinearLimit { get; set => field = Rebuilt(value); }

    /// <summary>
    /// Makes <see cref="LinearLimit"/> soft. The limit springs are none by default, which is a hard stop.
    /// </summary>
    public Spring LinearLimitSpring { get; set => field = Rebuilt(value); }

    public AngleRange AngularXLimits { get; set => field = Rebuilt(value); }

    /// <summary>In degrees either way.</summary>
    public float AngularYLimit { get; set => field = Rebuilt(value); }

    /// <summary>In degrees either way.</summary>
    public float AngularZLimit { get; set => field = Rebuilt(value); }

    public Spring AngularXLimitSpring { get; set => field = Rebuilt(value); }

    public Spring AngularYZLimitSpring { get; set => field = Rebuilt(value); }

    /// <summary>Pulls the anchor toward <see cref="TargetPosition"/> along the axes that are not locked.</summary>
    public Spring LinearDrive { get; set => field = Rebuilt(value); }

    /// <summary>Turns the body back about x to how it was tied.</summary>
    public Spring AngularXDrive { get; set => field = Rebuilt(value); }

    /// <summary>Turns the body back about y and z to how it was tied.</summary>
    public Spring AngularYZDrive { get; set => field = Rebuilt(value); }

    /// <summary>
    /// Where the drive wants the anchor, from the other's anchor in world units: a negative y lowers it.
    /// </summary>
    public Vector3 TargetPosition { get; set => field = Retuned(field, value); }

    private protected override void Build(JointRig rig)
    {
        BuildTurn(rig, Vector3.UnitX, Angular.X, AngularXLimits, AngularXLimitSpring, AngularXDrive);
        BuildTurn(rig, Vector3.UnitY, Angular.Y, AngleRange.Within(AngularYLimit),
            AngularYZLimitSpring, AngularYZDrive);
        BuildTurn(rig, Vector3.UnitZ, Angular.Z, AngleRange.Within(AngularZLimit),
            AngularYZLimitSpring, AngularYZDrive);
        if (Linear == JointMotions.Locked)
        {
            rig.Pin();
            return;
        }

        BuildSlide(rig, Vector3.UnitX, Linear.X);
        BuildSlide(rig, Vector3.UnitY, Linear.Y);
        BuildSlide(rig, Vector3.UnitZ, Linear.Z);
    }

    private static void BuildTurn(
        JointRig rig, Vector3 axis, JointMotion motion, AngleRange limits, Spring limitSpring, Spring drive)
    {
        if (motion != JointMotion.Locked) rig.DriveTwist(axis, drive, () => 0);
        if (motion != JointMotion.Free)
            rig.LimitTwist(axis, motion == JointMotion.Locked ? default : limits, limitSpring);
    }

    private void BuildSlide(JointRig rig, Vector3 axis, JointMotion motion)
    {
        if (motion != JointMotion.Locked) rig.DriveSlide(axis, LinearDrive, () => Vector3.Dot(TargetPosition, axis));
        if (motion != JointMotion.Free)
            rig.LimitSlide(axis, motion == JointMotion.Locked ? 0 : LinearLimit, LinearLimitSpring);
    }
}
