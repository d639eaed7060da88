/*
 * Plays three bridge layouts, chosen by a stored counter, by carrying parts to their markers until
 * the manager reports the end. The first two routes check the opening tour or the hints and then
 * hand over to PlayOn, which the third uses directly.
 */
using Sitework.Levels.BridgeBuilder;

namespace Sitework.Playtest;

internal sealed class BridgeBuilderPlayer : CabinPlayer
{
    public override Route[] Routes =>
        [Layout("tour", 0, WatchTourAndPlay), Layout("second", 4, FollowHintsAndPlay), Layout("third", 2, PlayOn)];

    public override (float Seconds, float Height) Logo => (9.5f, 1130);

    private static BridgeGM Manager => Find<BridgeGM>();

    public override void PlayOn()
    {
        var (manager, claw) = (Manager, Manager.kiskacctrl);
        while (!manager.isEnd)
        {
            Hand.WaitUntil(() => Cabin.joystickactive || Cabin.buttonactive || manager.isEnd);
            // With catialindi set, the goal is the first marker whose silhouette is active,
            // otherwise the first part not yet placed. If there is none, nothing is steered, but
            // an active button is still pressed.
            var goal = claw.catialindi
                ? manager.currentBridgeLevel.bridgeHizalayicis.Find(marker => marker.siluet.Active)?.Node
                : manager.bridgePartList.Find(part => !part.Require<BridgePart>().isPlaced);
            if (goal is not null) SteerTo(goal.Position, within: 0.9f);
            if (Cabin.buttonactive) PressButton();
        }
    }

    /// <summary>
    /// The counter is expected to end one higher than it began: 2 becomes 3 for the third layout.
    /// Besides winning, every car must be past x 8 and above y 7, and every part kinematic.
    /// </summary>
    private static Route Layout(string name, int built, Action play) => new(name, Outcome.Won, play)
    {
        Given = [(BridgeGM.CounterKey, built)],
        Stores = [(BridgeGM.CounterKey, built + 1)],
        Shows = () => Manager.car.cars.All(car => car.Node.Position is { X: > 8, Y: > 7 })
            && Manager.bridgePartList.All(part => part.Require<Body>().IsKinematic),
    };

    private void FollowHintsAndPlay()
    {
        Expect(Hand.WaitUntil(() => Manager.buttonTutorial.IsActiveInScene, 2), "a hand asks for the button");
        PressButton();
        Expect(Hand.WaitUntil(() => Manager.joystickTutorial.IsActiveInScene, 5), "a hand asks for the stick");
        PlayOn();
    }

    private void WatchTourAndPlay()
    {
        // The tour has to end first, since the check on its one part and on normal time speed
        // holds only afterwards.
        Hand.WaitUntil(() => !Manager.firstTour);
        Expect(Manager.kiskacctrl.partCounter == 1 && Time.Scale == 1, "the tour places one part and ends its hurry");
        PlayOn();
    }
}
