using Jitter2;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Sitework.Engine;

/// <summary>
/// A <see cref="Engine.Body"/> while the solver moves it. Between steps the component and its object hold the truth:
/// <see cref="Push"/> hands it to the solver and <see cref="Pull"/> takes the result back.
/// </summary>
internal sealed class DynamicBody
{
    /// <summary>The solver cannot hold a much lighter body between a heavy one and the ground or a rope.</summary>
    private const float WidestMassRatio = 4;

    private const float FrozenGive = 1e-5f;

    private const float TopSpeed = 400;
    private const float RunawaySpeed = 10 * TopSpeed;

    /// <summary>What has fallen off the world stops at this height, before its numbers grow useless.</summary>
    private const float Abyss = -5000;

    private const float RestingSpeed = 0.04f;
    private const float RestingSpin = 0.12f;

    /// <summary>The share of the resting speeds that holds without gravity, where a slow drift is meant.</summary>
    private const float WeightlessRest = 0.02f;

    private MassSpread spread = MassSpread.Shapeless;
    private Pose written;
    private Vector3 writtenLocalPosition;
    private int writtenVersion;
    private float heaviestPartner;

    public DynamicBody(World world, Body body)
    {
        (Body, Node) = (body, body.Node);
        Rigid = world.CreateRigidBody();
        Rigid.Damping = (0, 0);
        Rigid.DeactivationTime = TimeSpan.FromSeconds(0.5);
        TakePose();
    }

    public Body Body { get; }

    public Node Node { get; }

    /// <summary>Stands at the centre of mass, with the object's rotation.</summary>
    public RigidBody Rigid { get; }

    public List<LiveCollider> Parts { get; } = [];

    public bool NeedsShaping { get; set; } = true;

    /// <summary>From the object's position along its axes, in world units.</summary>
    public Vector3 CenterOfMass => spread.Center;

    /// <summary>The mass that the solver sees.</summary>
    public float SolverMass { get; private set; }

    /// <summary>The least extent of its thinnest part; infinite when it has none.</summary>
    public float Thickness { get; private set; }

    /// <summary>Where its centre of mass was when the step began.</summary>
    public Vector3 Start { get; private set; }

    /// <summary>Whether a parent has moved it since the last step.</summary>
    public bool WasCarried { get; private set; }

    /// <summary>1 on the axes that it may move along, else 0.</summary>
    public Vector3 FreeAxes => AxesLeft((int)Body.Constraints);

    /// <summary>Notes that two bodies touch or are joined in the coming step.</summary>
    public static void Pair(DynamicBody? a, DynamicBody? b)
    {
        if (a is null || b is null) return;

        a.heaviestPartner = MathF.Max(a.heaviestPartner, MathF.Max(b.SolverMass, b.Body.Mass));
        b.heaviestPartner = MathF.Max(b.heaviestPartner, MathF.Max(a.SolverMass, a.Body.Mass));
    }

    public void Remove(LiveCollider part)
    {
        if (part.Solid!.RigidBody is not null) Rigid.RemoveShape(part.Solid, MassInertiaUpdateMode.Preserve);
        Parts.Remove(part);
        NeedsShaping = true;
    }

    public void Release()
    {
        while (Parts.Count > 0) Parts[^1].Unmount();
        Rigid.World.Remove(Rigid);
    }

    /// <param name="looksAhead">
    /// Whether a fast body may use the solver's costly search for what it is about to hit.
    /// </param>
    public void Push(Vector3 gravity, bool looksAhead)
    {
        var wasMoved = Node.PoseVersion != writtenVersion && !Pose.Of(Node).IsNear(written, 1e-5f, 1e-3f);
        WasCarried = wasMoved && Node.LocalPosition == writtenLocalPosition && Node.Position != written.Position;
        if (NeedsShaping) Shape();
        if (wasMoved || NeedsShaping) TakePose();
        Weigh();
        NeedsShaping = false;

        // The two enumerations give each axis the same bit.
        var allowed = MotionAxes.All & ~(MotionAxes)Body.Constraints;
        if (Rigid.AllowedMotion != allowed) Rigid.AllowedMotion = allowed;
        SetInMotion(Body.UsesGravity ? gravity : Vector3.Zero);
        Start = Rigid.Position;
        Rigid.EnableCcd = looksAhead && Rigid.Velocity.Length() * Time.PhysicsStep > Thickness / 4;

        if (Body.Orders.Wake) Rigid.SetActivationState(true);
        else if (Body.Orders.Sleep && Rigid.Island.Bodies.Count == 1) Rigid.World.ForceSleepIsland(Rigid.Island);
        Body.Orders = default;
    }

    /// <summary>
    /// A body that is asked the impossible, such as a frozen one wedged into a wall, can come out of the solver with
    /// any speed or none that is a number. This stops it where the step began, and tells whether it had to.
    /// </summary>
    public bool StopIfRunaway()
    {
        ref var state = ref Rigid.Data;
        if (state.Velocity.Length() + state.AngularVelocity.Length() < RunawaySpeed) return false;

        (state.Position, state.Orientation) = (Start, written.Rotation);
        (state.Velocity, state.AngularVelocity) = (default, default);
        return true;
    }

    /// <summary>Writes the object's pose. A body above this one must have done so first.</summary>
    public void Pull()
    {
        if (Body.IsSleeping && !Rigid.IsActive && Node.PoseVersion == writtenVersion) return;

        var pose = Pose.Of(Rigid);
        (Node.Position, Node.Rotation) = (pose.ToWorld(-spread.Center), pose.Rotation);
        NotePose();

        Vector3 spin = Rigid.AngularVelocity;
        if (Rigid.IsActive) Body.Report(Rigid.Velocity, spin.NoLongerThan(Body.MaxAngularSpeed), sleeping: false);
        else Body.Report(Vector3.Zero, Vector3.Zero, sleeping: true);
    }

    private static Vector3 AxesLeft(int frozen) => new(~frozen & 1, ~frozen >> 1 & 1, ~frozen >> 2 & 1);

    private void Shape()
    {
        spread = MassSpread.Of(Parts);
        Thickness = float.PositiveInfinity;
        foreach (var part in Parts)
        {
            part.Solid!.Place(part.InCarrier with { Position = part.InCarrier.Position - spread.Center });
            if (part.Solid.RigidBody is null) Rigid.AddShape(part.Solid, MassInertiaUpdateMode.Preserve);
            Thickness = MathF.Min(Thickness, part.Geometry.Hull.Size.Smallest);
        }
    }

    private void TakePose()
    {
        NotePose();
        (Rigid.Position, Rigid.Orientation) = (written.ToWorld(spread.Center), written.Rotation);
    }

    private void NotePose() =>
        (written, writtenLocalPosition, writtenVersion) = (Pose.Of(Node), Node.LocalPosition, Node.PoseVersion);

    private void Weigh()
    {
        var mass = MathF.Max(Body.Mass, heaviestPartner / WidestMassRatio);
        heaviestPartner = 0;
        if (mass == SolverMass && !NeedsShaping) return;

        // The pushes remembered from the last step would throw a body that is now much lighter.
        if (mass < SolverMass / 2) Rigid.ClearContactCache();
        SolverMass = mass;

        // Inverted at a size near 1, as the determinant of a tiny body's inertia is lost to rounding.
        var size = spread.Inertia.Trace();
        JSymmetricMatrix.Inverse(spread.Inertia * (1 / size), out var inverse);
        Rigid.SetMassInertia(inverse * (1 / (size * mass)), 1 / mass, setAsInverse: true);
    }

    private void SetInMotion(Vector3 gravity)
    {
        ref var state = ref Rigid.Data;
        var orders = Body.Orders;
        var free = state.Position.Y < Abyss ? Vector3.Zero : FreeAxes;
        var freeToTurn = AxesLeft((int)Body.Constraints >> 3);

        var twist = orders.AngularImpulse + orders.Torque * Time.PhysicsStep;
        Vector3 spun = JVector.Transform(twist, state.InverseInertiaWorld);
        var spin = Body.AngularVelocity + spun * (SolverMass / Body.Mass)
            + orders.AngularAcceleration * Time.PhysicsStep;
        spin *= MathF.Exp(-Body.AngularDrag * Time.PhysicsStep);
        var velocity = (Body.Velocity * MathF.Exp(-Body.Drag * Time.PhysicsStep)).NoLongerThan(TopSpeed) * free;
        var gain = ((gravity + orders.Acceleration) * Time.PhysicsStep).NoLongerThan(TopSpeed) * free;

        state.Velocity = velocity;
        state.AngularVelocity = spin.NoLongerThan(Body.MaxAngularSpeed) * freeToTurn;

        // Along a wholly frozen axis the solver would divide by next to nothing.
        state.InverseMassVector = Vector3.Max(FreeAxes, new Vector3(FrozenGive)) / SolverMass;

        // The solver's own forces would come a step late.
        state.DeltaVelocity = gain / Simulation.Substeps;

        var rest = Body.UsesGravity ? 1 : WeightlessRest;
        Rigid.DeactivationThreshold = (RestingSpin * rest, RestingSpeed * rest);
    }
}
