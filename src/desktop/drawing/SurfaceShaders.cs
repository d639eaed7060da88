namespace Sitework.Desktop;

/// <summary>
/// The forms of the surface shader, each compiled when it is first needed and doing no more than it must.
/// </summary>
internal sealed class SurfaceShaders(ShadowPass shadows) : IDisposable
{
    private readonly Dictionary<(bool Lit, bool Shadowed, bool Textured, bool Blended), Shader> shaders = [];

    /// <summary>Whether a state is lit, and so can be shaded apart where no shadow reaches.</summary>
    public static bool IsLit(DrawState state) => !state.IsUnlit && !state.IsDepthMask;

    /// <param name="shadowed">False for what no shadow can darken, which needs no lookups.</param>
    public void Use(DrawState state, in View view, Atmosphere air, bool shadowed = true)
    {
        var lit = IsLit(state);
        var form = (
            Lit: lit, Shadowed: lit && shadowed, Textured: state.Texture is not null, Blended: state.IsTransparent);
        if (!shaders.TryGetValue(form, out var shader))
        {
            shaders[form] = shader = new Shader(
                "surface.vert", "surface.frag",
                form.Lit ? "LIT" : "UNLIT", form.Shadowed ? "SHADOWED" : "UNSHADOWED",
                form.Textured ? "TEXTURED" : "PLAIN", form.Blended ? "BLENDED" : "SOLID");
        }

        shader.Use();
        shader.Set("worldToClip", view.WorldToClip);
        if (!form.Lit) return;

        shader.Set("eye", view.Eye);
        shader.Set("isTwoSided", state.IsTwoSided ? 1 : 0);
        shader.Set("sunLight", air.SunLight);
        shader.Set("ambientAbove", air.AmbientAbove);
        shader.Set("ambientBelow", air.AmbientBelow);
        shader.Set("hazeColor", air.Horizon.ToVector().AsVector3());
        shader.Set("hazeStart", air.HazeStart);
        shader.Set("hazePerUnit", 1 / MathF.Max(air.HazeEnd - air.HazeStart, view.Near));
        shadows.Describe(shader);
    }

    public void Dispose()
    {
        foreach (var shader in shaders.Values) shader.Dispose();
    }
}
