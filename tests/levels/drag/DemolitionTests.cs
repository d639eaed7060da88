/*
 * Checks limits in three demolition levels: when a floor collapses, how far the crane's lever and
 * probe go, where loader and rubble may be, and what the hole takes. Each test opens a real scene
 * through Open, which lets it run for half a second and returns the component to drive. The tests
 * then set fields or place objects directly, so they reach the borderline state without playing up
 * to it.
 */
using Sitework.Levels.DebrisLoader;
using Sitework.Levels.Hole;
using Sitework.Levels.WreckingBall;

namespace Sitework.Levels.Tests;

/// <summary>
/// The limits and dead ends of the wrecking ball, the loader and the hole, which their routes do not reach.
/// </summary>
public sealed class DemolitionTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AFloorFallsPastItsShareOfBrokenChunksThoughNothingMoves()
    {
        var crane = Open<WreckingBallControl>(new WreckingBallScene());
        var floors = Scenes.FindComponents<Kat>();
        // Picks the floor whose upper neighbour has none above it, so exactly one floor rests on
        // it.
        var middle = floors.Single(floor => floor.ustKat is { ustKat: null });
        // The totals agree only if the floors' lists together account for as many chunks as the
        // scene holds.
        Assert.Equal(Scenes.FindComponents<Chunk>().Count, floors.Sum(floor => floor.parcalar.Count));
        // The largest count that must not bring the floor down, rounded toward zero: of 20 chunks,
        // 17 may break and the next one is too many.
        var most = (int)(0.85f * middle.parcalar.Count);

        middle.parcalar[..most].ForEach(chunk => chunk.broke = true);
        game.Run(3);
        Assert.Equal(0, crane.katCount);

        middle.parcalar[most].broke = true;
        game.RunUntil(() => middle.isBroken, withinSeconds: 2);
        // Breaking one floor counts for two, yet the building as a whole is not yet destructed.
        Assert.Equal((2, false), (crane.katCount, crane.isDestructed));
    }

    [Fact]
    public void TheLeverStopsAtEitherEndAndComesBack()
    {
        var crane = Open<WreckingBallControl>(new WreckingBallScene());
        var lever = Camera.Main.WorldToScreen(crane.upDownTouch.Position).XY;
        game.Press(lever);
        foreach (var (drag, height) in new[] { (-100, 40), (100, 60), (-100, 40) })
        {
            // Offsets are taken from the lever's first position, not added up. The third drag
            // repeats the first, which shows that the lever can return from its upper end.
            game.MoveTo(lever + Vector2.UnitY * drag);
            game.Run(3);
            Assert.InRange(crane.wbPivot.Position.Y, height - 0.2f, height + 0.2f);
        }
    }

    /// <summary>
    /// A side wall clears XMove and a front or back wall clears YMove. The last case puts the left
    /// wall on the right side, where it must not block anything.
    /// </summary>
    [Theory]
    [InlineData("LeftWall", -1, 0, 0, 1, 0)]
    [InlineData("RightWall", 1, 0, 0, 1, 1)]
    [InlineData("FrontWall", 0, 1, 1, 0, 0)]
    [InlineData("BackWall", 0, -1, 1, 0, 0)]
    [InlineData("LeftWall", 1, 0, 1, 1, 1)]
    public void TheProbeStopsOnlyAtTheWallOfThatSide(string name, int x, int z, int xMove, int yMove, int xLeft)
    {
        var crane = Open<WreckingBallControl>(new WreckingBallScene());
        // The wall stands 4 units from the pivot in the probed direction, and two frames pass
        // before the probe.
        new Node(name).At(crane.wbPivot.Position + new Vector3(x, 0, z) * 4).Add(new BoxCollider());
        game.Step(2);

        crane.direction = new(x, z);
        crane.RayAt();

        Assert.Equal((xMove, yMove, xLeft), (crane.XMove, crane.YMove, (int)crane.direction.X));
    }

    [Fact]
    public void ALoaderThatComesAtASlantStaysOffThePits()
    {
        // Starts short of the pits on a heading of 65, so that steering carries it toward the edge
        // at a slant.
        var loader = Open<DebrisPickMachine>(new DebrisLoaderScene()).Node.At(-6, 0, 7).Turned(65);
        var edge = Scenes.FindComponent<DebrisPit>()!.pitMesh.Bounds.Min.Z;
        game.Press(Screen.Center);
        for (var frame = 1; frame <= 70; frame++)
        {
            game.MoveTo(Screen.Center + new Vector2(4, 2) * frame);
            Assert.True(loader.Position.Z < edge - 1.5f, $"{loader.Position}");
        }
        Assert.True(loader.Position.X > 0);
    }

    [Fact]
    public void ThePlusOneRisesAndClosesEachTimeItIsShown()
    {
        Open<DebrisLevel>(new DebrisLoaderScene());
        var marker = new Node("Plus one").Hidden().With(new DebrisOnePlus());
        // The two heights show that the marker goes on from where it last closed.
        foreach (var height in (float[])[5, 10])
        {
            marker.Active = true;
            game.RunUntil(() => !marker.Active, withinSeconds: 1);
            Assert.InRange(marker.Position.Y, height - 0.7f, height + 0.7f);
        }
    }

    [Fact]
    public void TheDragPanelMeasuresFromWhereTheFingerLastRested()
    {
        var panel = Open<DebrisPickTouchController>(new DebrisLoaderScene());
        game.Press(Screen.Center);
        game.MoveTo(Screen.Center + new Vector2(200, 0), frames: 4);
        // The rest clears movable and moves the point from which the following drag is measured.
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
        var pieces = Open<DebrisLevel>(new DebrisLoaderScene()).debrisesToPicked;
        Vector3[] traps = [new(-9.2f, 0.5f, -15.2f), new(9.2f, 0.5f, -15.2f), new(9.3f, 0.5f, 8), new(18, 0.5f, 0)];
        for (var i = 0; i < traps.Length; i++) pieces[i].Position = traps[i];

        game.Run(5);

        // Z has only a lower limit here, since only the corners behind and the sides are under
        // test.
        Assert.All(pieces, piece => Assert.True(piece.Position is { X: > -8 and < 8, Z: > -6 }, $"{piece.Position}"));
    }

    [Fact]
    public void OnePitAloneCanTakeAllTheRubble()
    {
        var level = Open<DBPitLevel>(new DebrisLoaderScene());
        foreach (var piece in level.debrisesToPicked[..^DebrisLevel.Spare])
        {
            Assert.False(level.isGameEnd);
            level.debrisPickPlace.HandleWithDebris(piece.Require<Debris>());
            // Each piece gets 0.6 seconds before the end of the game is checked again.
            game.Run(0.6f);
        }
        Assert.True(level.isGameEnd);
    }

    /// <summary>
    /// The name must match in full: a body with a number added to its name stays kinematic over the
    /// hole.
    /// </summary>
    [Theory]
    [InlineData("esya", false)]
    [InlineData("esya (1)", true)]
    public void OnlyItemsFallIntoTheHole(string name, bool stays)
    {
        var hole = Open<HoleControllere>(new HoleScene());
        var body = new Node(name).At(hole.Node.Position).With(new SphereCollider())
            .Add(new Body { IsKinematic = true });
        game.Step(2);
        Assert.Equal(stays, body.IsKinematic);
    }

    private T Open<T>(Scene scene) where T : class
    {
        game.Open(scene);
        game.Run(0.5f);
        // A scene without the component gives null here despite the mark, and the test then fails
        // where it first uses it.
        return Scenes.FindComponent<T>()!;
    }
}
