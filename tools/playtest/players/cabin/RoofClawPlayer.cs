/*
 * Picks up a roof with the claw and lets it go over a chosen place. All routes go through DropAt
 * and differ in that place: the right spot wins, while one beside it or near the worker is meant
 * to fail.
 */
using Sitework.Levels.RoofClaw;

namespace Sitework.Playtest;

internal sealed class RoofClawPlayer : CabinPlayer
{
    private static readonly (string, int)[] Tutored = [(Gamemanager_HV.TutorialKey, 1)];

    public override Route[] Routes =>
    [
        new("guided", Outcome.Won, PlayOn) { Stores = Tutored, Shows = IsRoofSeated },
        new("unguided", Outcome.Won, PlayOn) { Given = Tutored, Shows = IsRoofSeated },
        new("missed", Outcome.Failed,
            () => DropAt(Claw.SuccessPutpos.Position + new Vector3(-2.2f, 0, -1))) { Given = Tutored },
        new("on-worker", Outcome.Failed, () => DropAt(Claw.dyingamele!.Position + new Vector3(-1.8f, 0, 0.8f)))
        {
            Given = Tutored,
            Shows = () => Claw.Ragdollprefab is { Active: true } fallen
                && fallen.Find(Skeleton.Head)!.Position.Y < 0.7f,
        },
    ];

    public override (float Seconds, float Height) Logo => (8.4f, 1130);

    private static KiskacCTRL Claw => Find<KiskacCTRL>();

    public override void PlayOn() => DropAt(Claw.SuccessPutpos.Position);

    private static bool IsRoofSeated() => Claw.cati.Position.DistanceTo(Claw.successcatipos.Position) < 0.1f;

    private void DropAt(Vector3 place)
    {
        var claw = Claw;
        Hand.WaitUntil(() => Cabin.CameraFollow);
        // The flag once clears when the claw has hold of the roof; until then each try centres the
        // arm again and lowers for 3 seconds at most.
        while (claw.once)
        {
            SteerTo(claw.catihizalapos.Position, within: 0.8f);
            HoldLever(-1, until: () => !claw.once, atMostSeconds: 3);
        }

        Hand.WaitUntil(() => claw.indicatorput.Active || !claw.once3);
        // The missed route aims about 2.4 from the right spot, so stopping within 0.5 of its aim
        // still leaves it well off.
        SteerTo(place, within: 0.5f);
        Hand.WaitUntil(() => Cabin.buttonactive);
        PressButton();
    }
}
