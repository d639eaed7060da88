namespace Sitework.Playtest;

/// <summary>Works the crane cabin's three controls.</summary>
internal abstract class CabinPlayer : Player
{
    /// <summary>The drag that tilts a control fully, in screen units.</summary>
    protected const float FullDrag = 130;

    protected static TouchController Cabin => TouchController.tc;

    protected static Vector3 Arm => Cabin.vincArm.Node.Position;

    protected static Vector2 Button => Seen(Cabin.chooseColliders[0]);

    protected static Vector2 Stick => Seen(Cabin.chooseColliders[1]);

    protected static Vector2 Lever => Seen(Cabin.chooseColliders[2]);

    protected void PressButton() => Hand.Tap(Button);

    /// <summary>Holds the lever up (1) or down (-1) until something is so.</summary>
    protected bool HoldLever(float way, Func<bool> until, float atMostSeconds = 8)
    {
        Hand.Press(Lever);
        Hand.MoveTo(Lever + Vector2.UnitY * way * FullDrag);
        var happened = Hand.WaitUntil(until, atMostSeconds);
        Hand.Release();
        return happened;
    }

    /// <summary>
    /// Steers an arm that the stick's tilt translates to over a point, easing off on the way in, and tries again if it
    /// comes to rest too far off. It gives up when the level takes the stick away.
    /// </summary>
    /// <param name="slowFrom">
    /// The distance at which it starts to ease off: about a half second's travel at full speed.
    /// </param>
    protected void SteerTo(Vector3 goal, float within, float slowFrom = 2.2f)
    {
        bool IsDone() => Arm.FlatDistanceTo(goal) <= within || !Cabin.joystickactive;

        while (!IsDone())
        {
            Hand.Press(Stick);
            Hand.Steer(() => Stick + Vector2.Zero.MoveTowards(ToGoal() / slowFrom, 1) * FullDrag, IsDone,
                atMostSeconds: 4);
            Hand.Release();
            Hand.Wait(Hand.ReactionSeconds);
        }

        Vector2 ToGoal() => (Cabin.vincArm.Node.Rotation.Inverted * (goal - Arm)).XZ;
    }
}
