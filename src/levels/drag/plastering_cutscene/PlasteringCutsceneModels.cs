namespace Sitework.Levels.PlasteringCutscene;

/// <summary>The wall, the tools and the mortar.</summary>
public static class PlasteringCutsceneModels
{
    /// <summary>Where the hand holds the <see cref="Trowel"/>.</summary>
    public static readonly Vector3 Grip = new(0, -0.02f, -0.115f);

    private const float Depth = 0.3f, PierWidth = 0.2f, BrickScale = 0.56f;
    private const float PanelHeight = Band.Top - Band.Bottom, Bay = 2 * Band.HalfWidth + PierWidth;

    private static readonly Color Frame = Color.Hex(0xE3D5BC), Mortar = PlasterCoat.Wet.Lighter(0.1f);

    /// <summary>A yard wall of five panels between piers: finished but for the middle one.</summary>
    public static Model Wall()
    {
        var bricks = Buildings.BrickWall(
            2 * Band.HalfWidth / BrickScale, PanelHeight / BrickScale, thickness: Depth / BrickScale);
        var wall = new Model()
            .Add(bricks, new(0, Band.Bottom, Depth / 2), scale: BrickScale)
            .Box(new(5 * Bay, Band.Bottom, Depth + 0.1f), new(0, Band.Bottom / 2, Depth / 2), Frame.Darker(0.15f))
            .Box(new(5 * Bay, 0.09f, Depth + 0.12f), new(0, Band.Top + 0.045f, Depth / 2), Palette.Concrete);
        for (var panel = -2; panel <= 3; panel++)
        {
            var pier = new Vector3((panel - 0.5f) * Bay, 1, Depth / 2);
            wall.Box(new(PierWidth, 2, Depth + 0.13f), pier, Frame)
                .Box(new(PierWidth + 0.1f, 0.08f, Depth + 0.2f), pier.WithY(2.03f), Palette.Concrete)
                .Sphere(0.09f, pier.WithY(2.15f), Palette.Cream);
            if (panel is 0 or 3) continue;

            var middle = new Vector3(panel * Bay, Band.Bottom + PanelHeight / 2, Depth / 2);
            wall.Block(new(Bay, PanelHeight, Depth + 0.05f), middle, OldRender);
            Weather(wall, middle - new Vector3(0, 0, (Depth + 0.05f) / 2), panel);
        }
        return wall;
    }

    /// <summary>The render of the wall's other panels: old, pale, dull and patchy beside the fresh plaster.</summary>
    private static readonly Color OldRender = Color.Hex(0xDCD3C1);

    /// <summary>
    /// What the years leave on an old panel whose face is at the given place: damp rising from the foot, streaks run
    /// down from the coping and a patch where it was mended.
    /// </summary>
    private static void Weather(Model wall, Vector3 face, int panel)
    {
        var dice = new Dice(panel + 7);
        var (width, low, high) = (Bay - 0.06f, Band.Bottom, Band.Top);
        var front = face.Z - 0.004f;
        wall.Panel(new(width, 0.22f + dice.Range(0, 0.1f)), new(face.X, low + 0.13f, front), OldRender.Darker(0.2f),
            180);
        for (var i = 0; i < 3; i++)
        {
            var (x, length) = (face.X + dice.Spread(width / 2 - 0.12f), dice.Range(0.3f, 0.7f));
            wall.Panel(new(dice.Range(0.05f, 0.11f), length), new(x, high - length / 2, front),
                OldRender.Darker(0.12f), 180);
        }
        for (var i = 0; i < 2; i++)
        {
            var patch = new Vector2(dice.Range(0.25f, 0.4f), dice.Range(0.2f, 0.3f));
            wall.Panel(patch, new(face.X + dice.Spread(0.35f), dice.Range(0.8f, 1.3f), front),
                i == 0 ? OldRender.Lighter(0.1f) : OldRender.Darker(0.08f), 180);
        }
    }

    /// <summary>An upright steel float about the middle of its blade, which works toward +z.</summary>
    public static Model Trowel() => new Model()
        .Box(new(0.2f, 0.4f, 0.014f), default, Color.Hex(0x55668C), radius: 0.006f)
        .Box(new(0.035f, 0.32f, 0.02f), new(0, 0, -0.012f), Palette.Steel)
        .Tube([new(0, 0.13f, -0.01f), new(0, 0.13f, Grip.Z + 0.03f), new(0, 0.1f, Grip.Z)], 0.014f, Palette.Steel)
        .Capsule(Grip.WithY(0.11f), Grip.WithY(-0.15f), 0.032f, Palette.Red);

    /// <summary>The roll of mortar that a blade pushes along, upright about its middle.</summary>
    public static Model Bead()
    {
        var (bead, dice) = (new Model().Capsule(new(0, -0.18f, 0), new(0, 0.18f, 0), 0.05f, Mortar), new Dice(4));
        for (var y = -0.15f; y < 0.2f; y += 0.1f)
            bead.Ellipsoid(new(0.125f - y * 0.15f, 0.22f, 0.11f), new(dice.Spread(0.014f), y, 0), Mortar);
        return bead;
    }

    /// <summary>The dollop on a loaded blade.</summary>
    public static Model Dollop() => new Model()
        .Ellipsoid(new(0.19f, 0.36f, 0.11f), new(0, 0, 0.045f), Mortar)
        .Ellipsoid(new(0.14f, 0.2f, 0.13f), new(0.01f, 0.03f, 0.085f), Mortar);

    public static Model Tub() => new Model()
        .Lathe(
            [
                new(0, 0), new(0.27f, 0), new(0.33f, 0.4f), new(0.36f, 0.4f),
                new(0.36f, 0.46f), new(0.31f, 0.46f), new(0.3f, 0.3f),
            ],
            default, Palette.Blue, detail: 24)
        .Ellipsoid(new(0.63f, 0.1f, 0.63f), new(0, 0.39f, 0), Mortar, detail: 18)
        .Ellipsoid(new(0.26f, 0.13f, 0.2f), new(-0.11f, 0.43f, -0.04f), Mortar)
        .Ellipsoid(new(0.2f, 0.1f, 0.22f), new(0.1f, 0.43f, -0.1f), Mortar)
        .Capsule(new(-0.14f, 0.45f, -0.315f), new(-0.14f, 0.35f, -0.325f), 0.028f, Mortar);

    /// <summary>A splashed dust sheet, and what else lies about before the wall.</summary>
    public static Model Clutter()
    {
        var (clutter, dice) = (new Model(), new Dice(8));
        clutter.Box(new(3.6f, 0.012f, 1.55f), new(-0.15f, 0, -0.8f), Color.Hex(0xE8E2D6), radius: 0.004f);
        for (var i = 0; i < 18; i++)
        {
            var size = dice.Range(0.04f, 0.13f);
            var at = new Vector3(dice.Spread(1.3f), 0.008f, dice.Range(-1.4f, -0.12f));
            clutter.Ellipsoid(new(size * 1.3f, 0.025f, size), at, Mortar, detail: 8);
        }

        return clutter
            .Add(Props.CementBags(3), new(-2.3f, 0, -0.55f), 80, 0.7f)
            .Add(Props.Toolbox(), new(-3.3f, 0, -1.3f), 120, 0.55f)
            .Add(Props.LooseBrick(), new(-1.35f, 0, -1.85f), 25, BrickScale)
            .Add(Props.LooseBrick(), new(-1.05f, 0, -2.05f), -30, BrickScale)
            .Add(Props.Bucket(Palette.Red, Palette.Water), new(-2.8f, 0, -0.55f), 180, 0.8f);
    }
}
