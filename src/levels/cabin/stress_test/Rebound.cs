namespace Sitework.Levels.StressTest;

/// <summary>
/// Lets the arm swing to and fro and come to rest once its control is let go, so that the tower sways.
/// </summary>
public sealed class Rebound : Component
{
    private const float Stiffness = 110, Damping = 2.6f;

    private Vector3 acceleration;

    protected override void OnPhysicsStep()
    {
        var (cabin, step) = (StressTestTouchController.instance, Time.PhysicsStep);
        var velocity = cabin.vincArm.Velocity.WithY(0);
        var isHeld = cabin.typeofbutton != "";
        acceleration = isHeld ? Vector3.Zero : acceleration - (velocity * Stiffness + acceleration * Damping) * step;
        if (!isHeld) cabin.vincArm.Velocity = velocity + acceleration * step;
    }
}
