/*
 * Saves pictures at planned moments of a run and gathers them, scaled down, on one sheet. Follow
 * hooks into the run's steps, and each due time leads to one Take, which writes a numbered file
 * and fills the next cell. The sheet is written only in Dispose, so the roll must be disposed
 * after the run.
 */
using Sitework.Desktop;
using SkiaSharp;

namespace Sitework.Playtest;

/// <summary>
/// Full-size pictures of a route from its start to its panel, and a contact sheet of them that shows the finger.
/// </summary>
internal sealed class PictureRoll(Studio studio, string pathStart, float routeSeconds, int count) : IDisposable
{
    private const int Columns = 6, CellWidth = 324, CellHeight = 576;
    private const float FirstAt = 0.2f;

    /// <summary>
    /// With a count of 6 and a route of 10 seconds, four times run evenly from 0.2 to 10, then come
    /// 11.2 and the moment just before the aftermath ends. The spread divides by count - 3, so it
    /// needs a count of at least four.
    /// </summary>
    private readonly Queue<float> times = new(
    [
        .. Enumerable.Range(0, count - 2).Select(i => Maths.Lerp(FirstAt, routeSeconds, i / (count - 3f))),
        routeSeconds + 1.2f,
        routeSeconds + RouteRun.Aftermath - 0.1f,
    ]);

    /// <summary>
    /// The rows are rounded up: 13 pictures make (13 + 5) / 6 = 3 rows.
    /// </summary>
    private readonly SKBitmap sheet = new(Columns * CellWidth, (count + Columns - 1) / Columns * CellHeight);
    private int taken;

    public static SKImage ToImage(Picture picture) =>
        SKImage.FromPixelCopy(new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Opaque),
            picture.Pixels);

    public static void Save(SKImage image, string path, SKEncodedImageFormat format)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var data = image.Encode(format, quality: 88);
        File.WriteAllBytes(path, data.ToArray());
    }

    public void Follow(Playthrough run) => run.Stepped += () =>
    {
        // At most one picture is taken a step; a second one that is already due waits for the next
        // step.
        if (run.LevelName == "" || !times.TryPeek(out var due) || run.Seconds < due) return;

        times.Dequeue();
        Take(run);
    };

    public void Dispose()
    {
        using var image = SKImage.FromBitmap(sheet);
        Save(image, $"{pathStart}.png", SKEncodedImageFormat.Png);
        sheet.Dispose();
    }

    private void Take(Playthrough run)
    {
        using var image = ToImage(studio.TakePicture(run.Game));
        Save(image, $"{pathStart}-{taken + 1:00}.png", SKEncodedImageFormat.Png);

        using var canvas = new SKCanvas(sheet);
        using var font = new SKFont { Size = 22 };
        using var ink = new SKPaint { Color = SKColors.Magenta, IsAntialias = true };
        using var paper = new SKPaint { Color = SKColors.White };
        // The counter still holds the number of earlier pictures here and goes up only with the
        // label below, so the seventh picture lands in column 0 of row 1.
        var cell = SKRect.Create(taken % Columns * CellWidth, taken / Columns * CellHeight,
            CellWidth - 2, CellHeight - 2);
        canvas.ClipRect(cell);
        canvas.DrawImage(image, cell, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        canvas.DrawRect(cell.Left, cell.Bottom - 30, 125, 30, paper);
        canvas.DrawText($"{++taken}: {run.Seconds:F1} s", cell.Left + 6, cell.Bottom - 8, SKTextAlign.Left, font, ink);

        // Hand positions count up from the bottom, so the height is taken off the cell's lower
        // edge.
        var finger = run.Hand.Position / Screen.Size;
        if (run.Hand.IsDown)
            canvas.DrawCircle(cell.Left + finger.X * cell.Width, cell.Bottom - finger.Y * cell.Height, 8, ink);
    }
}
