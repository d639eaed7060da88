/*
 * Plays a cutscene that stops for swipes. PlaySection waits until the manager gives control with
 * time at a standstill, drags the way swipeDown tells, and holds until control is taken back.
 * PlayOn repeats this without end, while the other route does so only until the director's time
 * reaches Choreography.Drained.
 */
using Sitework.Levels.Bucket;

namespace Sitework.Playtest;

internal sealed class BucketPlayer : Player
{
    public override Route[] Routes =>
    [
        new("won", Outcome.Won, PlayOn) { Shows = PoolIsFull },
        new("held-through-the-shake", Outcome.Won, HoldThroughTheShake) { Shows = PoolIsFull },
    ];

    public override (float Seconds, float Height) Logo => (7.6f, 930);

    private static TarkoTimelineManage Manager => Find<TarkoTimelineManage>();

    public override void PlayOn()
    {
        Hand.Release();
        while (true) PlaySection();
    }

    private static bool PoolIsFull() => Find<PoolWater>().Filled > 0.99f && Time.Scale == 1;

    private void HoldThroughTheShake()
    {
        var manager = Manager;
        while (manager.director.Time < Choreography.Drained) PlaySection();
        Hand.Press(new(800, 400));
        // This is never true, so the finger stays down until the route is ended from outside.
        Hand.WaitUntil(() => false);
    }

    private void PlaySection()
    {
        var manager = Manager;
        Hand.WaitUntil(() => manager.onControl && Time.Scale == 0);
        Hand.Wait(0.3f);
        Hand.Press(new(800, 600));
        Hand.MoveTo(new(800, manager.swipeDown ? 300 : 950), speed: 900);
        Hand.WaitUntil(() => !manager.onControl, atMostSeconds: 3);
        Hand.Release();
    }
}
