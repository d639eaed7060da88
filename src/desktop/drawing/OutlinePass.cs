namespace Sitework.Desktop;

/// <summary>Draws outlined meshes again a little larger, everywhere but over themselves.</summary>
internal sealed class OutlinePass(VertexPool pool) : IDisposable
{
    private readonly Shader shader = new("outline.vert", "flat.frag");

    public void Draw(List<Surface> surfaces, in View view, in Frustum frustum)
    {
        if (!surfaces.Exists(static surface => surface.IsOutlined)) return;

        shader.Use();
        shader.Set("worldToClip", view.WorldToClip);
        Gl.Disable(Gl.CullFace);
        Gl.Enable(Gl.Blend);
        Rlgl.DisableDepthMask();

        // Each sample is taken once: by a body, unseen, or else by the first piece of outline to reach it.
        Gl.Enable(Gl.StencilTest);
        Gl.StencilFunc(Gl.NotEqual, 1, 1);
        Gl.StencilOp(Gl.Keep, Gl.Keep, Gl.Replace);

        Gl.Disable(Gl.DepthTest);
        Rlgl.ColorMask(false, false, false, false);
        DrawPatches(surfaces, frustum, outlines: false, unitAtDepthOne: 0);
        Rlgl.ColorMask(true, true, true, true);
        Gl.Enable(Gl.DepthTest);
        DrawPatches(surfaces, frustum, outlines: true, unitAtDepthOne: view.HalfSize.Y / Screen.Center.Y);

        Gl.Disable(Gl.StencilTest);
        Gl.Disable(Gl.Blend);
        Rlgl.EnableDepthMask();
    }

    public void Dispose() => shader.Dispose();

    private void DrawPatches(List<Surface> surfaces, in Frustum frustum, bool outlines, float unitAtDepthOne)
    {
        shader.Set("unitAtDepthOne", unitAtDepthOne);
        foreach (var surface in surfaces)
        {
            if (surface.IsOutlined) pool.Gather(outlines ? surface.Outline! : surface.Body, frustum);
        }
        pool.DrawGathered();
    }
}
