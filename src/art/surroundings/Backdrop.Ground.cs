using static Sitework.Art.Palette;

namespace Sitework.Art;

internal sealed partial class Backdrop
{
    /// <summary>Farther than any haze lets one see.</summary>
    public const float WorldReach = 420;

    public const float RoadWidth = 6, PavementWidth = 1.8f, KerbHeight = 0.1f;

    /// <summary>
    /// The height of one of the ten layers of flat marks. They lie just below 0, so that a level's own marks show over
    /// them, and marks of different colours must not overlap within one layer.
    /// </summary>
    public static float Layer(int layer) => (layer - 10) * 0.002f;

    /// <summary>The model that a flat mark at that place belongs to.</summary>
    public Model Under(Vector3 at, float radius = 0) => Outside(at) < radius ? Floor : Ground;

    /// <summary>
    /// Softly mottled ground out to the horizon, in layer 0, with an optional gap along z through the middle.
    /// </summary>
    public void Land(Color color, Color mottle, float gap = 0)
    {
        var (xs, zs) = (GridLines(X, gap / 2), GridLines(Z, 0));
        for (var i = 1; i < xs.Count; i++)
        {
            for (var k = 1; k < zs.Count; k++)
            {
                var middle = new Vector3(xs[i - 1] + xs[i], 0, zs[k - 1] + zs[k]) / 2;
                if (MathF.Abs(middle.X) < gap / 2) continue;

                Under(middle).Patch(
                    [new(xs[i - 1], zs[k - 1]), new(xs[i], zs[k - 1]), new(xs[i], zs[k]), new(xs[i - 1], zs[k])],
                    new(0, Layer(0), 0), color);
            }
        }
        foreach (var model in (Model[])[Floor, Ground])
            model.Paint(
                (p, paint) => paint.LerpTo(
                    mottle,
                    0.5f + 0.5f * MathF.Sin(p.X * 0.43f + 2 * MathF.Sin(p.Z * 0.31f)) * MathF.Cos(p.Z * 0.37f)));
    }

    /// <summary>
    /// Bare ground over the play area and about <paramref name="margin"/> round it, with a wavy edge, in layers 2 and
    /// 3.
    /// </summary>
    public void Plot(Color color, float margin)
    {
        // In place of the land there, not over it: a software rasteriser pays for hidden pixels in full.
        Floor = new Model().Tile(new(2 * X, 2 * Z), new(0, Layer(3), 0), color);
        for (var side = 0; side < 4; side++)
        {
            var (half, reach) = side % 2 == 0 ? (X, Z) : (Z, X);
            foreach (
                var (layer, width, paint) in new[]
                {
                    (2, margin + 0.3f, color.LerpTo(Soil, 0.22f)),
                    (3, margin, color),
                })
            {
                List<Vector2> edge = [new(half, reach), new(-half, reach)];
                var steps = Math.Clamp((int)(half * 3), 6, 60);
                for (var i = 0f; i <= steps; i++)
                {
                    var x = half * (2 * i / steps - 1);
                    var wave = MathF.Sin(x * 0.9f + side) + MathF.Sin(x * 2.1f) / 2;
                    edge.Add(new(x, reach + width + wave * 0.22f * Maths.Clamp01(half - MathF.Abs(x))));
                }
                for (var angle = 75; angle >= 0; angle -= 15)
                    edge.Add(new Vector2(half, reach) + Outlines.OnCircle(angle) * width);
                Ground.Patch([.. edge], new(0, Layer(layer), 0), paint, new(0, side * 90, 0));
            }
        }
    }

    /// <summary>Soft-edged stains of one colour, up to <paramref name="margin"/> outside the play area.</summary>
    public void Blotches(
        Color color, int layer, float size, float margin, float cover = 0.1f, Func<Vector3, bool>? where = null)
    {
        const int Corners = 20;
        size *= Maths.Clamp(MathF.Min(X, Z) / 12, 1, 2.5f);
        foreach (var at in Spots(Share(cover / (size * size), margin, 60), float.MinValue, margin - size, where: where))
        {
            var (radius, phase) = (size * Dice.Range(0.45f, 1), Dice.Range(0, 360f));
            var outline = Enumerable.Range(0, Corners).Select(i => i * 360f / Corners).Select(angle =>
                Outlines.OnCircle(angle) * new Vector2(1, 0.7f) * radius * (
                    1 + 0.13f * Maths.SinDeg(3 * angle + phase)));
            Under(at, radius).Patch([.. outline], at.WithY(Layer(layer)), color, new(0, Dice.Spread(40), 0));
        }
    }

    /// <summary>Little groups of stones, up to <paramref name="margin"/> outside the play area.</summary>
    public void Pebbles(Color color, float margin, float perSquareMetre = 0.09f, Func<Vector3, bool>? where = null)
    {
        foreach (var at in Spots(Share(perSquareMetre, margin, 70), SweptTo, margin, where: where))
        {
            for (var i = Dice.Range(0, 2); i < 3; i++)
            {
                var (size, place) =
                    (0.13f - i * 0.035f, at + new Vector3(Dice.Spread(0.3f), -0.02f, Dice.Spread(0.3f)));
                Under(place)
                    .Lathe(
                        [new(size, 0), new(size * 0.7f, size * 0.55f), new(0, size * 0.7f)], place,
                        Props.Weathered(color, Dice), new(0, i * 50, 0), 5);
            }
        }
    }

    /// <summary>Tufts of grass with a flower here and there.</summary>
    public void Meadow(
        Color grass, int count, float from, float to, float flowers = 0.2f, Func<Vector3, bool>? where = null)
    {
        var tuft = Props.Tuft(grass);
        Model[] blooms = [Props.Flower(Color.White), Props.Flower(MachineYellow), Props.Flower(Pink)];
        foreach (var at in Spots(count, MathF.Max(from, SweptTo), to, where: where))
        {
            var scale = Dice.Range(0.8f, 1.3f) * (Outside(at) < 0.3f ? 0.65f : 1);
            Under(at)
                .Add(Dice.Chance(flowers) ? Dice.Pick(blooms) : tuft, at.WithY(Layer(0)), 180 + Dice.Spread(50), scale);
        }
    }

    /// <summary>The tread marks of a lorry that curved across the play area, in layer 6.</summary>
    public void TyreTracks(Color color, float fromX, float toX, float margin)
    {
        const float Gauge = 0.85f, Pitch = 0.3f;
        var length = 2 * (Z + margin);
        Vector3 Path(float t) => new(Maths.Lerp(fromX, toX, Maths.SmoothStep(t)), Layer(6), (t - 0.5f) * length);

        var treads = Math.Min(160, (int)(length / Pitch));
        for (var i = 0f; i < treads; i++)
        {
            var (at, heading) = (Path(i / treads), Quaternion.Looking(Path((i + 1) / treads) - Path(i / treads)));
            foreach (var x in (ReadOnlySpan<float>)[-Gauge, Gauge])
            {
                var place = at + heading * new Vector3(x, 0, 0);
                Under(place).Patch(
                    [
                        new(-0.2f, -0.1f), new(0, -0.01f), new(0.2f, -0.1f), new(0.2f, 0.04f), new(0, 0.13f),
                        new(-0.2f, 0.04f),
                    ],
                    place, color, heading.Euler);
            }
        }
    }

    /// <summary>
    /// Slabs in slightly different shades, over the play area and <paramref name="margin"/> round it, in layer 3.
    /// </summary>
    /// <param name="front">The margin toward the camera.</param>
    public void Paving(
        Color color, Vector2 slab, float margin, float front, float joint = 0.05f, bool staggered = false)
    {
        const float MostSlabs = 1500;
        slab *= MathF.Max(1, MathF.Sqrt(4 * (X + margin) * (Z + margin) / (slab.X * slab.Y) / MostSlabs));
        var size = new Vector2(X / MathF.Ceiling(X / slab.X), Z / MathF.Ceiling(Z / slab.Y));
        var column = 0;
        foreach (var x in Row(X + margin, size.X, size.X / 2))
        {
            foreach (var z in Row(Z + front, size.Y, staggered && column++ % 2 == 0 ? 0 : size.Y / 2))
            {
                if (z > Z + margin) break;

                var at = new Vector3(x, Layer(3), z);
                Under(at).Tile(size - new Vector2(joint), at, color.LerpTo(Props.Weathered(color, Dice), 0.5f));
            }
        }
    }

    /// <summary>A road along x with its markings and a pavement on either side.</summary>
    public void Street(float z)
    {
        const float Marked = 70;
        foreach (var x in Row(WorldReach, Marked)) Ground.Tile(new(Marked, RoadWidth), new(x, Layer(7), z), Road);
        foreach (var x in Row(X + Marked, 3.2f)) Ground.Tile(new(1.6f, 0.18f), new(x, Layer(9), z), Cream);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            Ground.Add(
                Pavement(2 * (X + Marked), PavementWidth), new(0, 0, z + side * (RoadWidth + PavementWidth) / 2));
    }

    /// <summary>A raised footway along x, with kerbs and joints.</summary>
    public static Model Pavement(float length, float width)
    {
        var pavement = new Model().Block(new(length, 2 * KerbHeight, width), default, Concrete.Darker(0.03f));
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            pavement.Block(
                new(length, 2 * KerbHeight + 0.04f, 0.2f), new(0, 0, side * width / 2), Concrete.Lighter(0.4f));
        foreach (var x in Row(length / 2, 1.6f))
            pavement.Tile(new(0.05f, width), new(x, KerbHeight + 0.006f, 0), Concrete.Darker(0.16f));
        return pavement;
    }

    /// <summary>
    /// Lines of the ground's grid: close near the play area, on its edges, and ever wider apart beyond it.
    /// </summary>
    private static List<float> GridLines(float half, float extra)
    {
        List<float> lines = [0, half / 2, half, extra, WorldReach + half];
        for (var beyond = 3f; beyond < WorldReach; beyond = beyond * 1.5f + 2) lines.Add(half + beyond);
        return [.. lines.Concat(lines.Select(line => -line)).Distinct().Order()];
    }

    private int Share(float perSquareMetre, float margin, int most) =>
        Math.Clamp((int)(4 * (X + margin) * (Z + margin) * perSquareMetre), 3, most);
}
