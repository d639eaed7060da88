namespace Sitework.Engine;

/// <summary>
/// Breaks a closed surface into chunks that fill it. Seeds are spread through it, and each chunk is what lies nearer
/// to its seed than to any other; so the chunks of a convex solid are convex.
/// </summary>
internal static class Shattering
{
    /// <summary>Each seed is the loneliest of so many tries, which keeps slivers rare.</summary>
    private const int TriesPerSeed = 4;

    private const int TriesToGetInside = 50;

    public static List<Facets> Shatter(Facets solid, int count, Color innerColor, Dice dice)
    {
        var seeds = SpreadSeeds(solid, count, dice);
        return [.. seeds.Select(seed => ChunkOf(seed, solid, seeds, innerColor)).Where(chunk => !chunk.IsEmpty)];
    }

    private static List<Vector3> SpreadSeeds(Facets solid, int count, Dice dice)
    {
        var box = Bounds.Around([.. solid.Points]);
        var seeds = new List<Vector3>();
        while (seeds.Count < count)
        {
            var tries = Enumerable.Range(0, TriesPerSeed).Select(_ => PointInside());
            seeds.Add(seeds.Count == 0
                ? PointInside()
                : tries.MaxBy(point => seeds.Min(seed => seed.DistanceTo(point))));
        }
        return seeds;

        Vector3 PointInside()
        {
            for (var tries = 1; ; tries++)
            {
                var point = box.Center + box.Extents * new Vector3(dice.Spread(1), dice.Spread(1), dice.Spread(1));
                if (tries == TriesToGetInside || solid.Encloses(point)) return point;
            }
        }
    }

    private static Facets ChunkOf(Vector3 seed, Facets solid, List<Vector3> seeds, Color innerColor)
    {
        var chunk = solid;
        foreach (var other in seeds.Where(other => other != seed).OrderBy(other => other.DistanceTo(seed)))
        {
            // The seeds that remain are too far off to take anything away.
            if (chunk.Points.All(point => point.DistanceTo(seed) < other.DistanceTo(seed) / 2)) break;

            var section = new Section((seed + other) / 2, (other - seed).Normalized);
            chunk = chunk.Split(section).Back;
            chunk.Add(section.Cap(ofFrontHalf: false, innerColor));
        }
        return chunk;
    }
}
