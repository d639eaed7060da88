/*
 * Fills the distance round the play area with scenery, all of it placed by bearing and by distance
 * past the edge, and varied by draws from the shared Dice. Clouds go into the Sky model, while
 * hills, mountains, towers and trees are merged into Far. Terrace stands apart: it places nothing,
 * but returns a model of its own for the caller to set down.
 */
using static Sitework.Art.Palette;

namespace Sitework.Art;

internal sealed partial class Backdrop
{
    private const float CloudDistance = 230;

    /// <summary>A place so far beyond the play area's edge, on a bearing in degrees from +z.</summary>
    public Vector3 Beyond(float bearing, float distance) =>
        new(Maths.SinDeg(bearing) * (X + distance), 0, Maths.CosDeg(bearing) * (Z + distance));

    public void Clouds(Color? shade = null)
    {
        (float Bearing, float Height, float Size)[] clouds =
            [
                (-13, 46, 4), (11, 64, 4.6f), (3, 30, 2.6f), (24, 36, 3.4f), (-30, 62, 4.6f), (48, 55, 5),
                (-58, 40, 4.5f), (85, 50, 5), (-95, 55, 5),
            ];
        // Drawn once for all the clouds, so the layout is mirrored as a whole and keeps its
        // spacing.
        var swing = Dice.Chance(0.5f) ? 1 : -1;
        foreach (var (bearing, height, size) in clouds)
        {
            var at = Beyond(swing * bearing + Dice.Spread(3), CloudDistance).WithY(height + Dice.Spread(5));
            Sky.Add(Props.Cloud(Dice.Range(0, 100), shade), at, swing * bearing, size);
        }
    }

    /// <summary>Rolling hills round the far half of the horizon.</summary>
    public void Hills(Color color, float distance, float height, float? firstBearing = null)
    {
        foreach (var bearing in Row(110, 22, firstBearing ?? Dice.Spread(8)))
        {
            var (radius, top) = (distance * Dice.Range(0.28f, 0.38f), height * Dice.Range(0.6f, 1.1f));
            // Runs from the foot to the axis, as Lathe needs, along a quarter sine. With radius 10
            // and top 5 it starts (10, -0.3), (8, 1.25) and ends at (0, 4.7); the 0.3 sinks the
            // rim below the ground.
            Vector2[] profile =
            [
                .. Enumerable.Range(0, 6)
                .Select(i => new Vector2(radius * (1 - i / 5f), top * Maths.SinDeg(i * 18) - 0.3f)),
            ];
            Far.Lathe(
                profile, Beyond(bearing, distance * Dice.Range(1, 1.25f)), Props.Weathered(color, Dice), detail: 14);
        }
    }

    public void Mountains(float distance, float height)
    {
        foreach (var bearing in Row(100, 12, Dice.Spread(6)))
        {
            var (top, phase) = (height * Dice.Range(0.65f, 1.15f), Dice.Range(0, 6f));
            // Built at unit height, then scaled by top. Rock and snow share the ring (0.36, 0.66)
            // and the same detail, and the warp depends on position alone, so the seam stays shut.
            // The shift grows with height, leaving the foot round. Facet must come last, since
            // Warp leaves the normals stale.
            var peak = new Model()
                .Lathe([new(1.25f, 0), new(0.75f, 0.32f), new(0.36f, 0.66f)], default, Color.Hex(0x6580C8), detail: 7)
                .Lathe([new(0.36f, 0.66f), new(0, 1)], default, Color.White, detail: 7)
                .Warp(
                    point => (
                        point + new Vector3(0.05f, 0.1f, 0) * point.Y * MathF.Sin(
                            point.X * 9 + point.Z * 13 + phase)) * top)
                .Facet();
            Far.Add(peak, Beyond(bearing, distance * Dice.Range(1, 1.2f)), Dice.Spread(180));
        }
    }

    /// <summary>
    /// Pale towers round the far half of the horizon, standing at the height <paramref name="foot"/>.
    /// </summary>
    public void Skyline(float distance, float height, float spread = 100, float foot = 0)
    {
        // The step is the angle that 11 metres of arc fill at this distance: at 110, 0.1 radian or
        // about 5.7 degrees.
        foreach (var bearing in Row(spread, 11 / distance * Maths.RadToDeg, Dice.Spread(3)))
        {
            var size = new Vector3(Dice.Range(7, 10f), height * Dice.Range(0.5f, 1.1f), Dice.Range(7, 9f));
            var at = Beyond(bearing, distance * Dice.Range(1, 1.3f)).WithY(foot);
            Far.Add(Buildings.Tower(size, Dice.Pick(Pastels).LerpTo(Glass, 0.3f)), at, Dice.Spread(14));
        }
    }

    /// <summary>Simple trees in the distance, thickest straight ahead, each on a patch of painted shade.</summary>
    public void Woods(
        int count, float from, float to, IReadOnlyList<Color> leaves, Color shade, float firs = 0.2f, Func<Vector3,
        bool>? where = null)
    {
        var kinds = leaves.Select(color => (Fir: Props.Fir(color.LerpTo(Pine, 0.7f), 6), Round: Props.FarTree(color)))
            .ToList();
        for (var i = 0; i < count; i++)
        {
            // Even turns keep to the narrow spread and odd ones take the wide, which thickens the
            // middle.
            var (at, kind) = (Beyond(Dice.Spread(i % 2 == 0 ? 35 : 110), Dice.Range(from, to)), Dice.Pick(kinds));
            // Beyond follows an ellipse, so slanting bearings land nearer the play area: with X, Z
            // and distance all 20, bearing 45 gives 28.3 on each axis, only 8.3 past either edge.
            // Rejected places are not drawn again, so count is an upper limit.
            if (Outside(at) < from * 0.7f || where?.Invoke(at) == false) continue;

            Far.Add(Dice.Chance(firs) ? kind.Fir : kind.Round, at, Dice.Spread(180), Dice.Range(0.9f, 1.5f));
            Far.Disc(1.5f, at.WithY(Layer(1)), shade, detail: 9);
        }
    }

    /// <summary>Town houses side by side along x, with their fronts on z = 0 and facing +z.</summary>
    public Model Terrace(float length, int lowest, int highest, float shops)
    {
        const float Depth = 7;
        var (terrace, index) = (new Model(), Dice.Range(0, 6));
        // The last house only has to start before the end, so the row can overrun length.
        for (var x = -length / 2; x < length / 2; index++)
        {
            var width = Dice.Range(5.2f, 7.2f);
            Color? shop = Dice.Chance(shops) ? Paints[index % (Paints.Count - 1)] : null;
            // The remainder keeps this within lowest and highest, both included: for 2 to 4, index
            // 4 and a draw of 1 give 2 + 9 % 3 = 2. Highest must not be below lowest.
            var storeys = lowest + (index * 2 + Dice.Range(0, 2)) % (highest - lowest + 1);
            // Odd houses sit 0.07 lower and 0.3 further back, so neighbours' roofs and fronts do
            // not line up.
            terrace.Add(
                Buildings.TownBlock(width, storeys, Pastels[index % Pastels.Count], shop, Depth, index),
                new(x + width / 2, index % 2 * -0.07f, -Depth / 2 - index % 2 * 0.3f));
            x += width + 0.15f;
        }
        return terrace;
    }
}
