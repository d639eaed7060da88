using Jitter2;
using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;

namespace Sitework.Engine;

/// <summary>
/// The solver's constraints that make up one joint. The other body is their first, and the joint's own their second.
/// </summary>
internal sealed class JointRig(World world, JointEnd own, JointEnd other)
{
    /// <summary>
    /// The give of a rigid constraint, relative to the masses that it holds. A little keeps chains calm.
    /// </summary>
    private const float Give = 1e-5f;

    /// <summary>The share of a rigid constraint's error that is mended in a step. More makes limits bounce.</summary>
    private const float Mending = 0.2f;

    /// <summary>The same for anchors that are pinned together, which have nothing to bounce off.</summary>
    private const float PinMending = 0.5f;

    private const float Unbounded = 1e15f;

    private readonly List<Constraint> constraints = [];
    private readonly List<Action> tunings = [];
    private (float Own, float Other) tunedFor = (-1, -1);

    /// <summary>Where the anchors are while the joint is being built.</summary>
    public Vector3 Pivot { get; private set; }

    /// <summary>The own body's rotation while the joint is being built.</summary>
    public Quaternion Axes { get; private set; }

    public bool HaveMassesChanged => tunedFor != (own.InverseMass, other.InverseMass);

    private Firmness Linear => new((own.InverseMass + other.InverseMass) * Give, Mending);

    private Firmness Angular => new((own.InverseInertia + other.InverseInertia) * Give, Mending);

    public bool Fits(Body body, Vector3 anchor, Body? connected, Vector3 connectedAnchor) =>
        own.Fits(body, anchor) && other.Fits(connected, connectedAnchor);

    /// <summary>
    /// The solver takes a constraint's rest from how its bodies stand, so they are stood as tied meanwhile.
    /// </summary>
    public void AsTied(Quaternion tiedRotation, Action<JointRig> build)
    {
        var (actual, frame) = (Pose.Of(own.Rigid), Pose.Of(other.Rigid));
        (Pivot, Axes) = (frame.ToWorld(other.Arm), Quaternion.Normalize(frame.Rotation * tiedRotation));
        (own.Rigid.Data.Position, own.Rigid.Data.Orientation) = (Pivot - Axes * own.Arm, Axes);
        build(this);
        (own.Rigid.Data.Position, own.Rigid.Data.Orientation) = (actual.Position, actual.Rotation);
        own.Rigid.ClearContactCache();
    }

    /// <summary>Moves the stand-ins.</summary>
    public void Follow(float share)
    {
        own.Follow(share, other);
        other.Follow(share, own);
    }

    /// <summary>Sets what depends on the masses and on the joint's targets.</summary>
    public void Tune()
    {
        tunedFor = (own.InverseMass, other.InverseMass);
        foreach (var tuning in tunings) tuning();
        own.Wake();
        other.Wake();
    }

    public void Remove()
    {
        foreach (var constraint in constraints)
        {
            if (constraint.IsValid) world.Remove(constraint);
        }
        own.Remove();
        other.Remove();
    }

    /// <summary>Keeps the anchors together.</summary>
    public void Pin()
    {
        var pin = Add<BallSocket>(c => (c.Softness, c.Bias) = (Linear.Softness, PinMending));
        pin.Initialize(Pivot);
    }

    /// <summary>Keeps the anchors within a distance.</summary>
    public void Tether(float shortest, float longest)
    {
        var tether = Add<DistanceLimit>(c => (c.Softness, c.Bias) = Linear);
        tether.Initialize(Pivot, Pivot, new LinearLimit(shortest, longest));
    }

    /// <summary>Limits how far the anchor slides along one of the body's axes.</summary>
    public void LimitSlide(Vector3 axis, float reach, Spring spring)
    {
        var limit = Add<PointOnPlane>(c => (c.Softness, c.Bias) = spring.IsSlack || reach == 0 ? Linear : Of(spring));
        limit.Initialize(Axes * axis, Pivot, Pivot, new LinearLimit(-reach, reach));
    }

    public void DriveSlide(Vector3 axis, Spring spring, Func<float> target)
    {
        if (spring.IsSlack) return;

        var drive = Add<LinearAxisServo>(c =>
            ((c.Softness, c.Bias), c.TargetPosition, c.MaximumForce) = (Of(spring), target(), Unbounded));
        drive.Initialize(Axes * axis, Pivot, Pivot, 0);
    }

    /// <summary>Lets the body turn only about one of its axes.</summary>
    public void Hinge(Vector3 axis, AngleRange? range)
    {
        var hinge = Add<HingeAngle>(c => (c.Softness, c.Bias) = (c.LimitSoftness, c.LimitBias) = Angular);
        hinge.Initialize(Axes * axis, range is { } limits ? ToLimit(limits) : AngularLimit.Full);
    }

    public void LimitTwist(Vector3 axis, AngleRange range, Spring spring = default)
    {
        var isRigid = spring.IsSlack || range.Min == range.Max;
        var limit = Add<TwistAngle>(c => (c.Softness, c.Bias) = isRigid ? Angular : Of(spring));
        limit.Initialize(Axes * axis, Axes * axis, ToLimit(range));
    }

    /// <summary>
    /// Keeps one of the body's axes within so many degrees of a direction, also in the body's tied space.
    /// </summary>
    public void LimitSwing(Vector3 axis, Vector3 middle, float degrees)
    {
        var limit = Add<ConeLimit>(c => (c.Softness, c.Bias) = Angular);
        limit.Initialize(Axes * middle, Axes * axis, AngularLimit.FromDegree(0, Maths.Clamp(degrees, 1, 179)));
    }

    public void DriveTwist(Vector3 axis, Spring spring, Func<float> targetDegrees)
    {
        if (spring.IsSlack) return;

        var drive = Add<TwistServo>(c =>
        {
            (c.Softness, c.Bias) = Of(spring);
            (c.TargetAngle, c.MaximumTorque) = (JAngle.FromDegree(targetDegrees()), Unbounded);
        });
        drive.Initialize(Axes * axis, default);
    }

    /// <summary>Slows all turning between the two bodies at a rate per second.</summary>
    public void DampTurning(float rate)
    {
        if (rate <= 0) return;

        var damper = Add<AngularServo>(c =>
            (c.Softness, c.Bias, c.MaximumTorque) = ((own.InverseInertia + other.InverseInertia) / rate, 0, Unbounded));
        damper.Initialize();
    }

    private static AngularLimit ToLimit(AngleRange range) => AngularLimit.FromDegree(range.Min, range.Max);

    /// <summary>A spring as a soft constraint. It is as much stronger as the solver makes its body heavier.</summary>
    private Firmness Of(Spring spring)
    {
        var held = own.Dynamic ?? other.Dynamic!;
        var resistance = spring.Damping + spring.Stiffness * Time.PhysicsStep;
        return new Firmness(
            held.Body.Mass / held.SolverMass / resistance, spring.Stiffness * Time.PhysicsStep / resistance);
    }

    private T Add<T>(Action<T> tune) where T : Constraint, new()
    {
        var constraint = world.CreateConstraint<T>(other.Rigid, own.Rigid);
        constraints.Add(constraint);
        tunings.Add(() => tune(constraint));
        return constraint;
    }

    private readonly record struct Firmness(float Softness, float Bias);
}
