/*
 * Checks how swipes drive a paused cut-scene: scrubbing in ManuelMode, the gate of SwipeMode, and
 * what a pause leaves behind. PausedBy plays a bare timeline until a signal at one second calls
 * the mode under test and Time.Scale drops to 0; the tests then swipe or call the control
 * directly. Time.Scale serves them as the sign of both the pause and its end.
 */
using Sitework.Levels.PlasteringCutscene;

namespace Sitework.Levels.Tests;

public sealed class PlasteringCutsceneTests : IDisposable
{
    private static readonly Vector2 Middle = new(500, 900);

    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void OnlyASwipeToTheRightScrubsAndItSpendsEveryTriggerThatItPasses()
    {
        var control = PausedBy(control => control.ManuelMode());
        game.Press(Middle);
        // Left and down at once: neither may count as a swipe, and the time may slip back by no
        // more than 0.05.
        game.MoveTo(new(100, 300), frames: 20);
        Assert.False(control.controlSwiped);
        Assert.InRange(control.time, control.controlTime - 0.05, control.controlTime);

        // One quick sweep crosses 1.4 and 1.41 together; both have to be marked Spent for
        // nextTrigger to move on to 9.
        game.MoveTo(new(1000, 300), frames: 2);
        Assert.Equal([TriggerTimes.Spent, TriggerTimes.Spent, 9], control.triggerTimes);
        Assert.Equal((9f, 1f), (control.nextTrigger, Time.Scale));
    }

    [Fact]
    public void AGateWantsANetSwipeDownAndWorksOnceUntilAutoMode()
    {
        var control = PausedBy(control => control.SwipeMode(0.1f));
        game.Press(Middle);
        game.MoveTo(Middle + new Vector2(0, 100), frames: 5);
        // From its highest point the finger has come down 115, but only 15 net of where it was
        // pressed, so the gate stays shut; 25 net opens it.
        game.MoveTo(Middle - new Vector2(0, 15), frames: 5);
        Assert.Equal(0, Time.Scale);

        game.MoveTo(Middle - new Vector2(0, 25));
        // This second call would pause again if the gate were not used up; AutoMode makes it ready
        // once more.
        control.SwipeMode(0.1f);
        Assert.Equal(1, Time.Scale);

        control.AutoMode();
        control.SwipeMode(0.1f);
        Assert.Equal(0, Time.Scale);
    }

    [Fact]
    public void LeavingInAPauseRestoresTheTimeScale()
    {
        PausedBy(control => control.ManuelMode()).Node.Active = false;
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void ToggleGivesTheAnimatorRootMotionForOneFrameEvenInAPause()
    {
        var control = PausedBy(control => control.ManuelMode());
        var animator = control.Node.Add(new Animator());
        control.Run(control.Toggle());
        Assert.True(animator.AddsRootMotion);

        // Time.Scale is 0 here, so the one frame cannot be measured in scaled game time.
        game.Step();
        Assert.False(animator.AddsRootMotion);
    }

    [Fact]
    public void PulsesComeOnlyWhileThePlayerDrivesAndHardenTowardTheTrigger()
    {
        var control = PausedBy(control => control.ManuelMode());
        game.Press(Middle);
        game.MoveTo(Middle - new Vector2(100, 0), frames: 20);
        game.Run(2);
        Assert.Empty(Pulses());

        // The finger is still left of where it was pressed, so it is the motion to the right that
        // counts, not the place. Moving 30 pixels over 150 frames is slow enough for each strength
        // to be logged before the trigger.
        game.MoveTo(Middle - new Vector2(70, 0), frames: 150);
        Assert.Equal(TriggerTimes.Spent, control.triggerTimes[0]);
        Assert.Equal(["Soft", "Medium", "Hard"], Pulses().Distinct());

        IEnumerable<string> Pulses() => game.Logged.Where(line => line is "Soft" or "Medium" or "Hard");
    }

    /// <summary>
    /// The triggers lie after the pause at 1, so none has been passed when a test starts to swipe.
    /// </summary>
    private Siva_Control PausedBy(Action<Siva_Control> signal)
    {
        var control = game.Open(() => new Node("Cut-scene").With(new Timeline { Duration = 10 }).Add(new Siva_Control
        {
            swipeDown = new Node("Down"),
            swipeRight = new Node("Right"),
            sensivity = 1,
            triggerTimes = [1.4, 1.41, 9],
        }));
        control.Node.Require<Timeline>().Signal(1, () => signal(control));
        game.RunUntil(() => Time.Scale == 0);
        return control;
    }
}
