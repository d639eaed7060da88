/*
 * Saws a log with swipes from one fixed point: a sideways one to line the saw up, then a long one
 * along y to cut. The loop in PlayOn has no exit of its own, so the route has to be ended from
 * outside.
 */
using Sitework.Levels.LogSawing;

namespace Sitework.Playtest;

internal sealed class LogSawingPlayer : Player
{
    private static readonly Vector2 Start = new(620, 1350);

    public override Route[] Routes =>
        [new("won", Outcome.Won, ReadHintAndPlay) { Shows = () => RoundsStacked == 4 }];

    public override (float Seconds, float Height) Logo => (8.2f, 1050);

    private static int RoundsStacked => Scenes.FindComponents<MeshRenderer>().Count(look => look.Node.Name == "Round");

    public override void PlayOn()
    {
        var saw = Find<ChainsawContoller>();
        while (true)
        {
            Hand.WaitUntil(() => !saw.isCuttingFinished);
            // A saw at x = 0.2 gets a drag of 0.2 * 1500 = 300, which brings it to zero.
            if (!saw.lockMovement)
            {
                // A unit of drag is 1/1500 of a world unit, toward -x.
                Hand.Swipe(Start, Start + Vector2.UnitX * saw.chainsaw.Position.X * 1500, speed: 600);
                Hand.Wait(0.4f);
            }
            Hand.Swipe(Start, Start - Vector2.UnitY * 900, speed: 600);
        }
    }

    private void ReadHintAndPlay()
    {
        Hand.Wait(2.4f);
        PlayOn();
    }
}
