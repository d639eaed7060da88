using static Sitework.Art.Palette;

namespace Sitework.Levels.TreeSpade;

/// <summary>The park's own things, in world units.</summary>
internal static class TreeSpadeModels
{
    public const float PlugRadius = 2.6f, PlugDepth = 3.2f;

    /// <summary>A blunt cone of earth under a cap of turf, with its top at the origin.</summary>
    public static Model Plug() => new Model()
        .Lathe(
            [new(0, -PlugDepth), new(0.85f, -PlugDepth), new(1.8f, -1.5f), new(PlugRadius, -0.1f)],
            default, Soil, detail: 12)
        .Paint((point, shade) => shade.Darker(-point.Y * 0.07f))
        .Lathe(
            [new(PlugRadius, -0.15f), new(PlugRadius, 0.1f), new(0, 0.3f)], default, Leaf.LerpTo(Grass, 0.4f),
            detail: 12);

    /// <summary>Root ends that poke out of a plug.</summary>
    public static Model Roots() => Props.Around(
        new Model()
            .Tube([new(0, -0.7f, 1.8f), new(0.2f, -1.1f, 2.25f), new(0.5f, -1.8f, 1.95f)], 0.12f, Timber, 5)
            .Tube([new(0.6f, -1.9f, 1), new(0.8f, -2.3f, 1.3f), new(0.6f, -2.9f, 1.1f)], 0.1f, Timber, 5),
        7);

    /// <summary>The hole that a plug leaves, painted flat and darkening toward its far wall's foot.</summary>
    public static Model Hole()
    {
        var hole = new Model();
        for (var i = 0; i < 5; i++)
            hole.Disc(PlugRadius - i * 0.33f, new(0, 0.17f + i * 0.012f, -i * 0.27f), Soil.Darker(0.12f + i * 0.13f));
        return hole;
    }

    /// <summary>One of ten slabs of earth round a tree, about its own middle; <paramref name="at"/> is that.</summary>
    public static Model Clod(int number, out Vector3 at)
    {
        Vector2 Corner(float step, float radius) => Outlines.OnCircle((number + step) * 36) * radius;
        var middle = Corner(0.5f, 3.8f);
        Vector2[] outline =
            [Corner(0, 2.5f), Corner(0.03f, 4.7f), Corner(0.4f, 5.3f), Corner(0.97f, 4.8f), Corner(1, 2.5f)];
        at = new Vector3(middle.X, 0, middle.Y);
        return new Model()
            .Extrude(
                outline, 0.7f, -at + Vector3.Down * 0.1f, Soil.Lighter(0.1f + number % 2 * 0.1f), new(90, 0, 0), 0.08f);
    }

    /// <summary>The car's drive along x, and the planting on the camera's side of it, in metres.</summary>
    public static Model Foreground()
    {
        var front = new Model()
            .Tile(new(90, 2.9f), new(0, 0.04f, 0), Cream)
            .Tile(new(90, 2.55f), new(0, 0.06f, 0), Sand)
            .Add(Props.Bench(), new(-2.4f, 0, -2.4f), 180)
            .Add(Props.Bin(), new(-0.9f, 0, -2.3f));
        for (var i = 0; i < 12; i++)
        {
            var at = new Vector3(i * 1.5f - 9, 0, -4.2f - i * 5 % 4 * 1.3f);
            front.Add(Props.Bush(blossom: i % 2 == 0 ? Pink : Cream), at, i * 70, 0.85f);
        }
        return front;
    }

    /// <summary>A bed of flowers behind a little fence, in metres.</summary>
    public static Model FlowerBed(Vector2 size)
    {
        var (bed, dice) = (new Model().Box(new(size.X, 0.24f, size.Y), default, Soil), new Dice(5));
        for (var i = 0; i < 40; i++)
        {
            var at = new Vector3(
                (i % 8 - 3.5f) / 8.6f * size.X + dice.Spread(0.08f), 0.1f, (i / 8 - 2) / 5.6f * size.Y);
            bed.Add(Props.Flower(dice.Pick([Pink, Cream, MachineYellow, Red, Purple])), at, dice.Spread(180), 2);
        }
        var fence = new Model()
            .Add(Props.PicketFence(size.X * 2), new(0, 0, size.Y / 2), scale: 0.5f)
            .Add(Props.PicketFence(size.Y * 2), new(size.X / 2, 0, 0), 90, 0.5f);
        return bed.Add(Props.Around(fence, 2))
            .Add(Props.NoEntrySign(), new(-size.X / 2, 0, -size.Y / 2), 180, 0.85f)
            .Add(Props.NoEntrySign(), new(size.X / 2, 0, -size.Y / 2), 180, 0.85f);
    }
}
