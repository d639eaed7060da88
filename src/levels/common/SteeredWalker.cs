namespace Sitework.Levels;

/// <summary>
/// A walker or a vehicle that a <see cref="DragSteering{TWalker}"/> panel drives. Its object has a body.
/// </summary>
public abstract class SteeredWalker : Component
{
    /// <summary>The velocity is this times the physics step, so 60 is one unit a second.</summary>
    public float speed;

    /// <summary>The walker's body.</summary>
    public Body rb => Node.Require<Body>();

    /// <summary>Degrees a second.</summary>
    protected abstract float TurnRate { get; }

    /// <summary>One physics step under the finger: forward, and a turn toward the heading.</summary>
    /// <param name="_donuyor">"Is turning"; has no effect.</param>
    /// <param name="_angle">The heading, as a yaw in degrees.</param>
    /// <param name="isRight">Has no effect.</param>
    public virtual void Move(bool _donuyor, float _angle, int isRight)
    {
        rb.Velocity = Node.Forward * speed * Time.PhysicsStep;
        TurnToward(_angle);
    }

    /// <summary>One physics step's turn, along the shorter arc.</summary>
    protected void TurnToward(float heading) => Node.Rotation =
        Node.Rotation.RotateTowards(Quaternion.FromEuler(Node.Euler.WithY(heading)), TurnRate * Time.PhysicsStep);
}
