namespace Sitework.Levels;

// The handles, the tilt of the controls, the arm and the camera.
public sealed partial class TouchController
{
    /// <summary>The degrees of tilt for each local unit that a handle has moved, and the lever's full tilt.</summary>
    public const float StickTiltRate = 15, LeverTiltRate = 1500, FullLeverTilt = 60;

    /// <summary>How fast a handle goes back when let go, in local units a second.</summary>
    public const float StickReturnSpeed = 5, LeverReturnSpeed = 0.08f;

    /// <summary>What the controls' tilt and the drag's direction are multiplied by on their way to the arm.</summary>
    public const float StickGain = 30, LeverGain = 16, DragGain = 10;

    public static readonly Vector3 LeverHandleRest = new(0, 0.05f, 0);

    public movetype _MoveType;

    public JoystickMode jm;

    /// <summary>The factor on the arm's speed.</summary>
    public required float movespeed;

    /// <summary>How fast the handles follow the finger, in world units a second.</summary>
    public float joystickspeed = 2, updownspeed = 2;

    /// <summary>The crane's arm.</summary>
    public required Body vincArm;

    /// <summary>Whether a translated arm is kept between the six limit objects, which must then be set.</summary>
    public bool UseLimits = true;

    /// <summary>The limits in x, in z and in y.</summary>
    public Node? rightLimit, leftLimit, topLimit, downLimit, airlimit, groundlimit;

    /// <summary>The walls that stop an arm moved by velocity.</summary>
    public LayerMask noneLayer;

    /// <summary>The joystick's hidden handle.</summary>
    public required Node JoystickMovingCube;

    /// <summary>Whether the camera and the cabin turn after the arm.</summary>
    public bool CameraFollow;

    /// <summary>The point that the camera looks at, and the root of the cabin.</summary>
    public required Node followedObject, KABINPARENT;

    /// <summary>The joystick handle's place of rest.</summary>
    private Vector3 initialJMOpos;

    /// <summary>How the arm is moved.</summary>
    public enum @movetype
    {
        /// <summary>Its body is given a velocity, and walls stop it.</summary>
        velocity,

        /// <summary>It is translated, between limits.</summary>
        transform,
    }

    /// <summary>The ways that the joystick's handle may go.</summary>
    public enum JoystickMode
    {
        free,
        vertical,
        horizontal,
    }

    private Vector3 StickTilt => new(
        StickTiltRate * JoystickMovingCube.LocalPosition.Z, Joystick.Rotation.Y,
        -StickTiltRate * JoystickMovingCube.LocalPosition.X);

    /// <summary>Where a joystick's handle heads for when the finger is over a point of the plane.</summary>
    public static Vector3 HandleTarget(JoystickMode mode, Vector3 handle, Vector3 hit) => mode switch
    {
        JoystickMode.vertical => hit.WithX(handle.X),
        JoystickMode.horizontal => hit.WithZ(handle.Z),
        _ => hit,
    };

    /// <summary>One frame of turning the main camera and the cabin after the arm's x.</summary>
    public static void FollowArm(Node arm, Node followed, Node cabin)
    {
        var (camera, share) = (Camera.Main.Node, 20 * Time.Delta);
        followed.Position = followed.Position.WithX(arm.Position.X);
        var view = followed.Position - camera.Position;
        camera.Rotation = camera.Rotation.SlerpTo(Quaternion.Looking(view), share);
        cabin.Rotation = cabin.Rotation.SlerpTo(Quaternion.Looking(view.WithY(0)), share);
    }

    protected override void OnFrame()
    {
        if (USE_UPDOWN)
        {
            var tilt = Maths.Clamp(LeverTiltRate * denemecube.LocalPosition.Z, -FullLeverTilt, FullLeverTilt);
            updownbutton.LocalEuler = new Vector3(tilt, updownbutton.Rotation.Y, updownbutton.Rotation.Z);
        }
        if (USE_JOYSTICK) Joystick.LocalEuler = StickTilt;

        if (!clicked || !MOVEAREABG.Active) ReturnHandles(except: "");
        else if (CastPointerRay(mask, PlaneLayer, out var hit)) DragHandle(hit.Point);

        if (CameraFollow) FollowArm(vincArm.Node, followedObject, KABINPARENT);
    }

    protected override void OnPhysicsStep()
    {
        if (!clicked) return;

        if (_MoveType == movetype.transform) TranslateArm(vincArm.Node);
        else PushArm(vincArm.Node);
    }

    private void ReturnHandles(string except)
    {
        if (USE_JOYSTICK && except != Stick) Return(JoystickMovingCube, initialJMOpos, StickReturnSpeed);
        if (USE_UPDOWN && except != Lever) Return(denemecube, LeverHandleRest, LeverReturnSpeed);

        static void Return(Node handle, Vector3 rest, float speed) =>
            handle.LocalPosition = handle.LocalPosition.MoveTowards(rest, speed * Time.Delta);
    }

    private void DragHandle(Vector3 hit)
    {
        ReturnHandles(except: typeofbutton);
        if (HoldsFreeStick)
        {
            var handle = JoystickMovingCube.Position;
            JoystickMovingCube.Position = handle.MoveTowards(HandleTarget(jm, handle, hit), joystickspeed * Time.Delta);
        }
        else if (HoldsFreeLever)
        {
            denemecube.Position =
                denemecube.Position.MoveTowards(hit.WithY(denemecube.Position.Y), updownspeed * Time.Delta);
        }
    }

    /// <summary>The locks are not asked here: a control that was locked while tilted goes on moving the arm.</summary>
    private void TranslateArm(Node arm)
    {
        if (UseLimits)
        {
            arm.Position = new Vector3(
                Maths.Clamp(arm.Position.X, leftLimit!.Position.X, rightLimit!.Position.X),
                Maths.Clamp(arm.Position.Y, groundlimit!.Position.Y, airlimit!.Position.Y),
                Maths.Clamp(arm.Position.Z, downLimit!.Position.Z, topLimit!.Position.Z));
        }

        var (stick, pace) = (Joystick.LocalRotation, Time.PhysicsStep * movespeed);
        if (typeofbutton == Stick) arm.Translate(new Vector3(-stick.Z, 0, stick.X) * (StickGain * pace));
        if (typeofbutton == Lever) arm.Translate(Vector3.Up * (updownbutton.LocalRotation.X * LeverGain * pace));
    }

    private void PushArm(Node arm)
    {
        if (dir.X < 0 && IsWalled(-arm.Right) || dir.X > 0 && IsWalled(arm.Right)) dir.X = 0;
        if (dir.Y > 0 && IsWalled(arm.Forward) || dir.Y < 0 && IsWalled(-arm.Forward)) dir.Y = 0;

        if (HoldsFreeStick) vincArm.Velocity = new Vector3(dir.X, 0, dir.Y) * (Time.PhysicsStep * movespeed * DragGain);
        if (HoldsFreeLever)
            vincArm.Velocity = Vector3.Up * (updownbutton.LocalRotation.X * Time.PhysicsStep * LeverGain * updownspeed);
    }

    private bool IsWalled(Vector3 way) => Physics.Raycast(new Ray(vincArm.Node.Position, way), out _, 1, noneLayer);
}
