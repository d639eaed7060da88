/*
 * Puts cranes and parts straight into positions that ordinary play through the bridge, block and
 * magnet levels leaves out, then checks how the level reacts. Open loads a level scene and returns
 * the component that runs it; the tests then move nodes, call its methods or drag the lever. xUnit
 * builds the class anew for each case, so each has its own game.
 */
using Sitework.Art;
using Sitework.Levels.BlockClaw;
using Sitework.Levels.BridgeBuilder;
using Sitework.Levels.MagnetConstruct;
using TGM;

namespace Sitework.Levels.Tests;

/// <summary>What the routes of the bridge, block and magnet levels do not reach.</summary>
public sealed class CraneLevelTests : IDisposable
{
    private readonly TestGame game = new();

    private static TouchController Cabin => TouchController.tc;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AnEmptiedSpotDoesNotSinkTheBridgeClaw()
    {
        var claw = Open<BridgeKıskac>(new BridgeBuilderScene());
        var spot = claw.cube.Position;
        game.RunUntil(() => !BridgeGM.bridgeGM.firstTour);

        // The claw is put back where it began, now that the first tour is over. Pressing there
        // must neither move it nor take the stick away.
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
        var claw = Open<BridgeKıskac>(new BridgeBuilderScene());
        claw.CatiyiBirakma();
        game.RunUntil(() => Cabin.joystickactive);

        // The marker is moved beside the claw, not the claw to the marker. At 0.95 the part counts
        // as placed and at 1.05 it does not, so the reach lies between the two.
        claw.SuccessPutpos.Position = claw.cube.Position + Vector3.Right * miss;
        // The part is kept from before the release, so its fall can be followed once the claw has
        // let go.
        var (part, fails) = (claw.currentParca!, 0);
        void CountFail() => fails++;
        TG_EventHandler.OnLevelFail += CountFail;
        claw.CatiyiBirakma();
        game.Run(0.2f);
        var failsBeforeTheJawsOpen = fails;
        // A second press during the throw must not fail the level again. The fail is not yet
        // raised after 0.2 s and comes once by the end.
        if (!isPlaced) claw.CatiyiBirakma();
        game.Run(1);
        // The event is static, so a handler left on it would outlive this test.
        TG_EventHandler.OnLevelFail -= CountFail;

        Assert.Equal(isPlaced ? (1, 0, 0) : (0, 0, 1), (claw.partCounter, failsBeforeTheJawsOpen, fails));
        Assert.True(part.Position.Y < claw.cube.Position.Y - 5);
    }

    [Fact]
    public void APressAwayFromTheBlocksGrabsTheNextOneMet()
    {
        var manager = Open<BlokKiskac>(new BlockClawScene());
        manager.SwitchButtonMode();
        game.RunUntil(() => !manager.tutorial);
        manager.SwitchButtonMode();
        game.Step(3);
        Assert.False(manager.picked);

        manager.vinc.Position = manager.obj2Pos.Position + Vector3.Up * 3;
        // No further press is made: the earlier one, which met no block, takes hold as soon as the
        // claw comes near this one.
        game.RunUntil(() => manager.duvar2glow, withinSeconds: 3);
        manager.vinc.Position = manager.placement1Pos.Position + Vector3.Up * 5;
        game.Step(3);

        Assert.False(Cabin.buttonactive);
    }

    [Fact]
    public void AStoreyIsNotTakenOutOfTurnAndRidesUpOverTheOthers()
    {
        var unit = Open<ControlUnit>(new MagnetConstructScene());
        var (first, second) = (unit.destinations[0].Node, unit.destinations[1].Node);
        unit.vinc.Position = second.Children[0].Position + Vector3.Up;
        game.Run(1.5f);
        // Hovering over the second storey for 1.5 s takes nothing, because the first has not had
        // its turn.
        Assert.True(unit.checkable);

        unit.vinc.Position = first.Children[0].Position + Vector3.Up;
        game.Run(2.5f);
        // The crane now carries the first storey over the second, and dragging the lever must not
        // push one through the other: it ends at most 0.6 above the other's top.
        unit.vinc.Position = second.Position.WithY(12);
        var lever = Camera.Main.WorldToScreen(Cabin.chooseColliders[2].Position).XY;
        game.Press(lever);
        game.MoveTo(lever - Vector2.UnitY * 130, frames: 5);
        game.Run(3);

        Assert.InRange(first.Position.Y - second.Require<Collider>().Bounds.Max.Y, 0, 0.6f);
    }

    [Fact]
    public void TheIdleHintForTheStickGivesWayToTheLeverOverAStorey()
    {
        var unit = Open<ControlUnit>(new MagnetConstructScene());
        // With the lesson off, the hand found after six idle seconds is the idle hint, not the
        // tutorial's own.
        unit.showTutorial = false;
        game.Run(6);
        Assert.Single(Scenes.FindComponents<HintHand>());
        Assert.False(Tutorial.instance.hand.IsActiveInScene);

        unit.vinc.Position += Vector3.Right * 4;
        game.Step(3);

        // Over a storey only the tutorial's hand is left, so the two hints are not shown together.
        Assert.Equal(Tutorial.instance.hand, Assert.Single(Scenes.FindComponents<HintHand>()).Node);
    }

    private T Open<T>(Scene scene) where T : Component
    {
        game.Open(scene);
        // The first steps let the scene's components start before a test touches them.
        game.Step(3);
        return Scenes.FindComponent<T>()!;
    }
}
