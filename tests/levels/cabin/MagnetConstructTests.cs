/*
 * Sets the magnet over the storeys by writing the position of vinc, then lets time pass and reads
 * what was taken or which hint shows. Only the lowering in the first test goes through the cabin's
 * lever.
 */
using Sitework.Art;
using Sitework.Levels.MagnetConstruct;

namespace Sitework.Levels.Tests;

/// <summary>What the routes of the magnet level do not reach.</summary>
public sealed class MagnetConstructTests : IDisposable
{
    private readonly TestGame game = new();

    private static TouchController Cabin => TouchController.tc;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AStoreyIsNotTakenOutOfTurnAndRidesUpOverTheOthers()
    {
        var unit = game.OpenAndFind<ControlUnit>(new MagnetConstructScene(), afterFrames: 3);
        var (first, second) = (unit.destinations[0].Node, unit.destinations[1].Node);
        unit.vinc.Position = second.Children[0].Position + Vector3.Up;
        game.Run(1.5f);
        // After 1.5 seconds over the second storey the unit is still checkable, so that storey was
        // not taken before the first.
        Assert.True(unit.checkable);

        unit.vinc.Position = first.Children[0].Position + Vector3.Up;
        game.Run(2.5f);
        unit.vinc.Position = second.Position.WithY(12);
        var lever = Camera.Main.WorldToScreen(Cabin.chooseColliders[2].Position).XY;
        game.Press(lever);
        game.MoveTo(lever - Vector2.UnitY * 130, frames: 5);
        game.Run(3);

        // Though the lever is held down for three seconds, the carried storey must stop on top of
        // the other, not inside it.
        Assert.InRange(first.Position.Y - second.Require<Collider>().Bounds.Max.Y, 0, 0.6f);
    }

    [Fact]
    public void TheIdleHintForTheStickGivesWayToTheLeverOverAStorey()
    {
        var unit = game.OpenAndFind<ControlUnit>(new MagnetConstructScene(), afterFrames: 3);
        unit.showTutorial = false;
        game.Run(6);
        Assert.Single(Scenes.FindComponents<HintHand>());
        // The one hint now showing is not the tutorial's own hand; after the move it must be.
        Assert.False(Tutorial.instance.hand.IsActiveInScene);

        unit.vinc.Position += Vector3.Right * 4;
        game.Step(3);

        Assert.Equal(Tutorial.instance.hand, Assert.Single(Scenes.FindComponents<HintHand>()).Node);
    }
}
