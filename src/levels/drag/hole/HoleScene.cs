namespace Sitework.Levels.Hole;

/// <summary>A lawn strewn with clutter, and a hole that follows the finger and swallows it. It has no end.</summary>
public sealed class HoleScene : LevelScene
{
    private const float Radius = 1.55f, Depth = 7, Spacing = 1.9f;
    private const int Columns = 4, Rows = 10;

    private static readonly Vector3 HoleSpot = new(0, 0, -6.2f), FirstItem = new(-1.5f * Spacing, 0, -3.4f);

    protected override void Build()
    {
        Surroundings.Park(this, new PlayArea(11, 24) { Center = new(0, 0, 2.5f), IsSwept = true });
        Atmosphere = Atmosphere with { ShadowReach = 52 };
        MainCamera(new(0, 14.5f, -16.5f), new(0, 0, 0.5f), fieldOfView: 44);
        var ground = Layers.Named("ground");
        SolidGround().OnLayer(ground);
        Physics.CollideOnlyWith(ground, LayerMask.None);

        var hole = AddHole();
        AddItems(hole);
        new Node("Level").Add(new Hole_Manager { Lmask = LayerMask.Of(ground), Hole = hole });
        new Person(Outfit.Worker(2), "Worker").At(new(-4.6f, 0, 11), 160).Plays(PersonClips.Fear);

        var hint = HintHand.Create(Hud, Gesture.FigureOfEight(), "Drag the hole").PinnedTo(hole).Node;
        Cue(() => Pointer.IsHeld, () => hint.Active = false);
    }

    private static Node AddHole()
    {
        var hole = new Node("Hole").At(HoleSpot)
            .With(new SphereCollider { Radius = Radius * 0.6f, IsTrigger = true }, new HoleControllere());
        new Model().Torus(Radius + 0.05f, 0.13f, new(0, 0.04f, 0), Palette.SafetyOrange, detail: 36)
            .ToNode("Rim", hole);
        new Model()
            .Lathe([new(Radius, 0), new(Radius, -2), new(Radius, -Depth), new(0, -Depth)], default, Palette.Soil,
                detail: 36)
            .Paint((point, color) => color.LerpTo(Palette.Navy.Darker(0.6f), -point.Y / 2))
            .ToNode("Shaft", hole, castsShadow: false).SeenInside();
        Opening.Cut(new Model().Disc(Radius, default, Color.White, detail: 36), hole);
        return hole;
    }

    private static void AddItems(Node hole)
    {
        var dice = new Dice(4);
        Model[] kinds =
        [
            Props.Cone(), Props.Barrel(), Props.Crate(), Props.Tyre(), Props.Toolbox(), Props.Barrel(Palette.Red),
            Props.Bucket(), Props.CementBags(3), Props.Cone(), Props.BrickStack(2), Props.TyreStack(2),
        ];
        for (var i = 0; i < Columns * Rows; i++)
        {
            var at = FirstItem + new Vector3(i % Columns + dice.Spread(0.15f), 0,
                i / Columns + dice.Spread(0.15f)) * Spacing;
            var item = kinds[i * 3 % kinds.Length].ToNode(HoleControllere.ItemName).At(at).Turned(dice.Spread(180))
                .SeenInside();
            item.Add(new SphereCollider { Center = Vector3.Up * 0.3f, Radius = 0.3f, IsTrigger = true });
            item.Add(new Swallowed { Hole = hole, Body = item.Add(new Body { IsKinematic = true }) });
        }
    }
}
