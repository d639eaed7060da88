namespace Sitework.Levels.MagnetConstruct;

/// <summary>The three hints, and the return of the joystick's after a while without a touch.</summary>
public sealed class Tutorial : Component
{
    private const float IdleSeconds = 5;

    public static Tutorial instance = null!;

    /// <summary>The hints for the joystick, the lever and the button.</summary>
    public required Node hand, lift, button;

    private float timeLeft = IdleSeconds;

    public void OnOffHand(bool isOn) => hand.Active = isOn;

    public void OnOffLift(bool isOn) => lift.Active = isOn;

    public void OnOffButton(bool isOn) => button.Active = isOn;

    public void CloseAll() => hand.Active = lift.Active = button.Active = false;

    protected override void OnWake() => instance = this;

    protected override void OnFrame()
    {
        if (TouchController.tc.typeofbutton == "" && ControlUnit.instance is { showTutorial: false, finished: false })
        {
            timeLeft -= Time.Delta;
            if (timeLeft >= 0) return;

            OnOffHand(true);
        }
        timeLeft = IdleSeconds;
    }
}
