/*
 * Puts the worker and the last unfilled tile on chosen sides and checks which arrow appears.
 */
using Sitework.Levels.SoilFilling;

namespace Sitework.Levels.Tests;

public sealed class SoilFillingTests
{
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    [InlineData(true, false)]
    public void TheLastTileGetsAnArrowWhenTheWorkerIsOnItsSide(bool tileIsRight, bool workerIsRight)
    {
        using var game = new TestGame();
        game.Open(new SoilFillingScene());
        var worker = Scenes.FindComponent<ShortcutCharacterControll>()!;
        var last = worker.zeminn.First(tile => tile.right == tileIsRight);
        worker.Node.LocalPosition = new(workerIsRight ? 3.4f : -3.4f, 0, 0);
        game.Step(3);

        // Exactly one tile keeps the flag, which makes it the last one left.
        foreach (var tile in worker.zeminn) tile.IsOnce = tile == last;
        worker.FinishValue = 1;
        game.Run(0.75f);

        Assert.Equal(tileIsRight && workerIsRight, worker.sagArrow.Active);
        Assert.Equal(!tileIsRight && !workerIsRight, worker.solArrow.Active);
        // The position is checked in the mixed case too, where neither arrow is shown: the arrow
        // of the tile's side is still moved to the tile.
        Near.Equal(last.Node.Position, (tileIsRight ? worker.sagArrow : worker.solArrow).Position);
    }
}
