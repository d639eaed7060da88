/*
 * Checks that the sliding puzzle can be solved from anywhere, and that swipes, hint and camera
 * behave. The constructor opens the real scene, and the tests share its manager through Manager.
 * Explore walks the level's own slide rule as a graph, without moving the worker, and supplies the
 * stops for the reachability and camera tests. The other tests drive real input and read the
 * worker's cell.
 */
using Sitework.Levels.TileSlideWall;

namespace Sitework.Levels.Tests;

public sealed class TileSlideWallTests : IDisposable
{
    private static readonly Vector2 Middle = Screen.Size / 2;

    private readonly TestGame game = new();

    public TileSlideWallTests()
    {
        game.Open(new TileSlideWallScene());
        game.Step(2);
    }

    private static GameManager_Stack Manager => GameManager_Stack.gm;

    public void Dispose() => game.Dispose();

    [Fact]
    public void FromEveryStopEveryTileAndTheFinishCanBeReached()
    {
        var tiles = Scenes.FindComponents<Collider>().Where(tile => tile.Node.Layer == playerCTRL_Stack.TileLayer)
            .Select(tile => CellOf(tile.Node)).ToHashSet();
        var finish = CellOf(Scenes.Find(playerCTRL_Stack.FinishName)!);

        // Cells go into a set, so two tiles on one cell would make this count fall short.
        Assert.Equal(Manager.maxStackCount, tiles.Count);
        foreach (var stop in Explore(CellOf(Manager.player)).Stops)
        {
            var (stops, crossed) = Explore(stop);
            // The finish must be a stopping place, while a tile only has to be crossed. Repeating
            // the search from each stop proves that no slide leads into a dead end.
            Assert.Contains(finish, stops);
            Assert.Superset(tiles, crossed);
        }
    }

    /// <summary>
    /// The worker starts at X 3. A drag of 200 by 100 is straight enough and slides to 6; 200 by
    /// 130 is too slanted; straight up is closed from here; a drag of zero is a tap.
    /// </summary>
    [Theory]
    [InlineData(200, 100, 6)]
    [InlineData(200, 130, 3)]
    [InlineData(0, 200, 3)]
    [InlineData(0, 0, 3)]
    public void OnlyASwipeAlongAnOpenWayMoves(float right, float up, int endsAtX)
    {
        game.Press(Middle);
        game.MoveTo(Middle + new Vector2(right, up));
        game.Release();
        game.Run(0.5f);

        Assert.Equal(((endsAtX, 0), true), (CellOf(Manager.player), Manager.canmove));
        // The counter equals the cells crossed: from 3 to 6 gives 3.
        Assert.Equal($"{endsAtX - 3} / 39", Manager.totalText.Text);
    }

    [Fact]
    public void ATapThatBeganWhileSwipesWereOffIsNoSwipe()
    {
        game.Click(Middle);
        Manager.stop = true;
        // Measured from the earlier click at Middle, this release would be a swipe of 300 to the
        // right, along an open way. Staying at X 3 shows that the old start is not used.
        game.Press(Middle + Vector2.UnitX * 300);
        Manager.stop = false;
        game.Release();
        game.Run(0.5f);

        Assert.Equal((3, 0), CellOf(Manager.player));
    }

    [Fact]
    public void TheHintTurnsToAWayThatIsOpen()
    {
        var hand = Assert.Single(Scenes.FindComponents<SlideHint>()).Hand;
        game.Type(Key.D);
        // Waiting for the hand to go first matters, since the next wait would otherwise end at
        // once on the hand still showing.
        game.RunUntil(() => !hand.Node.Active);
        game.RunUntil(() => hand.Node.Active);
        game.Run(1.1f);

        var stroke = hand.Node.Find("Glove")!.LocalPosition;
        Assert.InRange(stroke.X, -1, 1);
        Assert.True(stroke.Y > 200);
    }

    [Fact]
    public void TheTrailingViewKeepsTheWorkerWholeAtEveryStop()
    {
        const float Height = 1.9f;
        foreach (var (x, z) in Explore(CellOf(Manager.player)).Stops)
        {
            // The worker is placed directly, and the camera then gets 1.5 seconds to catch up
            // before feet and head are measured.
            Manager.player.Position = new(x, 0, z);
            game.Run(1.5f);

            foreach (var point in (Vector3[])[Manager.player.Position, Manager.player.Position + Vector3.Up * Height])
                InPicture.Clear(point, margin: 60);
        }
    }

    private static (int X, int Z) CellOf(Node node) =>
        ((int)MathF.Round(node.Position.X), (int)MathF.Round(node.Position.Z));

    /// <summary>Where any number of slides from a cell can stop, and what they can cross.</summary>
    private static (List<(int X, int Z)> Stops, HashSet<(int X, int Z)> Crossed) Explore((int X, int Z) start)
    {
        var (stops, crossed) = (new List<(int X, int Z)> { start }, new HashSet<(int X, int Z)>());
        // The list is also the queue: stops found in the body are visited later by the same loop,
        // which a foreach would not allow.
        for (var i = 0; i < stops.Count; i++)
        {
            (Manager.currentX, Manager.currentZ) = stops[i];
            foreach (var way in (string[])["forward", "back", "left", "right"])
            {
                // A negative index in either place means there is no slide that way.
                if (Manager.FindLastIndex(way) is not [>= 0 and var x, >= 0 and var z]) continue;

                // Walks cell by cell to the end of the slide: from (3, 0) to (6, 0) it adds (4,
                // 0), (5, 0) and (6, 0), but not the starting cell.
                for (var at = stops[i]; at != (x, z);)
                    crossed.Add(at = (at.X + Math.Sign(x - at.X), at.Z + Math.Sign(z - at.Z)));
                // Only new stops are queued, which is what ends the search.
                if (!stops.Contains((x, z))) stops.Add((x, z));
            }
        }

        return (stops, crossed);
    }
}
