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
        var middle = floors.Single(floor => floor.ustKat is { ustKat: null });
        Assert.Equal(Scenes.FindComponents<Chunk>().Count, floors.Sum(floor => floor.parcalar.Count));
        var most = (int)(0.85f * middle.parcalar.Count);

        middle.parcalar[..most].ForEach(chunk => chunk.broke = true);
        game.Run(3);
        Assert.Equal(0, crane.katCount);

        middle.parcalar[most].broke = true;
        game.RunUntil(() => middle.isBroken, withinSeconds: 2);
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
            game.MoveTo(lever + Vector2.UnitY * drag);
            game.Run(3);
            Assert.InRange(crane.wbPivot.Position.Y, height - 0.2f, height + 0.2f);
        }
    }

    [Fact]
    public void RubbleComesOutOfTheCornersAndBackOverTheWall()
    {
        var pieces = Open<DebrisLevel>(new DebrisLoaderScene()).debrisesToPicked;
        Vector3[] traps = [new(-9.2f, 0.5f, -15.2f), new(9.2f, 0.5f, -15.2f), new(9.3f, 0.5f, 8), new(18, 0.5f, 0)];
        for (var i = 0; i < traps.Length; i++) pieces[i].Position = traps[i];

        game.Run(5);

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
            game.Run(0.6f);
        }
        Assert.True(level.isGameEnd);
    }

    [Theory]
    [InlineData("esya", false)]
    [InlineData("esya (1)", true)]
    public void OnlyItemsFallIntoTheHole(string name, bool stays)
    {
        var hole = Open<HoleControllere>(new HoleScene());
        var body = new Node(name).At(hole.Node.Position).With(new SphereCollider()).Add(new Body { IsKinematic = true });
        game.Step(2);
        Assert.Equal(stays, body.IsKinematic);
    }

    private T Open<T>(Scene scene) where T : class
    {
        game.Open(scene);
        game.Run(0.5f);
        return Scenes.FindComponent<T>()!;
    }
}
