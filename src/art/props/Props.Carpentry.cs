using static Sitework.Art.Palette;

namespace Sitework.Art;

public static partial class Props
{
    /// <summary>A hand saw lying flat on its side, about 1 long along x, teeth toward -z, grip at -x.</summary>
    public static Model HandSaw()
    {
        const float Length = 0.95f, Teeth = 9;
        var blade = new List<Vector2> { new(0, 0.24f), new(0, 0.02f) };
        for (var i = 0; i < Teeth; i++)
        {
            var x = (i + 0.5f) / Teeth * Length;
            blade.AddRange([new(x, -0.03f), new(x + 0.5f / Teeth * Length, 0.02f)]);
        }
        blade.AddRange([new(Length, 0.02f), new(Length, 0.12f)]);
        Vector2[] grip =
            [new(-0.26f, 0.02f), new(0.02f, -0.02f), new(0.04f, 0.3f), new(-0.2f, 0.34f), new(-0.3f, 0.2f)];
        return new Model()
            .Extrude([.. blade], 0.015f, new(0, 0.01f, 0), Silver.Lighter(0.25f), new(90, 0, 0))
            .Extrude(grip, 0.07f, new(0, 0.035f, 0), Red, new(90, 0, 0), bevel: 0.02f)
            .Disc(0.06f, new(-0.13f, 0.072f, -0.17f), Red.Darker(0.3f), detail: 10);
    }

    /// <summary>A tape measure on its back with a little of its tape run out along +x, about 0.3 across.</summary>
    public static Model TapeMeasure() => new Model()
        .Box(new(0.3f, 0.13f, 0.3f), new(0, 0.065f, 0), MachineYellow, radius: 0.06f)
        .Disc(0.08f, new(0, 0.132f, 0), Charcoal, detail: 12)
        .Block(new(0.55f, 0.012f, 0.07f), new(0.42f, 0.006f, 0.06f), MachineYellow.Lighter(0.35f))
        .Block(new(0.02f, 0.05f, 0.08f), new(0.7f, 0.02f, 0.06f), Charcoal);

    /// <summary>A steel square lying flat, its long arm along x, about 0.8 by 0.45.</summary>
    public static Model CarpentersSquare() => new Model()
        .Block(new(0.8f, 0.015f, 0.07f), new(0.4f, 0.008f, 0), Silver)
        .Block(new(0.06f, 0.015f, 0.45f), new(0.03f, 0.008f, 0.22f), Silver)
        .Block(new(0.07f, 0.04f, 0.3f), new(0.03f, 0.02f, 0.12f), Charcoal);

    /// <summary>A carpenter's pencil lying along x, about 0.35 long.</summary>
    public static Model Pencil() => new Model()
        .Rod(new(-0.17f, 0.025f, 0), new(0.13f, 0.025f, 0), 0.025f, SafetyOrange, 6)
        .Cone(0.025f, 0.06f, new(0.16f, 0.025f, 0), Timber, new(0, 0, -90), detail: 6);

    /// <summary>An open carton of nails, about 0.6 by 0.4 and 0.22 deep, with a few spilt beside it at +x.</summary>
    public static Model NailBox()
    {
        var (carton, dice) = (Wood.LerpTo(Sand, 0.5f), new Dice(3));
        var box = new Model()
            .Block(new(0.6f, 0.03f, 0.4f), new(0, 0.015f, 0), carton)
            .Block(new(0.6f, 0.2f, 0.03f), new(0, 0.1f, 0.185f), carton)
            .Block(new(0.6f, 0.2f, 0.03f), new(0, 0.1f, -0.185f), carton.Darker(0.06f))
            .Block(new(0.03f, 0.2f, 0.34f), new(0.285f, 0.1f, 0), carton.Darker(0.1f))
            .Block(new(0.03f, 0.2f, 0.34f), new(-0.285f, 0.1f, 0), carton)
            .Block(new(0.6f, 0.12f, 0.015f), new(0, 0.26f, -0.25f), carton, new(-50, 0, 0))
            .Tile(new(0.5f, 0.3f), new(0, 0.15f, 0), Steel.Lighter(0.35f))
            .Tile(new(0.3f, 0.12f), new(-0.05f, 0.1f, -0.198f), Red, new(90, 180, 0));
        for (var i = 0; i < 9; i++)
        {
            var inside = i < 6;
            var at = inside
                ? new Vector3(dice.Spread(0.2f), 0.16f, dice.Spread(0.11f))
                : new Vector3(0.45f + dice.Spread(0.12f), 0.012f, dice.Spread(0.15f));
            var way = Quaternion.FromEuler(0, dice.Spread(180), 0) * Vector3.Right * 0.16f;
            var head = Silver.Lighter(0.3f);
            box.Rod(at, at + way, 0.012f, head, 4).Cylinder(0.03f, 0.012f, at, head, new(0, 0, 90), detail: 8);
        }
        return box;
    }

    /// <summary>A flat drift of sawdust about the given size across, thicker toward its middle.</summary>
    public static Model Sawdust(float size, int seed = 0)
    {
        var dice = new Dice(seed);
        Vector2[] Drift(float across)
        {
            var drift = new Vector2[9];
            for (var i = 0; i < drift.Length; i++)
            {
                var angle = i * 40 + dice.Spread(12);
                drift[i] = new Vector2(Maths.CosDeg(angle), Maths.SinDeg(angle)) * across / 2 * dice.Range(0.65f, 1);
            }
            return drift;
        }

        return new Model().Patch(Drift(size), Vector3.Up * 0.004f, Timber.LerpTo(Wood, 0.15f).Lighter(0.12f))
            .Patch(Drift(size * 0.5f), new(dice.Spread(size * 0.1f), 0.006f, dice.Spread(size * 0.1f)),
                Timber.Lighter(0.22f));
    }
}
