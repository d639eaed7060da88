using Jitter2;
using Jitter2.Dynamics;

namespace Sitework.Engine;

/// <summary>
/// One of the solver's bodies that a joint holds: a dynamic body, or a stand-in for a kinematic one or the world.
/// </summary>
internal sealed class JointEnd
{
    private const float AnchorTolerance = 1e-3f;

    private readonly Body? body;
    private readonly Follower? follower;

    /// <param name="anchor">From the object's position along its axes, in world units.</param>
    public JointEnd(World world, Body? body, Vector3 anchor)
    {
        (this.body, Dynamic) = (body, body?.Dynamic);
        if (Dynamic is null) follower = new Follower(world, Goal);
        Rigid = Dynamic?.Rigid ?? follower!.Rigid;
        Arm = ArmTo(anchor);
    }

    public DynamicBody? Dynamic { get; }

    public RigidBody Rigid { get; }

    /// <summary>The anchor in the frame of the solver's body.</summary>
    public Vector3 Arm { get; }

    public float InverseMass => Dynamic is null ? 0 : 1 / Dynamic.SolverMass;

    public float InverseInertia => Dynamic is null ? 0 : Rigid.InverseInertia.Trace() / 3;

    private Pose Goal => body is null ? Pose.Origin : Pose.Of(body.Node);

    public bool Fits(Body? otherBody, Vector3 anchor) =>
        otherBody == body && body?.Dynamic == Dynamic && ArmTo(anchor).DistanceTo(Arm) <= AnchorTolerance;

    /// <summary>
    /// Keeps a stand-in with its object. It jumps when what hangs on it has been moved along already.
    /// </summary>
    public void Follow(float share, JointEnd partner)
    {
        var stride = partner.Dynamic is { WasCarried: true } ? 0 : Follower.LongestStride;
        if (follower?.HeadFor(Goal, share, stride) == true) partner.Wake();
    }

    public void Wake()
    {
        if (Dynamic is not null && Rigid.IsValid) Rigid.SetActivationState(true);
    }

    public void Remove()
    {
        Wake();
        follower?.Remove();
    }

    private Vector3 ArmTo(Vector3 anchor) => anchor - (Dynamic?.CenterOfMass ?? Vector3.Zero);
}
