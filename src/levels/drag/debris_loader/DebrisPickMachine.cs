namespace Sitework.Levels.DebrisLoader;

/// <summary>The loader: it drives while the finger is down, and turns the way that the finger moves.</summary>
public sealed class DebrisPickMachine : Component
{
    private const float FullSpeed = 15, SpeedShare = 0.75f, TrailRate = 3, TurnRate = 3.5f, BoundsPull = 4;
    private const float ProbeStart = 0.5f, ProbeLength = 3.5f;

    /// <summary>The layers of the walls that stop it.</summary>
    public required LayerMask limitWall;

    /// <summary>The bounds that it is drawn back into.</summary>
    public required Node leftWall, rightWall, downWall, upWall;

    /// <summary>The finger, and the point that trails it, on the screen.</summary>
    public Vector2 currentPosition, lerpedPosition;

    /// <summary>Whether it may drive, and whether the way ahead is free.</summary>
    public bool isControllable = true, canMove = true;

    private Body rigidBody = null!;
    private Quaternion lookY = Quaternion.Identity;
    private Vector3 direction;
    private float firstYPos, speed;
    private bool clicked;

    protected override void OnFirstFrame() => (rigidBody, firstYPos) = (Node.Require<Body>(), Node.Position.Y);

    protected override void OnFrame()
    {
        if (Pointer.WentDown) (lerpedPosition, clicked) = (Pointer.Position, true);
        if (Pointer.IsHeld) currentPosition = Pointer.Position;
        if (Pointer.WentUp) clicked = false;
        lerpedPosition = lerpedPosition.LerpTo(currentPosition, TrailRate * Time.Delta);
        speed = FullSpeed;
        direction = (currentPosition - lerpedPosition).Normalized.WithZ(0);
    }

    protected override void OnPhysicsStep()
    {
        Drive();
        var probe = new Ray(Node.Position + Node.Forward * ProbeStart, Node.Forward);
        canMove = !Physics.Raycast(probe, out _, ProbeLength, limitWall);
        rigidBody.IsKinematic = !canMove;
        if (!isControllable || !clicked) return;

        if (direction != Vector3.Zero) lookY = Quaternion.Looking(new(direction.X, 0, direction.Y));
        Node.Rotation = Node.Rotation.SlerpTo(lookY, TurnRate * Time.PhysicsStep);
    }

    protected override void OnLateFrame()
    {
        if (Pointer.WentUp) Node.Position = Node.Position.WithY(firstYPos);
    }

    private void Drive()
    {
        if (isControllable) rigidBody.IsKinematic = !Pointer.IsHeld;
        if (!isControllable || !Pointer.IsHeld || speed <= 1 || !canMove)
        {
            rigidBody.Velocity = rigidBody.AngularVelocity = Vector3.Zero;
            return;
        }

        rigidBody.Velocity = Node.Forward * speed * SpeedShare;
        var at = Node.Position;
        var inside = new Vector3(
            Maths.Clamp(at.X, leftWall.Position.X, rightWall.Position.X),
            at.Y,
            Maths.Clamp(at.Z, downWall.Position.Z, upWall.Position.Z));
        Node.Position = at.LerpTo(inside, BoundsPull * Time.PhysicsStep);
    }
}
