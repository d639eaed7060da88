/*
 * Keeps a second mesh that imitates soft mortar while the carved mesh holds the plain cut. Each
 * late frame compares the carved mesh's version with the last one handled and, on a change,
 * rebuilds heights and colours from the depth at each vertex. Two strengths of blur over that
 * depth give the sloping wall and the raised lip. Vertices are matched by index, so the carved
 * mesh must have the grid and vertex order that Untouched makes.
 */
namespace Sitework.Levels.MortarScoop;

/// <summary>
/// Shows the carved surface as soft mortar would lie: a hollow's walls slope, its lip is pushed up, and it is darker
/// and wetter inside.
/// </summary>
public sealed class Slump : Component
{
    /// <summary>The mortar's radius, and how far beneath its top the trowel scrapes.</summary>
    public const float Radius = 1, Depth = 0.16f;

    private const int Side = 84, SlopePasses = 6, LipPasses = 14;
    private const float Lip = 0.8f;

    private readonly Mesh shown = Untouched();
    /// <summary>
    /// Taken from a mesh of its own, since the heights in the shown mesh are overwritten at each
    /// rebuild while depth is measured from the untouched ones.
    /// </summary>
    private readonly float[] rest = [.. Untouched().Vertices.Select(point => point.Y)];
    private readonly float[] hollow = new float[Side * Side], wide = new float[Side * Side];
    private readonly float[] spare = new float[Side * Side];
    private int shownVersion = -1;

    public required Mesh Carved { get; init; }

    public required Material Material { get; init; }

    /// <summary>A round, freshly stirred surface about the origin.</summary>
    public static Mesh Untouched() => Mesh.Grid(Side, Side, share =>
    {
        // Grid points outside the circle are pulled in to the rim, which makes the square grid
        // round: the corner (1.03, 1.03), 1.46 from the middle, ends at distance 1.
        var at = Vector2.Zero.MoveTowards((2 * share - Vector2.One) * Radius * 1.03f, Radius);
        var swirl = MathF.Sin(at.Length() * 19 + 2 * MathF.Atan2(at.Y, at.X)) * MathF.Min(1, at.Length() * 3);
        var lumps = MathF.Sin(at.X * 7 + 2 * MathF.Sin(at.Y * 5)) * MathF.Sin(at.Y * 8 + at.X * 3);
        return new Vector3(at.X, 0.012f * swirl + 0.02f * lumps, at.Y);
    });

    protected override void OnWake() =>
        Node.Add(new MeshRenderer { Mesh = shown, Material = Material, CastsShadow = false });

    protected override void OnLateFrame()
    {
        if (shownVersion == Carved.Version) return;

        shownVersion = Carved.Version;
        for (var i = 0; i < hollow.Length; i++) hollow[i] = rest[i] - Carved.Vertices[i].Y;
        Blur(hollow, SlopePasses);
        // The wide blur starts from the blurred hollow, so it has had 20 passes in all.
        hollow.CopyTo(wide, 0);
        Blur(wide, LipPasses);
        for (var i = 0; i < hollow.Length; i++)
        {
            // Just outside a hollow the wider blur is deeper than the narrow one, and that surplus
            // becomes the lip. A depth of 0.08 is half of Depth, so inside is 0.5.
            var (inside, lip) = (Maths.Clamp01(hollow[i] / Depth), Lip * MathF.Max(0, wide[i] - hollow[i]));
            var scrapes = 0.002f * inside * MathF.Sin(shown.Vertices[i].X * 70);
            shown.Vertices[i].Y = rest[i] - hollow[i] + lip + scrapes;
            shown.Colors[i] = Color.White.Darker(0.07f + 0.3f * inside - 2 * (rest[i] + lip));
        }
        shown.RecalculateNormals();
    }

    private void Blur(float[] heights, int passes)
    {
        for (var pass = 0; pass < passes; pass++)
        {
            // Each pass reads from a copy, or heights already averaged would leak into their
            // neighbours.
            heights.CopyTo(spare, 0);
            // The first and last rows are left out because they lack a neighbour a row away.
            for (var i = Side; i < heights.Length - Side; i++)
                heights[i] = (spare[i] + spare[i - 1] + spare[i + 1] + spare[i - Side] + spare[i + Side]) / 5;
        }
    }
}
