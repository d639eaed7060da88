namespace Sitework.Levels.RoofClaw;

/// <summary>Gives the tutorial's hand the gesture and the words for the control that it points at.</summary>
public sealed class Guidance : Component
{
    private int shown = Tutorial_HV.AtNothing;

    protected override void OnLateFrame()
    {
        var wanted = Tutorial_HV._tutotial.numberofstick_;
        if (wanted == shown) return;

        var hand = Node.Require<HintHand>();
        (hand.Gesture, hand.Caption.Text) = (shown = wanted) switch
        {
            Tutorial_HV.AtLever => (Gesture.Swipe(-Vector2.UnitY, 130), "Pull down"),
            Tutorial_HV.AtJoystick => (Gesture.Swipe(Vector2.One, 170), "Steer to the house"),
            _ => (Gesture.Tap, "Let go!"),
        };
    }
}
