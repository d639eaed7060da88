namespace TovoGames.Framework.Common;

public static class TextureExtensions
{
    /// <summary>
    /// Stacks <paramref name="first"/> on <paramref name="second"/>, centred. The two overlap by one row.
    /// </summary>
    public static void CombineTextures(this Texture combined, Texture first, Texture second)
    {
        var width = Math.Max(first.Width, second.Width);
        Paste(second, bottom: 0);
        Paste(first, bottom: second.Height - 1);
        combined.Apply();

        void Paste(Texture picture, int bottom)
        {
            var left = (width - picture.Width) / 2;
            for (var y = 0; y < picture.Height; y++)
            {
                for (var x = 0; x < picture.Width; x++) combined.SetPixel(left + x, bottom + y, picture.GetPixel(x, y));
            }
        }
    }
}
