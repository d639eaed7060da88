using static Sitework.Art.Palette;

namespace Sitework.Art;

/// <summary>Pieces to set on a wall that faces +z. A window's origin is its middle, on the wall's surface.</summary>
public static class Facades
{
    /// <summary>A window with a frame, a cross and a sill.</summary>
    /// <param name="plain">
    /// The head and the sill as plain blocks, of fewer triangles than rounded ones, for a front of many windows.
    /// </param>
    public static Model Window(Vector2 size, Color frame, bool plain = false)
    {
        var window = new Model()
            .Block(new(0.11f, size.Y, 0.14f), new(size.X / 2, 0, 0.03f), frame)
            .MirrorX()
            .Add(Pane(size, Glass), new(0, 0, 0.03f));
        var (head, headAt) = (new Vector3(size.X + 0.2f, 0.13f, 0.18f), new Vector3(0, size.Y / 2, 0.04f));
        var (sill, sillAt) = (new Vector3(size.X + 0.32f, 0.12f, 0.3f), new Vector3(0, -size.Y / 2, 0.08f));
        if (plain) window.Block(head, headAt, frame).Block(sill, sillAt, frame);
        else window.Box(head, headAt, frame).Box(sill, sillAt, frame);
        return window
            .Block(new(0.06f, size.Y, 0.06f), new(0, 0, 0.05f), frame)
            .Block(new(size.X, 0.06f, 0.05f), new(0, 0, 0.05f), frame);
    }

    /// <summary>A window of 10 triangles, for far away.</summary>
    public static Model FlatWindow(Vector2 size, Color frame, Color glass) => new Model()
        .Panel(size + new Vector2(0.24f), new(0, 0, 0.02f), frame)
        .Add(Pane(size, glass), new(0, 0, 0.04f))
        .Panel(new(0.07f, size.Y), new(0, 0, 0.07f), frame)
        .Panel(new(size.X, 0.07f), new(0, size.Y * 0.12f, 0.07f), frame);

    /// <summary>A sheet of glass with a glint across it.</summary>
    public static Model Pane(Vector2 size, Color glass) => new Model()
        .Panel(size, default, glass)
        .Paint((point, color) => point.Y > 0 ? color.Lighter(0.15f) : color.LerpTo(Blue, 0.3f))
        .Patch(
            [
                size * new Vector2(-0.4f, 0.5f), size * new Vector2(-0.18f, 0.5f), size * new Vector2(0.3f, -0.5f),
                size * new Vector2(0.08f, -0.5f),
            ],
            new(0, 0, 0.012f), glass.Lighter(0.4f), new(90, 0, 0));

    /// <summary>A panelled door leaf, standing on the middle of its lower edge, with the knob toward +x.</summary>
    public static Model Door(Vector2 size, Color color) => new Model()
        .Box(new(size.X, size.Y, 0.09f), new(0, size.Y / 2, 0), color)
        .Box(new(size.X * 0.62f, size.Y * 0.28f, 0.13f), new(0, size.Y * 0.24f, 0), color.Lighter(0.15f))
        .Cylinder(size.X * 0.24f, 0.12f, new(0, size.Y * 0.72f, 0), Cream, new(90, 0, 0), bevel: 0)
        .Cylinder(size.X * 0.18f, 0.14f, new(0, size.Y * 0.72f, 0), Glass, new(90, 0, 0), bevel: 0)
        .Capsule(0.06f, 0.28f, new(size.X * 0.36f, size.Y * 0.46f, 0), MachineYellow, new(90, 0, 0), 8);

    /// <summary>A striped awning that slopes out from its origin.</summary>
    public static Model Awning(float width, Color color)
    {
        var (awning, stripes) = (new Model(), (int)(width / 0.55f) | 1);
        var step = width / stripes;
        for (var i = 0; i < stripes; i++)
        {
            var (x, paint) = ((i + 0.5f) * step - width / 2, i % 2 == 0 ? color : Cream);
            awning.Tile(new(step, 1.2f), new(x, -0.25f, 0.545f), paint, new(25, 0, 0))
                .Patch(
                    [
                        new(-step / 2, 0), new(step / 2, 0), new(step / 2, 0.16f), new(step / 4, 0.27f),
                        new(-step / 4, 0.27f), new(-step / 2, 0.16f),
                    ],
                    new(x, -0.503f, 1.089f), paint, new(90, 0, 0));
        }
        return awning.Extrude(
            [new(0, -0.02f), new(1.07f, -0.52f), new(0, -0.52f)], width, default, color.Darker(0.1f), new(0, -90, 0));
    }

    /// <param name="detail">The sides of a tuft of leaves; the flowers have one fewer, and no fewer than 4.</param>
    public static Model FlowerBox(float width, int detail = 6)
    {
        var box = new Model().Box(new(width, 0.22f, 0.3f), new(0, 0.11f, 0.05f), Wood);
        for (var i = -2; i <= 2; i++)
        {
            box.Sphere(0.15f, new(i * width * 0.19f, 0.25f, 0.08f), Leaf, detail)
                .Sphere(
                    0.075f, new(i * width * 0.19f, 0.35f + i % 2 * 0.02f, 0.16f), i % 2 == 0 ? Pink : MachineYellow,
                    Math.Max(4, detail - 1));
        }
        return box;
    }
}
