/*
 * Plays a level in which a claw carries blocks to their places, in either order. Build repeats one
 * round until the manager reports a win: wait for the stick, choose a goal from the manager's
 * flags, steer there, press the button. AreWallsSet then compares each wall with its ghost.
 */
using Sitework.Levels.BlockClaw;

namespace Sitework.Playtest;

internal sealed class BlockClawPlayer : CabinPlayer
{
    public override Route[] Routes =>
    [
        new("in-order", Outcome.Won, PlayOn) { Shows = AreWallsSet },
        new("reversed", Outcome.Won, () => Build(isReversed: true)) { Shows = AreWallsSet },
    ];

    public override (float Seconds, float Height) Logo => (9.5f, 1100);

    private static BlokKiskac Manager => Find<BlokKiskac>();

    public override void PlayOn() => Build(isReversed: false);

    private static bool AreWallsSet() =>
        Fills(Manager.obj1, Manager.placementDuvar1) && Fills(Manager.obj2, Manager.placementDuvar2)
        && Fills(Manager.obj3, Manager.placementDuvar3);

    private static bool Fills(Node wall, Node ghost) =>
        wall.Position.DistanceTo(ghost.Position) < 0.01f && wall.Rotation.AngleTo(ghost.Rotation) < 1;

    private void Build(bool isReversed)
    {
        var manager = Manager;
        Hand.Wait(0.6f);
        if (!manager.tonce) PressButton();
        while (!manager.win)
        {
            Hand.WaitUntil(() => Cabin.joystickactive);
            // A picked block goes to its place before another is fetched. Reversed, the goal is
            // obj2Pos until placed2 is set, then obj1Pos.
            var goal = manager switch
            {
                { picked1: true } => manager.placement1Pos,
                { picked2: true } => manager.placement2Pos,
                { placed1: true } => manager.obj2Pos,
                _ => isReversed && !manager.placed2 ? manager.obj2Pos : manager.obj1Pos,
            };
            SteerTo(goal.Position, within: 0.8f);
            // Steering also ends when the level takes the stick away; then the press is left out
            // and the next round chooses afresh.
            if (Cabin.joystickactive) PressButton();
        }
    }
}
