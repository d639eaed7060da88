namespace Sitework.Levels;

/// <summary>
/// Lets what hangs on a rope lag and swing as its parent is moved. It hangs straight while its body's rotation is
/// frozen.
/// </summary>
public sealed class ClawSway : Component
{
    private const float Stiffness = 45, Damping = 5, FrozenDamping = 14, MostDegrees = 14;

    private Vector3 lastPlace;
    private Vector3 lean;
    private Vector3 leanSpeed;

    /// <summary>The degrees that it trails by for each unit a second of its parent's speed.</summary>
    public float Lag { get; init; } = 1.8f;

    protected override void OnEnable() => lastPlace = Node.Position;

    protected override void OnLateFrame()
    {
        if (Time.Delta <= 0) return;

        var isFrozen = Node.Get<Body>()?.Constraints.HasFlag(BodyConstraints.Rotation) == true;
        var speed = (Node.Position - lastPlace).WithY(0) / Time.Delta;
        var wanted = isFrozen ? Vector3.Zero : Vector3.Zero.MoveTowards(speed * Lag, MostDegrees);
        var upright = Tilt.Inverted * Node.Rotation;

        leanSpeed += ((wanted - lean) * Stiffness - leanSpeed * (isFrozen ? FrozenDamping : Damping)) * Time.Delta;
        lean += leanSpeed * Time.Delta;
        lastPlace = Node.Position;
        Node.Rotation = Tilt * upright;
    }

    private Quaternion Tilt => Quaternion.About(Vector3.Cross(Vector3.Up, lean), lean.Length());
}
