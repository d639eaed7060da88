namespace Sitework.Engine;

/// <summary>
/// A picture that scripts can write. Pixel (0, 0) and texture coordinate (0, 0) are at the bottom left. Writes show
/// after <see cref="Apply"/>.
/// </summary>
public sealed class Texture(int width, int height)
{
    public int Width { get; } = width;

    public int Height { get; } = height;

    /// <summary>Four bytes a pixel (sRGB red, green, blue and straight alpha), the bottom row first.</summary>
    public byte[] Pixels { get; } = new byte[width * height * 4];

    /// <summary>Whether coordinates outside [0, 1] tile the picture; by default its edge is stretched.</summary>
    public bool Repeats { get; init; }

    /// <summary>Raised by <see cref="Apply"/>, so that the renderer knows when to upload.</summary>
    public int Version { get; private set; }

    public Color GetPixel(int x, int y)
    {
        var at = (y * Width + x) * 4;
        return Color.FromVector(new Vector4(Pixels[at], Pixels[at + 1], Pixels[at + 2], Pixels[at + 3]) / 255);
    }

    /// <summary>A pixel outside the picture is ignored.</summary>
    public void SetPixel(int x, int y, Color color)
    {
        if (x < 0 || y < 0 || x >= Width || y >= Height) return;

        var bytes = Vector4.Clamp(color.ToVector(), Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        for (var channel = 0; channel < 4; channel++) Pixels[(y * Width + x) * 4 + channel] = (byte)bytes[channel];
    }

    public void Fill(Color color) => Fill(0, 0, Width, Height, color);

    /// <summary>Fills a rectangle from its bottom left pixel, as far as it lies in the picture.</summary>
    public void Fill(int left, int bottom, int width, int height, Color color)
    {
        for (var y = bottom; y < bottom + height; y++)
        {
            for (var x = left; x < left + width; x++) SetPixel(x, y, color);
        }
    }

    public void Apply() => Version++;

    public Texture Clone()
    {
        var copy = new Texture(Width, Height) { Repeats = Repeats };
        Pixels.CopyTo(copy.Pixels, 0);
        return copy;
    }
}
