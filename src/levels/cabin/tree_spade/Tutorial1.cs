namespace Sitework.Levels.TreeSpade;

/// <summary>The three hints. Each goes away when its control is taken hold of.</summary>
public sealed class Tutorial1 : Component
{
    public static Tutorial1 instance = null!;

    /// <summary>The hints of the joystick, the lever and the button.</summary>
    public required Node hand, lift, button;

    public void OnOffHand(bool isOn) => hand.Active = isOn;

    public void OnOffLift(bool isOn) => lift.Active = isOn;

    public void OnOffButton(bool isOn) => button.Active = isOn;

    public void OpenLift() => OnOffLift(true);

    public void CloseAll() => hand.Active = lift.Active = button.Active = false;

    protected override void OnWake() => instance = this;

    protected override void OnFrame()
    {
        var control = MachineControl.instance;
        if (control.isTuto) return;

        if (control.finished) CloseAll();
        else if (control.tc.typeofbutton == TouchController.Press) OnOffButton(false);
        else if (control.tc.typeofbutton == TouchController.Stick) OnOffHand(false);
        else if (control.tc.typeofbutton == TouchController.Lever) OnOffLift(false);
    }
}
