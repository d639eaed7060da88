namespace Sitework.Desktop;

/// <summary>Draws a picture over the bound one with the stair steps of its edges smoothed.</summary>
internal sealed class Smoother : IDisposable
{
    private readonly Shader filter = new("smooth.vert", "smooth.frag");
    private readonly Shader marker = new("smooth.vert", "smooth.frag", "MARK");
    private readonly VertexBuffer<Vector2> cover;

    public Smoother(DrawCounter counter)
    {
        cover = new VertexBuffer<Vector2>(counter, new VertexField(2));
        cover.Load([new(-1, -1), new(-1, 3), new(3, -1)]);
    }

    /// <param name="picture">The texture to smooth.</param>
    /// <param name="width">Its width in pixels, as that of the bound picture.</param>
    /// <param name="height">Its height.</param>
    /// <param name="inDepth">
    /// Whether the bound picture has a depth of its own, one sample a pixel, that may be overwritten. The picture is
    /// then copied with its edges marked in the depth first, and the filter runs on the edges alone, a fraction of
    /// the work.
    /// </param>
    public void Draw(uint picture, int width, int height, bool inDepth)
    {
        Gl.Disable(Gl.Blend);
        Gl.Disable(Gl.CullFace);
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableTexture(picture);
        if (inDepth)
        {
            Gl.Enable(Gl.DepthTest);
            Rlgl.EnableDepthMask();
            Gl.Clear(Gl.DepthBit);
            Cover(marker, width, height);

            // The cover lies at half depth: it passes where the edges were marked 1, and not where 0.
            Rlgl.DisableDepthMask();
        }
        else Gl.Disable(Gl.DepthTest);
        Cover(filter, width, height);
        Rlgl.EnableDepthMask();
        Gl.Disable(Gl.DepthTest);
        Rlgl.DisableTexture();
    }

    public void Dispose()
    {
        filter.Dispose();
        marker.Dispose();
        cover.Dispose();
    }

    private void Cover(Shader shader, int width, int height)
    {
        shader.Use();
        shader.Set("scene", 0);
        shader.Set("texel", new Vector2(1f / width, 1f / height));
        cover.Draw(0, 3);
    }
}
