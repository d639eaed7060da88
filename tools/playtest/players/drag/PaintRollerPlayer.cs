/*
 * Swipes each time the tutorial hint is active, until the wait for it gives false; the win is
 * checked by comparing the roller's strokes with the job's count.
 */
using Sitework.Levels.PaintRoller;

namespace Sitework.Playtest;

internal sealed class PaintRollerPlayer : Player
{
    public override Route[] Routes =>
        [new("won", Outcome.Won, PlayOn) { Shows = () => Find<Roller>().Strokes == PaintRollerModels.Job.Count }];

    public override (float Seconds, float Height) Logo => (7, 1000);

    public override void PlayOn()
    {
        var hint = Find<RuloManager>().tutorialObject;
        Hand.Release();
        while (Hand.WaitUntil(() => hint.Active)) Hand.Swipe(new(500, 1200), new(500, 700), speed: 800);
    }
}
