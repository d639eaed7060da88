namespace Sitework.Levels.NailPounding;

/// <summary>The builder: runs the way of the drag, and swings at the nearest target in reach.</summary>
public sealed class NailPoundCharacter : Component
{
    public const string RunningBool = "isRunning", PoundTrigger = "pounding", VictoryTrigger = "victory";

    private const float FarthestTarget = 20, TurnSeconds = 0.1f;

    public required Body characterRigidBody;
    public required NailDetector nailDetector;

    /// <summary>Shown while a finger is down.</summary>
    public required Node aspect;

    /// <summary>Units a second.</summary>
    public float speed = 5;

    /// <summary>The panel's direction, in x and y.</summary>
    public Vector3 direction;

    /// <summary>The way that he last ran.</summary>
    public Quaternion lookY;

    /// <summary>Whether the hammer's hit window is open.</summary>
    public bool isPounding;

    public bool isGameEnd;

    /// <summary>The target last chosen, and how far off it was.</summary>
    public Nail? closestNail;
    public float distance;

    public Animator animator => Node.Require<Animator>();

    private Vector3 Way => new(direction.X, 0, direction.Y);

    public void Pound()
    {
        if (isPounding || isGameEnd) return;

        if (CalculateClosestNail() is { } nail)
            Node.TweenLookAt(nail.Node.Position.WithY(Node.Position.Y), TurnSeconds);
        characterRigidBody.Velocity = characterRigidBody.AngularVelocity = Vector3.Zero;
        animator.Trigger(PoundTrigger);
    }

    /// <summary>The nearest target in reach, or null.</summary>
    public Nail? CalculateClosestNail()
    {
        (closestNail, distance) = (null, FarthestTarget);
        foreach (var nail in nailDetector.nails)
        {
            var gap = nail.Node.Position.DistanceTo(Node.Position);
            if (gap < distance) (closestNail, distance) = (nail, gap);
        }

        return closestNail;
    }

    public void VictoryAnimation()
    {
        isGameEnd = true;
        animator.Trigger(VictoryTrigger);
    }

    public void MakePoundingTrue() => isPounding = true;

    public void MakePoundingFalse() => isPounding = false;

    protected override void OnPhysicsStep()
    {
        if (isGameEnd) return;

        direction = NailPoundTouchController.Instance.direction.WithZ(0);
        characterRigidBody.MoveTo(Node.Position + Way * speed * Time.PhysicsStep);
    }

    protected override void OnFrame()
    {
        var isRunning = direction != Vector3.Zero;
        if (!isGameEnd && isRunning && !isPounding) Node.Rotation = lookY = Quaternion.Looking(Way);
        animator.SetBool(RunningBool, isRunning);
        if (Pointer.WentDown) aspect.Active = true;
        if (Pointer.WentUp) aspect.Active = false;
    }
}
