/*
 * Drives the paint controller through its change from one cart to the other and times how long the
 * painter stays off.
 */
using Sitework.Levels.PaintMachine;

namespace Sitework.Levels.Tests;

/// <summary>What the routes of the paint machine do not reach.</summary>
public sealed class PaintMachineTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ThePrototypeChangesCartsAfterTheKeyAndLeavesAGap()
    {
        var rig = game.Open(() => new Node("First").With(OnRail(speed: 1)).Add(new PaintController
        {
            newPath = new Node("Second").With(OnRail(speed: 0)),
            mover = new Node("Mover"),
            painter = new Node("Painter").Add(new TexturePainter()),
        }));
        game.Run(2);
        Assert.True(rig.painter.Enabled);

        // The key moves the mover to the second path within a step, while the painter comes back
        // only about 3.05 seconds later, which makes the gap in the paint.
        game.Type(Key.Space);
        game.Step();
        Assert.Same(rig.newPath, rig.mover.Parent);
        Assert.Equal(3.05f, game.RunUntil(() => rig.painter.Enabled), 0.1f);

        static Cart OnRail(float speed) =>
            new() { Rail = new Spline([Vector3.Zero, Vector3.Forward * 9]), Speed = speed };
    }
}
