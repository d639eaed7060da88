using static Sitework.Art.Palette;

namespace Sitework.Levels.PipeFitting;

/// <summary>The pipework, in greys that its material tints, and the trench.</summary>
internal static class PipeFittingModels
{
    public const float Radius = 0.2f;

    private static readonly Color Shade = Color.White.Darker(0.25f);

    /// <summary>The bed of pale grit that the pipes are laid on, which keeps them clear of the banks' sand.</summary>
    private static readonly Color Gravel = Color.Hex(0xC9C6BE);

    private const float FootpathWidth = 2.3f, Slab = 0.72f;
    private static readonly Vector3 AlongZ = new(90, 0, 0);

    /// <summary>A straight length from the origin along +z, with a flange near each end.</summary>
    public static Model Section(float length) => new Model()
        .Cylinder(Radius, length, new(0, 0, length / 2), Color.White, AlongZ, bevel: 0)
        .Cylinder(Radius + 0.06f, 0.1f, new(0, 0, 0.26f), Shade, AlongZ)
        .Cylinder(Radius + 0.06f, 0.1f, new(0, 0, length - 0.26f), Shade, AlongZ);

    /// <summary>A section that starts in a ball joint.</summary>
    public static Model Jointed(float length) => Section(length).Sphere(Radius + 0.07f, default, Color.White);

    public static Model Handwheel() =>
        Props.Around(new Model().Rod(new(0, 0.46f, 0), new(0.2f, 0.46f, 0), 0.025f, MachineYellow, detail: 5), 4)
            .Torus(0.21f, 0.04f, new(0, 0.46f, 0), MachineYellow);

    public static Model Spindle() => new Model()
        .Cylinder(0.13f, 0.1f, new(0, 0.29f, 0), Silver, detail: 6)
        .Cylinder(0.045f, 0.24f, new(0, 0.4f, 0), Steel, detail: 8);

    /// <summary>A fixed pipe between two points, from a coupling at the first.</summary>
    public static Model Main(Vector3 from, Vector3 to) => new Model()
        .Rod(from, to, Radius + 0.02f, Silver, detail: 14)
        .Sphere(Radius + 0.11f, from, Steel.Lighter(0.25f))
        .Box(new(0.7f, 0.14f, 0.5f), from.WithY(0.05f), Concrete);

    /// <summary>A shored pit with its floor at 0, and the ground round it out to the edges of a plot.</summary>
    public static Model Trench(Bounds pit, Bounds plot)
    {
        var (model, dice, top) = (new Model(), new Dice(13), pit.Max.Y);
        Bank(plot.Min, plot.Max.WithX(pit.Min.X));
        Bank(plot.Min.WithX(pit.Max.X), plot.Max);
        Bank(plot.Min.WithX(pit.Min.X), pit.Max.WithZ(pit.Min.Z));
        Bank(pit.Min.WithZ(pit.Max.Z), plot.Max.WithX(pit.Max.X));
        model.Tile(pit.Size.XZ, pit.Center.WithY(0), Gravel);
        Shore(pit.Size.X, new(0, 0, pit.Size.Z / 2), 0);
        Shore(pit.Size.X, new(0, 0, -pit.Size.Z / 2), 180);
        Shore(pit.Size.Z, new(pit.Size.X / 2, 0, 0), 90);
        Shore(pit.Size.Z, new(-pit.Size.X / 2, 0, 0), -90);
        for (var i = 0; i < 46; i++)
        {
            var at = pit.Center.WithY(0) + new Vector3(dice.Spread(0.45f), 0, dice.Spread(0.42f)) * pit.Size;
            if (i % 2 == 0) model.Add(Props.Rock(dice.Range(0.1f, 0.22f), i, Stone.Darker(dice.Range(0, 0.2f))), at);
            else model.Disc(dice.Range(0.2f, 0.55f), at.WithY(0.004f), Gravel.Darker(0.06f));
        }

        Footpath();
        return model;

        void Bank(Vector3 min, Vector3 max) => model.Block(max - min, (min + max) / 2, Sand);

        // The trench is cut through the footpath, which runs along a kerb and the edge of a road.
        void Footpath()
        {
            var (kerb, width) = (pit.Min.Z - FootpathWidth, plot.Size.X);
            var middle = plot.Center.X;
            model.Tile(new(width, kerb - plot.Min.Z), new(middle, top + 0.004f, (kerb + plot.Min.Z) / 2), Road);
            for (var x = plot.Min.X + 0.5f; x < plot.Max.X; x += 2.6f)
                model.Tile(new(1.3f, 0.14f), new(x, top + 0.01f, (kerb + plot.Min.Z) / 2), Cream);
            model.Block(new(width, 0.3f, 0.26f), new(middle, top - 0.05f, kerb), Concrete);
            var (near, far) = (kerb + 0.13f, pit.Min.Z - 0.1f);
            model.Tile(new(width, far - near), new(middle, top + 0.01f, (near + far) / 2), Stone);
            for (var x = plot.Min.X; x < plot.Max.X; x += Slab)
            {
                for (var z = near; z < far; z += Slab)
                {
                    var at = new Vector3(x + Slab / 2, top + 0.02f, MathF.Min(z + Slab / 2, far - Slab / 2));
                    model.Tile(new(Slab - 0.06f), at, Props.Weathered(Mortar.LerpTo(Concrete, 0.4f), dice));
                }
            }
        }

        void Shore(float length, Vector3 offset, float yaw)
        {
            var boards = new Model().Box(new(length, 0.14f, 0.12f), new(0, top - 0.12f, -0.15f), Bark);
            for (var x = 0.2f - length / 2; x < length / 2; x += 0.4f)
            {
                var height = top + dice.Range(0.04f, 0.2f);
                boards.Block(new(0.37f, height, 0.1f), new(x, height / 2, -0.04f), Props.Weathered(Wood, dice));
            }

            model.Add(boards, pit.Center.WithY(0) + offset, yaw);
        }
    }
}
