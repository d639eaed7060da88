namespace Sitework.Levels.RoofClaw;

// The debug keys.
public sealed partial class KiskacCTRL
{
    /// <summary>The joints of a simulated rope, if the scene has one.</summary>
    public ConfigurableJoint[] ipjoints = [];

    /// <summary>The joint whose settings <see cref="synchronousMode"/> copies.</summary>
    public ConfigurableJoint? example;

    /// <summary>Makes every link of the rope heavy, and as stiff as the example.</summary>
    public void synchronousMode()
    {
        if (example is null) return;

        foreach (var joint in ipjoints)
        {
            (joint.Body!.Mass, joint.Body.Drag) = (5000, 2);
            (joint.LinearLimit, joint.LinearLimitSpring) = (example.LinearLimit, example.LinearLimitSpring);
            (joint.AngularXLimits, joint.AngularXLimitSpring) = (example.AngularXLimits, example.AngularXLimitSpring);
            (joint.AngularYLimit, joint.AngularZLimit) = (example.AngularYLimit, example.AngularZLimit);
            (joint.AngularYZLimitSpring, joint.AngularXDrive) = (example.AngularYZLimitSpring, example.AngularXDrive);
        }
    }

    private void PollDebugKeys()
    {
        if (Keyboard.WentDown(Key.V)) synchronousMode();
        if (Keyboard.WentDown(Key.Space))
            activeMode.Rotation = activeMode.Rotation.SlerpTo(Quaternion.FromEuler(0, 55, 0), 2 * Time.Delta);
        if (Keyboard.WentDown(Key.B)) OpenClaw();
        if (Keyboard.WentDown(Key.H)) HizalaCati();
        if (Keyboard.WentDown(Key.S)) SuccessHizala();
    }
}
