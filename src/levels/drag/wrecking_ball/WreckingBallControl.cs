using Sitework.Shell;

namespace Sitework.Levels.WreckingBall;

/// <summary>
/// The crane: its stick swings the boom and its lever moves the ball's pivot. The hint and the finish are in the file
/// beside this one.
/// </summary>
public sealed partial class WreckingBallControl : Component
{
    public const float LowestPivot = 40, HighestPivot = 60;

    private const float HoistSpeed = 10, TiltSeconds = 0.3f, PulseSeconds = 0.3f;
    private const float HeldGravity = 6, FreeGravity = 12, GravityRate = 5;
    private const float SwingingDrag = 0.1f, SidewaysShare = 1 / 6f;

    public required LayerMask touchLayer;

    /// <summary>What is pressed and what is seen to tilt: of the stick, and of the lever.</summary>
    public required Node touch, joystick, upDownTouch, upDownJoystick;

    /// <summary>The boom, the point that the ball hangs from, and the ball. Each has a body.</summary>
    public required Node wbMover, wbPivot, wreckingBall;

    public Node fracturedHouse = null!;

    /// <summary>The way of the drag. The lever's stops change the first and leave the second.</summary>
    public Vector2 direction, tempDir;

    /// <summary>The stick's gain, its torque factor, and the boom's furthest tilt in degrees.</summary>
    public float magnitude = 30, force = 75, rotLimit = 40;

    /// <summary>Whether the stick is held, and whether the lever is.</summary>
    public bool isTouched, upDownTouched;

    /// <summary>Whether the lever may go on the way it is pushed.</summary>
    public bool isControllable = true;

    /// <summary>The wall probe's findings: 0 where a wall stops the way.</summary>
    public int XMove = 1, YMove = 1;

    public float rayDist = 5;

    private Body wbMoverRB = null!, wbPivotRB = null!, wreckingBallRB = null!;
    private float firstGravity = Physics.Gravity.Y, firstGravityY;
    private Routine? vib1, vib2;

    /// <summary>Probes for the four named walls round the pivot.</summary>
    public void RayAt()
    {
        var isWallLeft = IsWall(-wbPivot.Right, "LeftWall");
        if (isWallLeft && direction.X < 0) direction.X = 0;
        XMove = isWallLeft || (IsWall(wbPivot.Right, "RightWall") && direction.X > 0) ? 0 : 1;
        YMove = (IsWall(wbPivot.Forward, "FrontWall") && direction.Y > 0)
            || (IsWall(-wbPivot.Forward, "BackWall") && direction.Y < 0) ? 0 : 1;
    }

    protected override void OnFirstFrame()
    {
        (wbMoverRB, wbPivotRB) = (wbMover.Require<Body>(), wbPivot.Require<Body>());
        wreckingBallRB = wreckingBall.Require<Body>();
        firstGravity = firstGravityY = Physics.Gravity.Y;
    }

    protected override void OnDisable() => Physics.Gravity = Vector3.Up * firstGravity;

    protected override void OnFrame()
    {
        WorkStick();
        var gravity = Vector3.Up * firstGravityY * (Pointer.IsHeld ? HeldGravity : FreeGravity);
        Physics.Gravity = Physics.Gravity.LerpTo(gravity, GravityRate * Time.Delta);
        WorkLever();
        if (Pointer.WentDown) wreckingBallRB.IsKinematic = false;
        ShowHint();
    }

    protected override void OnPhysicsStep()
    {
        direction = tempDir = WreckingBallTouch.Instance.dir.Normalized;
        if (direction == Vector2.Zero || !isTouched) return;

        wreckingBallRB.Drag = SwingingDrag;
        var torque = new Vector3(-direction.Y, 0, direction.X) * magnitude * 2 * Time.PhysicsStep;
        torque.X = Limited(torque.X, wbMover.Euler.X, rotLimit);
        torque.Z = Limited(torque.Z, wbMover.Euler.Z, rotLimit * SidewaysShare);
        wbMoverRB.AddTorque(torque * force, ForceKind.Acceleration);
    }

    /// <summary>Drops a torque that would tilt the boom further past its limit.</summary>
    private static float Limited(float torque, float angle, float limit) =>
        Maths.DeltaAngle(0, angle) * MathF.Sign(torque) > limit ? 0 : torque;

    private static IEnumerator<Wait> PulseWhile(Func<bool> isPushed)
    {
        while (true)
        {
            if (isPushed()) SorrelVibrate.Medium();
            yield return Wait.Seconds(PulseSeconds);
        }
    }

    private void WorkStick()
    {
        if (WasPressed(touch)) (isTouched, vib1) = (true, Run(PulseWhile(() => tempDir != Vector2.Zero)));
        if (Pointer.IsHeld && isTouched)
            joystick.TweenLocalRotate(new Vector3(tempDir.Y, 0, -tempDir.X) * magnitude * 1.2f, TiltSeconds);
        if (!Pointer.WentUp) return;

        isTouched = false;
        joystick.TweenLocalRotate(Vector3.Zero, TiltSeconds);
        vib1?.Stop();
    }

    private void WorkLever()
    {
        if (WasPressed(upDownTouch)) (upDownTouched, vib2) = (true, Run(PulseWhile(() => direction.Y != 0)));
        if (Pointer.IsHeld && upDownTouched) Hoist();
        if (!Pointer.WentUp) return;

        upDownTouched = false;
        upDownJoystick.TweenLocalRotate(Vector3.Zero, TiltSeconds);
        vib2?.Stop();
    }

    private void Hoist()
    {
        if (isControllable) upDownJoystick.TweenLocalRotate(new(direction.Y * magnitude * 2, 0, 0), TiltSeconds);
        var height = wbPivot.Position.Y;
        if (height is < LowestPivot or > HighestPivot)
        {
            isControllable = height < LowestPivot ? direction.Y >= 0 : direction.Y <= 0;
            if (!isControllable) direction.Y = 0;
        }
        wbPivotRB.MoveTo(wbPivot.Position + Vector3.Up * direction.Y * HoistSpeed * Time.Delta);
    }

    private bool WasPressed(Node control) => Pointer.WentDown
        && Physics.Raycast(Camera.Main.ScreenRay(Pointer.Position), out var hit, float.PositiveInfinity, touchLayer)
        && hit.Node == control;

    private bool IsWall(Vector3 way, string name) =>
        Physics.Raycast(new Ray(wbPivot.Position, way), out var hit, rayDist, LayerMask.All) && hit.Node.Name == name;
}
