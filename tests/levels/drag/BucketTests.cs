/*
 * Checks the bucket level's timeline drivers on a bare timeline instead of the full scene. One
 * driver runs or freezes the game through the global Time.Scale, another moves the timeline with
 * the finger, and a third blinks an object. The tests call the mode methods directly, where order
 * matters, and move the finger between the calls.
 */
using Sitework.Levels.Bucket;

namespace Sitework.Levels.Tests;

/// <summary>What the bucket's drivers do that a straight win does not show.</summary>
public sealed class BucketTests : IDisposable
{
    private static readonly Vector2 Middle = new(500, 900), Up = Vector2.UnitY;

    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheBucketRunsWhileTheFingerStaysAboveItsStartAndStopsBelowIt()
    {
        var manager = game.Open(() =>
        {
            var timeline = NewTimeline();
            return timeline.Node.Add(new TarkoTimelineManage
            {
                director = timeline,
                kolAnimator = timeline.Node.Add(new Animator()),
                swipeUpObj = new Node("Up"),
                swipeDownObj = new Node("Down"),
                swipeDown = false,
                times = [],
                timelist = [0, 9],
            });
        });
        manager.ManuelMode();
        game.Press(Middle);
        game.MoveTo(Middle + Up * 100);
        game.Run(2);
        Assert.InRange(Time.Scale, 0.99f, 1);

        game.MoveTo(Middle);
        // Back at its starting point the finger no longer counts as above it, and time stops.
        Assert.Equal(0, Time.Scale);

        // Disabling the driver has to give the global scale back, or everything else would stay
        // frozen.
        manager.Enabled = false;
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void TarkoKovaScrubsOnlyUpwardAndItsGateWorksOnceUntilAutoMode()
    {
        var kova = game.Open(() => NewTimeline().Node.Add(new TarkoKova { sensivity = 1, triggerTimes = [2] }));
        game.Run(1);
        kova.ManuelMode();
        var heldAt = kova.time;
        game.Press(Middle);
        game.MoveTo(Middle - Up * 50, frames: 10);
        // Dragging down must leave the timeline exactly where manual mode took it over.
        Assert.Equal(heldAt, kova.director.Time);

        game.MoveTo(Middle + Up * 600, frames: 20);
        // The long upward drag passes the trigger at 2, which is marked as spent and ends manual
        // control.
        Assert.Equal((TriggerTimes.Spent, false), (kova.triggerTimes[0], kova.director.IsManual));

        kova.SwipeMode();
        game.MoveTo(Middle + Up * 585);
        Assert.True(kova.director.IsManual);

        game.MoveTo(Middle + Up * 570);
        kova.SwipeMode();
        // After another move and a second SwipeMode call the timeline is not manual. Only the
        // AutoMode call below lets SwipeMode take effect again.
        Assert.False(kova.director.IsManual);

        kova.AutoMode();
        kova.SwipeMode();
        Assert.True(kova.director.IsManual);
    }

    [Fact]
    public void TarkoToggleSwitchesItsObjectOffForOneFrame()
    {
        var toggle = game.Open(() => new Node("Signals").Add(new TarkoToggle { obj = new Node("Arm") }));
        toggle.SwipeToggle();
        Assert.False(toggle.obj.Active);

        game.Step();
        Assert.True(toggle.obj.Active);
    }

    /// <summary>
    /// Ten seconds leave room for the times the tests use, 2 and 9.
    /// </summary>
    private static Timeline NewTimeline() => new Node("Cut-scene").Add(new Timeline { Duration = 10 });
}
