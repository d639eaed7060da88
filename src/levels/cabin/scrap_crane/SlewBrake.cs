namespace Sitework.Levels.ScrapCrane;

/// <summary>Stops the cabin's arm when the finger lifts, and the slewing before the jib leaves the yard.</summary>
public sealed class SlewBrake : Component
{
    public required float MostYaw { get; init; }

    protected override void OnFrame()
    {
        var arm = TouchController.tc.vincArm;
        if (TouchController.tc.typeofbutton is "" or TouchController.Press) arm.Velocity = Vector3.Zero;
        if (Controller.instance.Yaw >= MostYaw && arm.Velocity.X < 0) arm.Velocity = arm.Velocity.WithX(0);
    }
}
