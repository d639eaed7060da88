namespace Sitework.Levels.ScrapCrane;

/// <summary>
/// The crane's rig, on its hook. It turns the velocity of the cabin's arm into slewing (x), hoisting (y) and trolley
/// travel (z). This file holds the motion; the button and the hints are in the file beside it.
/// </summary>
public sealed partial class Controller : Component
{
    public const float LeastYaw = 96, MostYaw = 230, LeastReach = 0.13f, MostReach = 0.9f;

    /// <summary>A rope's stretch is its slack plus so much for each unit of its distance to the hook.</summary>
    public const float RopeSlack = 0.45f, RopeStretch = 1.1125f;

    /// <summary>What one unit of the arm's speed does in a second.</summary>
    private const float HoistRate = 40, SlewRate = 5.25f, TrolleyRate = 0.15f;

    private const float SlewGate = 250, BlockedBelow = -0.3f, RayLength = 1;

    public static Controller instance = null!;

    /// <summary>The y of its target is the hook's setting: 0 at the top, <see cref="yMin"/> at the bottom.</summary>
    public required ConfigurableJoint joint;

    /// <summary>The trolley, whose local z is its reach.</summary>
    public required Node parent;

    public required Node rope1, rope2;

    /// <summary>The slewing part. It hangs upside down: a positive turn about its own up lowers its yaw.</summary>
    public required Node crane;

    /// <summary>The origin of the two blocking rays.</summary>
    public required Node rayCaster;

    public LayerMask rayMask;

    /// <summary>The least share of the arm's direction that slews the crane, and that runs the trolley.</summary>
    public float deadZoneX = 0.2f, deadZoneY = 0.2f;

    public float yMin = -2;

    private bool shaking;

    public float Yaw => crane.Euler.Y;

    public float Reach => parent.LocalPosition.Z;

    public float Hook
    {
        get => joint.TargetPosition.Y;
        private set => joint.TargetPosition = joint.TargetPosition.WithY(value);
    }

    private static PickUp_Magnet Magnet => PickUp_Magnet.instance;

    public IEnumerator<Wait> Lift() => EaseHook(1.5f, seconds: 1);

    public IEnumerator<Wait> Lower() => EaseHook(-3, seconds: 2);

    protected override void OnWake() => instance = this;

    protected override void OnFrame()
    {
        if (Magnet.win)
        {
            ShowHint(null);
            hand3.Active = false;
            return;
        }

        UpdateHints();
        var velocity = TouchController.tc.vincArm.Velocity;
        if (velocity != Vector3.Zero)
        {
            var (way, paced) = (velocity.Normalized, Magnet.truckZone ? velocity / 2 : velocity);
            var hoist = Magnet.truckZone ? MathF.Max(0, paced.Y) : paced.Y;
            Hook = Maths.Clamp(Hook + HoistRate * hoist * Time.Delta, yMin, 0);
            if (MathF.Abs(way.X) >= deadZoneX) Slew(paced.X);
            if (MathF.Abs(way.Z) >= deadZoneY) RunTrolley(paced.Z);
        }
        PollDebugKeys();
        Stretch(rope1);
        Stretch(rope2);
    }

    private static float KeyAxis(Key negative, Key positive) =>
        (Keyboard.IsHeld(positive) ? 1 : 0) - (Keyboard.IsHeld(negative) ? 1 : 0);

    private IEnumerator<Wait> EaseHook(float to, float seconds)
    {
        for (var (from, time) = (Hook, 0f); time < seconds; time += Time.Delta)
        {
            Hook = Maths.Lerp(from, to, time / seconds);
            yield return Wait.NextFrame;
        }
        Hook = to;
    }

    private void Slew(float speed)
    {
        if (speed > 0 ? Yaw <= LeastYaw : Yaw > SlewGate) return;

        var drop = MathF.Abs(joint.Node.Position.Y - parent.Position.Y);
        rayCaster.Position = parent.Position + Vector3.Down * (2 * drop + 1);
        if (IsBlocked(-rayCaster.Right)) speed = MathF.Max(0, speed);

        crane.RotateLocal(Vector3.Up, SlewRate * speed * Time.Delta);
        crane.Euler = crane.Euler.WithY(Maths.Clamp(Yaw, LeastYaw, MostYaw));
    }

    private void RunTrolley(float speed)
    {
        if (IsBlocked(rayCaster.Forward)) speed = MathF.Min(0, speed);

        var reach = Maths.Clamp(Reach + TrolleyRate * speed * Time.Delta, LeastReach, MostReach);
        parent.LocalPosition = parent.LocalPosition.WithZ(reach);
    }

    /// <summary>Casts a blocking ray, and begins or ends the block by what it finds.</summary>
    private bool IsBlocked(Vector3 way)
    {
        handoverride = Hook < BlockedBelow && Physics.Raycast(rayCaster.Position, way, out _, RayLength, rayMask);
        hand3.Active = handoverride;
        if (!handoverride) return false;

        ShowHint(null);
        if (!shaking)
        {
            shaking = true;
            Camera.Main.Node.TweenShakeRotation(0.2f, new Vector3(0.4f), vibrato: 1, randomness: 0, fadesOut: false)
                .Then(() => shaking = false);
        }
        return true;
    }

    private void PollDebugKeys()
    {
        if (KeyAxis(Key.S, Key.W) is not 0 and var hoist) Hook = Maths.Clamp(Hook + 3 * hoist * Time.Delta, -9, 0);
        if (KeyAxis(Key.F, Key.R) is not 0 and var run) parent.Translate(Vector3.Forward * (2 * run * Time.Delta));
        if (KeyAxis(Key.A, Key.D) is not 0 and var slew) crane.RotateLocal(Vector3.Up, 25 * slew * Time.Delta);
        if (Keyboard.WentDown(Key.Space)) Magnet.pickupMode = !Magnet.pickupMode;
    }

    private void Stretch(Node rope)
    {
        rope.LocalScale = rope.LocalScale.WithZ(RopeSlack + RopeStretch * rope.Position.DistanceTo(Node.Position));
        rope.LookAt(Node.Position, parent.Forward);
    }
}
