/*
 * Digs up a tree and sees it onto a truck. PlayOn alternates between approaching the tree and
 * pressing or raising the lever until castRay is set. The no-go route instead tests an early press
 * and the gardener's reaction, then starts the dig with the lever lowered.
 */
using Sitework.Levels.TreeSpade;

namespace Sitework.Playtest;

internal sealed class TreeSpadePlayer : CabinPlayer
{
    private static readonly (string, int)[] Tutored = [(MachineControl.checkTutorial, 1)];

    public override Route[] Routes =>
    [
        new("tutorial", Outcome.Won, PlayOn) { Stores = Tutored, Shows = IsTreeOnTruck },
        new("no-go", Outcome.Won, CrossTheFlowersAndLower) { Given = Tutored, Shows = IsTreeOnTruck },
    ];

    public override (float Seconds, float Height) Logo => (15.4f, 960);

    private static MachineControl Control => MachineControl.instance;

    public override void PlayOn()
    {
        Hand.Wait(Hand.ReactionSeconds);
        Hand.WaitUntil(() => !Control.isTuto);
        while (!Control.castRay)
        {
            Approach(Control.tree.Position);
            // While digging is not yet possible, the lever is raised for 0.3 seconds at most, and
            // then the arm is brought back over the tree if it has strayed.
            if (Control.digable) PressButton();
            else HoldLever(1, until: () => Control.digable, atMostSeconds: 0.3f);
        }
    }

    /// <summary>
    /// The tree must be near its last place, over 6 above the truck's origin and almost upright.
    /// </summary>
    private static bool IsTreeOnTruck() =>
        Control.tree.Position.FlatDistanceTo(Control.treeLastPos.Position) < 0.5f
        && Control.tree.Position.Y > Control.truck.Position.Y + 6
        && Control.tree.Up.Y > 0.99f;

    private void CrossTheFlowersAndLower()
    {
        Hand.Wait(0.5f);
        PressButton();
        Expect(!Control.castRay, "a press away from the tree does nothing");
        Approach(Limtter.instance.Node.Position);
        Expect(Control.worker.Require<Animator>().StateName == "Sad", "the gardener is sad");
        // The tighter distance brings the arm closer to the tree than PlayOn does before the lever
        // goes down.
        Approach(Control.tree.Position, within: 0.7f);
        Expect(!Tutorial1.instance.lift.Active, "the warning is over");
        HoldLever(-1, until: () => Control.castRay);
    }

    /// <summary>
    /// Makes a single try of 8 seconds at most, so the arm may still be short of the goal. The tilt
    /// is full from 4.5 units away and eases off below that, to half at 2.25. It also stops once
    /// castRay is set.
    /// </summary>
    private void Approach(Vector3 goal, float within = 1.2f)
    {
        Hand.Press(Stick);
        Hand.Steer(
            () => Stick + Vector2.Zero.MoveTowards((goal - Arm).XZ / 4.5f, 1) * FullDrag,
            () => Control.castRay || Arm.FlatDistanceTo(goal) < within,
            atMostSeconds: 8);
        Hand.Release();
    }
}
