namespace Sitework.Levels.Hole;

/// <summary>The marks on the lawn that the clutter hides, and the beds round it.</summary>
internal static class HoleModels
{
    /// <summary>Heights just under the hole's opening, so that the hole cuts through every mark.</summary>
    private const float Edging = -0.007f, Gravel = -0.006f, Inlay = -0.004f, Top = -0.002f;

    private const float PathWidth = 1.5f;

    /// <summary>How far to either side of the lawn's middle the paths behind its beds run.</summary>
    private const float SidePath = 6.4f;

    private static readonly Color Path = Palette.Sand.Lighter(0.15f), Kerb = Palette.Cream;

    /// <summary>
    /// A gravel path that crosses the lawn and forks toward the fountain, a paved circle where the ways meet, and
    /// two picnic blankets.
    /// </summary>
    public static Model Marks(Vector3 circle, float circleRadius)
    {
        var marks = new Model();
        Way(marks, x => new(x, 0, -1.2f + 0.5f * x + 0.9f * MathF.Sin(x * 0.45f)), -12, 12);
        Way(marks, z => new(circle.X - 2.2f * MathF.Sin((z - circle.Z) * 0.16f), 0, z), circle.Z, 30);
        Way(marks, z => new(circle.X + (z - circle.Z) * 0.55f, 0, z), -1.2f, circle.Z);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            Way(marks, z => new(side * SidePath, 0, z), -10, 18);

        marks.Disc(circleRadius + 0.25f, circle.WithY(Edging), Kerb, detail: 28)
            .Disc(circleRadius, circle.WithY(Inlay), Palette.Concrete, detail: 28)
            .Ring(circleRadius * 0.55f, circleRadius * 0.7f, circle.WithY(Top), Palette.Brick, detail: 24)
            .Disc(circleRadius * 0.25f, circle.WithY(Top), Palette.Brick, detail: 12);
        for (var i = 0; i < 8; i++)
        {
            var spoke = Outlines.OnCircle(i * 45 + 22.5f) * circleRadius * 0.85f;
            marks.Disc(0.16f, circle + new Vector3(spoke.X, Top, spoke.Y), Palette.Brick, detail: 8);
        }

        return marks.Add(Blanket(Palette.Red), new(-2.2f, Top, 7.1f), yaw: 18)
            .Add(Blanket(Palette.Blue), new(2.6f, Top, 12), yaw: -25);
    }

    /// <summary>A low bed of flowers along z, edged in timber, about its middle.</summary>
    public static Model Bed(float length, int seed)
    {
        var (bed, dice) = (new Model(), new Dice(seed));
        bed.Box(new(1.4f, 0.16f, length), new(0, 0.08f, 0), Palette.Wood, radius: 0.05f)
            .Tile(new(1.2f, length - 0.2f), new(0, 0.17f, 0), Palette.Soil);
        Color[] petals = [Palette.Red, Color.Hex(0xFFB0CC), Palette.MachineYellow, Palette.Cream];
        for (var z = 0.4f - length / 2; z < length / 2 - 0.2f; z += 0.55f)
        {
            bed.Add(Props.Flower(dice.Pick(petals)), new(dice.Spread(0.35f), 0.16f, z + dice.Spread(0.1f)),
                dice.Spread(180), dice.Range(1.1f, 1.5f));
        }

        return bed;
    }

    /// <summary>A path along a line, with a cream edge and a sprinkle of pebbles, as a chain of short strips.</summary>
    private static void Way(Model marks, Func<float, Vector3> line, float from, float to)
    {
        const float Step = 0.7f, Edge = 0.14f, Half = PathWidth / 2;
        var dice = new Dice((int)from + 40);
        for (var along = from; along < to; along += Step)
        {
            var next = MathF.Min(along + Step, to);
            var (here, there) = (line(along), line(next));
            var (a, b) = (Across(along), Across(next));

            // The edges lie beside the gravel, not under it, so that no spot of lawn is drawn over thrice.
            foreach (var (inner, outer, color) in
                new[] { (-Half, Half, Path), (Half, Half + Edge, Kerb), (-Half - Edge, -Half, Kerb) })
            {
                Vector2[] strip =
                    [(here + a * inner).XZ, (there + b * inner).XZ, (there + b * outer).XZ, (here + a * outer).XZ];
                marks.Patch(strip, Vector3.Up * (color == Kerb ? Edging : Gravel), color);
            }

            var stone = here + a * dice.Spread(PathWidth * 0.4f) + (there - here) * dice.Range(0, 1f);
            marks.Disc(dice.Range(0.05f, 0.1f), stone.WithY(Inlay), Path.Darker(0.2f), detail: 5);
        }

        Vector3 Across(float along) =>
            Vector3.Cross(Vector3.Up, line(along + 0.05f) - line(along - 0.05f)).Normalized;
    }

    private static Model Blanket(Color color)
    {
        var blanket = new Model();
        for (var i = 0; i < 16; i++)
        {
            var at = new Vector3((i % 4 - 1.5f) * 0.4f, 0, (i / 4 - 1.5f) * 0.34f);
            blanket.Tile(new(0.4f, 0.34f), at, (i + i / 4) % 2 == 0 ? color : Palette.Cream);
        }

        return blanket;
    }
}
