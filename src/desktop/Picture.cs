using Raylib_cs;

namespace Sitework.Desktop;

/// <summary>A finished picture of the screen.</summary>
public sealed class Picture
{
    private const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

    internal Picture(int width, int height, byte[] pixels) => (Width, Height, Pixels) = (width, height, pixels);

    public int Width { get; }

    public int Height { get; }

    /// <summary>Red, green, blue and alpha bytes, the top row first.</summary>
    public byte[] Pixels { get; }

    /// <summary>The colour at a point given in <see cref="Screen"/> units.</summary>
    public Engine.Color At(Vector2 point)
    {
        var x = Math.Clamp((int)(point.X / Screen.Width * Width), 0, Width - 1);
        var y = Math.Clamp((int)((1 - point.Y / Screen.Height) * Height), 0, Height - 1);
        var pixel = Pixels.AsSpan((y * Width + x) * 4);
        return new Engine.Color(pixel[0] / 255f, pixel[1] / 255f, pixel[2] / 255f);
    }

    /// <summary>Writes a file whose name ends in ".png", making its folder if need be.</summary>
    /// <exception cref="IOException">It cannot be written.</exception>
    public unsafe void Save(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        fixed (byte* data = Pixels)
        {
            var image = new Image { Data = data, Width = Width, Height = Height, Mipmaps = 1, Format = Format };
            if (!Raylib.ExportImage(image, path)) throw new IOException($"Cannot write the picture {path}.");
        }
    }
}
