/*
 * Checks how elapsed time becomes game frames and how pointer events are shared out among them.
 * FramePacer.Advance turns a slice of time into the number of frames due, while PointerTrail
 * collects positions, presses and releases. Run feeds the trail and then steps the game, once a
 * frame, so the game sees the pointer state meant for that frame.
 */
namespace Sitework.Desktop.Tests;

public sealed class FrameLoopTests
{
    /// <summary>
    /// At 2 turns a second a turn is worth 30 frames but yields only 20, a third of a second, so 20
    /// turns make 400 frames instead of 600.
    /// </summary>
    [Theory]
    [InlineData(60, 60, 600, 600)]
    [InlineData(144, 60, 600, 600)]
    [InlineData(144, -1, 600, 600)]
    [InlineData(25, 60, 600, 250)]
    [InlineData(1000, 30, 600, 300)]
    [InlineData(5, 60, 600, 50)]
    [InlineData(2, 60, 400, 20)]
    public void TenSecondsRunAtTheRightSpeedUntilAPictureTakesOverAThirdOfASecond(
        int turnsPerSecond, int pictureRate, int frames, int pictures)
    {
        var pacer = new FramePacer();

        var turns = Enumerable.Range(0, 10 * turnsPerSecond)
            .Select(_ => pacer.Advance(1.0 / turnsPerSecond, pictureRate)).ToList();

        Assert.InRange(turns.Sum(), frames - 2, frames);
        Assert.InRange(turns.Count(due => due > 0), pictures - 1, pictures);
    }

    [Fact]
    public void ADragWithinOnePictureIsSpreadBetweenItsPressAndItsRelease()
    {
        using var game = new TestGame();
        var trail = new PointerTrail { Position = new Vector2(-500, 0) };
        trail.SetButton(down: true, new Vector2(100, 0));
        trail.SetButton(down: false, new Vector2(-100, 0));

        // Press and release keep their own end points and the frame between is halfway, at 0. The
        // current position, -500, waits for the next picture.
        Assert.Equal([(true, 100), (true, 0), (true, -100), (false, -100)], Run(game, trail, frames: 4));
        Assert.Equal([(false, -300), (false, -500)], Run(game, trail, frames: 2));
    }

    [Fact]
    public void AClickShorterThanAFrameCountsAndOneOnTheBarsDoesNot()
    {
        using var game = new TestGame();
        var box = new Letterbox(new Vector2(1000, 960));
        var trail = new PointerTrail();
        foreach (var pixel in (Vector2[])[new(100, 0), new(500, 240)])
        {
            trail.SetButton(down: true, box.ToScreen(pixel));
            trail.SetButton(down: false, box.ToScreen(pixel));
        }

        // The first pixel lies on a side bar. The second fits a 1080 by 1920 screen shown at half
        // size: (500 - 230) * 2 = 540 and (960 - 240) * 2 = 1440.
        Assert.Equal([(true, 540)], Run(game, trail, frames: 1));
        Assert.Equal(1440, Pointer.Position.Y);
        Assert.Equal([(false, 540)], Run(game, trail, frames: 1));
    }

    private static List<(bool Held, float X)> Run(TestGame game, PointerTrail trail, int frames)
    {
        var seen = new List<(bool, float)>();
        // Counts down to 1, so Feed is told how many frames are left, this one included.
        for (var left = frames; left > 0; left--)
        {
            trail.Feed(game.Game.Input, left);
            game.Step();
            seen.Add((Pointer.IsHeld, Pointer.Position.X));
        }
        return seen;
    }
}
