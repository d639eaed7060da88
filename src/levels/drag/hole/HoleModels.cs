namespace Sitework.Levels.Hole;

/// <summary>The yard's concrete, and the chute's collar and shaft.</summary>
internal static class HoleModels
{
    /// <summary>Heights just under the hole's opening, so that the hole cuts through every mark.</summary>
    private const float Slab = -0.007f, Joint = -0.005f, Stain = -0.003f, Paint = -0.0015f;

    /// <summary>The side of a bay of the slab, between its joints.</summary>
    private const float Bay = 3.3f;

    private static readonly Color Poured = Palette.Concrete.LerpTo(Palette.Sand, 0.42f);

    /// <summary>
    /// The yard's slab about its middle, cast in square bays, with dusty stains and the tracks of a barrow across it.
    /// </summary>
    public static Model Yard(Vector2 size, int seed)
    {
        var (yard, dice) = (new Model(), new Dice(seed));
        yard.Tile(size, Vector3.Up * Slab, Poured);
        for (var x = Bay - size.X / 2; x < size.X / 2 - 0.5f; x += Bay)
            yard.Tile(new(0.06f, size.Y), new(x, Joint, 0), Poured.Darker(0.16f));
        for (var z = Bay - size.Y / 2; z < size.Y / 2 - 0.5f; z += Bay)
            yard.Tile(new(size.X, 0.06f), new(0, Joint, z), Poured.Darker(0.16f));

        for (var i = 0; i < 9; i++)
        {
            var at = new Vector3(dice.Spread(size.X * 0.45f), Stain, dice.Spread(size.Y * 0.45f));
            var dust = Poured.LerpTo(Palette.Soil, dice.Range(0.07f, 0.13f));
            yard.Disc(dice.Range(0.5f, 1.1f), at, dust, detail: 14)
                .Disc(dice.Range(0.3f, 0.5f), at + new Vector3(dice.Spread(0.6f), 0, dice.Spread(0.6f)), dust,
                    detail: 10);
        }

        // The twin tracks of a dumper, which has wandered up the yard through the dust.
        const float Step = 0.5f, Gauge = 0.75f;
        for (var z = -size.Y / 2; z < size.Y / 2 - Step; z += Step)
        {
            var (x, slope) = (1.4f * MathF.Sin(z * 0.21f + seed) - 0.6f, 1.4f * 0.21f * MathF.Cos(z * 0.21f + seed));
            var turn = new Vector3(0, MathF.Atan(slope) * 180 / MathF.PI, 0);
            foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            {
                yard.Tile(new(0.2f, Step + 0.04f), new(x + side * Gauge, Stain, z + Step / 2),
                    Poured.LerpTo(Palette.Soil, 0.16f), turn);
            }
        }

        // Grit trodden about, two puddles, and a bay marked out in spray paint for the next delivery.
        for (var i = 0; i < 48; i++)
        {
            var at = new Vector3(dice.Spread(size.X * 0.48f), Stain, dice.Spread(size.Y * 0.48f));
            yard.Disc(dice.Range(0.04f, 0.09f), at, Poured.LerpTo(Palette.Stone, 0.6f).Darker(0.1f), detail: 5);
        }
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(2.2f, -4.5f), (-2.4f, 6.5f)])
        {
            var puddle = Poured.LerpTo(Palette.Water, 0.35f).Darker(0.05f);
            yard.Disc(0.55f, new(x, Stain, z), puddle, detail: 14)
                .Disc(0.4f, new(x + 0.45f, Stain, z + 0.2f), puddle, detail: 12);
        }
        var bay = new Vector3(2.6f, Joint, -2.2f);
        foreach (var (length, across, turned) in (ReadOnlySpan<(float, float, bool)>)
            [(2.8f, 1.1f, false), (2.8f, -1.1f, false), (2.2f, 1.4f, true), (2.2f, -1.4f, true)])
        {
            var (tile, offset) = turned
                ? (new Vector2(length, 0.09f), new Vector3(0, 0, across))
                : (new Vector2(0.09f, length), new Vector3(across, 0, 0));
            yard.Tile(tile, bay + offset, Palette.SafetyOrange.LerpTo(Poured, 0.25f));
        }

        // A drain in the slab, near the chute's first spot.
        var drain = new Vector3(-2.9f, Stain, -8.6f);
        yard.Tile(new(0.9f, 0.9f), drain, Palette.Steel.Lighter(0.2f));
        for (var i = -2; i <= 2; i++)
            yard.Tile(new(0.08f, 0.74f), drain + new Vector3(i * 0.15f, 0.001f, 0), Palette.Charcoal);

        Markings(yard);
        return yard;
    }

    /// <summary>
    /// The paint of a working yard, mostly down its near end, where the camera looks on to the slab: a walkway down
    /// its left side, a keep-clear box, setting-out crosses, a chalk line, arrows on the dumper's way, a steel plate
    /// over a trench and a few cracks.
    /// </summary>
    private static void Markings(Model yard)
    {
        var yellow = Palette.MachineYellow.LerpTo(Poured, 0.18f);
        var white = Palette.Cream.LerpTo(Poured, 0.2f);

        // The walkway: two lines with chevrons between them pointing up the yard.
        foreach (var x in (ReadOnlySpan<float>)[-4.7f, -3.5f])
            yard.Tile(new(0.1f, 26), new(x, Paint, 0.5f), yellow);
        for (var z = -12.2f; z < 13; z += 1.6f)
        {
            foreach (var side in (ReadOnlySpan<float>)[-1, 1])
                yard.Tile(new(0.62f, 0.09f), new(-4.1f + side * 0.25f, Paint, z), yellow, new(0, side * 35, 0));
        }

        // A keep-clear box with a cross in it, where the next skip is to stand.
        var box = new Vector3(2.3f, Paint, -10.6f);
        var (width, depth) = (2.6f, 1.8f);
        yard.Tile(new(width, 0.1f), box + new Vector3(0, 0, depth / 2), yellow)
            .Tile(new(width, 0.1f), box - new Vector3(0, 0, depth / 2), yellow)
            .Tile(new(0.1f, depth), box + new Vector3(width / 2, 0, 0), yellow)
            .Tile(new(0.1f, depth), box - new Vector3(width / 2, 0, 0), yellow);
        var slant = MathF.Atan2(depth, width) * 180 / MathF.PI;
        var diagonal = MathF.Sqrt(width * width + depth * depth) - 0.1f;
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            yard.Tile(new(diagonal, 0.09f), box, yellow, new(0, side * slant, 0));

        // Setting-out crosses in spray paint, ringed, and a chalk line snapped between two of them.
        (Vector2 At, Color Color)[] crosses =
        [
            (new(-1.9f, -11.4f), Palette.Red), (new(1.6f, -6.9f), Palette.Pink.Darker(0.15f)),
            (new(-2.2f, -3.1f), Palette.Red), (new(3.1f, 0.6f), Palette.Blue),
        ];
        foreach (var (at, color) in crosses)
        {
            var spot = new Vector3(at.X, Paint, at.Y);
            yard.Ring(0.2f, 0.26f, spot, color, detail: 16)
                .Tile(new(0.62f, 0.07f), spot, color, new(0, 45, 0))
                .Tile(new(0.62f, 0.07f), spot, color, new(0, -45, 0));
        }
        var (from, to) = (crosses[0].At, crosses[1].At);
        var chalk = to - from;
        yard.Tile(new(0.035f, chalk.Length() - 0.6f), new((from.X + to.X) / 2, Paint, (from.Y + to.Y) / 2),
            Palette.Blue.LerpTo(Poured, 0.45f), new(0, MathF.Atan2(chalk.X, chalk.Y) * 180 / MathF.PI, 0));

        // Arrows on the dumper's way.
        Vector2[] arrow = [new(-0.12f, -0.6f), new(0.12f, -0.6f), new(0.12f, 0.05f), new(0.3f, 0.05f), new(0, 0.5f),
            new(-0.3f, 0.05f), new(-0.12f, 0.05f)];
        foreach (var z in (ReadOnlySpan<float>)[-8.4f, -1.2f])
            yard.Patch(arrow, new(1.4f * MathF.Sin(z * 0.21f + 3) - 0.6f, Paint, z), white);

        // A steel plate over a trench, bolted at its corners.
        var plate = new Vector3(-1.3f, Paint, -7.4f);
        yard.Tile(new(1.9f, 1.3f), plate, Palette.Steel.Lighter(0.15f))
            .Tile(new(1.74f, 1.14f), plate + Vector3.Up * 0.0005f, Palette.Steel.Lighter(0.3f));
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-0.75f, -0.47f), (0.75f, -0.47f), (-0.75f, 0.47f),
            (0.75f, 0.47f)])
        {
            yard.Disc(0.05f, plate + new Vector3(x, 0.001f, z), Palette.Charcoal, detail: 6);
        }

        // A dashed give-way line across the yard, and oil dripped where the dumper stood.
        for (var x = -2.9f; x < 5; x += 0.9f)
            yard.Tile(new(0.5f, 0.12f), new(x, Paint, -5.4f), white);
        foreach (var (x, z, size) in (ReadOnlySpan<(float, float, float)>)
            [(0.9f, -2.8f, 0.34f), (-2.6f, -9.1f, 0.28f), (2.9f, -13.2f, 0.3f), (-0.8f, 4.1f, 0.26f)])
        {
            var oil = Poured.LerpTo(Palette.Charcoal, 0.2f);
            yard.Disc(size, new(x, Paint, z), oil, detail: 12)
                .Disc(size * 0.6f, new(x + size * 0.8f, Paint, z + size * 0.3f), oil, detail: 10);
        }

        // Cracks, wandering off a few of the joints.
        (Vector2 From, float Heading)[] cracks =
            [(new(0.4f, -12.5f), 20), (new(3.6f, -4.2f), 250), (new(-0.3f, 2), 160)];
        var dice = new Dice(11);
        foreach (var (start, heading) in cracks)
        {
            var (at, way) = (start, heading);
            for (var i = 0; i < 5; i++)
            {
                way += dice.Spread(35);
                var length = dice.Range(0.25f, 0.45f);
                var step = new Vector2(MathF.Sin(way * MathF.PI / 180), MathF.Cos(way * MathF.PI / 180)) * length;
                yard.Tile(new(0.035f, length + 0.02f), new(at.X + step.X / 2, Paint, at.Y + step.Y / 2),
                    Poured.Darker(0.28f), new(0, way, 0));
                at += step;
            }
        }
    }

    /// <summary>The chute's concrete collar round an opening of the radius, banded in warning stripes on top.</summary>
    public static Model Collar(float radius)
    {
        const float Width = 0.36f, Height = 0.12f;
        const int Sides = 40, SidesAStripe = 2;
        var collar = new Model().Lathe(
            [
                new(radius - 0.02f, -0.3f), new(radius, Height), new(radius + Width, Height),
                new(radius + Width + 0.07f, -0.02f),
            ],
            default, Palette.Concrete.Darker(0.08f), detail: Sides);
        var (inner, outer) = (radius + 0.04f, radius + Width - 0.04f);
        for (var i = 0; i < Sides; i++)
        {
            var (from, to) = (Outlines.OnCircle(i * 360f / Sides), Outlines.OnCircle((i + 1) * 360f / Sides));
            collar.Patch([from * inner, to * inner, to * outer, from * outer], Vector3.Up * (Height + 0.004f),
                i / SidesAStripe % 2 == 0 ? Palette.MachineYellow : Palette.Charcoal);
        }

        return collar;
    }

    /// <summary>
    /// The chute's concrete shaft down from the opening, open at the top: its first ring catches the light above a
    /// joint, and below that it darkens with depth.
    /// </summary>
    public static Model Shaft(float radius, float depth)
    {
        const float Ring = 0.38f, Joint = 0.44f, Gloom = 1.3f;
        var (lit, dark) = (Palette.Concrete.Darker(0.12f), Palette.Navy.Darker(0.6f));
        return new Model()
            .Lathe(
                [
                    new(radius, 0), new(radius, -Ring), new(radius, -Joint), new(radius, -Joint - 0.06f),
                    new(radius, -1), new(radius, -2), new(radius, -depth), new(0, -depth),
                ],
                default, Palette.Concrete, detail: 36)
            .Paint((point, _) => -point.Y switch
            {
                <= Ring => lit,
                <= Joint => lit.Darker(0.45f),
                var down => lit.Darker(0.25f).LerpTo(dark, MathF.Min(1, (down - Joint) / Gloom)),
            });
    }
}
