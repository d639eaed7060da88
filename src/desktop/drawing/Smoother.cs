namespace Sitework.Desktop;

/// <summary>Draws a picture over the bound one with the stair steps of its edges smoothed.</summary>
internal sealed class Smoother : IDisposable
{
    private readonly Shader shader = new("smooth.vert", "smooth.frag");
    private readonly VertexBuffer<Vector2> cover;

    public Smoother(DrawCounter counter)
    {
        cover = new VertexBuffer<Vector2>(counter, new VertexField(2));
        cover.Load([new(-1, -1), new(-1, 3), new(3, -1)]);
    }

    public void Draw(uint picture, int width, int height)
    {
        Gl.Disable(Gl.DepthTest);
        Gl.Disable(Gl.Blend);
        Gl.Disable(Gl.CullFace);
        shader.Use();
        shader.Set("scene", 0);
        shader.Set("texel", new Vector2(1f / width, 1f / height));
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableTexture(picture);
        cover.Draw(0, 3);
        Rlgl.DisableTexture();
    }

    public void Dispose()
    {
        shader.Dispose();
        cover.Dispose();
    }
}
