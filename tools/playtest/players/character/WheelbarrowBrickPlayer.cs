/*
 * Fills a wheelbarrow by holding the finger down and lets go once the load is reached, trip after
 * trip, until the manager sets win or fail. The winning route loads up to RiskyLoad, while the one
 * that skimps stops at 20 and uses up its trips. Overload keeps holding, and expects a failure
 * with nothing built.
 */
using Sitework.Levels.WheelbarrowBrick;

namespace Sitework.Playtest;

internal sealed class WheelbarrowBrickPlayer : Player
{
    private static readonly Vector2 Grip = new(800, 560);

    public override Route[] Routes =>
    [
        new("won", Outcome.Won, PlayOn)
        {
            Shows = () => Built == Manager.EndPlaceParent.Children.Count
                && Manager.circles.All(c => c.Color == Color.Green),
        },
        new("overloaded", Outcome.Failed, Overload) { Shows = () => !Manager.blendshapeObj.Node.Active && Built == 0 },
        new("short-trips", Outcome.Failed, TapThenSkimp)
        {
            Shows = () => Manager.roundtime == GM_Brick.Trips && Built > 0,
        },
    ];

    public override (float Seconds, float Height) Logo => (7.6f, 950);

    private static GM_Brick Manager => GM_Brick.gm;

    private static int Built => Manager.EndPlaceParent.Children
        .Count(tile => tile.Require<MeshRenderer>().Material == Manager.completedTileMat);

    public override void PlayOn() => MakeTrips(load: GM_Brick.RiskyLoad);

    private void MakeTrips(float load)
    {
        while (!Manager.win && !Manager.fail)
        {
            Hand.WaitUntil(() => Manager.canfill, atMostSeconds: 5);
            Hand.Press(Grip);
            // The hold also ends when canfill goes false or after 3 seconds, so a load that is
            // never reached can't stall the loop.
            Hand.WaitUntil(() => Manager.blendweight >= load || !Manager.canfill, atMostSeconds: 3);
            Hand.Release();
            Hand.Wait(0.5f);
        }
    }

    private void Overload()
    {
        Hand.Press(Grip);
        Hand.Wait(1.8f);
        // At 1.8 seconds the warning must show with fail still false; the further second of
        // holding is there to bring the break.
        Expect(Manager.TutorialBar.Children[2].Active && !Manager.fail, "the warning comes before the break");
        Hand.Wait(1);
        Hand.Release();
    }

    private void TapThenSkimp()
    {
        Hand.Tap(Grip);
        Hand.Wait(1);
        Expect(Manager.canfill && Manager.putCount is > 0 and < GM_Brick.LeastLoad, "a few bricks make no trip");
        MakeTrips(load: 20);
    }
}
