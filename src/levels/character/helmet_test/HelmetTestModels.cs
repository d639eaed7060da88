/*
 * Makes the meshes and models for the helmet test out of simple shapes, for the scene to place.
 * Nothing here keeps state: each method builds afresh from its arguments and the shared heights,
 * which the scene also uses to stand the dummy on the stage and the helmet on the pedestal. The
 * shards are cut from the same model as the whole helmet, so a change to Helmet carries over to
 * them.
 */
using static Sitework.Art.Palette;

namespace Sitework.Levels.HelmetTest;

internal static class HelmetTestModels
{
    public const float StageHeight = 0.16f, TableHeight = 0.85f;

    private const int Shards = 6;

    public static Model Helmet() => Headgear.HardHat(Blue);

    /// <summary>The helmet in wedges, which together look whole.</summary>
    public static IEnumerable<Mesh> HelmetShards()
    {
        var whole = Helmet().ToMesh();
        // Triangles are sorted whole, never split, so the cuts follow the mesh's own edges and no
        // gap opens between neighbouring wedges.
        return whole.Triangles.Chunk(3).GroupBy(WedgeOf).Select(wedge => Shard([.. wedge.SelectMany(each => each)]));

        // Each corner gets its own vertex, so the indices just count up. Positions stay in the
        // helmet's space, so shards placed at one origin fit together, and the copied normals keep
        // the shading smooth over the cuts.
        Mesh Shard(int[] corners) => new(
            [.. corners.Select(i => whole.Vertices[i])], [.. Enumerable.Range(0, corners.Length)],
            [.. corners.Select(i => whole.Normals[i])], [.. corners.Select(i => whole.Colors[i])]);

        int WedgeOf(int[] corners)
        {
            // The sum will do for the middle, as dividing by 3 would not change its angle.
            var middle = corners.Aggregate(Vector3.Zero, (sum, i) => sum + whole.Vertices[i]);
            // The angle becomes a turn from 0 to 1 and then a wedge from 0 to 5. Straight along
            // -z, -0.25 wraps to 0.75, and 0.75 * 6 = 4.5 gives wedge 4.
            return (int)(Maths.Repeat(MathF.Atan2(middle.Z, middle.X) / MathF.Tau, 1) * Shards);
        }
    }

    /// <summary>The round stage, and the gallows that holds the brick at a height over its middle.</summary>
    public static Model DropRig(float brickHeight)
    {
        var (mast, top) = (new Vector3(-1.15f, 0, 0.9f), brickHeight + 0.75f);
        // The red holder's underside is at brickHeight + 0.16, just over the top of a brick that
        // is 0.3 high and centred on brickHeight.
        var rig = new Model()
            .Cylinder(1.05f, StageHeight, Vector3.Up * StageHeight / 2, Steel, detail: 32)
            .Ring(0.8f, 0.92f, Vector3.Up * (StageHeight + 0.004f), MachineYellow)
            .Box(new(0.8f, 0.2f, 0.8f), mast.WithY(0.1f), Steel)
            .Lattice(mast, mast.WithY(top + 0.2f), 0.36f, Teal)
            .Beam(mast.WithY(top), new(0.2f, top, -0.16f), 0.2f, Teal)
            .Rod(new(0, top, 0), new(0, brickHeight + 0.3f, 0), 0.03f, Charcoal)
            .Cylinder(0.2f, 0.16f, new(0, brickHeight + 0.24f, 0), Red, detail: 16);
        // Marks the whole metres up the mast: a height of 3.7 gets bands at 1, 2 and 3.
        for (var metre = 1; metre <= brickHeight; metre++) rig.Box(new(0.46f, 0.1f, 0.46f), mast.WithY(metre), Cream);
        return rig;
    }

    /// <summary>
    /// The square of the yard taped off for the test, about its middle, with a cone at each front corner.
    /// </summary>
    public static Model TestZone(Vector2 size)
    {
        const float Band = 0.2f, Lift = 0.004f;
        var zone = new Model();
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            // The front and back strips take in the corners and the side strips stop short of
            // them, so the tape never overlaps. A 4.2 by 5.2 zone gets strips of 4.4 and 5.
            zone.Add(Props.Stripes(new(size.X + Band, Band, 0.006f), MachineYellow, Charcoal),
                    new(0, Lift, side * size.Y / 2), new Vector3(90, 0, 0))
                .Add(Props.Stripes(new(size.Y - Band, Band, 0.006f), MachineYellow, Charcoal),
                    new(side * size.X / 2, Lift, 0), new Vector3(90, 90, 0))
                .Add(Props.Cone(), new(side * (size.X / 2 + 0.35f), 0, -size.Y / 2 - 0.2f));
        }
        return zone;
    }

    /// <summary>
    /// The top plate is centred half its thickness below TableHeight, so its surface lies exactly
    /// there.
    /// </summary>
    public static Model Pedestal() => new Model()
        .Cylinder(0.3f, 0.06f, new(0, 0.03f, 0), Steel, detail: 20)
        .Rod(default, Vector3.Up * (TableHeight - 0.03f), 0.07f, Silver)
        .Cylinder(0.42f, 0.07f, new(0, TableHeight - 0.035f, 0), Cream, detail: 24);

    /// <summary>A film camera on its tripod, looking along +z.</summary>
    public static Model FilmCamera() => Props
        .Around(new Model().Rod(new(0, 1.2f, 0), new(0, 0, 0.45f), 0.025f, Charcoal), 3)
        .Box(new(0.26f, 0.3f, 0.5f), new(0, 1.35f, 0), Steel)
        .Cone(0.07f, 0.22f, new(0, 1.35f, 0.24f), Charcoal, new(90, 0, 0), topRadius: 0.13f)
        .Cylinder(0.15f, 0.08f, new(0, 1.62f, 0.12f), Silver, new(0, 0, 90))
        .Cylinder(0.15f, 0.08f, new(0, 1.62f, -0.18f), Silver, new(0, 0, 90))
        .Sphere(0.03f, new(0.08f, 1.47f, 0.26f), Red, 6);
}
