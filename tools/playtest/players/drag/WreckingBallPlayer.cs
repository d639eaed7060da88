/*
 * Knocks a house down by swinging the crane's ball from its touch stick, and changes the ball's
 * height after every third swing so that other parts get hit. The stored level number picks the
 * house, and both routes must leave it as rubble.
 */
using Sitework.Levels.WreckingBall;

namespace Sitework.Playtest;

internal sealed class WreckingBallPlayer : Player
{
    private const string Key = WreckingBallLevelManager.LevelKey;
    private const float Push = 160;

    public override Route[] Routes =>
    [
        new("cottage", Outcome.Won, PlayOn) { Stores = [(Key, 1)], Shows = IsRubble },
        new("shop", Outcome.Won, PlayOn) { Given = [(Key, 1)], Stores = [(Key, 2)], Shows = IsRubble },
    ];

    public override (float Seconds, float Height) Logo => (8.7f, 1050);

    private static WreckingBallControl Crane => Find<WreckingBallControl>();

    private static List<Chunk> Chunks => Crane.fracturedHouse.AllInChildren<Chunk>();

    public override void PlayOn()
    {
        var crane = Crane;
        Hand.Wait(2.5f);
        for (var swing = 0; !crane.isDestructed; swing++)
        {
            // Swings go straight, then to one side, then to the other, and start again.
            Swing(crane, aside: swing % 3 == 0 ? 0 : swing % 3 == 1 ? 0.7f : -0.7f);
            // Swings 2, 8 and 14 are followed by a move to the lowest pivot, swings 5 and 11 by
            // one to 52.
            if (swing % 3 == 2 && !crane.isDestructed)
                Hoist(crane, swing % 6 == 2 ? WreckingBallControl.LowestPivot : 52);
        }
        Hand.Release();
    }

    /// <summary>Every chunk has come down, and none has sunk or shot away.</summary>
    private static bool IsRubble() => Chunks.Count >= 150 && Chunks.TrueForAll(chunk =>
        chunk.Node.Position is { Y: > -0.5f and < 16 } at && at.FlatDistanceTo(Vector3.Zero) < 60);

    private void Swing(WreckingBallControl crane, float aside)
    {
        var stick = Seen(crane.touch);
        Hand.Press(stick);
        Hand.MoveTo(stick + new Vector2(aside, 1) * Push, 1200);
        Hand.Wait(1.7f);
        Hand.Release();
        Hand.Wait(1.2f);
    }

    private void Hoist(WreckingBallControl crane, float height)
    {
        // The sign is 1 to raise, -1 to lower, and 0 when already there, which ends the wait below
        // at once.
        var (lever, way) = (Seen(crane.upDownTouch), MathF.Sign(height - crane.wbPivot.Position.Y));
        Hand.Press(lever);
        Hand.MoveTo(lever + Vector2.UnitY * way * Push, 1200);
        // Multiplying by the sign makes one test serve both ways: going down from 60 to 52, it
        // holds from just under 53. Stopping a unit early leaves room for the hand's late
        // reaction.
        Hand.WaitUntil(() => (height - crane.wbPivot.Position.Y) * way < 1, atMostSeconds: 3);
        Hand.Release();
    }
}
