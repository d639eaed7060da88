/*
 * Plays the helmet test by tapping one of two helmets, and judges the result by how high the
 * tester's head ends up. Both routes run the same PlayOn and expect a win; what parts them is
 * NeedsLuck, which names the helmet whose Reply has to be true for that route.
 */
using Sitework.Engine.UI;
using Sitework.Levels.HelmetTest;

namespace Sitework.Playtest;

internal sealed class HelmetTestPlayer : Player
{
    public override Route[] Routes =>
    [
        new("helmet-holds", Outcome.Won, PlayOn)
        {
            NeedsLuck = () => Manager.Sturdy.Reply,
            Shows = () => HeadHeight > 1.2f,
        },
        new("helmet-shatters", Outcome.Won, PlayOn)
        {
            NeedsLuck = () => Manager.Flimsy.Reply,
            Shows = () => HeadHeight < 0.8f,
        },
    ];

    public override (float Seconds, float Height) Logo => (1.2f, 960);

    private static Robustnessmanager Manager => Robustnessmanager.ix;

    private static float HeadHeight => Manager.testerMan.Find(Skeleton.Head)!.Position.Y;

    public override void PlayOn()
    {
        Hand.Wait(1.2f);
        if (Manager.Tutorial) Hand.Tap(Seen(Manager.Kask2));
        Hand.WaitUntil(() => Manager.Isonce || Manager.IsLeave);
        Hand.Wait(0.6f);
        Hand.Tap(Screen.Center);
        Hand.WaitUntil(() => Manager.questionPanel.Active);
        Hand.Wait(1);
        // Sturdy is tapped when its Reply is true and Flimsy in the other case, without a look at
        // Flimsy.Reply.
        Hand.Tap((Manager.Sturdy.Reply ? Manager.Sturdy : Manager.Flimsy).Node.Rect.ScreenCenter);
    }
}
