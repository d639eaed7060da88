/*
 * Checks edge cases of the loader level in its real scene: pit edges, the rising marker, the drag
 * panel, stray rubble and the end of the game. Each test opens the scene through OpenAndFind,
 * which gives it 30 frames and returns the component to work with. Objects are then placed
 * directly into the awkward situation.
 */
using Sitework.Levels.DebrisLoader;

namespace Sitework.Levels.Tests;

/// <summary>What the routes of the loader do not reach.</summary>
public sealed class DebrisLoaderTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ALoaderThatComesAtASlantStaysOffThePits()
    {
        var loader = game.OpenAndFind<DebrisPickMachine>(new DebrisLoaderScene(), afterFrames: 30).Node.At(-6, 0, 7)
            .Turned(65);
        var edge = Scenes.FindComponent<DebrisPit>()!.pitMesh.Bounds.Min.Z;
        game.Press(Screen.Center);
        for (var frame = 1; frame <= 70; frame++)
        {
            game.MoveTo(Screen.Center + new Vector2(4, 2) * frame);
            // Checked on each of the 70 frames, because a brief crossing of the edge would not
            // show in the final position.
            Assert.True(loader.Position.Z < edge - 1.5f, $"{loader.Position}");
        }
        // Starting from X -6, this proves that the loader slid along the pits and did not just
        // stop.
        Assert.True(loader.Position.X > 0);
    }

    [Fact]
    public void ThePlusOneRisesAndClosesEachTimeItIsShown()
    {
        game.OpenAndFind<DebrisLevel>(new DebrisLoaderScene(), afterFrames: 30);
        var marker = new Node("Plus one").Hidden().With(new DebrisOnePlus());
        foreach (var height in (float[])[5, 10])
        {
            marker.Active = true;
            game.RunUntil(() => !marker.Active, withinSeconds: 1);
            // The marker rises about 5 each time from where it is, so the second showing ends near
            // 10.
            Assert.InRange(marker.Position.Y, height - 0.7f, height + 0.7f);
        }
    }

    [Fact]
    public void TheDragPanelMeasuresFromWhereTheFingerLastRested()
    {
        var panel = game.OpenAndFind<DebrisPickTouchController>(new DebrisLoaderScene(), afterFrames: 30);
        game.Press(Screen.Center);
        game.MoveTo(Screen.Center + new Vector2(200, 0), frames: 4);
        // A short rest ends the movement and makes the resting point the new origin. The next drag
        // then reads as straight up; from the first press it would be slanted.
        game.Run(0.1f);
        Assert.False(panel.movable);

        game.MoveTo(Screen.Center + new Vector2(200, 128));
        Assert.Equal((Vector2.UnitY, true), (panel.direction, panel.movable));

        game.Release();
        Assert.Equal(Vector2.Zero, panel.direction);
    }

    [Fact]
    public void RubbleComesOutOfTheCornersAndBackOverTheWall()
    {
        var pieces = game.OpenAndFind<DebrisLevel>(new DebrisLoaderScene(), afterFrames: 30).debrisesToPicked;
        // Three pieces start in corners and the fourth far out to the side, beyond the wall.
        Vector3[] traps = [new(-7.2f, 0.5f, -13.2f), new(7.2f, 0.5f, -13.2f), new(7.3f, 0.5f, 8), new(18, 0.5f, 0)];
        for (var i = 0; i < traps.Length; i++) pieces[i].Position = traps[i];

        game.Run(5);

        Assert.All(pieces,
            piece => Assert.True(piece.Position is { X: > -6.5f and < 6.5f, Z: > -6 }, $"{piece.Position}"));
    }

    [Fact]
    public void OnePitAloneCanTakeAllTheRubble()
    {
        var level = game.OpenAndFind<DBPitLevel>(new DebrisLoaderScene(), afterFrames: 30);
        // Spare pieces are left out: the game must end without them, but not before the last of
        // the others is handled.
        foreach (var piece in level.debrisesToPicked[..^DebrisLevel.Spare])
        {
            Assert.False(level.isGameEnd);
            level.debrisPickPlace.HandleWithDebris(piece.Require<Debris>());
            game.Run(0.6f);
        }
        Assert.True(level.isGameEnd);
    }
}
