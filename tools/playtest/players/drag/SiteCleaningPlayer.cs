/*
 * Walks the cleaner along the trail, stopping short of each crossing until the passer-by has gone
 * past. Both winning routes use PlayOn and differ in the stored win count they start from; the
 * failing route steers straight at the first passer-by. Walks and waits also end once the walker's
 * life is false, so that a lost run does not hang.
 */
using Sitework.Levels.SiteCleaning;
using static Sitework.Levels.SiteCleaning.SiteCleaningScene;

namespace Sitework.Playtest;

internal sealed class SiteCleaningPlayer : WalkerPlayer
{
    private const string Wins = CleanMachine.WinsKey;

    /// <summary>In metres: how far before a crossing it waits, and how far along the trail it looks.</summary>
    private const float WaitingGap = 3, LookAhead = 2;

    public override Route[] Routes =>
    [
        new("won", Outcome.Won, PlayOn) { Stores = [(Wins, 1)], Shows = IsClean },
        new("won-again", Outcome.Won, PlayOn) { Given = [(Wins, 1)], Stores = [(Wins, 0)], Shows = IsClean },
        new("into-passer-by", Outcome.Failed, WalkIntoPasserBy) { Stores = [(Wins, 0)], Shows = AreBothDown },
    ];

    public override (float Seconds, float Height) Logo => (14, 1000);

    protected override CleanCharr Walker => field ??= Find<CleanCharr>();

    private static List<Node> PassersBy => Scenes.FindComponents<Ragdoll>().ConvertAll(doll => doll.Node)
        .FindAll(node => node.Layer == CleanCharr.ObstacleLayer);

    public override void PlayOn()
    {
        WaitForControl();
        foreach (var passer in PassersBy)
        {
            var kerb = passer.Position.Z - WaitingGap * Scale;
            // Skips a crossing already reached, with one metre of slack: for a passer at 20 m the
            // kerb is at 17 m, and he is ignored once Ahead is beyond 18 m.
            if (Ahead.Z > kerb + Scale) continue;

            Walk(NextOnTrail, until: () => Ahead.Z > kerb || !Walker.life);
            // After 15 seconds it walks on even if the passer has not cleared the trail.
            Hand.WaitUntil(() => IsWalkingAway(passer) || !Walker.life, atMostSeconds: 15);
        }

        Walk(NextOnTrail, until: () => !Walker.life, atMostSeconds: 40);
    }

    /// <summary>Whether he has passed the trail, toward the farther kerb.</summary>
    private static bool IsWalkingAway(Node passer)
    {
        var trail = Trail(passer.LocalPosition.Z).X;
        // The first test wants him heading away from the trail's side, the second measures how far
        // past it he is. With the trail at X 2, a passer facing -1 at X 0.5 gives -2 and 1.5, so
        // the way is clear.
        return passer.Forward.X * trail < -1 && (passer.LocalPosition.X - trail) * passer.Forward.X is > 0.8f and < 3;
    }

    private static bool IsClean() =>
        Find<CleanMachine>() is { nowBarValue: > 0.7f, Esyalar.Active: false, WinnedEnviroment.Active: true };

    private static bool AreBothDown() => Scenes.FindComponents<Face>()
        .Count(face => face.Fixed == Mood.Dazed && face.Node.Position.Y / Scale is > 0 and < 0.9f) == 2;

    /// <summary>
    /// Trail works in unscaled units, so the position is divided by Scale before looking ahead and
    /// the result multiplied back.
    /// </summary>
    private Vector3 NextOnTrail() => Trail(Ahead.Z / Scale + LookAhead) * Scale;

    private void WaitForControl() => Hand.WaitUntil(() => Find<TouchCleanOv>().Enabled || !Walker.life);

    private void WalkIntoPasserBy()
    {
        WaitForControl();
        var passer = PassersBy[0];
        Walk(() => passer.Position, until: () => !Walker.life);
    }
}
