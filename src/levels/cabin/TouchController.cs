using Sitework.Engine.UI;
using Sitework.Levels.RoofClaw;
using Sitework.Shell;

namespace Sitework.Levels;

/// <summary>
/// The crane cabin: a joystick, an up-down lever and a push button. A drag moves a control's hidden handle across an
/// invisible plane, the handle tilts the control, and the control moves the level's crane arm. This file holds its
/// settings and the touch; the handles and the arm are in the file beside it.
/// </summary>
public sealed partial class TouchController : Component, ITakesPress, ITakesDrag, ITakesRelease
{
    /// <summary>The names of the pick objects, and the values of <see cref="typeofbutton"/>.</summary>
    public const string Press = "press", Stick = "joystick", Lever = "updown";

    /// <summary>The id of the tween that a locked button's cap plays.</summary>
    public const string LockedTween = "locked";

    public const int PlaneLayer = 8, PickLayer = 10;
    public const float CapUp = 0.0106f, CapDown = 0.0023f;

    /// <summary>The cabin of the level that was loaded last.</summary>
    public static TouchController tc = null!;

    /// <summary>Which of the controls this level has.</summary>
    public bool USE_JOYSTICK = true, USE_UPDOWN = true, USE_BUTTONS = true;

    /// <summary>Whether touching a locked control rattles it.</summary>
    public bool USElockedeffect;

    /// <summary>The range of the gap between two drag haptics, in seconds of real time.</summary>
    public float VibrateTimeMin = 0.9f, VibrateTimeMax = 1.35f;

    /// <summary>The pick objects of the button, the joystick and the lever, in that order.</summary>
    public required Node[] chooseColliders;

    /// <summary>The invisible plane that the handles move on.</summary>
    public required Node MOVEAREABG;

    /// <summary>What the pick ray and the plane ray can hit.</summary>
    public LayerMask choosemask = LayerMask.Of(PickLayer), mask = LayerMask.Of(PlaneLayer);

    /// <summary>The looks of the cabin and of each control.</summary>
    public required Node[] kabinsMODEL, buttonsMODEL, joysticksMODEL, updownsMODEL;

    /// <summary>The look chosen from each set; one past the end chooses the last.</summary>
    public int choosenkabinmodel, choosenbuttonmodel, choosenJoystickmodel, choosenupdownmodel;

    /// <summary>The control that is held, locked or not; empty when none is.</summary>
    public string typeofbutton = "";

    /// <summary>Whether the finger is down, on a control or beside them.</summary>
    public bool clicked;

    /// <summary>False while the control is locked.</summary>
    public bool buttonactive = true, joystickactive = true, updownactive = true;

    private bool buttonpressed;
    private bool vibrateON;
    private float nextPulseAt;
    private Vector2 origin, dir;

    /// <summary>The button's cap, the visible stick, the visible lever and the lever's hidden handle.</summary>
    private Node ButtonPressable = null!, Joystick = null!, updownbutton = null!, denemecube = null!;

    public delegate void ButtonPress();

    /// <summary>Raised when the unlocked button is touched.</summary>
    public static event ButtonPress? OnButtonPressed;

    /// <summary>Raised when the finger that pressed the button lifts, even if it has been locked since.</summary>
    public static event ButtonPress? OnButtonUp;

    private bool HoldsFreeStick => typeofbutton == Stick && USE_JOYSTICK && joystickactive;

    private bool HoldsFreeLever => typeofbutton == Lever && USE_UPDOWN && updownactive;

    public void ActiveButtonControl() => buttonactive = true;

    public void DeactiveButtonControl() => buttonactive = false;

    public void ActiveUpdownControl() => updownactive = true;

    public void DeactiveUpdownControl() => updownactive = false;

    public void ActiveJoystickControl() => joystickactive = true;

    public void DeactiveJoystickControl()
    {
        JoystickMovingCube.LocalPosition = initialJMOpos;
        if (USE_JOYSTICK) Joystick.TweenLocalRotate(StickTilt, 1);
        joystickactive = false;
    }

    public void LockAll()
    {
        DeactiveJoystickControl();
        DeactiveUpdownControl();
        DeactiveButtonControl();
    }

    public void UnlockAll() => joystickactive = updownactive = buttonactive = true;

    /// <summary>The debug keys of the machine levels: X locks every control and Z unlocks them.</summary>
    public void PollLockKeys()
    {
        if (Keyboard.WentDown(Key.X)) LockAll();
        if (Keyboard.WentDown(Key.Z)) UnlockAll();
    }

    public void OnPress(Touch touch)
    {
        clicked = true;
        origin = touch.Position;
        if (CastPointerRay(choosemask, PickLayer, out var choosehit)) SetButtonTypes(choosehit.Node.Name);
    }

    public void OnDrag(Touch touch)
    {
        dir = (touch.Position - origin).Normalized;
        if (HoldsFreeStick || HoldsFreeLever) Vibrate();
        else vibrateON = false;
    }

    public void OnRelease(Touch touch)
    {
        vibrateON = false;
        if (typeofbutton == Press && buttonpressed)
        {
            buttonpressed = false;
            ButtonPressable.TweenLocalMoveY(CapUp, 0.5f);
            OnButtonUp?.Invoke();
        }
        ReadyToActivateButtons(false);
        (clicked, typeofbutton, origin, dir) = (false, "", Vector2.Zero, Vector2.Zero);
    }

    protected override void OnWake() => tc = this;

    protected override void OnEnable()
    {
        initialJMOpos = JoystickMovingCube.LocalPosition;
        ReadyToActivateButtons(false);
        SetKabinAndJoysticks();
        (buttonactive, joystickactive, updownactive) = (USE_BUTTONS, USE_JOYSTICK, USE_UPDOWN);
    }

    /// <summary>
    /// Casts a ray through the pointer. Whatever it meets off the expected layer is in the way, and is logged.
    /// </summary>
    public static bool CastPointerRay(LayerMask against, int expectedLayer, out RayHit hit)
    {
        if (!Physics.Raycast(Camera.Main.ScreenRay(Pointer.Position), out hit, float.PositiveInfinity, against))
            return false;
        if (hit.Node.Layer != expectedLayer) Log.Error("Onunde gecen obje : " + hit.Node.Name);
        return hit.Node.Layer == expectedLayer;
    }

    private static Node ShowOnly(Node[] looks, int chosen, bool isUsed = true)
    {
        var look = looks[Math.Min(chosen, looks.Length - 1)];
        foreach (var each in looks) each.Active = isUsed && each == look;
        return look;
    }

    /// <summary>Shows the chosen look of the cabin and of each control in use, and takes their moving parts.</summary>
    private void SetKabinAndJoysticks()
    {
        ButtonPressable = ShowOnly(buttonsMODEL, choosenbuttonmodel, USE_BUTTONS).Children[0];
        Joystick = ShowOnly(joysticksMODEL, choosenJoystickmodel, USE_JOYSTICK).Children[0];
        var choosenupdownparent = ShowOnly(updownsMODEL, choosenupdownmodel, USE_UPDOWN);
        (updownbutton, denemecube) = (choosenupdownparent.Children[0], choosenupdownparent.Children[2]);
        ShowOnly(kabinsMODEL, choosenkabinmodel);
    }

    /// <summary>
    /// Switches between dragging (true: only the plane is there) and picking (only the pick objects are).
    /// </summary>
    private void ReadyToActivateButtons(bool active)
    {
        chooseColliders[0].Active = !active && USE_BUTTONS;
        chooseColliders[1].Active = !active && USE_JOYSTICK;
        chooseColliders[2].Active = !active && USE_UPDOWN;
        MOVEAREABG.Active = active;
    }

    /// <summary>Takes hold of a control.</summary>
    private void SetButtonTypes(string type)
    {
        if (USElockedeffect) RattleIfLocked(type);
        if (type == Press && buttonactive)
        {
            buttonpressed = true;
            ButtonPressable.TweenLocalMoveY(CapDown, 0.3f);
            OnButtonPressed?.Invoke();
        }
        ReadyToActivateButtons(true);
        typeofbutton = type;
    }

    private void RattleIfLocked(string type)
    {
        if (type == Lever && !updownactive) updownbutton.TweenPunchRotation(new Vector3(10, 0, 0), 0.5f);
        else if (type == Stick && !joystickactive) Joystick.TweenPunchRotation(new Vector3(3, 0, 3), 1);
        else if (type == Press && !buttonactive) TweenPreset.Restart(ButtonPressable, LockedTween);
        else return;

        if (Gamemanager_HV.hv is { IsLive: true, lockedtext: { } lockedtext }) lockedtext.Active = true;
    }

    /// <summary>Pulses at the first drag of a touch, and then at most once in each random gap.</summary>
    private void Vibrate()
    {
        if (vibrateON && Time.UnscaledNow < nextPulseAt) return;

        (vibrateON, nextPulseAt) = (true, Time.UnscaledNow + Rng.Range(VibrateTimeMin, VibrateTimeMax));
        SorrelVibrate.Medium();
    }
}
