/*
 * Scrapes plaster by handing the spud to WorkOver, which goes on while pieces are tagged as on the
 * wall and the game has not ended.
 */
using Sitework.Levels.PlasterScraping;

namespace Sitework.Playtest;

internal sealed class PlasterScrapingPlayer : PlaneDragPlayer
{
    public override Route[] Routes =>
    [
        new("won", Outcome.Won, PlayOn)
        {
            // One piece that comes to rest outside this band of heights fails the route.
            Shows = () => Scenes.FindTagged(PlasterSpud.FallenTag) is { Count: > 150 } fallen
                && fallen.TrueForAll(piece => piece.Position.Y is > 1 and < 2.2f),
        },
    ];

    public override (float Seconds, float Height) Logo => (6.8f, 1000);

    protected override float WallDepth => -0.53f;

    public override void PlayOn()
    {
        var manager = Find<PlasterGM>();
        Hand.Wait(1);
        var scraper = manager.spudController.spud!;
        WorkOver(scraper, () => Scenes.FindTagged(PlasterSpud.OnWallTag), () => !manager.isGameEnd);
    }
}
