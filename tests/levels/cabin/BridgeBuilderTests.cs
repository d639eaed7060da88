/*
 * Calls CatiyiBirakma and moves nodes directly instead of working the cabin's controls. One test
 * releases at a spot that was already used and expects the claw to stay at its height; the other
 * releases a part near its marker and counts placements and failures.
 */
using Sitework.Levels.BridgeBuilder;
using TGM;

namespace Sitework.Levels.Tests;

/// <summary>What the routes of the bridge builder do not reach.</summary>
public sealed class BridgeBuilderTests : IDisposable
{
    private readonly TestGame game = new();

    private static TouchController Cabin => TouchController.tc;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AnEmptiedSpotDoesNotSinkTheBridgeClaw()
    {
        var claw = game.OpenAndFind<BridgeKıskac>(new BridgeBuilderScene(), afterFrames: 3);
        var spot = claw.cube.Position;
        game.RunUntil(() => !BridgeGM.bridgeGM.firstTour);

        claw.cube.Position = spot;
        game.Step(3);
        claw.CatiyiBirakma();
        game.Run(3);

        Assert.Equal(spot, claw.cube.Position);
        Assert.True(Cabin.joystickactive);
    }

    [Theory]
    [InlineData(0.95f, true)]
    [InlineData(1.05f, false)]
    public void APartLetGoBesideItsMarkerIsThrownAndFailsTheLevelOnce(float miss, bool isPlaced)
    {
        Prefs.SetInt(BridgeGM.CounterKey, 1);
        var claw = game.OpenAndFind<BridgeKıskac>(new BridgeBuilderScene(), afterFrames: 3);
        claw.CatiyiBirakma();
        game.RunUntil(() => Cabin.joystickactive);

        // The marker is moved, not the claw: 0.95 to the side still counts as placed and 1.05 does
        // not.
        claw.SuccessPutpos.Position = claw.cube.Position + Vector3.Right * miss;
        var (part, fails) = (claw.currentParca!, 0);
        void CountFail() => fails++;
        // The event belongs to the type, so a handler left on it would outlive this test.
        TG_EventHandler.OnLevelFail += CountFail;
        claw.CatiyiBirakma();
        game.Run(0.2f);
        var failsBeforeTheJawsOpen = fails;
        // After a miss the release is called again 0.2 seconds later, and the count must still end
        // at one.
        if (!isPlaced) claw.CatiyiBirakma();
        game.Run(1);
        TG_EventHandler.OnLevelFail -= CountFail;

        Assert.Equal(isPlaced ? (1, 0, 0) : (0, 0, 1), (claw.partCounter, failsBeforeTheJawsOpen, fails));
        Assert.True(part.Position.Y < claw.cube.Position.Y - 5);
    }
}
