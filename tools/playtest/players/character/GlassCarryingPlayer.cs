/*
 * Walks a glass carrier along the course, past crossing workers, to the place where he sets the
 * panes. PlayOn stops before each worker, lets him pass, walks to the end and taps until setting
 * is over. The other routes first push against the fences or walk straight into a worker.
 * HasStopped ends the walks once he has finished or has been switched off.
 */
using Sitework.Levels.GlassCarrying;

namespace Sitework.Playtest;

internal sealed class GlassCarryingPlayer : WalkerPlayer
{
    /// <summary>How far before a crossing it waits, and how far along the way it looks.</summary>
    private const float WaitingGap = 3, LookAhead = 1.5f;

    public override Route[] Routes =>
    [
        new("won", Outcome.Won, ReadHintAndPlay)
        {
            Shows = () => IsGlazed() && Find<CarMoer>().car.Position.X > Course.HalfWidth,
        },
        new("along-the-fences", Outcome.Won, RamFences) { Shows = IsGlazed },
        new("into-worker", Outcome.Failed, WalkIntoWorker) { Shows = IsAllOnTheGround },
    ];

    public override (float Seconds, float Height) Logo => (23.3f, 930);

    protected override PlayerScript Walker => MoveScript.instance.myPlayer;

    private bool HasStopped => MoveScript.instance.isFinished || !Walker.Node.Active;

    public override void PlayOn()
    {
        foreach (var worker in Scenes.FindComponents<OtherPlayer>().Select(other => other.Node))
        {
            // For a worker at z 10 the carrier stops past 7. If he is already beyond 8, that
            // crossing is skipped, so PlayOn can also take over partway.
            var kerb = worker.Position.Z - WaitingGap;
            if (Ahead.Z > kerb + 1) continue;

            Walk(NextOnWay, until: () => Ahead.Z > kerb || HasStopped);
            // After 15 seconds without a good gap he goes on regardless.
            Hand.WaitUntil(() => HasJustPassed(worker) || HasStopped, atMostSeconds: 15);
        }

        Walk(NextOnWay, until: () => HasStopped);
        Hand.WaitUntil(() => Walker.isSetMode);
        // Setting the panes takes repeated taps, so the screen is tapped every half second until
        // the mode ends.
        while (Walker.isSetMode)
        {
            Hand.Wait(0.5f);
            Hand.Tap(Screen.Size / 2);
        }
    }

    /// <summary>
    /// Asks for at least one shard, all of them near the ground, exactly three dazed heads lying
    /// low, and no whole glass left.
    /// </summary>
    private static bool IsAllOnTheGround()
    {
        var shards = Scenes.FindComponents<Subcriber>();
        var heads = Scenes.FindComponents<Face>().Where(face => face.Fixed == Mood.Dazed);
        return shards.Count > 0 && shards.TrueForAll(shard => shard.Node.Position.Y is > -0.1f and < 1)
            && heads.Count(head => head.Node.Position.Y is > 0 and < 0.8f) == 3
            && Scenes.FindComponent<Glass>() is null;
    }

    private bool IsGlazed() =>
        Walker.glassPlaces.All(frame => frame.Require<MeshRenderer>().Material == Walker.glassMat);

    /// <summary>
    /// The first point more than 1.5 further on in z: from z 4, one at 5 is passed over and one at
    /// 6 is chosen. Past them all, the last point stays the goal.
    /// </summary>
    private Vector3 NextOnWay() => Course.Way.FirstOrDefault(point => point.Z > Ahead.Z + LookAhead, Course.Way[^1]);

    /// <summary>Whether he is walking away, and toward the end from which he takes longer to come back.</summary>
    private bool HasJustPassed(Node worker) =>
        (worker.Position.X - Ahead.X) * worker.Forward.X is > 0.7f and < 1.2f && worker.Forward.X * Ahead.X < 0.3f;

    private void ReadHintAndPlay()
    {
        Hand.Wait(1);
        Expect(MoveScript.instance.tutorial.Active, "the walking hint shows");
        PlayOn();
    }

    private void RamFences()
    {
        // The goals lie outside the fences and the walk has no end condition, so he pushes against
        // them for the full 4 seconds each time.
        foreach (var outside in (Vector3[])[new(20, 0, 0), new(20, 0, -20), new(-20, 0, -20)])
        {
            Walk(() => outside, until: () => false, atMostSeconds: 4);
            Expect(MathF.Abs(Ahead.X) < Course.HalfWidth && Ahead.Z > Course.StartZ, "the fences hold");
        }

        // Getting back to the first point shows that he is not stuck, before the normal walk
        // begins.
        Expect(WalkAlong([Course.Way[0]], within: 1.4f), "the carrier gets out of the corner");
        PlayOn();
    }

    private void WalkIntoWorker()
    {
        var worker = Find<OtherPlayer>().Node;
        // The position is read at each call, so he keeps after the worker as the worker moves.
        Walk(() => worker.Position, until: () => HasStopped);
    }
}
