namespace Sitework.Levels.Hole;

/// <summary>The step that the people round the yard share: a walk toward a goal, facing the way they go.</summary>
internal static class Strolls
{
    private const float TurnRate = 360, Arrived = 0.1f;

    /// <summary>
    /// Walks a person a frame's way toward a goal on the ground and turns them to face it, or, once there, to a yaw
    /// of their own; sets the animator's walking bool to match.
    /// </summary>
    /// <param name="restYaw">Degrees; null keeps the way they face when they are not walking.</param>
    /// <returns>Whether they are still on their way.</returns>
    public static bool Toward(
        Node person, Animator animator, string walkingBool, Vector3 goal, float speed, float? restYaw)
    {
        var here = person.Position;
        var way = (goal - here).WithY(0);
        var isWalking = way.Length() > Arrived;
        animator.SetBool(walkingBool, isWalking);
        if (isWalking) person.Position = here.MoveTowards(here + way, speed * Time.Delta);

        var facing = isWalking ? Quaternion.Looking(way) : Quaternion.FromEuler(0, restYaw ?? person.Euler.Y, 0);
        person.Rotation = person.Rotation.RotateTowards(facing, TurnRate * Time.Delta);
        return isWalking;
    }

    /// <summary>Whether a person stands where they were going.</summary>
    public static bool IsAt(Node person, Vector3 spot) => person.Position.FlatDistanceTo(spot) < Arrived * 2;
}
