/*
 * Checks one frame of the follow camera: from the origin toward (12, 24, 0), a twelfth of the way
 * is (1, 2, 0).
 */
namespace Sitework.Levels.Tests;

public sealed class ShortcutCameraFollowTests
{
    [Fact]
    public void TheFollowCameraClosesATwelfthOfTheGapEachFrame()
    {
        using var game = new TestGame();
        var target = new Node("Target").At(12, 0, 0);
        var camera = new Node("Camera").With(new ShortcutCameraFollow { Target = target, Distance = new(0, 24, 0) });
        game.Step();
        Near.Equal(new Vector3(1, 2, 0), camera.Position);
    }
}
