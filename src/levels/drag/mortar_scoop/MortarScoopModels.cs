namespace Sitework.Levels.MortarScoop;

/// <summary>The tub and the deck. The top of the mortar is at a height of 0.</summary>
public static class MortarScoopModels
{
    /// <summary>
    /// The foot of the tub's model, and the top of the deck, where the wall and the tub's stand begin.
    /// </summary>
    public const float TubFoot = -0.85f, DeckTop = -1.6f;

    /// <summary>The share of its model's size at which the tub stands beside the wall.</summary>
    public const float TubSize = 0.8f;

    private static readonly Color Plastic = Color.Hex(0x2FB7C9);

    public static Model Tub()
    {
        Vector2[] side = [new(0.86f, TubFoot), new(1.05f, 0.08f), new(0.99f, 0.08f), new(0.96f, -0.3f)];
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

    /// <summary>
    /// A scaffold's deck over a roof at that height, with the old courses of the wall that is being built before the
    /// tub, the tub's pile of bricks, and what else lies about.
    /// </summary>
    public static Model Deck(float roof)
    {
        var (deck, dice) = (new Model(), new Dice(5));
        for (var z = -4f; z < 1.6f; z += 0.5f)
            deck.Box(new(7, 0.12f, 0.475f), new(0, DeckTop - 0.06f, z), Palette.Timber.Darker(dice.Range(0, 0.1f)));
        foreach (var x in (ReadOnlySpan<float>)[-2.1f, 2.1f])
            deck.Rod(new(x, roof, 1.8f), new(x, 0.4f, 1.8f), 0.06f, Palette.Silver, 10);

        // The old courses run a brick further at each end, where the ends are already built up to the finished height.
        const float Scale = BrickCourses.BrickScale;
        var size = new Vector2((BrickCourses.Places + 2) * BrickCourses.Pitch, BrickCourses.Base - DeckTop) / Scale;
        var wall = Buildings.BrickWall(size.X + 0.03f, size.Y, thickness: 0.27f);
        var end = Buildings.BrickWall(BrickCourses.Pitch / Scale, 2 * BrickCourses.Course / Scale, thickness: 0.27f);
        foreach (var place in (ReadOnlySpan<int>)[-1, BrickCourses.Places])
            deck.Add(end, new(BrickCourses.Middle + BrickCourses.X(place), BrickCourses.Base, BrickCourses.Line),
                scale: Scale);
        // The tub stands on a pile of bricks, at the height of the wall's top.
        var pile = (TubFoot * TubSize - DeckTop) / (Props.PalletHeight + 3 * Props.BrickSize.Y);
        return deck
            .Add(Props.Stripes(new(7, 0.2f, 0.06f), Palette.Red, Palette.Cream), new(0, DeckTop + 0.1f, 1.72f))
            .Add(wall, new(BrickCourses.Middle, DeckTop, BrickCourses.Line), scale: Scale)
            .Add(Props.BrickStack(3), new(0, DeckTop, 0), 8, pile)
            .Add(Props.CementBags(3), new(-1.9f, DeckTop, 0.9f), 60, 0.9f)
            .Add(Props.BrickStack(2), new(1.9f, DeckTop, -0.9f), 15, Scale)
            .Add(Props.BrickStack(2), new(-1.45f, DeckTop, -3.75f), -12, Scale)
            .Add(Props.Bucket(Palette.Red, Palette.Water), new(0.1f, DeckTop, -3.6f), 30, 0.8f)
            .Add(Props.LooseBrick(), new(0.9f, DeckTop, -3.1f), 20, Scale)
            .Add(Props.LooseBrick(), new(1.2f, DeckTop, -3.3f), -35, Scale)
            .Ellipsoid(new(0.22f, 0.03f, 0.16f), new(BrickCourses.Middle + 0.9f, DeckTop, -2.7f), MasonModels.WetMortar)
            .Ellipsoid(new(0.12f, 0.025f, 0.1f), new(BrickCourses.Middle - 0.3f, DeckTop, -2.75f),
                MasonModels.WetMortar);
    }
}
