/*
 * Swipes from y 1250 to 600 each time the cutscene's timeline goes manual; the win also requires
 * the stroke count to match the job and all trigger times to be spent.
 */
using Sitework.Levels.RollerCutscene;

namespace Sitework.Playtest;

internal sealed class RollerCutscenePlayer : Player
{
    public override Route[] Routes =>
    [
        new("won", Outcome.Won, PlayOn)
        {
            Shows = () => Find<Roller>().Strokes == RollerCutsceneModels.Job.Count
                && Find<Rulo_Extra>().triggerTimes.All(time => time == TriggerTimes.Spent),
        },
    ];

    public override (float Seconds, float Height) Logo => (8.2f, 1000);

    public override void PlayOn()
    {
        var timeline = Find<Rulo_Extra>().director;
        Hand.Release();
        // With no time limit WaitUntil can only return true, so this loop ends when
        // Playthrough.Step throws OperationCanceledException, on the level's report or at the
        // cut-off.
        while (Hand.WaitUntil(() => timeline.IsManual))
        {
            Hand.Wait(0.3f);
            Hand.Swipe(new(400, 1250), new(400, 600), speed: 750);
        }
    }
}
