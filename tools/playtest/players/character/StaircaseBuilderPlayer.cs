/*
 * Gathers planks and builds flights of stairs with them until Collect.win is set. Climb plays one
 * round: Goal chooses between the nearest loose plank and the flight, and Aim turns the way there
 * into a finger position around the grip. The slid-back route first sets off with too few planks,
 * checks that the flight stays part built, and then finishes through PlayOn.
 */
using Sitework.Levels.StaircaseBuilder;

namespace Sitework.Playtest;

internal sealed class StaircaseBuilderPlayer : Player
{
    private const float DragLength = 0.16f;

    private static readonly Vector2 Grip = new(540, 600);

    public override Route[] Routes =>
    [
        new("won", Outcome.Won, ReadHintAndPlay) { Shows = IsToppedOut },
        new("slid-back", Outcome.Won, FallShortFirst) { Shows = IsToppedOut },
    ];

    public override (float Seconds, float Height) Logo => (7.6f, 1000);

    private static MerdivenCharController Runner => MerdivenCharController.instance;

    private static MerdivenCollect Collect => MerdivenCollect.instance;

    /// <summary>
    /// Half a reaction time ahead of the runner at his present speed, so that steering by it makes
    /// up for the hand's lag.
    /// </summary>
    private static Vector3 Ahead =>
        Runner.Node.Position + Runner.Node.Forward * Runner.speed * Hand.ReactionSeconds / 2;

    public override void PlayOn()
    {
        while (!Collect.win) Climb(planks: Tower.Steps);
    }

    private static bool IsToppedOut() =>
        Collect.staircaseParents.All(flight => flight.Children.All(step => step.Active))
        && Scenes.FindComponents<Animator>()
            .Count(figure => figure.StateName == MerdivenCharController.WinTrigger) == 5;

    /// <summary>
    /// Planks already laid count along with those he carries, so a part-built flight needs fewer
    /// new ones, and a target of 0 sends him straight to the flight. Planks under pickupPos are
    /// left out because he carries them, and the nearest would otherwise be one of his own.
    /// </summary>
    private static Vector3 Goal(int planks) => Collect.pickedUpCount + Collect.placed >= planks
        ? Tower.OnFlight(Collect.floor, 3)
        : Scenes.FindTagged(MerdivenCollect.PlankTag).Where(plank => plank.Parent != Collect.pickupPos)
            .Select(plank => plank.Position).MinBy(at => at.DistanceTo(Ahead));

    /// <summary>Gathers until the flight would have so many steps, runs to it, and waits for the ride to end.</summary>
    private void Climb(int planks)
    {
        Hand.WaitUntil(() => Runner.started && !Runner.trackRun);
        // The ride just waited for may have brought the win, so this is tested before the finger
        // goes down again.
        if (Collect.win) return;

        Hand.Press(Grip);
        var origin = Hand.Position;
        Hand.MoveTo(Aim());
        Hand.Steer(Aim, until: () => Runner.trackRun, atMostSeconds: 20);
        Hand.Release();
        Hand.WaitUntil(() => !Runner.trackRun);

        Vector2 Aim()
        {
            var way = Goal(planks) - Ahead;
            // World z becomes screen x and world x becomes minus screen y: a way of (0, 0, 1)
            // points the finger along (1, 0).
            return origin + new Vector2(way.Z, -way.X).Normalized * Screen.Size * DragLength;
        }
    }

    private void ReadHintAndPlay()
    {
        Hand.Wait(3);
        PlayOn();
    }

    private void FallShortFirst()
    {
        Climb(planks: 0);
        var laid = Collect.placed;
        Expect(Collect.floor == 0 && laid is > 0 and < Tower.Steps, "the flight is part built");
        Expect(!Hand.WaitUntil(() => Runner.trackRun, atMostSeconds: 4), "he is left at its foot");

        Climb(planks: Tower.PlanksPerFloor);
        Expect(Collect.floor == 1 && Collect.p == Tower.Steps - laid, "the second ride lays only the missing steps");
        Expect(Collect.pickedUpCount == 0, "the spare planks are gone");
        PlayOn();
    }
}
