using static Sitework.Levels.StaircaseBuilder.Tower;

namespace Sitework.Levels.StaircaseBuilder;

/// <summary>The tower's models. Those of a floor stand about the middle of its front edge.</summary>
internal static class StaircaseBuilderModels
{
    public const float FlightWidth = 2, DeckWidth = 2 * HalfWidth + 2.8f;

    public static readonly Vector3 PlankSize = new(1.2f, 0.1f, 0.32f);

    private static readonly Color[] Walls =
        [Palette.Brick, Palette.Teal.Lighter(0.25f), Palette.MachineYellow.Lighter(0.3f)];

    /// <summary>About its middle, so that a stack of them stands on its lowest.</summary>
    public static Model Plank(int number) => new Model().Add(
        Props.Plank(PlankSize.X, Palette.Wood.LerpTo(Palette.Timber, 0.15f + number % 2 * 0.45f)),
        Vector3.Down * PlankSize.Y / 2);

    public static Model Step(Color color) =>
        new Model().Box(new(StepRun + 0.06f, 0.14f, FlightWidth), Vector3.Down * 0.07f, color);

    /// <summary>The rim of a step still to lay: its nosing and its two ends, so that little of it blends.</summary>
    public static Model StepOutline(Color color)
    {
        const float Rim = 0.07f, Depth = StepRun + 0.06f;
        var model = new Model().Block(new(Rim, 0.1f, FlightWidth), new((Depth - Rim) / 2, -0.05f, 0), color);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            model.Block(new(Depth - Rim, 0.1f, Rim), new(-Rim / 2, -0.05f, side * (FlightWidth - Rim) / 2), color);
        return model;
    }

    /// <summary>The two beams that a flight's steps are laid between, with their handrails, in the world.</summary>
    public static Model Stringers(int floor)
    {
        var model = new Model();
        foreach (var side in Enum.GetValues<Side>())
        {
            var (aside, rail) = (Vector3.Forward * (FlightWidth / 2 + 0.06f) * (int)side, Vector3.Up * 0.95f);
            var (foot, top) = (OnFlight(floor, 0) + aside, OnFlight(floor, Steps) + aside);
            model.Beam(foot, top, 0.2f, Palette.Steel).Rod(foot + rail, top + rail, 0.05f, Palette.MachineYellow);
            for (var post = 0; post <= 4; post++)
            {
                var at = foot.LerpTo(top, post / 4f);
                model.Rod(at, at + rail, 0.04f, Palette.MachineYellow);
            }
        }

        return model;
    }

    /// <summary>The steel frame of the storey under a floor.</summary>
    public static Model Frame(int floor)
    {
        var (model, bays) = (new Model(), (int)(Length(floor) / 5));
        var (half, top) = (DeckWidth / 2 - 0.05f, Vector3.Down * 0.45f);
        for (var bay = 0; bay <= bays; bay++)
        {
            var middle = top + Vector3.Left * (0.05f + (Length(floor) - 0.1f) * bay / bays);
            model.Beam(middle.WithZ(-half), middle.WithZ(half), 0.3f, Palette.Red);
            foreach (var z in (ReadOnlySpan<float>)[-half, half])
                model.Block(new(0.4f, Storey - 0.2f, 0.4f), new(middle.X, -Storey / 2 - 0.1f, z), Palette.Red);
        }

        foreach (var z in (ReadOnlySpan<float>)[-half, half])
            model.Beam(top.WithZ(z), top.WithZ(z).WithX(-Length(floor)), 0.3f, Palette.Red);
        return model;
    }

    /// <summary>
    /// The edges of the storey still to build under a floor, as lines of marking paint round its bulk.
    /// </summary>
    public static Model Outline(int floor, Color color)
    {
        const float Width = 0.12f, Out = 0.08f;
        var (length, model) = (Length(floor) + 2 * Out, new Model());
        var (front, back, half) = (Out, Out - length, DeckWidth / 2 + Out);
        var (top, bottom) = (Out, -Storey);
        foreach (var z in (ReadOnlySpan<float>)[-half, half])
        {
            foreach (var y in (ReadOnlySpan<float>)[top, bottom])
                model.Beam(new(front, y, z), new(back, y, z), Width, color);
            foreach (var x in (ReadOnlySpan<float>)[front, back])
                model.Beam(new(x, bottom, z), new(x, top, z), Width, color);
        }

        foreach (var x in (ReadOnlySpan<float>)[front, back])
            model.Beam(new(x, top, -half), new(x, top, half), Width, color);
        return model;
    }

    /// <summary>The bulk of the storey under a floor.</summary>
    public static Model Bulk(int floor, Color color) => new Model()
        .Block(new(Length(floor), Storey - 0.1f, DeckWidth), new(-Length(floor) / 2, -Storey / 2 - 0.05f, 0), color);

    /// <summary>
    /// The finished storey under a floor, with the floor's slabs. They come first, and the deck and the storey under
    /// them next, so that what they hide of those is turned away before it is shaded.
    /// </summary>
    public static Model Finished(int floor)
    {
        var length = Length(floor);
        var model = new Model().Add(Slabs(MathF.Min(length, SetBack)), Vector3.Down * 0.02f)
            .Box(new(length + 0.2f, 0.26f, DeckWidth + 0.6f), new(-length / 2, -0.15f, 0), Palette.Silver)
            .Add(Bulk(floor, Walls[floor - 1]));
        var window = Facades.FlatWindow(new(1.3f, 1.3f), Palette.Cream, Palette.Glass);
        foreach (var y in (ReadOnlySpan<float>)[-1.6f, -3.7f])
        {
            foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            {
                model.Add(window, new(0.01f, y, side * 2), 90).Add(window, new(0.01f, y, side * 3.8f), 90);
                for (var x = 1.5f; x < length - 1; x += 2.55f)
                    model.Add(window, new(-x, y, side * DeckWidth / 2), 90 - side * 90);
            }
        }
        return model;
    }

    public static Model Slabs(float length)
    {
        const int Across = 6;
        const float Size = DeckWidth / Across;
        var (model, dice) = (new Model(), new Dice(2));
        for (var i = 0; i < (int)(length / Size) * Across; i++)
        {
            var cast = Palette.Concrete.LerpTo(Palette.Sand, dice.Range(0, 0.2f)).Darker(dice.Range(0.04f, 0.11f));
            model.Tile(new(Size - 0.06f), new(-(i / Across + 0.5f) * Size, 0.02f, (i % Across - 2.5f) * Size), cast);
        }

        return model;
    }

    /// <summary>The railings round a floor, with gaps for the flights, and the stores outside them.</summary>
    public static Model Fittings(int floor)
    {
        const float Gap = FlightWidth / 2 + 0.2f, Wing = HalfWidth - Gap, Depth = FloorDepth + 1.2f;
        Model[] stores = [Props.Barrel(), Props.CementBags(), Props.Cone(), Props.Crate(), Props.Barrel(Palette.Red)];
        var model = new Model();
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            model.Add(Props.Railing(Depth, Palette.SafetyOrange), new(-Depth / 2 - 0.1f, 0, side * HalfWidth))
                .Add(Props.Railing(Wing, Palette.SafetyOrange), new(-0.1f, 0, side * (Gap + Wing / 2)), 90);
            if (floor < Flights) model.Add(Props.Barrier(Wing), new(-Depth, 0, side * (Gap + Wing / 2)), 90);
            for (var i = 0; i < 3; i++)
            {
                var store = stores[(floor + i + (side > 0 ? 2 : 0)) % stores.Length];
                model.Add(store, new(-2.5f - i * 3 + side, 0, side * (HalfWidth + 0.75f)), 90);
            }
        }

        return floor < Flights
            ? model.Add(Props.BrickStack(), new(-Depth - 2.6f, 0, -3))
            : model.Add(Bunting(), new(-Depth, 0, 0));
    }

    /// <summary>Flat, and pointing along +z.</summary>
    public static Model Arrow() => new Model().Extrude(
        Outlines.Rounded(
            [new(0, 0.6f), new(0.5f, 0), new(0.2f, 0), new(0.2f, -0.55f),
                new(-0.2f, -0.55f), new(-0.2f, 0), new(-0.5f, 0)], 0.06f),
        0.2f, default, Palette.GoGreen, new(90, 0, 0), bevel: 0.04f);

    private static Model Bunting()
    {
        const int Flags = 12;
        var model = new Model().Rod(Hung(0).WithY(0), Hung(0), 0.06f, Palette.Cream)
            .Rod(Hung(Flags).WithY(0), Hung(Flags), 0.06f, Palette.Cream);
        for (var i = 0; i < Flags; i++)
        {
            model.Rod(Hung(i), Hung(i + 1), 0.02f, Palette.Navy).Extrude(
                [new(-0.25f, 0), new(0.25f, 0), new(0, -0.55f)], 0.02f, Hung(i + 0.5f), Palette.Paints[i % 6],
                new(0, 90, 0));
        }

        return model.Add(Props.Railing(2 * HalfWidth, Palette.SafetyOrange), default, 90);

        static Vector3 Hung(float flag) =>
            new(0, 3.6f - 0.7f * Maths.SinDeg(180 * flag / Flags), HalfWidth * (2 * flag / Flags - 1));
    }

    private static float Length(int floor) => (Flights - floor) * SetBack + FloorDepth + 1.5f;
}
