namespace Sitework.Levels.StressTest;

/// <summary>
/// Brings the arm to rest once its control is let go, easing off without swinging back: a swing back would drain
/// the gauge that the push has just filled.
/// </summary>
public sealed class Rebound : Component
{
    private const float Stiffness = 40;

    /// <summary>Just past the damping at which the arm would first overshoot its rest.</summary>
    private static readonly float Damping = 2.1f * MathF.Sqrt(Stiffness);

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
