/*
 * Checks the touch logger on its own, then plays the pipe level joint by joint, setting the
 * sliders' values in place of a finger. The play-through has a fixed order: wait for the pipe to
 * give the player control, wait for the hand on the joint's slider, read its caption, then turn
 * the slider and wait for the joint to be counted.
 */
using Sitework.Art;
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

        // Clears the log before stepping, so that lines from the presses and drags before do not
        // count. It hands back the live list, which the next call empties, so each result is
        // checked at once.
        List<string> NextFrameLogs()
        {
            game.Logged.Clear();
            game.Step();
            return game.Logged;
        }
    }

    [Fact]
    public void EachJointsHintSaysWhatToDoAboveEverySliderOfItsPipe()
    {
        using var game = new TestGame();
        var level = game.OpenAndFind<PipeLevel>(new PipeFittingScene(), afterFrames: 2);
        var said = new List<string>();
        foreach (var pipe in level.pipes.Select(node => node.Require<Pipe>()))
        {
            game.RunUntil(() => pipe.isControlOnPlayer, withinSeconds: 20);
            // Sliders that are switched off are left out, so that slider k belongs to joint k.
            var sliders = pipe.fpm.sliders.Where(slider => slider.Node.Active).ToList();
            foreach (var (k, joint) in pipe.pipeJoints.Index())
            {
                HintHand? Hand() => Scenes.FindComponents<HintHand>().Find(hand => hand.Node.Parent == sliders[k].Node);
                game.RunUntil(() => Hand() is not null, withinSeconds: 3);
                game.Step();
                var caption = Hand()!.Caption;
                var (middle, half) = (caption.Node.Position.Y, caption.TextSize.Y / 2);
                foreach (var rect in sliders.Select(slider => slider.Node.Require<Rect>()))
                {
                    // A turned slider can have its corners swapped in height, hence the Min and
                    // Max. The caption passes if it is wholly above or wholly below.
                    var (one, other) = (rect.ScreenPoint(Vector2.Zero).Y, rect.ScreenPoint(Vector2.One).Y);
                    Assert.True(middle + half < MathF.Min(one, other) || middle - half > MathF.Max(one, other),
                        $"A slider hides '{caption.Text}'");
                }
                said.Add(caption.Text);

                sliders[k].Value = joint.Sign * Pipe.SetAngle;
                // Either the count passing k or the pipe taking back control ends the wait; for
                // the first joint, k = 0, the count has to reach 1.
                game.RunUntil(() => pipe.finishCount > k || !pipe.isControlOnPlayer, withinSeconds: 1);
            }
        }
        Assert.Equal(["Match the red pipe", "Bend each joint to match", "Now joint 2"], said);
    }
}
