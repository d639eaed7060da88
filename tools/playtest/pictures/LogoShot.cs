/*
 * Plays a level's first route and saves one square WebP picture of it, taken at the first step
 * that reaches the player's logo moment. Take hangs a handler on the run's Stepped event, and Bare
 * draws the game with its overlays switched off for just that picture. A run that ends before the
 * moment keeps its result but gains a complaint.
 */
using Sitework.Desktop;
using SkiaSharp;

namespace Sitework.Playtest;

/// <summary>Takes a level's logo: a square still from its first route, without the interface.</summary>
internal static class LogoShot
{
    private const int Size = 540;

    public static Result Take(string scene, string folder)
    {
        using var studio = new Studio();
        var (player, isTaken) = (Player.Of(scene), false);
        var result = RouteRun.Play(scene, player.Routes[0].Name, seed: 1, run => run.Stepped += () =>
        {
            if (isTaken || run.LevelName == "" || run.Seconds < player.Logo.Seconds) return;

            isTaken = true;
            using var whole = PictureRoll.ToImage(Bare(studio, run.Game));
            // The logo's height counts up from the bottom of the screen while picture rows count
            // down, hence the flip. The clamp keeps the square inside the picture.
            var top = (int)Maths.Clamp((1 - player.Logo.Height / Screen.Height) * whole.Height - Size / 2, 0,
                whole.Height - Size);
            using var square = whole.Subset(SKRectI.Create(0, top, Size, Size));
            PictureRoll.Save(square, Path.Combine(folder, scene + ".webp"), SKEncodedImageFormat.Webp);
        });
        return isTaken ? result : result with { Complaint = "The route was over before the logo's moment." };
    }

    private static Picture Bare(Studio studio, Game game)
    {
        var overlays = game.Drawables.Overlays.ToArray();
        foreach (var overlay in overlays) overlay.Enabled = false;
        var picture = studio.TakePicture(game, Size);
        foreach (var overlay in overlays) overlay.Enabled = true;
        return picture;
    }
}
