/*
 * Checks drag steering on a small stage of its own: a touch panel, a walker and a hint.
 * OpenSteering builds them, and the tests drag from the screen's centre and read the walker's turn
 * and velocity. The walker starts at a yaw of 30, which the expected numbers depend on.
 */
using Sitework.Engine.UI;

namespace Sitework.Levels.Tests;

public sealed class DragSteeringTests
{
    [Theory]
    [InlineData(0, 200, 0)]
    [InlineData(200, 0, 90)]
    [InlineData(0, -200, 180)]
    [InlineData(-200, 0, -90)]
    [InlineData(0, 0, 30)]
    public void TheWalkerTurnsTowardTheDragAndStopsAtTheRelease(float right, float up, float heading)
    {
        using var game = new TestGame();
        var walker = game.Open(OpenSteering).myPlayer;
        game.Step();
        game.Press(Screen.Center);
        game.MoveTo(Screen.Center + new Vector2(right, up));
        // The widest turn is from 30 to 180, which takes one second at 150 degrees a second; a
        // drag of zero leaves the yaw at 30.
        game.Run(1.1f);
        Near.Equal(Quaternion.FromEuler(0, heading, 0), walker.Node.Rotation);
        // A speed of 120 comes out as 2 units a second.
        Near.Equal(walker.Node.Forward * 2, walker.rb.Velocity, tolerance: 0.05f);

        game.Release();
        Near.Equal(Vector3.Zero, walker.rb.Velocity);
        walker.rb.UsesGravity = true;
        game.Run(0.5f);
        // The release must stop the walker once and not go on holding it still, or gravity could
        // not build up this fall.
        Assert.True(walker.rb.Velocity.Y < -4);
    }

    [Fact]
    public void TheTurnKeepsToItsRateAndThePanelHintReturnsAfterTheRelease()
    {
        using var game = new TestGame();
        var panel = game.Open(OpenSteering);
        game.Step();
        game.Press(Screen.Center);
        game.MoveTo(Screen.Center - new Vector2(0, 200), frames: 30);
        // Thirty frames are half a second, so the turn has covered 75 of its 150 degrees.
        Assert.Equal(30 + 75, panel.myPlayer.Node.Euler.Y, tolerance: 0.5f);
        game.Release();
        Assert.Equal(1.3f, game.RunUntil(() => panel.Tutorial.Active), tolerance: 0.04f);
    }

    private static Panel OpenSteering()
    {
        var walker = new Node("Walker").Turned(yaw: 30).With(new Body { UsesGravity = false }, new SphereCollider());
        return TouchPanel.Create(Canvas.Create("Input").Node).Node
            .Add(new Panel { myPlayer = walker.Add(new Walker { speed = 120 }), Tutorial = new Node("Hint") });
    }

    private sealed class Panel : HintedDragSteering<Walker>;

    private sealed class Walker : SteeredWalker
    {
        protected override float TurnRate => 150;
    }
}
