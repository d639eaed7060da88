namespace Sitework.Levels.RoadBrickThrow;

/// <summary>Keeps a car in its lane until a brick hits it: then it hops, spins once round and drives on.</summary>
internal sealed class Mishaps : Component
{
    private const float HopSpeed = 4.2f, Spin = 7, SpinSeconds = 0.85f, BrickLasts = 0.25f;
    private const BodyConstraints Upright = BodyConstraints.RotationX | BodyConstraints.RotationZ;
    private const BodyConstraints InLane = BodyConstraints.Rotation | BodyConstraints.PositionX;

    private bool hasSpun;

    public required ParticleSystem Smash { get; init; }

    /// <summary>The speed with which it enters the road, so that it is gone before the next car comes.</summary>
    public required float StartSpeed { get; init; }

    protected override void OnEnable()
    {
        (hasSpun, Node.Require<Body>().Constraints) = (false, InLane);
        foreach (var body in Node.AllInChildren<Body>()) body.Velocity = Node.Right * StartSpeed;
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Node.Get<Brick>() is not { } brick) return;

        // Left lying, it would knock the next car too.
        brick.After(BrickLasts, () => brick.Node.Active = false);
        Smash.PlayAt(collision.Point);
        if (hasSpun) return;

        hasSpun = true;
        var (chassis, heading, spin) = (Node.Require<Body>(), Node.Rotation, Vector3.Up * Spin);
        chassis.Constraints = Upright | BodyConstraints.PositionX;
        After(SpinSeconds, () =>
        {
            chassis.Constraints = InLane;
            Node.TweenRotate(heading, 0.25f);
        });
        foreach (var body in Node.AllInChildren<Body>())
        {
            body.Velocity += Vector3.Up * HopSpeed + Vector3.Cross(spin, body.Node.Position - Node.Position);
            body.AngularVelocity = spin;
        }
    }
}
