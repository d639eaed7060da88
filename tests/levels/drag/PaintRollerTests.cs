using Sitework.Art;
using Sitework.Levels.PaintRoller;

namespace Sitework.Levels.Tests;

public sealed class PaintRollerTests
{
    /// <summary>
    /// Through every stroke the wall and the roller are in the picture, clear of the header and the banner, and the
    /// decorator's hands are on the pole. Once the roller is back in its tray he keeps one hand on it and raises the
    /// other.
    /// </summary>
    [Fact]
    public void TheWallTheRollerAndTheHandsOnItStayInThePictureThroughEveryStroke()
    {
        using var game = new TestGame();
        var manager = game.OpenAndFind<RuloManager>(new PaintRollerScene(), afterFrames: 1);
        var roller = manager.Node.GetInChildren<Roller>()!;
        var job = PaintRollerModels.Job;
        for (var stroke = 0; stroke < job.Count; stroke++)
        {
            game.RunUntil(() => manager.anim.GetFloat(RuloManager.Speed) == 0, withinSeconds: 5);
            game.Press(new(500, 1300));
            for (var step = 0; step < 7; step++)
            {
                game.MoveTo(new(500, 1300 - (step + 1) * 100), frames: 10);
                AssertInPicture(manager, roller.Node.Position);
            }
            game.Release();
            Assert.Equal(stroke + 1, roller.Strokes, 0.2f);
        }

        game.Run(1);
        Assert.Equal(job.Count, roller.Strokes);
        AssertInPicture(manager, roller.Node.Position, bothHandsOn: false);
        var holds = manager.Node.AllInChildren<HandHold>().ToArray();
        var let = Assert.Single(holds, hold => hold.Weight == 0);
        Assert.Single(holds, hold => hold.Weight == 1);
        Assert.True(let.Arm.End.Position.Y > let.Arm.Upper.Position.Y, "His free hand should be raised.");
        (float X, float Y)[] corners = [(-1, job.Top), (1, job.Top), (-1, job.Bottom), (1, job.Bottom)];
        foreach (var (x, y) in corners)
            InPicture.Clear(new(x * job.HalfWidth, y, 0));
    }

    private static void AssertInPicture(RuloManager manager, Vector3 axle, bool bothHandsOn = true)
    {
        InPicture.Clear(axle);
        foreach (var hold in manager.Node.AllInChildren<HandHold>())
        {
            if (hold.Weight != 1)
            {
                Assert.False(bothHandsOn, $"His {hold.Side} hand has let go of the pole.");
                continue;
            }
            var gap = hold.Arm.End.Position.DistanceTo(hold.Grip.Position);
            Assert.True(gap < 0.1f, $"His {hold.Side} hand is {gap} from the pole.");
        }
    }
}
