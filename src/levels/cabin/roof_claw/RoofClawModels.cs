namespace Sitework.Levels.RoofClaw;

internal static class RoofClawModels
{
    /// <summary>The roof without its tiles and chimney: what it collides with, and its ghost.</summary>
    public static Mesh RoofHull(HouseStyle style)
    {
        var (half, top) = (style.Size.Z / 2 + 0.25f, style.RoofRise + 0.3f);
        return new Model()
            .Extrude([new(-half, 0), new(half, 0), new(0, top)], style.Size.X + 0.8f,
                default, Color.White, new(0, 90, 0))
            .ToMesh();
    }

    /// <summary>Two stacks of timber for the roof to wait on.</summary>
    public static Model Trestles(float height)
    {
        var trestle = new Model().Box(new(0.36f, height / 2, 4.6f), new(1.7f, height * 0.75f, 0), Palette.Timber);
        foreach (var z in (float[])[-1.7f, 1.7f])
            trestle.Box(new(1.1f, height / 2, 0.5f), new(1.7f, height / 4, z), Palette.Wood);
        return trestle.MirrorX();
    }

    /// <summary>Stores and tools, out of the falling roof's way.</summary>
    public static Model Clutter() => new Model()
        .Add(Props.BrickStack(), new(-6.8f, 0, 0.8f), yaw: 20)
        .Add(Props.CementBags(), new(-7.4f, 0, -1.6f), yaw: 70)
        .Add(Props.Heap(), new(-2.4f, 0, 9.6f))
        .Add(Props.Mixer(), new(7.6f, 0, 3.6f), yaw: 220)
        .Add(Props.Toolbox(), new(6.35f, 0, 2.7f), yaw: 150)
        .Add(Props.Barrier(), new(-5.4f, 0, -6.2f), yaw: 130)
        .Add(Props.Cone(), new(3, 0, -7))
        .Add(Props.Cone(), new(4.4f, 0, -6.2f))
        .Add(Props.PlankStack(), new(7.4f, 0, -2.6f), yaw: 70);
}
