/*
 * Builds the office's props out of simple shapes. Each public method returns a new model in its
 * own coordinates, and SalaryScene places it: a packet serves both as an envelope on the desk and
 * as the pay in a hand, and the rest is merged into the furniture. Flat details lie a few
 * thousandths above the surface they cover, so that the two don't share a plane; keep such gaps
 * when moving parts.
 */
using static Sitework.Art.Palette;

namespace Sitework.Levels.Salary;

/// <summary>The envelopes and the furniture of the site office.</summary>
internal static class SalaryModels
{
    private static readonly Color Banknote = Color.Hex(0x62C370), Blueprint = Color.Hex(0x2F6FC4);

    /// <summary>An envelope with its back on z = 0 and its face to +z, the fuller the higher its id.</summary>
    public static Model Packet(int id)
    {
        // Ids 0, 1 and 2 give a thickness of 0.03, 0.105 and 0.18, and 1, 3 and 7 notes.
        var (thickness, notes) = (0.03f + 0.075f * id, 1 + id * (id + 1));
        var model = new Model().Box(new(0.68f, 0.44f, thickness), new(0, 0, thickness / 2), Cream)
            .Extrude([new(-0.31f, 0.2f), new(0.31f, 0.2f), new(0, -0.06f)], 0.012f, new(0, 0, thickness), Timber);
        for (var i = 0; i < notes; i++)
        {
            var note = new Model()
                .Block(new(0.24f, 0.34f, 0.006f), new(0, 0.22f + 0.04f * id, 0), Banknote.Darker(0.2f))
                .Panel(new(0.19f, 0.29f), new(0, 0.22f + 0.04f * id, 0.005f), Banknote.Lighter(0.2f));
            // Centres the fan on zero: three notes give -1, 0 and 1, hence turns of -9, 0 and 9
            // degrees.
            var fan = i - (notes - 1) / 2f;
            // Dividing by one more than the count spaces the notes evenly inside the packet, with
            // none on its back or face.
            model.Add(note, new(-fan * 0.03f, 0, thickness * (i + 1) / (notes + 1)), new Vector3(0, 0, fan * 9));
        }

        // One coin more than the id, in a centred row: id 2 puts them at x = -0.19, 0 and 0.19.
        for (var i = 0; i <= id; i++)
            model.Add(Coin(), new((i - id / 2f) * 0.19f, -0.08f, thickness + 0.01f), new Vector3(90, 0, 0));
        return model;
    }

    /// <summary>The paymaster's desk, with his things along its near edge.</summary>
    public static Model Desk(Vector3 size)
    {
        // The things on the desk are modelled with its surface at y = 0. Their places are fixed
        // numbers that don't follow the size, so a smaller desk could leave them over the edge.
        var top = new Model().Box(new(2.6f, 0.02f, 0.95f), new(0, 0, 0.28f), Pine, radius: 0.01f)
            .Box(new(0.34f, 0.06f, 0.42f), new(0.72f, 0.03f, -0.55f), Steel)
            .Tile(new(0.26f, 0.09f), new(0.72f, 0.063f, -0.43f), Glass)
            .Box(new(0.62f, 0.04f, 0.46f), new(-0.05f, 0.02f, -0.56f), Bark)
            .Tile(new(0.54f, 0.39f), new(-0.05f, 0.043f, -0.56f), Color.White)
            .Rod(new(0.33f, 0.02f, -0.72f), new(0.42f, 0.02f, -0.38f), 0.016f, Red)
            .Cylinder(0.1f, 0.18f, new(1.22f, 0.09f, -0.45f), Red).Disc(0.08f, new(1.22f, 0.183f, -0.45f), Bark)
            .Torus(0.055f, 0.016f, new(1.34f, 0.1f, -0.45f), Red, new(90, 0, 0));
        top.Cylinder(0.13f, 0.04f, new(-1.38f, 0.02f, 0.5f), Navy)
            .Rod(new(-1.38f, 0.03f, 0.5f), new(-1.3f, 0.5f, 0.42f), 0.02f, Navy)
            .Rod(new(-1.3f, 0.5f, 0.42f), new(-1.08f, 0.62f, 0.2f), 0.02f, Navy)
            .Lathe([new(0.04f, 0.1f), new(0.16f, -0.04f), new(0.15f, -0.06f), new(0, 0.06f)], new(-1.02f, 0.58f, 0.14f),
                MachineYellow, new(-25, 40, 0), detail: 14)
            .Box(new(0.36f, 0.12f, 0.28f), new(1.3f, 0.06f, 0.52f), Blue.Darker(0.1f))
            .Box(new(0.34f, 0.03f, 0.26f), new(1.3f, 0.135f, 0.52f), MachineYellow)
            .Box(new(0.34f, 0.05f, 0.26f), new(1.31f, 0.175f, 0.53f), Red, radius: 0.01f);
        for (var i = 0; i < 9; i++)
            top.Block(new(0.07f, 0.02f, 0.06f), new(0.62f + i % 3 * 0.1f, 0.065f, -0.54f - i / 3 * 0.08f), Cream);
        // Each pass rules one line on the sheet and adds one coin to a pile, whose step of 0.03
        // just clears a coin's 0.028.
        for (var i = 0; i < 4; i++)
        {
            top.Tile(new(0.42f, 0.018f), new(-0.05f, 0.046f, -0.44f - i * 0.08f), Silver)
                .Add(Coin(), new(-0.56f + i % 2 * 0.01f, 0.015f + i * 0.03f, -0.62f));
        }

        // One pedestal with two drawers is built at +x and mirrored. The top is added after that,
        // so that its things aren't doubled, and is raised to the surface.
        return new Model().Box(size.WithY(0.1f), new(0, size.Y - 0.05f, 0), Bark.Lighter(0.15f))
            .Box(new(0.8f, size.Y - 0.1f, size.Z - 0.2f), new(size.X / 2 - 0.5f, size.Y / 2 - 0.05f, 0), Bark)
            .Box(new(0.66f, 0.24f, 0.04f), new(size.X / 2 - 0.5f, 0.52f, 0.1f - size.Z / 2), Wood)
            .Box(new(0.66f, 0.24f, 0.04f), new(size.X / 2 - 0.5f, 0.22f, 0.1f - size.Z / 2), Wood)
            .MirrorX().Add(top, Vector3.Up * size.Y);
    }

    /// <summary>The drawing of a house, to hang on a wall that faces +z.</summary>
    public static Model SitePlan()
    {
        var plan = new Model().Box(new(1.7f, 1.25f, 0.08f), default, Wood)
            .Panel(new(1.54f, 1.09f), new(0, 0, 0.045f), Blueprint);
        // One unbroken stroke: the fourth point returns to the first to close the roof, and then
        // the line runs round the walls and the door.
        Vector2[] line =
            [new(-0.45f, 0.1f), new(0, 0.42f), new(0.45f, 0.1f), new(-0.45f, 0.1f), new(-0.45f, -0.4f),
                new(-0.1f, -0.4f), new(-0.1f, -0.1f), new(0.1f, -0.1f), new(0.1f, -0.4f), new(0.45f, -0.4f),
                new(0.45f, 0.1f)];
        for (var i = 1; i < line.Length; i++) plan.Beam(line[i - 1].WithZ(0.05f), line[i].WithZ(0.05f), 0.03f, Cream);
        return plan;
    }

    /// <summary>The paymaster's chair, pushed back from the desk, its seat facing +z.</summary>
    public static Model Chair()
    {
        var chair = new Model().Cylinder(0.05f, 0.42f, new(0, 0.3f, 0), Charcoal)
            .Box(new(0.52f, 0.09f, 0.5f), new(0, 0.53f, 0), Blue.Darker(0.25f), radius: 0.04f)
            .Box(new(0.5f, 0.52f, 0.08f), new(0, 0.92f, -0.24f), Blue.Darker(0.25f), radius: 0.04f)
            .Rod(new(0, 0.5f, -0.2f), new(0, 0.7f, -0.26f), 0.03f, Charcoal);
        for (var i = 0; i < 5; i++)
        {
            // 1.2566 radians is a fifth of a turn, so the five feet stand evenly on a circle of
            // radius 0.28.
            var foot = new Vector3(MathF.Sin(i * 1.2566f), 0, MathF.Cos(i * 1.2566f)) * 0.28f;
            chair.Rod(new(0, 0.1f, 0), foot.WithY(0.06f), 0.025f, Charcoal)
                .Sphere(0.04f, foot.WithY(0.04f), Charcoal, 6);
        }

        return chair;
    }

    /// <summary>A wire basket of crumpled paper.</summary>
    public static Model Basket()
    {
        // The profile climbs the outside, crosses the rim and comes down the inside, which gives
        // the wall its thickness.
        var basket = new Model().Lathe([new(0.14f, 0), new(0.19f, 0.36f), new(0.17f, 0.36f), new(0.12f, 0.02f)],
            default, Silver, detail: 14);
        for (var i = 0; i < 4; i++)
            basket.Sphere(
                0.07f, new(-0.06f + i % 2 * 0.11f, 0.3f + i / 2 * 0.06f, -0.05f + i / 2 * 0.08f), Color.White, 5);
        return basket;
    }

    public static Model FilingCabinet()
    {
        var cabinet = new Model().Box(new(0.65f, 1.3f, 0.6f), new(0, 0.65f, 0), Steel.Lighter(0.3f));
        for (var i = 0; i < 3; i++)
        {
            // Drawers 0.35 high at steps of 0.4 leave gaps of 0.05.
            cabinet.Box(new(0.55f, 0.35f, 0.04f), new(0, 0.25f + i * 0.4f, 0.3f), Silver)
                .Block(new(0.2f, 0.04f, 0.05f), new(0, 0.3f + i * 0.4f, 0.33f), Steel);
        }

        return cabinet;
    }

    private static Model Coin() => new Model().Cylinder(0.08f, 0.028f, default, MachineYellow, detail: 12)
        .Ring(0.045f, 0.058f, new(0, 0.016f, 0), SafetyOrange, detail: 12);
}
