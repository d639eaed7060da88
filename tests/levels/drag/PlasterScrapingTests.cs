/*
 * Checks the plaster level's count of pieces, the settling of a fallen flake, and the limits of
 * the scraper. The first two tests build small scenes of their own. The last plays the real scene
 * and opens it twice, because SpudController.clicked is static and does not go with a scene by
 * itself.
 */
using Sitework.Levels.PlasterScraping;

namespace Sitework.Levels.Tests;

public sealed class PlasterScrapingTests
{
    private static readonly Vector2 Middle = new(540, 1000);

    /// <summary>
    /// Of five pieces, two holes leave 3; a hundred close all five and leave 0 rather than a
    /// negative count. The counter is added before the wall that makes the holes, so it has to put
    /// off its counting.
    /// </summary>
    [Theory]
    [InlineData(2, 3)]
    [InlineData(100, 0)]
    public void PiecesAreCountedAfterTheHolesAreMadeEvenIfThereAreTooFew(int holes, int left)
    {
        using var game = new TestGame();
        var level = game.Open(() =>
        {
            var variant = new Node("Variant");
            var counter = variant.Add(new PlasterLevel { plasterParent = variant.Child("Wall") });
            for (var i = 0; i < 5; i++) counter.plasterParent.Child("Piece");
            counter.plasterParent.Add(new PlasterWall { particleToClose = holes });
            return counter;
        });
        Assert.Equal((left, left),
            (level.targetPlasterCounter, level.plasterParent.Children.Count(piece => piece.Active)));
    }

    [Fact]
    public void AFallenFlakeIsHeldWhereItLiesOnlyOnceItHasLainStillAndFlatForAWhile()
    {
        using var game = new TestGame();
        var flake = game.Open(() =>
        {
            new Node("Ground").At(0, -0.5f, 0).Add(new BoxCollider { Size = new(10, 1, 10) });
            return new Node("Flake").At(0, 0.3f, 0).Turned(pitch: 90).Tagged(PlasterSpud.FallenTag)
                .With(new BoxCollider { Size = new(0.3f, 0.25f, 0.045f) }, new Body { Mass = 0.3f })
                .Add(new Flake { Spin = Vector3.Zero });
        });
        var body = flake.Node.Require<Body>();
        game.Run(1);
        Assert.False(body.IsKinematic);

        game.Run(2);
        Assert.True(body.IsKinematic);
        // The ground's top is at 0 and the flake lies on its face, so its middle rests at half its
        // thickness, 0.045 / 2 = 0.0225.
        Assert.Equal(0.0225f, flake.Node.Position.Y, 0.01f);
    }

    [Fact]
    public void TheScraperKeepsItsBoundsAndItsFacingAndIsNotHeldInTheNextLoad() => FreshStatics.Run(() =>
    {
        using var game = new TestGame();
        game.Open(new PlasterScrapingScene());
        var (manager, scraper) = (PlasterGM.Instance, PlasterGM.Instance.spudController.spud!);
        game.Press(Middle);
        game.MoveTo(new(1070, 1000), frames: 90);
        var facing = scraper.Rotation;
        game.Run(8);
        Assert.Equal(manager.right.Position.X, scraper.Position.X, 0.001f);
        Near.Equal(facing, scraper.Rotation, degrees: 2);

        manager.currentLevel.targetPlasterCounter = 21;
        manager.CountPlasters(19);
        Assert.False(manager.isGameEnd);
        manager.CountPlasters(20);
        game.Release();
        Assert.True(SpudController.clicked);

        // The release left clicked set, so this load has to clear it; the check just before makes
        // sure that there is something to clear.
        game.Open(new PlasterScrapingScene());
        Assert.False(SpudController.clicked);
    });
}
