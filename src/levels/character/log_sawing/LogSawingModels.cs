using static Sitework.Art.Palette;

namespace Sitework.Levels.LogSawing;

/// <summary>The log and what stands round it, in metres.</summary>
internal static class LogSawingModels
{
    public const float Radius = 0.29f;

    private const int Ridges = 28, RingPixels = 256;

    /// <summary>A closed piece of trunk with furrowed bark, from its origin along +x.</summary>
    public static Model Trunk(float length)
    {
        var dice = new Dice(4);
        Vector2[] outline = [.. Enumerable.Range(0, Ridges)
            .Select(i => Outlines.OnCircle(360f * i / Ridges) * Radius * (i % 2 == 0 ? 1 : dice.Range(0.94f, 0.97f)))];
        return new Model().Extrude(outline, length, new(length / 2, 0, 0), Bark, new(0, 90, 0))
            .Paint((point, _) =>
                new Vector2(point.Y, point.Z).Length() > Radius * 0.985f ? Bark.Lighter(0.1f) : Bark.Darker(0.22f));
    }

    /// <summary>Growth rings inside a rim of bark.</summary>
    public static Material Rings()
    {
        var texture = new Texture(RingPixels, RingPixels);
        for (var pixel = 0; pixel < RingPixels * RingPixels; pixel++)
        {
            var (y, x) = Math.DivRem(pixel, RingPixels);
            var place = new Vector2(x, y) / (RingPixels / 2f) - Vector2.One;
            var wobble = 0.018f * MathF.Sin(3 * MathF.Atan2(place.Y, place.X));
            var grown = (place - new Vector2(0.06f, -0.04f)).Length() + wobble;
            var ring = Maths.InverseLerp(0.55f, 1, MathF.Cos(grown * 42));
            var wood = Timber.Lighter(0.25f).LerpTo(Wood, 0.35f * (1 - grown) + ring * 0.7f);
            texture.SetPixel(x, y, wood.LerpTo(Bark, Maths.InverseLerp(0.87f, 0.9f, place.Length())));
        }
        texture.Apply();
        return new Material { Texture = texture, Gloss = 0 };
    }

    /// <summary>A sawn face for a material of <see cref="Rings"/>, looking along -x.</summary>
    public static Node Face(Material rings, Node parent)
    {
        var disc = new Model().Disc(Radius * 0.95f, new(-0.002f, 0, 0), Color.White, new(0, 0, 90), Ridges).ToMesh();
        for (var i = 0; i < disc.Uvs.Length; i++)
            disc.Uvs[i] = new Vector2(disc.Vertices[i].Z, disc.Vertices[i].Y) / (2 * Radius) + new Vector2(0.5f);
        return parent.Child("Face").With(new MeshRenderer { Mesh = disc, Material = rings });
    }

    /// <summary>A band round the log at x = 0, whole or in dashes.</summary>
    public static Model Band(Color color, float width, bool dashed)
    {
        var band = new Model();
        for (var turn = 0; turn < 360; turn += dashed ? 20 : 10)
        {
            var way = Outlines.OnCircle(turn) * (Radius + (dashed ? 0.002f : 0.006f));
            band.Block(new(width, 0.012f, 0.058f), new(0, way.X, way.Y), color, new(turn, 0, 0));
        }
        return band;
    }

    /// <summary>A bench of rollers along +x that holds the log's axis at a height.</summary>
    public static Model RollerBench(float from, float to, float axisHeight)
    {
        var (bench, top) = (new Model(), axisHeight - Radius - 0.07f);
        for (var x = from + 0.1f; x < to; x += 0.55f)
            bench.Cylinder(0.07f, 0.56f, new(x, top, 0), Silver, new(90, 0, 0));
        foreach (var z in (float[])[-0.31f, 0.31f])
        {
            bench.Box(new(to - from, 0.14f, 0.07f), new((from + to) / 2, top - 0.01f, z), Blue);
            for (var x = from + 0.15f; x < to; x += 1.3f)
                bench.Beam(new(x, top, z), new(x, 0, z * 1.35f), 0.08f, Steel);
        }
        return bench;
    }
}
