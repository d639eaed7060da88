namespace Sitework.Engine;

/// <summary>
/// Makes its object a rigid body, shaped by the colliders on it and below it; with none it still moves. A dynamic body
/// whose object is moved by a script, a tween or a parent takes the new pose and keeps its velocity. Everything here
/// may be set at any time, and counts from the next physics step.
/// </summary>
public sealed class Body : Component
{
    private const float LeastMass = 1e-6f;

    private Vector3 velocity;
    private Vector3 angularVelocity;

    /// <summary>
    /// 1 by default. In a contact or a joint a body counts as at least a quarter of its partner's mass.
    /// </summary>
    public float Mass { get; set => field = MathF.Max(Finite(value), LeastMass); } = 1;

    /// <summary>The rate per second at which the velocity dies away. 0 by default.</summary>
    public float Drag { get; set; }

    /// <summary>The rate per second at which the angular velocity dies away. 0.05 by default.</summary>
    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>In radians per second; 7 by default.</summary>
    public float MaxAngularSpeed { get; set; } = 7;

    /// <summary>On by default.</summary>
    public bool UsesGravity
    {
        get;
        set
        {
            if (field != value) WakeUp();
            field = value;
        }
    } = true;

    /// <summary>
    /// A kinematic body goes only where its object is put, and pushes dynamic ones out of its way. Becoming kinematic
    /// stops a body; a velocity that it is given afterwards waits until it is dynamic again.
    /// </summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value) return;

            field = value;
            if (value) Stop();
            WakeUp();
        }
    }

    /// <summary>The world axes along and about which the simulation may not move the body. None by default.</summary>
    public BodyConstraints Constraints { get; set; }

    /// <summary>In world units per second.</summary>
    /// <exception cref="ArgumentException">The value is not finite.</exception>
    public Vector3 Velocity
    {
        get => velocity;
        set => velocity = WakingUnlessZero(value);
    }

    /// <summary>In radians per second, about the world's axes.</summary>
    /// <exception cref="ArgumentException">The value is not finite.</exception>
    public Vector3 AngularVelocity
    {
        get => angularVelocity;
        set => angularVelocity = WakingUnlessZero(value);
    }

    /// <summary>
    /// Whether the body has come to rest and is left out of the simulation until something disturbs it.
    /// </summary>
    public bool IsSleeping { get; private set; }

    /// <summary>The body in the simulation; null while it is kinematic or off, and before its first step.</summary>
    internal DynamicBody? Dynamic { get; set; }

    /// <summary>What scripts have asked for since the last step.</summary>
    internal BodyOrders Orders;

    /// <summary>Pushes the centre of mass, in world space. A kinematic body ignores it.</summary>
    public void AddForce(Vector3 force, ForceKind kind = ForceKind.Force)
    {
        if (IsKinematic) return;

        var amount = WakingUnlessZero(force) / (kind is ForceKind.Force or ForceKind.Impulse ? Mass : 1);
        if (kind is ForceKind.Force or ForceKind.Acceleration) Orders.Acceleration += amount;
        else velocity += amount;
    }

    /// <summary>Turns the body about a world axis, in radians. A kinematic body ignores it.</summary>
    public void AddTorque(Vector3 torque, ForceKind kind = ForceKind.Force)
    {
        if (IsKinematic) return;

        var amount = WakingUnlessZero(torque);
        switch (kind)
        {
            case ForceKind.Force: Orders.Torque += amount; break;
            case ForceKind.Acceleration: Orders.AngularAcceleration += amount; break;
            case ForceKind.Impulse: Orders.AngularImpulse += amount; break;
            default: angularVelocity += amount; break;
        }
    }

    /// <summary>
    /// Pushes the body away from a world point, less and less out to the radius; with radius 0, undiminished.
    /// </summary>
    /// <param name="upward">
    /// How far below the point the push seems to come from, which lifts what it throws. It turns the push only: the
    /// push fades with the distance from the point itself.
    /// </param>
    public void AddExplosionForce(
        float force, Vector3 center, float radius, ForceKind kind = ForceKind.Force, float upward = 0)
    {
        var middle = Node.Get<Collider>()?.Bounds.Center ?? Node.Position;
        var share = radius > 0 ? Maths.Clamp01(1 - Vector3.Distance(middle, center) / radius) : 1;
        var away = middle - (center + Vector3.Down * upward);
        AddForce((away.Normalized == Vector3.Zero ? Vector3.Up : away.Normalized) * force * share, kind);
    }

    /// <summary>
    /// Puts the object at a world position at once. Unlike a write to its position, this does not leave a dynamic
    /// body inside a wall: the next step slides it back out, so a walker can be moved a little every step.
    /// </summary>
    public void MoveTo(Vector3 position)
    {
        Orders.Slide |= position != Node.Position;
        Node.Position = position;
    }

    /// <summary>Gives the object a world rotation at once.</summary>
    public void TurnTo(Quaternion rotation) => Node.Rotation = rotation;

    /// <summary>Stops the body. It stays asleep only while it touches nothing that moves.</summary>
    public void Sleep()
    {
        Stop();
        (IsSleeping, Orders.Sleep) = (true, true);
    }

    public void WakeUp() => (IsSleeping, Orders.Sleep, Orders.Wake) = (false, false, true);

    protected internal override void OnEnable() => Game.Current.Simulation.Add(this);

    protected internal override void OnDisable()
    {
        Game.Current.Simulation.Remove(this);
        (Orders, IsSleeping) = (default, false);
    }

    protected internal override void OnCopied()
    {
        (Dynamic, Orders, IsSleeping) = (null, default, false);
    }

    /// <summary>Takes what a step has made of the body.</summary>
    internal void Report(Vector3 newVelocity, Vector3 newAngularVelocity, bool sleeping) =>
        (velocity, angularVelocity, IsSleeping) = (newVelocity, newAngularVelocity, sleeping);

    private static float Finite(float value) =>
        float.IsFinite(value) ? value : throw new ArgumentException($"A body was given {value}.");

    private void Stop() => (velocity, angularVelocity, Orders) = (default, default, default);

    private Vector3 WakingUnlessZero(Vector3 value)
    {
        Finite(value.X + value.Y + value.Z);
        if (value != Vector3.Zero) WakeUp();
        return value;
    }
}
