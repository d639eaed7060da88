/*
 * Moves the claw by writing node positions and calls SwitchButtonMode in place of a finger on the
 * button, so the test decides exactly what lies under the claw at each press.
 */
using Sitework.Levels.BlockClaw;

namespace Sitework.Levels.Tests;

/// <summary>What the routes of the block claw do not reach.</summary>
public sealed class BlockClawTests : IDisposable
{
    private readonly TestGame game = new();

    private static TouchController Cabin => TouchController.tc;

    public void Dispose() => game.Dispose();

    [Fact]
    public void APressAwayFromTheBlocksGrabsTheNextOneMet()
    {
        var manager = game.OpenAndFind<BlokKiskac>(new BlockClawScene(), afterFrames: 3);
        manager.SwitchButtonMode();
        game.RunUntil(() => !manager.tutorial);
        manager.SwitchButtonMode();
        // The first switch serves the tutorial; this second one is the press under test, and
        // picked staying false shows that it caught nothing.
        game.Step(3);
        Assert.False(manager.picked);

        manager.vinc.Position = manager.obj2Pos.Position + Vector3.Up * 3;
        game.RunUntil(() => manager.duvar2glow, withinSeconds: 3);
        manager.vinc.Position = manager.placement1Pos.Position + Vector3.Up * 5;
        game.Step(3);

        Assert.False(Cabin.buttonactive);
    }
}
