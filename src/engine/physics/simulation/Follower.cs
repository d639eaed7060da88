using Jitter2;
using Jitter2.Dynamics;

namespace Sitework.Engine;

/// <summary>
/// A solver's body that nothing can push and that goes where it is told. It travels there through the step, so that
/// it pushes and carries what it touches. Until it first moves it costs the solver nothing.
/// </summary>
internal sealed class Follower
{
    /// <summary>Anything farther in one step is taken as being put there, not as moving there.</summary>
    public const float LongestStride = 2;

    private const float WidestTurn = 45;

    private Pose pose;
    private bool isMoving;

    public Follower(World world, Pose start)
    {
        Rigid = world.CreateRigidBody();
        Rigid.MotionType = MotionType.Static;
        Rigid.Damping = (0, 0);
        JumpTo(start);
    }

    public RigidBody Rigid { get; }

    /// <summary>
    /// Sets off for the coming step, and tells whether sleepers near it need waking: it jumped, or was at rest.
    /// </summary>
    /// <param name="share">How much of the way falls to this step, as a frame may hold several.</param>
    /// <param name="stride">The farthest that it travels in a step.</param>
    public bool HeadFor(Pose goal, float share, float stride)
    {
        var wasMoving = isMoving;
        if (wasMoving)
        {
            // The solver's own integration leaves it a rounding error off.
            (Rigid.Data.Position, Rigid.Data.Orientation) = (pose.Position, pose.Rotation);
            (Rigid.Velocity, Rigid.AngularVelocity, isMoving) = (default, default, false);
        }
        if (goal == pose) return false;

        var next = share < 1
            ? new Pose(pose.Position.LerpTo(goal.Position, share), pose.Rotation.SlerpTo(goal.Rotation, share))
            : goal;
        if (stride == 0 || !next.IsNear(pose, stride, WidestTurn))
        {
            JumpTo(goal);
            return true;
        }

        var turn = next.Rotation * pose.Rotation.Inverted;
        var axis = new Vector3(turn.X, turn.Y, turn.Z).Normalized * (turn.W < 0 ? -1 : 1);
        if (Rigid.MotionType != MotionType.Kinematic) Rigid.MotionType = MotionType.Kinematic;
        Rigid.Velocity = (next.Position - pose.Position) / Time.PhysicsStep;
        Rigid.AngularVelocity = axis * (pose.Rotation.AngleTo(next.Rotation) * Maths.DegToRad / Time.PhysicsStep);
        (pose, isMoving) = (next, true);
        return !wasMoving;
    }

    public void Remove() => Rigid.World.Remove(Rigid);

    private void JumpTo(Pose goal) => (pose, Rigid.Position, Rigid.Orientation) = (goal, goal.Position, goal.Rotation);
}
