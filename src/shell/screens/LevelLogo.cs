using SkiaSharp;

namespace Sitework.Shell;

/// <summary>A level's picture with round corners. Its file is read only when it is drawn.</summary>
internal static class LevelLogo
{
    private const float Side = 480;
    private const float CornerRadius = 42;

    /// <summary>A hard hat stands in for a picture that is not there.</summary>
    public static Sprite Of(TG_LevelSetCreator level)
    {
        var path = Path.Combine(Game.Current.Options.AssetFolder, level.logo);
        return File.Exists(path) ? new Sprite(Side, Side, canvas => Paint(canvas, path)) : Icons.HardHat;
    }

    private static void Paint(SKCanvas canvas, string path)
    {
        using var picture = SKImage.FromEncodedData(path);
        if (picture is null) return;

        using var outline = new SKRoundRect(SKRect.Create(Side, Side), CornerRadius);
        canvas.ClipRoundRect(outline, antialias: true);
        canvas.DrawImage(picture, outline.Rect, new SKSamplingOptions(SKCubicResampler.Mitchell));
    }
}
