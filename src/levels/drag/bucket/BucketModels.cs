/*
 * Builds the level's props from primitives and holds the sizes that its moving parts share. The
 * pail's inner radii and half height also shape the water inside it and place the lip from which
 * that pours, while the pool's radius, floor and full height bound the water that rises there.
 * Changing one of these constants therefore moves the model and the water together.
 */
using static Sitework.Art.Palette;

namespace Sitework.Levels.Bucket;

/// <summary>The bucket, the pool that it fills and the duck that was in it.</summary>
public static class BucketModels
{
    /// <summary>The inside of the bucket, whose origin is its middle.</summary>
    public const float HalfHeight = 0.25f, FloorRadius = 0.18f, MouthRadius = 0.25f;

    /// <summary>The inside of the pool, and the height of its water when it is full.</summary>
    public const float PoolRadius = 0.58f, PoolFloor = 0.06f, PoolFull = 0.27f;

    /// <summary>
    /// The choreography derives the resting height of the bucket from this, so the bucket still
    /// stands on the crate when the size changes.
    /// </summary>
    public const float CrateSize = 0.36f;

    public static readonly Color Water = Color.Hex(0x1FB6F5);

    public static Material Wet() => new() { Gloss = 0.9f };

    public static Model Pail()
    {
        // Foot comes to -0.266, since the origin is the middle of the inside. The choreography
        // adds the same 0.016 to stand the bucket on the crate, so a new wall thickness has to go
        // there too.
        const float Wall = 0.016f, Foot = -HalfHeight - Wall;
        Vector2[] outside = [new(0, Foot), new(FloorRadius + Wall, Foot), new(MouthRadius + Wall, HalfHeight)];
        Vector2[] inside = [new(MouthRadius, HalfHeight), new(FloorRadius, -HalfHeight), new(0, -HalfHeight)];
        // Half a circle in 12 steps of 15 degrees, then squashed and laid back: an arc.Y of 0.285
        // ends at y 0.033 and z -0.26, on the side away from the pouring lip.
        var bail = Enumerable.Range(0, 13).Select(i => Outlines.OnCircle(i * 15) * (MouthRadius + 0.035f))
            .Select(arc => new Vector3(arc.X, 0.19f - arc.Y * 0.55f, -arc.Y * 0.9f));
        return new Model()
            .Sphere(0.03f, new(MouthRadius + 0.02f, 0.19f, 0), Silver).MirrorX()
            .Lathe(outside, default, Red, detail: 24)
            .Lathe(inside, default, Cream, detail: 24)
            .Torus(MouthRadius + 0.01f, 0.02f, new(0, HalfHeight, 0), Red.Lighter(0.2f), detail: 24)
            .Torus(0.24f, 0.011f, new(0, 0.08f, 0), Cream, detail: 24)
            .Torus(0.212f, 0.011f, new(0, -0.12f, 0), Cream, detail: 24)
            .Tube([.. bail], 0.011f, Silver, 6);
    }

    /// <summary>A round pool of glazed blocks.</summary>
    public static Model Pool()
    {
        // Even, so that the two colours still alternate where the last block meets the first.
        const int Blocks = 18;
        const float Ring = PoolRadius + 0.05f;
        // The slab's top is at 0.056 and the painted marks lie at 0.058, clear of it and still
        // below the lowest wave trough, 0.06.
        var pool = new Model().Cylinder(Ring + 0.14f, PoolFloor, new(0, PoolFloor / 2 - 0.004f, 0), Cream, detail: 28)
            .Ring(0.3f, 0.38f, new(0, PoolFloor - 0.002f, 0), SafetyOrange)
            .Disc(0.13f, new(0, PoolFloor - 0.002f, 0), Teal);
        for (var i = 0; i < Blocks; i++)
        {
            pool.Add(new Model()
                .Box(new(0.235f, 0.12f, 0.11f), new(0, 0.11f, Ring), i % 2 == 0 ? Teal : Color.White)
                .Box(new(0.235f, 0.12f, 0.11f), new(0, 0.23f, Ring), i % 2 == 0 ? Color.White : Teal)
                .Box(new(0.245f, 0.05f, 0.16f), new(0, 0.31f, Ring), Cream), yaw: 360f * i / Blocks);
        }

        return pool;
    }

    /// <summary>A rubber duck, with its waterline at the origin.</summary>
    public static Model Duck() => new Model()
        .Sphere(0.014f, new(0.05f, 0.2f, 0.135f), Navy, 8)
        .Ellipsoid(new(0.05f, 0.09f, 0.16f), new(0.105f, 0.06f, -0.01f), MachineYellow.Darker(0.06f)).MirrorX()
        .Ellipsoid(new(0.23f, 0.17f, 0.3f), new(0, 0.04f, 0), MachineYellow)
        .Cone(0.06f, 0.12f, new(0, 0.06f, -0.1f), MachineYellow, new(-50, 0, 0))
        .Sphere(0.08f, new(0, 0.175f, 0.08f), MachineYellow)
        .Ellipsoid(new(0.085f, 0.035f, 0.09f), new(0, 0.16f, 0.16f), SafetyOrange);

    /// <summary>The decking and the plants of the roof garden.</summary>
    public static Model Terrace()
    {
        var terrace = new Model();
        // The mask gives 1 for negative odd numbers too, where a remainder would give -1 and
        // lighten those boards.
        for (var i = -9; i <= 9; i++)
            terrace.Block(new(0.3f, 0.02f, 5.6f), new(i * 0.3f, -0.008f, -0.6f), Timber.Darker((i & 1) * 0.07f));
        return terrace.Add(Props.Railing(6, Cream), new(0, 0, 2.2f))
            .Add(Furnishings.PotPlant(), new(1.5f, 0, 1.5f))
            .Add(Props.Bush(blossom: Pink), new(-1.8f, 0, 1.7f), scale: 0.7f)
            .Add(Props.Bush(blossom: Cream), new(0.4f, 0, 1.8f), scale: 0.6f)
            .Torus(0.2f, 0.08f, new(0.25f, 0.08f, -1.45f), Pink, detail: 20)
            .Add(Props.Toolbox(), new(-0.75f, 0, -1.55f), 160, 0.6f);
    }
}
