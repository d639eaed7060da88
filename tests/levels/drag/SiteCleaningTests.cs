/*
 * Checks how a run of the cleaning level ends, and whether worker, machine, bag and bar are well
 * placed in the picture. Each test opens the scene and lets 2.5 seconds pass before it takes the
 * worker or the machine from the static TouchCleanOv.ix. Steering is a drag up from (540, 700)
 * with a sideways part, and the finger stays down while the views on the way are checked. The end
 * is brought on by calling SpeedFinish, not by cleaning.
 */
using Sitework.Art;
using Sitework.Engine.UI;
using Sitework.Levels.SiteCleaning;

namespace Sitework.Levels.Tests;

public sealed class SiteCleaningTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WhicheverEndComesFirstRulesOutTheOther(bool winsFirst)
    {
        using var game = new TestGame();
        game.Open(new SiteCleaningScene());
        game.Run(2.5f);
        var (worker, machine) = (TouchCleanOv.ix.myPlayer, TouchCleanOv.ix.myMachine);

        // SpeedFinish is called again after the obstacle in both cases. Won first, the obstacle
        // must leave the animator running and the second call must not add a win, so the count is
        // 1; lost first, the call comes too late and the count stays 0.
        if (winsFirst) machine.SpeedFinish();
        new Node("Obstacle").At(worker.Node.Position).OnLayer(CleanCharr.ObstacleLayer)
            .Add(new SphereCollider { IsTrigger = true });
        game.Step(3);
        machine.SpeedFinish();

        Assert.Equal(winsFirst, worker.Node.Require<Animator>().Enabled);
        Assert.Equal(winsFirst ? 1 : 0, Prefs.GetInt(CleanMachine.WinsKey));
    }

    /// <summary>
    /// Turned either way, further than the trail winds, he keeps his machine in view; and the last view finds him
    /// wherever he stops.
    /// </summary>
    [Theory]
    [InlineData(-220)]
    [InlineData(0)]
    [InlineData(220)]
    public void TheCleanerAndHisMachineStayInThePicture(float sideways)
    {
        using var game = new TestGame();
        game.Open(new SiteCleaningScene());
        game.Run(2.5f);
        var (worker, machine) = (TouchCleanOv.ix.myPlayer.Node, TouchCleanOv.ix.myMachine);
        // The top edge of the hint's caption, which replaces the banner as the limit passed to
        // InPicture.Clear while he drives.
        var hint = TouchCleanOv.ix.Tutorial.Require<HintHand>().Caption.Rect.ScreenPoint(Anchor.TopLeft).Y;

        game.Press(new(540, 700));
        game.MoveTo(new(540 + sideways, 1000), frames: 10);
        for (var check = 0; check < 10; check++, game.Step(6)) AssertInPicture(worker, machine, nozzles: true, hint);
        machine.SpeedFinish();
        game.Release();
        game.Run(2.6f);
        AssertInPicture(worker, machine, nozzles: false);
    }

    [Fact]
    public void TheBarSitsBelowTheHeader()
    {
        using var game = new TestGame();
        game.Open(new SiteCleaningScene());
        game.Run(2.5f);
        var bar = TouchCleanOv.ix.myMachine.BarPanel.Require<Rect>();
        // Screen heights count up from the bottom, so the header's lower edge is the screen's
        // height less Header.
        Assert.True(bar.ScreenPoint(Anchor.TopLeft).Y < Screen.Size.Y - InPicture.Header);
    }

    /// <summary>However he turns, the full bag hangs beside the way ahead of his machine, not over it.</summary>
    [Theory]
    [InlineData(-200)]
    [InlineData(0)]
    [InlineData(200)]
    public void TheFullBagLeavesTheWayAheadInView(float sideways)
    {
        using var game = new TestGame();
        game.Open(new SiteCleaningScene());
        game.Run(2.5f);
        var machine = TouchCleanOv.ix.myMachine;
        machine.BlensShape.SetBlendWeight(0, CleanMachine.FullBag);
        game.Press(new(540, 700));
        game.MoveTo(new(540 + sideways, 1000), frames: 10);
        game.Run(1);

        var bag = machine.BlensShape.Node;
        // The full bag's middle and the rim of its widest part, in its own space.
        var (middle, rim) = (bag.ToWorld(Vector3.Down * 0.46f), bag.ToWorld(new Vector3(0.39f, -0.46f, 0)));
        var seenMiddle = Camera.Main.WorldToScreen(middle).XY;
        // The bag's size as seen, taken from two projected points, so the berth asked for grows as
        // the bag comes nearer the camera.
        var radius = Vector2.Distance(seenMiddle, Camera.Main.WorldToScreen(rim).XY);
        // Five points, from 3 to 7 ahead of the machine; each has to lie outside the bag's rim by
        // a tenth of its radius.
        for (var ahead = 3f; ahead <= 7; ahead++)
        {
            var way = Camera.Main.WorldToScreen(machine.Node.ToWorld(new(0, 0, ahead))).XY;
            Assert.True(Vector2.Distance(way, seenMiddle) > radius * 1.1f, $"The bag hides the way {ahead} ahead.");
        }
    }

    private static void AssertInPicture(Node worker, CleanMachine machine, bool nozzles, float above = InPicture.Banner)
    {
        // The ends of the nozzle, at the front of the machine.
        const float Nozzle = 0.75f, Ahead = 2.05f;
        // Feet, head and a point low on the bag; ToWorld turns the last two with their nodes, so
        // the check fits whatever way he is heading.
        List<Vector3> points =
            [worker.Position, worker.ToWorld(Vector3.Up * 1.9f), machine.BlensShape.Node.ToWorld(Vector3.Down * 0.4f)];
        if (nozzles)
        {
            points.AddRange(
                [machine.Node.ToWorld(new(-Nozzle, 0.1f, Ahead)), machine.Node.ToWorld(new(Nozzle, 0.1f, Ahead))]);
        }
        foreach (var point in points) InPicture.Clear(point, above);
    }
}
