using System.Runtime.InteropServices;

namespace Sitework.Desktop;

/// <summary>Draws what one camera sees: shadows, solid surfaces, sky, outlines and transparent surfaces.</summary>
internal sealed class CameraPass : IDisposable
{
    private readonly TextureCache textures;
    private readonly VertexPool pool;
    private readonly ShadowPass shadows;
    private readonly SkyPass sky;
    private readonly OutlinePass outlines;
    private readonly SurfaceShaders shaders;
    private readonly List<Surface> inWorld = [];
    private readonly List<Surface> onTop = [];
    private readonly Dictionary<(int Queue, DrawState State), float> nearestOfState = [];
    private View view;
    private Frustum frustum;
    private Atmosphere air = new();

    /// <summary>What no shadow can darken in this picture.</summary>
    private ShadowFree shadowFree = ShadowFree.None;

    public CameraPass(TextureCache textures, DrawCounter counter)
    {
        this.textures = textures;
        pool = new VertexPool(counter);
        Surfaces = new Surfaces(pool);
        shadows = new ShadowPass(pool);
        sky = new SkyPass(counter);
        outlines = new OutlinePass(pool);
        shaders = new SurfaceShaders(shadows);
    }

    public Surfaces Surfaces { get; }

    public void Draw(Game game, int cameraIndex, PictureTarget target)
    {
        var camera = game.Drawables.Cameras[cameraIndex];
        (view, air) = (new View(camera), camera.Node.Scene.Atmosphere);
        frustum = new Frustum(view.WorldToClip);
        var all = Surfaces.For(camera, game.Drawables.Renderers);
        var floor = SortVisible(all);

        Gl.FrontFace(View.FrontWinding);
        Gl.Enable(Gl.DepthTest);
        Gl.Disable(Gl.Blend);
        shadows.SuitTo(target.Height);
        if (float.IsFinite(floor)) shadows.Draw(all, view, cameraIndex, floor, air, game.Quality);
        shadowFree = float.IsFinite(floor) ? new ShadowFree(view, shadows.Reach, shadows.SunWay) : ShadowFree.None;

        target.Bind();
        if (!camera.IsOverlay) Painter.Clear(air.Horizon);
        DrawLayer(inWorld, withSky: !camera.IsOverlay);
        if (onTop.Count > 0) DrawLayer(onTop, withSky: false);
    }

    public void Dispose()
    {
        shaders.Dispose();
        outlines.Dispose();
        sky.Dispose();
        shadows.Dispose();
        pool.Dispose();
    }

    /// <summary>
    /// Fills the two layers in drawing order. Returns the lowest height of anything lit in view, or infinity.
    /// </summary>
    private float SortVisible(List<Surface> all)
    {
        var floor = float.PositiveInfinity;
        inWorld.Clear();
        onTop.Clear();
        nearestOfState.Clear();
        foreach (var surface in all)
        {
            if (!frustum.Touches(surface.Body.Bounds)) continue;

            surface.Measure(view.Eye);
            var key = (surface.Queue, surface.State);
            var known = nearestOfState.TryGetValue(key, out var nearest);
            if (!known || surface.Distance < nearest) nearestOfState[key] = surface.Distance;
            (surface.IgnoresDepth ? onTop : inWorld).Add(surface);
            if (!surface.State.IsUnlit) floor = MathF.Min(floor, surface.Body.Bounds.Min.Y);
        }
        for (var i = 0; i < inWorld.Count; i++)
            inWorld[i].Rank(nearestOfState[(inWorld[i].Queue, inWorld[i].State)], i);
        for (var i = 0; i < onTop.Count; i++) onTop[i].Rank(nearestOfState[(onTop[i].Queue, onTop[i].State)], i);
        inWorld.Sort(Surface.DrawingOrder);
        onTop.Sort(Surface.DrawingOrder);
        return floor;
    }

    /// <summary>Draws surfaces that hide each other, over all that was drawn before.</summary>
    private void DrawLayer(List<Surface> layer, bool withSky)
    {
        var surfaces = CollectionsMarshal.AsSpan(layer);
        var solid = layer.FindLastIndex(static surface => !surface.State.IsTransparent) + 1;

        Gl.Clear(Gl.DepthBit | Gl.StencilBit);
        DrawInBatches(surfaces[..solid]);
        if (withSky) sky.Draw(view, air);
        outlines.Draw(layer, view, frustum);
        DrawInBatches(surfaces[solid..]);
    }

    /// <summary>
    /// Draws each run of surfaces that share a state in one call, and in a second the solid, lit parts that no shadow
    /// can darken. On the software rasteriser the shadow lookups are about half of what a shaded pixel costs: the
    /// scenery in the distance need not pay for them.
    /// </summary>
    private void DrawInBatches(ReadOnlySpan<Surface> surfaces)
    {
        for (var i = 0; i < surfaces.Length; i++)
        {
            var state = surfaces[i].State;
            if (state.IsTransparent || !SurfaceShaders.IsLit(state)) pool.Gather(surfaces[i].Body, frustum);
            else
            {
                // A two-sided surface turns whichever side faces the eye toward the light.
                var free = state.IsTwoSided ? shadowFree with { SunWay = Vector3.Zero } : shadowFree;
                pool.Gather(surfaces[i].Body, frustum, free);
            }
            if (i + 1 == surfaces.Length || surfaces[i + 1].State != state) DrawBatch(state);
        }
    }

    private void DrawBatch(DrawState state)
    {
        shaders.Use(state, view, air);
        if (state.Texture is { } texture)
            textures.Bind(texture, state.IsTransparent ? TextureUse.Blended : TextureUse.Opaque);
        Gl.Switch(Gl.CullFace, !state.IsTwoSided);
        Gl.Switch(Gl.Blend, state.IsTransparent);
        if (state.IsDepthMask) Rlgl.ColorMask(false, false, false, false);
        else if (state.IsTransparent) Rlgl.DisableDepthMask();

        pool.DrawGathered();
        if (pool.HasGatheredUnshadowed)
        {
            shaders.Use(state, view, air, shadowed: false);
            pool.DrawGatheredUnshadowed();
        }

        Rlgl.ColorMask(true, true, true, true);
        Rlgl.EnableDepthMask();
    }
}
