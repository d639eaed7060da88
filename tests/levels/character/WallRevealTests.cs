/*
 * Builds a five-brick wall and checks that input reveals it two bricks at a time, lowest first.
 */
using Sitework.Levels.WallReveal;

namespace Sitework.Levels.Tests;

public sealed class WallRevealTests
{
    [Fact]
    public void BricksComeInPairsFromTheBottomAndAnOddLastOneAlone()
    {
        using var game = new TestGame();
        var builder = game.Open(() =>
        {
            var wall = new Node("Wall");
            foreach (var height in (float[])[2, 0, 1, 0, 1]) wall.Child("Brick", Vector3.Up * height);
            return wall.Add(new BrickSort { brickParent = wall, cameraTransform = new Node("Camera") });
        });

        game.Click(Screen.Center);
        game.Run(1);
        // A single click shows the two bricks at height 0, which are the second and fourth
        // children.
        Assert.Equal([false, true, false, true, false], builder.brickParent.Children.Select(brick => brick.Active));

        game.Press(Screen.Center);
        game.Run(2);
        Assert.All(builder.brickParent.Children, brick => Assert.True(brick.Active));
        // The camera ends at the height of the last brick, 2.
        Assert.Equal(2, builder.cameraTransform.Position.Y);
    }
}
