namespace Sitework.Levels.RoofClaw;

/// <summary>The hand that points at the next control on a first play.</summary>
public sealed class Tutorial_HV : Component
{
    /// <summary>The values of <see cref="numberofstick_"/>.</summary>
    public const int AtNothing = -1, AtLever = 0, AtButton = 1, AtJoystick = 2;

    public static Tutorial_HV _tutotial = null!;

    /// <summary>The hand on the screen.</summary>
    public required Node handui;

    /// <summary>The three controls in the world.</summary>
    public required Node updown, button, joystick;

    /// <summary>Whether this play is guided.</summary>
    public bool tutoenable = true;

    /// <summary>The control that is wanted next.</summary>
    public int numberofstick_ = AtNothing;

    private Node? targetpos;

    /// <summary>Points the hand at a control, or puts it away.</summary>
    public void isTutorialActive(bool isactive, int numberofstick)
    {
        if (!tutoenable) return;

        numberofstick_ = isactive ? numberofstick : AtNothing;
        handui.Active = isactive;
        if (isactive) targetpos = numberofstick switch { AtButton => button, AtLever => updown, _ => joystick };
    }

    protected override void OnWake() => _tutotial = this;

    protected override void OnEnable()
    {
        tutoenable = Gamemanager_HV.IsFirstPlay;
        isTutorialActive(true, AtLever);
    }

    protected override void OnFrame()
    {
        if (!tutoenable) return;

        var wanted = numberofstick_ switch
        {
            AtButton => TouchController.Press,
            AtLever => TouchController.Lever,
            _ => TouchController.Stick,
        };
        handui.Active = numberofstick_ != AtNothing && TouchController.tc.typeofbutton != wanted;
        if (handui.Active) handui.Position = Camera.Main.WorldToScreen(targetpos!.Position);
    }
}
