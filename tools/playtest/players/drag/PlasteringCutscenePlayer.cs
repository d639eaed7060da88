/*
 * Answers a cutscene's swipe prompts: it waits for either hint, pauses, and swipes along y or x as
 * swipeMode tells, until the wait gives false. The check wants each trigger time marked Spent, so
 * a prompt left unanswered shows up there.
 */
using Sitework.Levels.PlasteringCutscene;

namespace Sitework.Playtest;

internal sealed class PlasteringCutscenePlayer : Player
{
    public override Route[] Routes =>
    [
        new("won", Outcome.Won, PlayOn)
        {
            Shows = () => Control.triggerTimes.All(time => time == Levels.TriggerTimes.Spent) && Time.Scale == 1,
        },
    ];

    public override (float Seconds, float Height) Logo => (10.3f, 910);

    private static Siva_Control Control => Find<Siva_Control>();

    public override void PlayOn()
    {
        var control = Control;
        Hand.Release();
        while (Hand.WaitUntil(() => control.swipeDown.Active || control.swipeRight.Active))
        {
            Hand.Wait(0.3f);
            if (control.swipeMode) Hand.Swipe(new(300, 1100), new(300, 750), speed: 1200);
            else Hand.Swipe(new(250, 700), new(720, 700), speed: 800);
        }
    }
}
