/*
 * Covers the view with one triangle, and gives the shader the middle ray and the steps from it to
 * the right and top edges.
 */
namespace Sitework.Desktop;

/// <summary>Draws the sky wherever nothing has been drawn yet.</summary>
internal sealed class SkyPass : IDisposable
{
    private readonly Shader shader = new("sky.vert", "sky.frag");
    private readonly VertexBuffer<Vector2> cover;

    public SkyPass(DrawCounter counter)
    {
        cover = new VertexBuffer<Vector2>(counter, new VertexField(2));
        // The long edge runs through (1, 1), so the triangle covers the whole square from -1 to 1.
        cover.Load([new(-1, -1), new(-1, 3), new(3, -1)]);
    }

    /// <summary>Expects the picture to have been cleared to the horizon's colour.</summary>
    public void Draw(in View view, Atmosphere air)
    {
        var ahead = view.Through(Vector2.Zero);
        var (right, up) = (view.Through(Vector2.UnitX) - ahead, view.Through(Vector2.UnitY) - ahead);
        // The sum is the highest corner ray's Y: with -0.5 + 0 + 0.4 = -0.1 the whole view looks
        // below the horizon, and nothing is drawn.
        if (ahead.Y + MathF.Abs(right.Y) + MathF.Abs(up.Y) <= 0) return;

        shader.Use();
        shader.Set("ahead", ahead);
        shader.Set("right", right);
        shader.Set("up", up);
        shader.Set("horizon", air.Horizon.ToVector());
        shader.Set("skyTop", air.SkyTop.ToVector());
        cover.Draw(0, 3);
    }

    public void Dispose()
    {
        shader.Dispose();
        cover.Dispose();
    }
}
