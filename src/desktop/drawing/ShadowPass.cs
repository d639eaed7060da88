using Raylib_cs;

namespace Sitework.Desktop;

/// <summary>
/// Draws the depth of what the sun sees. The view is cut into three slices, each with a tile of its own in one
/// texture, so that a lever under the camera's nose and a crane across the site both get sharp shadows.
/// </summary>
/// <remarks>
/// Clearing the whole texture cost the software rasteriser more than drawing any one of its tiles, so it is
/// cleared only once in so many drawings. Each drawing writes its depths in a band of the depth range of its own,
/// nearer than those of all the drawings since the clear, so that what they left passes for nothing in the way of
/// the sun: it neither keeps the new depths from being written nor shadows what is read against them.
/// </remarks>
internal sealed class ShadowPass(VertexPool pool) : IDisposable
{
    private const int Slices = 3;
    private const int TextureSlot = 1;
    private const float SlopeBias = 1.5f, ConstantBias = 8;

    /// <summary>The drawings between two clears, each in its own band of the depth range.</summary>
    private const int Bands = 8;

    /// <summary>How far from a point, in texels, its shadow is read: the filter and the lift off the surface.</summary>
    private const float FilterTexels = 4;

    /// <summary>Where the slices end, as shares of the shadows' reach.</summary>
    private static readonly Vector3 SliceEnds = new(0.14f, 0.48f, 1);

    private static readonly string[] TileUniforms = ["tiles[0]", "tiles[1]", "tiles[2]"];
    private static readonly string[] DepthUniforms = ["tileDepths[0]", "tileDepths[1]", "tileDepths[2]"];

    private readonly Shader shader = new("depth.vert", "depth.frag");
    private readonly List<ShadowCascade> cascades = [];
    private readonly Bounds[] boxes = new Bounds[Slices];
    private uint framebuffer;
    private int tileSize;

    /// <summary>Counts the drawings since the texture was cleared; the next one clears it when it reaches
    /// <see cref="Bands"/>.</summary>
    private int band = Bands;
    private float reach;
    private Matrix4x4 worldToSun;

    /// <summary>The depth in the view at and past which the last shadows drawn have faded out.</summary>
    public float Reach => reach;

    /// <summary>The way that sunlight travels in the last shadows drawn.</summary>
    public Vector3 SunWay { get; private set; }

    /// <summary>Chooses the tiles' size to suit a picture of that many rows.</summary>
    public void SuitTo(int pictureHeight)
    {
        var size = pictureHeight switch { <= 1100 => 1024, <= 1600 => 1536, _ => 2048 };
        if (size == tileSize) return;

        FreeTiles();
        (tileSize, band) = (size, Bands);
        framebuffer = Rlgl.LoadFramebuffer();
        var texture = Rlgl.LoadTextureDepth(Slices * size, size, false);
        Rlgl.FramebufferAttach(
            framebuffer, texture, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);

        Rlgl.ActiveTextureSlot(TextureSlot);
        Rlgl.EnableTexture(texture);
        TextureCache.SetSampling(Gl.ClampToEdge);
        Gl.TexParameteri(Gl.Texture2D, Gl.CompareMode, Gl.CompareToTexture);
        Gl.TexParameteri(Gl.Texture2D, Gl.CompareFunction, Gl.LessOrEqual);
        Rlgl.ActiveTextureSlot(0);
    }

    /// <param name="cameraIndex">Tells the cameras of a picture apart, as each keeps its own cascades.</param>
    /// <param name="floor">The height below which the camera sees nothing.</param>
    public void Draw(List<Surface> surfaces, in View view, int cameraIndex, float floor,
        Atmosphere air, Quality quality)
    {
        while (cascades.Count < (cameraIndex + 1) * Slices) cascades.Add(new ShadowCascade());
        reach = MathF.Max(MathF.Min(air.ShadowReach, quality.ShadowDistance), view.Near);
        var toSun = Quaternion.Looking(air.SunDirection).Inverted;
        worldToSun = Matrix4x4.CreateFromQuaternion(toSun);
        SunWay = toSun.Inverted * Vector3.UnitZ;

        Rlgl.EnableFramebuffer(framebuffer);
        if (band == Bands)
        {
            Gl.Clear(Gl.DepthBit);
            band = 0;
        }
        var (bandNear, bandFar) = BandOf(band++);
        Gl.DepthRange(bandNear, bandFar);
        Gl.Enable(Gl.PolygonOffsetFill);
        Gl.PolygonOffset(SlopeBias, ConstantBias);
        shader.Use();
        for (var i = 0; i < Slices; i++)
        {
            var cascade = cascades[cameraIndex * Slices + i];
            var slice = (Near: i == 0 ? 0 : SliceEnds[i - 1] * reach, Far: SliceEnds[i] * reach);
            var holdsAny = cascade.Fit(view, slice, floor, toSun, air.ShadowReach + quality.ShadowNearOffset, tileSize);
            boxes[i] = holdsAny ? cascade.Box : new Bounds(Vector3.Zero, Vector3.One);
            if (!holdsAny) continue;

            var margin = FilterTexels * cascade.Box.Size.X / tileSize;
            DrawTile(i, cascade, surfaces, new ShadowReach(new Frustum(view.Between(slice.Near, slice.Far)), SunWay,
                floor, margin));
        }
        Gl.Disable(Gl.PolygonOffsetFill);
        Gl.DepthRange(0, 1);
    }

    /// <summary>Tells a lit shader, which must be in use, how to read the last shadows drawn.</summary>
    public void Describe(Shader lit)
    {
        lit.Set("shadowMap", TextureSlot);
        lit.Set("shadowTexel", Vector2.One / new Vector2(Slices * tileSize, tileSize));
        lit.Set("worldToSun", worldToSun);
        lit.Set("sliceEnds", SliceEnds * reach);
        var (bandNear, bandFar) = BandOf(band - 1);
        for (var i = 0; i < Slices; i++)
        {
            var box = boxes[i];
            var texelsPerUnit = tileSize / box.Size.X;
            var origin = new Vector2(i * tileSize, 0) - box.Min.XY * texelsPerUnit;
            lit.Set(TileUniforms[i], new Vector3(origin, texelsPerUnit));
            var toBand = bandFar - bandNear;
            lit.Set(DepthUniforms[i], new Vector2(bandNear - box.Min.Z * toBand / box.Size.Z, toBand / box.Size.Z));
        }
    }

    public void Dispose()
    {
        FreeTiles();
        shader.Dispose();
    }

    private void DrawTile(int tile, ShadowCascade cascade, List<Surface> surfaces, in ShadowReach receivers)
    {
        var frustum = new Frustum(worldToSun * View.Parallel(cascade.CasterBox));
        Rlgl.Viewport(tile * tileSize, 0, tileSize, tileSize);
        shader.Set("worldToClip", worldToSun * View.Parallel(cascade.Box));
        DrawCasters(surfaces, frustum, receivers, twoSided: false);
        DrawCasters(surfaces, frustum, receivers, twoSided: true);
    }

    private void DrawCasters(List<Surface> surfaces, in Frustum frustum, in ShadowReach receivers, bool twoSided)
    {
        foreach (var surface in surfaces)
        {
            if (surface.CastsShadow && surface.State.IsTwoSided == twoSided)
                pool.Gather(surface.Body, frustum, receivers);
        }
        Gl.Switch(Gl.CullFace, !twoSided);
        pool.DrawGathered();
    }

    /// <summary>The band of the depth range that a drawing writes in: the first after a clear lies farthest.</summary>
    private static (float Near, float Far) BandOf(int drawing) =>
        ((float)(Bands - 1 - drawing) / Bands, (float)(Bands - drawing) / Bands);

    /// <summary>The framebuffer takes its texture with it.</summary>
    private void FreeTiles()
    {
        if (framebuffer != 0) Rlgl.UnloadFramebuffer(framebuffer);
    }
}
