/*
 * Drives the crane level through its public state: chunks are marked broken by hand, the lever is
 * dragged on screen, and the wall probe is called directly. Each test opens its own scene on the
 * shared TestGame field and lets 30 frames pass before it touches the crane.
 */
using Sitework.Levels.WreckingBall;

namespace Sitework.Levels.Tests;

/// <summary>What the routes of the wrecking ball do not reach.</summary>
public sealed class WreckingBallTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AFloorFallsPastItsShareOfBrokenChunksThoughNothingMoves()
    {
        var crane = game.OpenAndFind<WreckingBallControl>(new WreckingBallScene(), afterFrames: 30);
        var floors = Scenes.FindComponents<Kat>();
        // Picks the floor that has exactly one floor above it.
        var middle = floors.Single(floor => floor.ustKat is { ustKat: null });
        Assert.Equal(Scenes.FindComponents<Chunk>().Count, floors.Sum(floor => floor.parcalar.Count));
        // The largest whole number of chunks within the 85 % share. With 10 chunks the cast cuts
        // 8.5 to 8, so eight broken chunks hold and the ninth brings the floor down.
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
        var crane = game.OpenAndFind<WreckingBallControl>(new WreckingBallScene(), afterFrames: 30);
        var lever = Camera.Main.WorldToScreen(crane.upDownTouch.Position).XY;
        game.Press(lever);
        // Drags are measured from the pressed point, not from the last one, so the third row
        // travels 200 pixels back.
        foreach (var (drag, height) in new[] { (-100, 40), (100, 60), (-100, 40) })
        {
            game.MoveTo(lever + Vector2.UnitY * drag);
            game.Run(3);
            Assert.InRange(crane.wbPivot.Position.Y, height - 0.2f, height + 0.2f);
        }
    }

    [Theory]
    [InlineData("LeftWall", -1, 0, 0, 1, 0)]
    [InlineData("RightWall", 1, 0, 0, 1, 1)]
    [InlineData("FrontWall", 0, 1, 1, 0, 0)]
    [InlineData("BackWall", 0, -1, 1, 0, 0)]
    [InlineData("LeftWall", 1, 0, 1, 1, 1)]
    public void TheProbeStopsOnlyAtTheWallOfThatSide(string name, int x, int z, int xMove, int yMove, int xLeft)
    {
        var crane = game.OpenAndFind<WreckingBallControl>(new WreckingBallScene(), afterFrames: 30);
        // The wall stands 4 units from the pivot on the probed side. In the last row a LeftWall
        // stands on the right, and neither axis is stopped.
        new Node(name).At(crane.wbPivot.Position + new Vector3(x, 0, z) * 4).Add(new BoxCollider());
        game.Step(2);

        crane.direction = new(x, z);
        crane.RayAt();

        Assert.Equal((xMove, yMove, xLeft), (crane.XMove, crane.YMove, (int)crane.direction.X));
    }
}
