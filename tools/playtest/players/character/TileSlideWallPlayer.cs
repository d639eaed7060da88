/*
 * Slides through a maze to collect tiles and bring them to the wall. Each turn waits until the
 * manager allows a move, then Maze.FirstSlide works out the next swipe from the current cell and
 * the goals. PlayOn goes for tiles while there are enabled ones and for the finish after that.
 * VisitTwice makes for the finish alone first, so the wall has to be completed on a later visit.
 */
using Sitework.Levels.TileSlideWall;

namespace Sitework.Playtest;

internal sealed class TileSlideWallPlayer : Player
{
    private const float SwipeLength = 260;

    private static readonly Vector2 Grip = new(540, 700);

    public override Route[] Routes => [new("won", Outcome.Won, VisitTwice) { Shows = IsWallWhole }];

    public override (float Seconds, float Height) Logo => (22.85f, 900);

    private static GameManager_Stack Manager => GameManager_Stack.gm;

    private static DuvarOrucu Wall => Find<DuvarOrucu>();

    private static Vector2 Finish => Scenes.Find(playerCTRL_Stack.FinishName)!.Position.XZ;

    public override void PlayOn()
    {
        while (true)
        {
            AwaitTurn();
            var tiles = Scenes.FindComponents<Collider>()
                .Where(tile => tile.Enabled && tile.Node.Layer == playerCTRL_Stack.TileLayer)
                .Select(tile => tile.Node.Position.XZ).ToArray();
            SwipeToward(tiles.Length > 0 ? tiles : [Finish]);
        }
    }

    /// <summary>
    /// A brick that is still growing or wears another material than the wall's normal one fails the
    /// check.
    /// </summary>
    private static bool IsWallWhole() => Wall.orguList.TrueForAll(brick =>
        brick.LocalScale == Vector3.One && brick.Require<MeshRenderer>().Material == Wall.normal);

    private void AwaitTurn() => Hand.WaitUntil(() => Manager.canmove && !Manager.stop);

    private void SwipeToward(Vector2[] goals) =>
        Hand.Swipe(Grip, Grip + Maze.FirstSlide(new(Manager.currentX, Manager.currentZ), goals) * SwipeLength);

    private void VisitTwice()
    {
        Hand.Wait(1);
        while (Wall.mIndex == 0)
        {
            SwipeToward([Finish]);
            // Waiting after the swipe lets the slide end before mIndex is read again.
            AwaitTurn();
        }

        Expect(Wall.mIndex == Manager.totalStackCount && Wall.mIndex < Manager.maxStackCount, "the wall is part built");
        PlayOn();
    }
}
