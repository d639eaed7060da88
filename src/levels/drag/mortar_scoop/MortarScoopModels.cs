namespace Sitework.Levels.MortarScoop;

/// <summary>The tub, the bricklayer's hand and the deck. The top of the mortar is at a height of 0.</summary>
public static class MortarScoopModels
{
    public const float DeckTop = -0.85f;

    /// <summary>Where the arm joins the <see cref="Glove"/>.</summary>
    public static readonly Vector3 Cuff = MasonModels.Grip + new Vector3(0.04f, 0, -0.16f);

    private static readonly Color Leather = Palette.MachineYellow, Plastic = Color.Hex(0x2FB7C9);

    public static Model Tub()
    {
        Vector2[] side = [new(0.86f, DeckTop), new(1.05f, 0.08f), new(0.99f, 0.08f), new(0.96f, -0.3f)];
        Vector3[] handle =
            [new(1.05f, 0.08f, -0.2f), new(1.16f, 0.2f, -0.14f), new(1.16f, 0.2f, 0.14f), new(1.05f, 0.08f, 0.2f)];
        (float Yaw, float Length)[] drips = [(25, 0.14f), (140, 0.2f), (152, 0.08f), (215, 0.16f), (320, 0.1f)];
        var tub = new Model()
            .Lathe(side, default, Plastic, detail: 48)
            .Torus(1.04f, 0.055f, new(0, 0.09f, 0), Plastic.Lighter(0.25f), detail: 48)
            .Torus(0.98f, 0.025f, new(0, -0.26f, 0), Plastic.Darker(0.1f), detail: 48)
            .Add(Props.Around(new Model().Tube(handle, 0.035f, Palette.Navy), 2));
        foreach (var (yaw, length) in drips)
        {
            var drip = new Model().Ellipsoid(new(0.17f, 0.09f, 0.15f), new(0, 0.12f, 1.04f), MasonModels.WetMortar)
                .Capsule(new(0, 0.1f, 1.08f), new(0, 0.05f - length, 1.03f), 0.03f, MasonModels.WetMortar, 8);
            tub.Add(drip, yaw: yaw);
        }
        return tub;
    }

    /// <summary>A right hand closed round the handle of the pointed trowel.</summary>
    public static Model Glove()
    {
        var grip = MasonModels.Grip;
        var glove = new Model().Ellipsoid(new(0.22f, 0.21f, 0.36f), grip + new Vector3(0.025f, 0.005f, -0.07f), Leather)
            .Capsule(grip + new Vector3(0.03f, 0.06f, 0), grip + new Vector3(-0.01f, 0.06f, 0.14f), 0.037f, Leather);
        for (var z = -0.09f; z < 0.1f; z += 0.06f)
            glove.Torus(0.055f, 0.034f, grip + new Vector3(0, -0.008f, z), Leather, new(90, 0, 0), detail: 12);
        return glove;
    }

    /// <summary>From the wrist along +z, and long enough to leave the picture.</summary>
    public static Model Arm() => new Model()
        .Capsule(default, new(0, 0, 0.1f), 0.075f, Leather)
        .Cone(0.085f, 0.12f, new(0, 0, 0.08f), Leather.Darker(0.12f), new(90, 0, 0), topRadius: 0.115f)
        .Cone(0.095f, 2.6f, new(0, 0, 0.18f), Palette.Blue, new(90, 0, 0), topRadius: 0.2f, detail: 14);

    /// <summary>
    /// A scaffold's deck over a roof at that height, with the top of the wall that is being built before it.
    /// </summary>
    public static Model Deck(float roof)
    {
        var (deck, dice) = (new Model(), new Dice(5));
        for (var z = -3f; z < 1.6f; z += 0.5f)
            deck.Box(new(7, 0.12f, 0.475f), new(0, DeckTop - 0.06f, z), Palette.Timber.Darker(dice.Range(0, 0.1f)));
        foreach (var x in (ReadOnlySpan<float>)[-2.1f, 2.1f])
            deck.Rod(new(x, roof, 1.8f), new(x, 0.4f, 1.8f), 0.06f, Palette.Silver, 10);

        var size = new Vector2(BrickCourses.Places * BrickCourses.Pitch, BrickCourses.Base - DeckTop)
            / BrickCourses.BrickScale;
        var wall = Buildings.BrickWall(size.X + 0.03f, size.Y, thickness: 0.27f);
        return deck
            .Add(Props.Stripes(new(7, 0.2f, 0.06f), Palette.Red, Palette.Cream), new(0, DeckTop + 0.1f, 1.72f))
            .Add(wall, new(0, DeckTop, BrickCourses.Line), scale: BrickCourses.BrickScale)
            .Add(Props.CementBags(3), new(-1.7f, DeckTop, 0.9f), 60, 0.9f)
            .Add(Props.BrickStack(3), new(1.75f, DeckTop, 1), 15, BrickCourses.BrickScale);
    }
}
