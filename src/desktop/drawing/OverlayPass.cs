/*
 * Gathers one overlay's vertices in a reused list, loads them into one buffer, and draws them run
 * by run in the list's order, blended, with no depth test or culling.
 */
namespace Sitework.Desktop;

/// <summary>Draws an <see cref="Overlay"/> flat over the picture.</summary>
internal sealed class OverlayPass(TextureCache textures, DrawCounter counter) : IDisposable
{
    private readonly Shader plain = new("overlay.vert", "flat.frag");
    private readonly Shader textured = new("overlay.vert", "flat.frag", "TEXTURED");
    private readonly VertexBuffer<OverlayVertex> buffer = new(counter, new VertexField(2), new(2), new(4));
    private readonly OverlayList list = new();

    public void Draw(Overlay overlay, PictureTarget target)
    {
        // The picture's width over the screen's: 1600 over 800 gives 2.
        list.Begin(target.Width / Screen.Width);
        overlay.DrawGuarded(list);
        // Leaving here keeps an empty overlay from loading the buffer or changing the blend and
        // depth state.
        if (list.Vertices.IsEmpty) return;

        buffer.Load(list.Vertices);
        Gl.Disable(Gl.DepthTest);
        Gl.Disable(Gl.CullFace);
        Gl.Enable(Gl.Blend);
        foreach (var (texture, first, count) in list.Runs)
        {
            var shader = texture is null ? plain : textured;
            shader.Use();
            shader.Set("screenSize", Screen.Size);
            if (texture is not null) textures.Bind(texture, TextureUse.Overlay);
            buffer.Draw(first, count);
        }
    }

    public void Dispose()
    {
        plain.Dispose();
        textured.Dispose();
        buffer.Dispose();
    }
}
