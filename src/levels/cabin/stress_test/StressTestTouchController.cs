/*
 * Turns touches on a stick, a lever and a button into the arm's velocity. OnPress finds the
 * control by ray and keeps its name in typeofbutton, on which the later steps branch. OnFrame
 * drags or returns the handle and the lever and tilts the visible stick after the handle;
 * OnPhysicsStep reads those tilts back as velocity, so the nodes themselves hold the state.
 * OnEnable stores the handle's rest position, to which it returns after OnRelease.
 */
using Sitework.Engine.UI;
using static Sitework.Levels.TouchController;

namespace Sitework.Levels.StressTest;

/// <summary>A reduced crane cabin, without locks, limits or haptics: it only sets the arm's velocity.</summary>
public sealed class StressTestTouchController : Component, ITakesPress, ITakesRelease
{
    private const float CapRaised = 0.0008517093f, CapPressed = -0.00477f, CapSeconds = 0.5f;
    private const float HandleSpeed = 2, VerticalReach = 4.5f, MostLeverTilt = 80, LeverRate = 10, LeverReturnRate = 5;

    public static StressTestTouchController instance = null!;

    /// <summary>The factor on the arm's speed.</summary>
    public required float movespeed;

    /// <summary>The crane's arm.</summary>
    public required Body vincArm;

    /// <summary>The button's cap, the visible stick, the stick's hidden handle and the visible lever.</summary>
    public required Node ButtonPressable, Joystick, JoystickMovingCube, updownbutton;

    /// <summary>The controls' pick objects.</summary>
    public required Node[] chooseColliders;

    /// <summary>The invisible plane that the handle moves on.</summary>
    public required Node MOVEAREABG;

    public LayerMask choosemask = LayerMask.Of(PickLayer), mask = LayerMask.Of(PlaneLayer);
    public JoystickMode jm;

    /// <summary>Whether the camera and the cabin turn after the arm.</summary>
    public bool CameraFollow;

    /// <summary>The point that the camera looks at, and the root of the cabin.</summary>
    public required Node followedObject, KABINPARENT;

    /// <summary>The control that is held; empty when none is.</summary>
    public string typeofbutton = "";

    public bool clicked;

    private Vector3 initialJMOpos;
    private Vector2 firstmousepos, currentmousepos;

    public delegate void ButtonPress();

    public static event ButtonPress? OnButtonPressed;

    public static event ButtonPress? OnButtonUp;

    public void OnPress(Touch touch)
    {
        (clicked, firstmousepos) = (true, touch.Position);
        var ray = Camera.Main.ScreenRay(touch.Position);
        // A miss changes nothing more: if no control was held, the plane stays inactive and
        // OnFrame goes on returning both controls, although clicked is true.
        if (!Physics.Raycast(ray, out var choosehit, layers: choosemask) || choosehit.Node.Layer != PickLayer) return;

        if (choosehit.Node.Name == Press)
        {
            ButtonPressable.TweenLocalMoveY(CapPressed, CapSeconds);
            OnButtonPressed?.Invoke();
        }
        SetDragging(true);
        typeofbutton = choosehit.Node.Name;
    }

    public void OnRelease(Touch touch)
    {
        if (typeofbutton == Press)
        {
            ButtonPressable.TweenLocalMoveY(CapRaised, CapSeconds);
            OnButtonUp?.Invoke();
        }
        SetDragging(false);
        (clicked, typeofbutton) = (false, "");
    }

    protected override void OnWake() => instance = this;

    protected override void OnEnable()
    {
        initialJMOpos = JoystickMovingCube.LocalPosition;
        Log.Info($"{initialJMOpos}");
        SetDragging(false);
    }

    protected override void OnFrame()
    {
        var handle = JoystickMovingCube.LocalPosition;
        // The handle's z tilts the stick about x, and its x about z with a minus, which
        // OnPhysicsStep cancels with its own. The handle is read before this frame's drag, so the
        // tilt follows a frame later.
        Joystick.LocalEuler = new Vector3(StickTiltRate * handle.Z, Joystick.LocalEuler.Y, -StickTiltRate * handle.X);

        if (clicked && MOVEAREABG.Active)
        {
            currentmousepos = Pointer.Position;
            var isOnPlane = CastPointerRay(mask, PlaneLayer, out var hit);
            // When the pointer is off the plane, or the button is what is held, neither call runs
            // and both controls stay where they are.
            if (isOnPlane && typeofbutton == Stick) DragStick(hit.Point);
            if (isOnPlane && typeofbutton == Lever) DragLever();
        }
        else
        {
            ReturnStick();
            ReturnLever();
        }

        if (CameraFollow) FollowArm(vincArm.Node, followedObject, KABINPARENT);
    }

    protected override void OnPhysicsStep()
    {
        var (stick, pace) = (Joystick.LocalRotation, Time.PhysicsStep * movespeed);
        if (typeofbutton == Stick) vincArm.Velocity = new Vector3(-stick.Z, 0, stick.X) * (StickGain * pace);
        // This is a quaternion's component, not degrees: the sine of half the angle for a turn
        // about x alone. A tilt of 80 gives about 0.64 and one of 40 about 0.34.
        if (typeofbutton == Lever) vincArm.Velocity = Vector3.Up * (updownbutton.LocalRotation.X * LeverGain * pace);
    }

    private void SetDragging(bool isDragging)
    {
        // The picks and the plane are switched as opposites, and OnFrame takes the plane's state
        // as the sign of a drag.
        foreach (var pick in chooseColliders) pick.Active = !isDragging;
        MOVEAREABG.Active = isDragging;
    }

    private void DragStick(Vector3 hit)
    {
        var handle = JoystickMovingCube;
        // The cast goes by number, so this enum's values must stay in step with those of
        // TouchController's.
        var target = HandleTarget((TouchController.JoystickMode)jm, handle.Position, hit);
        handle.Position = handle.Position.MoveTowards(target, HandleSpeed * Time.Delta);
        if (jm == JoystickMode.vertical)
            handle.LocalPosition = handle.LocalPosition.WithZ(
                Maths.Clamp(handle.LocalPosition.Z, -VerticalReach, VerticalReach));
        // OnFrame's returning branch is skipped during a drag, so the other control goes home from
        // here.
        ReturnLever();
    }

    private void DragLever()
    {
        var now = updownbutton.LocalRotation;
        // One unit of pointer travel is one degree: from 300 to 420 is 120, which is clamped to
        // 80.
        var tilt = Maths.Clamp(currentmousepos.Y - firstmousepos.Y, -MostLeverTilt, MostLeverTilt);
        updownbutton.LocalRotation = now.LerpTo(Quaternion.FromEuler(tilt, now.Y, now.Z), LeverRate * Time.Delta);
        ReturnStick();
    }

    private void ReturnStick() => JoystickMovingCube.LocalPosition =
        JoystickMovingCube.LocalPosition.MoveTowards(initialJMOpos, StickReturnSpeed * Time.Delta);

    /// <summary>
    /// Covers a share of the turn that remains, 5 * 0.02 = 0.1 in a frame of 0.02 seconds, so it
    /// slows near the end.
    /// </summary>
    private void ReturnLever() => updownbutton.LocalRotation =
        updownbutton.LocalRotation.LerpTo(Quaternion.Identity, LeverReturnRate * Time.Delta);

    /// <summary>The ways that the joystick's handle may go.</summary>
    public enum JoystickMode
    {
        free,
        vertical,
        horizontal,
    }
}
