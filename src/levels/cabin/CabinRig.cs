using Sitework.Engine.UI;

namespace Sitework.Levels;

/// <summary>
/// A <see cref="ControlPanel"/> wired to its <see cref="TouchController"/>, as every machine level has it.
/// </summary>
public sealed record CabinRig(ControlPanel Panel, TouchController Controller)
{
    /// <summary>Builds the cabin in front of the camera as that stands now. Then choose how the arm moves.</summary>
    /// <param name="lookingAt">
    /// The point that the camera turns to once <see cref="TouchController.CameraFollow"/> is set.
    /// </param>
    public static CabinRig Build(Camera camera, Vector3 lookingAt, Node hud, Body arm, CabinLayout? layout = null)
    {
        layout ??= new CabinLayout();
        var panel = new ControlPanel(camera, layout);
        panel.Root.With(new KabinScaler { kabin = panel.Root }, new InputManager());

        // Before the level's own scripts, which lock and unlock it as they wake.
        return new CabinRig(panel, TouchPanel.Create(hud).Node.Add(new TouchController
        {
            Order = -1,
            USE_JOYSTICK = layout.HasStick,
            USE_BUTTONS = layout.HasButton,
            USE_UPDOWN = layout.HasLever,
            jm = layout.StickMode,
            vincArm = arm,
            movespeed = 0,
            UseLimits = false,
            joystickspeed = panel.HandleSpeed,
            updownspeed = panel.HandleSpeed,
            chooseColliders = panel.Picks,
            MOVEAREABG = panel.Plane,
            JoystickMovingCube = panel.StickHandle,
            kabinsMODEL = panel.Looks,
            choosenkabinmodel = (int)layout.Paint,
            buttonsMODEL = [panel.ButtonModel],
            joysticksMODEL = [panel.StickModel],
            updownsMODEL = [panel.LeverModel],
            followedObject = new Node("Followed point").At(lookingAt),
            KABINPARENT = panel.Root,
        }));
    }

    /// <summary>Has the controls' tilt translate the arm, inside a box of the world.</summary>
    /// <param name="speed">World units a second at the stick's full tilt; the lever is a little slower.</param>
    public CabinRig TranslatingArm(float speed, Bounds within)
    {
        var (least, most) = (new Node("Least").At(within.Min), new Node("Most").At(within.Max));
        Controller._MoveType = TouchController.movetype.transform;
        Controller.movespeed = speed / (TouchController.StickGain * Maths.SinDeg(ControlPanel.FullStickTilt / 2));
        Controller.UseLimits = true;
        (Controller.leftLimit, Controller.groundlimit, Controller.downLimit) = (least, least, least);
        (Controller.rightLimit, Controller.airlimit, Controller.topLimit) = (most, most, most);
        return this;
    }

    /// <summary>Has the controls set the velocity of the arm's body, which keeps it after the finger lifts.</summary>
    /// <param name="speed">World units a second for any drag of the stick.</param>
    /// <param name="leverSpeed">World units a second at the lever's full tilt.</param>
    public CabinRig PushingArm(float speed, float leverSpeed, LayerMask walls = default)
    {
        Controller._MoveType = TouchController.movetype.velocity;
        Controller.movespeed = speed / (TouchController.DragGain * Time.PhysicsStep);
        Controller.updownspeed = leverSpeed
            / (TouchController.LeverGain * Time.PhysicsStep * Maths.SinDeg(TouchController.FullLeverTilt / 2));
        Controller.noneLayer = walls;
        return this;
    }
}
