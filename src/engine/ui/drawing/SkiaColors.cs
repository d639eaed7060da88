using SkiaSharp;

namespace Sitework.Engine.UI;

public static class SkiaColors
{
    extension(Color color)
    {
        /// <summary>The colour as a sprite's paint takes it.</summary>
        public SKColor ToSkia() => (SKColor)new SKColorF(color.R, color.G, color.B, color.A).Clamp();
    }
}
