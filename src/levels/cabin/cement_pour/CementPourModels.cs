using static Sitework.Art.Palette;

namespace Sitework.Levels.CementPour;

/// <summary>The mould, the cement and the tools, in metres.</summary>
internal static class CementPourModels
{
    public const float Width = 4.2f, Length = 6.6f, Height = 0.55f, Board = 0.18f, BedHeight = 0.05f;

    public static readonly Color Wet = Color.Hex(0x98A1B2);

    /// <summary>How far a lump reaches from its origin at a scale of 1.</summary>
    public static readonly Vector3 LumpSize = new(0.062f, 0.021f, 0.07f);

    public static Material WetCement() => new() { Gloss = 0.9f };

    /// <summary>Boards on stakes round a bed of rubble and a mat of bars.</summary>
    public static Model Formwork()
    {
        var (form, dice) = (new Model(), new Dice(4));
        var (x, z) = ((Width + Board) / 2, (Length + Board) / 2);
        foreach (var (y, color) in (ReadOnlySpan<(float, Color)>)[(Height / 4, Wood), (Height * 0.75f, Timber)])
        {
            form.Box(new(Board, Height / 2, Length + 2 * Board), new(x, y, 0), color)
                .Box(new(Width / 2, Height / 2, Board), new(Width / 4, y, z), color)
                .Box(new(Width / 2, Height / 2, Board), new(Width / 4, y, -z), color);
        }
        for (var i = -2; i <= 2; i++) form.Box(new(0.14f, 0.68f, 0.18f), new(x + 0.15f, 0.34f, i * 1.5f), Bark);
        form.Box(new(0.18f, 0.68f, 0.14f), new(1.3f, 0.34f, -z - 0.15f), Bark).MirrorX()
            .Box(new(0.18f, 0.68f, 0.14f), new(0, 0.34f, -z - 0.15f), Bark)
            .Block(new(Width, BedHeight, Length), new(0, BedHeight / 2, 0), Soil);
        for (var i = 0; i < 46; i++)
        {
            var at = new Vector3(dice.Spread(Width / 2 - 0.2f), 0.02f, dice.Spread(Length / 2 - 0.2f));
            form.Add(Props.Rock(dice.Range(0.14f, 0.3f), i, Soil.LerpTo(Sand, dice.Range(0.1f, 0.7f))), at);
        }
        for (var i = -2.5f; i < 3; i++) form.Rod(new(i * 0.7f, 0.2f, -z), new(i * 0.7f, 0.2f, z), 0.028f, Steel, 5);
        for (var i = -4; i <= 4; i++) form.Rod(new(-x, 0.24f, i * 0.72f), new(x, 0.24f, i * 0.72f), 0.028f, Steel, 5);
        return form;
    }

    /// <summary>A sheet with soft swells that catch the light.</summary>
    public static Mesh Surface()
    {
        const int Columns = 22, Rows = 34;
        var (points, colors, triangles) = (new List<Vector3>(), new List<Color>(), new List<int>());
        for (var i = 0; i < Columns * Rows; i++)
        {
            var (column, row) = (i % Columns, i / Columns);
            var (x, z) = ((column / (Columns - 1f) - 0.5f) * Width, (row / (Rows - 1f) - 0.5f) * Length);
            var swell = MathF.Sin(x * 3.1f + 1.6f * MathF.Sin(z * 1.7f)) * MathF.Cos(z * 3.4f + MathF.Sin(x * 2.3f));
            points.Add(new(x, swell * 0.045f, z));
            colors.Add(Wet.Darker(0.04f).LerpTo(Wet.Lighter(0.2f), swell * MathF.Abs(swell) * 0.7f + 0.25f));
            if (column > 0 && row > 0) triangles.AddRange(i - Columns - 1, i - 1, i, i - Columns - 1, i, i - Columns);
        }
        return new Mesh([.. points], [.. triangles], colors: [.. colors]);
    }

    /// <summary>
    /// The cuts of a finished slab: two control joints across it, one down its middle, and the line of the edging tool
    /// round its rim. They have the cement's colour, so only the finish brings them out.
    /// </summary>
    public static Model Joints()
    {
        const float Joint = 0.035f, Edge = 0.14f;
        var joints = new Model().Tile(new(Joint, Length - 2 * Edge), default, Wet);
        foreach (var z in (ReadOnlySpan<float>)[-Length / 6, Length / 6]) joints.Tile(new(Width, Joint), new(0, 0, z), Wet);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            joints.Tile(new(Width - 2 * Edge, Joint / 2), new(0, 0, side * (Length / 2 - Edge)), Wet)
                .Tile(new(Joint / 2, Length - 2 * Edge), new(side * (Width / 2 - Edge), 0, 0), Wet);
        }
        return joints;
    }

    /// <summary>
    /// The top of the slab as a sheet in x and y, its texture laid as a quad's, and shaded in the overlapping arcs that
    /// a float sweeps.
    /// </summary>
    public static Mesh FloatedSheet()
    {
        const int Columns = 25, Rows = 73;
        const float Pass = 0.9f;
        var (points, colors, uvs, triangles) = (new List<Vector3>(), new List<Color>(), new List<Vector2>(), new List<int>());
        for (var i = 0; i < Columns * Rows; i++)
        {
            var uv = new Vector2(i % Columns / (Columns - 1f), i / Columns / (Rows - 1f));
            var at = (uv - new Vector2(0.5f)) * new Vector2(Width, Length);
            var pass = (int)MathF.Round(at.Y / Pass);
            var sweep = MathF.Sin(Vector2.Distance(at, new(pass % 2 == 0 ? -0.8f : 0.8f, (pass - 0.7f) * Pass)) * 11);
            points.Add(at.WithZ(0));
            colors.Add(Color.White.Darker(0.05f + 0.028f * sweep));
            uvs.Add(uv);
            var (column, row) = (i % Columns, i / Columns);
            if (column < Columns - 1 && row < Rows - 1)
                triangles.AddRange(i, i + Columns, i + Columns + 1, i, i + Columns + 1, i + 1);
        }
        return new Mesh([.. points], [.. triangles], colors: [.. colors], uvs: [.. uvs]);
    }

    public static Model Lump() => new Model().Add(
        new Model().Lathe(
            [new(1, -0.1f), new(0.96f, 0.2f), new(0.8f, 0.48f), new(0.52f, 0.76f), new(0.24f, 0.94f), new(0, 1)],
            default, Wet, detail: 16).Paint((point, color) => color.Lighter(point.Y * 0.18f)),
        Vector3.Zero, Vector3.Zero, LumpSize);

    /// <summary>A levelling peg, which shows where cement is still wanted.</summary>
    public static Model Peg(Color cap) => new Model()
        .Rod(default, new(0, 0.62f, 0), 0.04f, Cream, 6)
        .Sphere(0.13f, new(0, 0.68f, 0), cap, detail: 10);

    /// <summary>Three nested sections along z, one unit long together.</summary>
    public static Model Trough()
    {
        Vector2[] section =
        [
            new(-0.36f, 0.14f), new(-0.22f, -0.16f), new(0.22f, -0.16f), new(0.36f, 0.14f), new(0.27f, 0.14f),
            new(0.17f, -0.08f), new(-0.17f, -0.08f), new(-0.27f, 0.14f),
        ];
        var trough = new Model();
        for (var i = 0; i < 3; i++)
        {
            var part = new Model().Extrude(section, 1 / 3f, default, i == 1 ? MachineYellow : SafetyOrange);
            trough.Add(part, new(0, 0, (i + 0.5f) / 3), Vector3.Zero, new(1.15f - i * 0.13f, 1.15f - i * 0.13f, 1));
        }
        return trough;
    }

    public static Model Flow() => new Model().Block(new(0.38f, 0.1f, 1), new(0, 0, 0.5f), Wet);

    public static Model Clod() =>
        new Model().Ellipsoid(new(0.38f, 0.26f, 0.6f), default, Wet.Lighter(0.1f), detail: 8);

    /// <summary>Three ropes of cement twisted together, hanging from the origin.</summary>
    public static Model Column(float drop)
    {
        var path = Enumerable.Range(0, 13)
            .Select(i => Quaternion.FromEuler(0, i * 40, 0) * new Vector3(0.08f, -i * drop / 12, 0));
        return Props.Around(new Model().Tube([.. path], 0.13f, Wet.Lighter(0.08f)), 3).Sphere(0.23f, default, Wet);
    }

    /// <summary>A roller as wide as the mould, on an axle along x.</summary>
    public static Model Roller(Color drum) => new Model()
        .Cylinder(0.27f, 0.1f, new(Width / 2, 0, 0), MachineYellow, new(0, 0, 90))
        .Capsule(new(0, 0, 0), new(Width / 2 + 0.62f, 0, 0), 0.05f, Steel, 8).MirrorX()
        .Cylinder(0.22f, Width, default, drum.Lighter(0.1f), new(0, 0, 90));

    /// <summary>A concrete apron up to the mould's far end.</summary>
    public static Model Ramp(float run) => new Model().Extrude(
        [new(0, 0), new(run, 0), new(0, Height)], Width, new(0, 0, Length / 2 + Board), Wet.Lighter(0.35f),
        new(0, -90, 0));

    public static Model Clutter() => new Model()
        .Add(Props.CementBags(), new(-3.9f, 0, 2.2f), 20)
        .Add(Props.Barrel(Blue), new(3.75f, 0, 1.2f))
        .Add(Props.PlankStack(3), new(-4.3f, 0, -1.4f), 86)
        .Add(Props.Cone(), new(-2.7f, 0, -4.3f))
        .Add(Props.Cone(), new(2.7f, 0, -4.3f))
        .Add(Props.Bucket(Red, Wet), new(-1.5f, 0, -4.5f))
        .Add(Props.Toolbox(), new(1.2f, 0, -4.6f), 15);
}
