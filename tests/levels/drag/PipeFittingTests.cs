using Sitework.Engine.UI;
using Sitework.Levels.PipeFitting;

namespace Sitework.Levels.Tests;

public sealed class PipeFittingTests
{
    [Fact]
    public void FromTheFirstPressOnItLogsWhetherTheLastTouchWasDragged()
    {
        using var game = new TestGame();
        game.Open(() => TouchPanel.Create(Canvas.Create("Input").Node).Node.Add(new TouchPipe()));
        Assert.Empty(NextFrameLogs());

        game.Press(new(500, 900));
        Assert.Equal(["NOT DRAGG"], NextFrameLogs());

        game.MoveTo(new(800, 900), frames: 3);
        game.Release();
        Assert.Equal(["DRAGG"], NextFrameLogs());

        game.Press(new(500, 900));
        Assert.Equal(["NOT DRAGG"], NextFrameLogs());

        List<string> NextFrameLogs()
        {
            game.Logged.Clear();
            game.Step();
            return game.Logged;
        }
    }
}
