using Sitework.Engine.UI;

namespace Sitework.Levels.StressTest;

/// <summary>
/// A test yard on a building site: a model tower on a shaking table, and a board with the two gauges. It has no end.
/// </summary>
public sealed class StressTestScene : LevelScene
{
    private const float Metre = 3.2f, RoomSize = 2.1f, TableHeight = 2, ColumnGap = 0.78f, LightPitch = 0.98f;
    private const int Floors = 11, StandingLayer = 11, InsideLayer = 12;

    public const string TesterName = "Tester";

    /// <summary>The ways in which the rooms of a storey lie broken once they are down.</summary>
    private const int Wrecks = 3;

    private static readonly Vector2 PadSize = new(30, 36);

    /// <summary>
    /// The inside of the low wall round the table, which keeps the heap together and the testers clear.
    /// </summary>
    private static readonly Vector2 PenSize = new(17.5f, 17.5f);

    /// <summary>
    /// The board stands before the pen on a block that stops what spills over the wall, high enough for its lowest
    /// lamps to show over the cabin's desk.
    /// </summary>
    private static readonly Vector3 TableSize = new(9.5f, TableHeight, 9.5f), BoardSpot = new(6.9f, 11.4f, -12.5f);

    /// <summary>
    /// The testers watch from a stand before the pen's near left corner, raised over the cabin's desk, behind a screen
    /// that keeps off whatever the heap throws out.
    /// </summary>
    private static readonly Vector3 StandSpot = new(-6.3f, 0, -14.2f), StandSize = new(5.6f, 4.4f, 3.4f);
    private static readonly Vector3 CameraSpot = new(-4, 19, -56), LookedAt = new(1.8f, 11.5f, 0);

    /// <summary>Where the view comes down to once the tower has fallen, to look over the heap.</summary>
    private static readonly Vector3 HeapViewSpot = new(-4.5f, 16.5f, -53), HeapLookedAt = new(1.5f, 4, 0);

    protected override void Build()
    {
        Surroundings.BuildingSite(this, new PlayArea(PadSize.X, PadSize.Y) { Scale = Metre, HasFloor = false });
        StressTestModels.Pad(PadSize).ToNode("Pad", castsShadow: false);
        Atmosphere = Atmosphere with { HazeStart = 90, HazeEnd = 430, ShadowReach = 100 };

        // The whole tower comes down in the end: rubble, for the physics.
        Physics.FavorSpeed();
        SolidGround();
        StressTestModels.Pen(PenSize).ToNode("Pen").With([.. Walls()]);
        StressTestModels.Table(TableSize).ToNode("Table")
            .Add(new BoxCollider { Center = Vector3.Up * TableHeight / 2, Size = TableSize });

        var camera = MainCamera(CameraSpot, LookedAt, fieldOfView: 44);
        var (first, second) = AddBoard();
        var master = AddTower().Add(new MeshDeformerMaster
        {
            multLights = first,
            durationLights = second,
            insideCollider = AddInside(),
            fall_interval = 0.05f,
        });
        AddCabin(camera, master);
        Dress(master);
        var heapView = Marker("Heap view", HeapViewSpot).Facing(HeapLookedAt);
        Cue(() => master.maxfally < -9, () => camera.Node.TweenPose(heapView, 1.6f).Eased(Ease.InOutSine));
    }

    private static IEnumerable<Component> Walls()
    {
        var (height, thickness) = (StressTestModels.PenWall, StressTestModels.PenThickness);
        foreach (var side in (float[])[-1, 1])
        {
            yield return new BoxCollider
            {
                Center = new(side * (PenSize.X + thickness) / 2, height / 2, 0),
                Size = new(thickness, height, PenSize.Y + 2 * thickness),
            };
            yield return new BoxCollider
            {
                Center = new(0, height / 2, side * (PenSize.Y + thickness) / 2),
                Size = new(PenSize.X, height, thickness),
            };
        }
    }

    private static Node AddTower()
    {
        var tower = new Node("Tower");
        var (dust, chips) = (Effects.Dust(Palette.Concrete.LerpTo(Palette.Sand, 0.3f)).OnDemand(),
            Effects.Chips(Palette.Concrete.Darker(0.1f)).OnDemand());
        dust.Node.Scaled(1.8f * Metre);
        (dust.MaxParticles, chips.MaxParticles) = (120, 150);
        chips.Node.Scaled(2.4f * Metre);
        var box = new Model().Block(new(RoomSize), Vector3.Up * RoomSize / 2, Color.White).ToMesh();
        var wrecks = Enumerable.Range(0, Floors * Wrecks)
            .Select(k => StressTestModels.Wreck(RoomSize, k / Wrecks, seed: k).ToMesh()).ToArray();
        for (var i = 0; i < Floors * 9; i++)
        {
            var (x, z, floor) = (i % 3 - 1, i / 3 % 3 - 1, i / 9);
            StressTestModels.Room(RoomSize, x, z, floor, isTop: floor == Floors - 1).ToNode("Room", tower)
                .At(new Vector3(x, floor, z) * RoomSize + Vector3.Up * TableHeight).OnLayer(StandingLayer)
                .With(new Body { IsKinematic = true }, new MeshCollider { Mesh = box, IsConvex = true })
                .With(new MeshDeformer { open = true }, new Rubble { MostSpeed = 5 })
                .Add(new Debris { Dust = dust, Chips = chips, Wreck = wrecks[floor * Wrecks + i % Wrecks] });
        }

        // A piece slips through its neighbours as it comes loose, and meets the other fallen ones a moment later.
        Physics.CollideOnlyWith(StandingLayer, LayerMask.Of(Layers.Default, InsideLayer));
        return tower;
    }

    /// <summary>A steep, unseen roof inside the tower, down which the first pieces slide off.</summary>
    private static Node AddInside()
    {
        var cone = new Model()
            .Lathe([new(0, 0), new(4.4f, 0), new(4, 15), new(0, 22.5f)], default, Color.White, detail: 8);
        return new Node("Inside").At(0.2f, 0, 0.1f).OnLayer(InsideLayer)
            .With(new MeshCollider { Mesh = cone.ToMesh(), IsConvex = true, Friction = 0 });
    }

    /// <summary>
    /// Two columns of lights beside the tower. They come on from the last to the first: from green at the foot to red
    /// at the top.
    /// </summary>
    private static (Node[] First, Node[] Second) AddBoard()
    {
        const float IconRoom = 1.75f;
        var size = new Vector2(3.1f, MeshDeformerMaster.Lights * LightPitch + 0.7f + IconRoom);
        var lowest = -size.Y / 2 + 0.85f;
        var iconsAt = lowest + (MeshDeformerMaster.Lights - 1) * LightPitch + 1.3f;
        float LampY(int number) => lowest + (MeshDeformerMaster.Lights - 1 - number) * LightPitch;
        var danger = ((int)MeshDeformerMaster.SafeMultLights, (int)MeshDeformerMaster.SafeDurationLights);
        var board = StressTestModels.Gauges(size, ColumnGap, iconsAt, LampY, danger, footAt: BoardSpot.Y)
            .ToNode("Board").At(BoardSpot).Turned(-14, pitch: 3);
        board.Add(new BoxCollider { Center = Vector3.Forward * 0.4f, Size = size.WithZ(1) });
        Node Light(int number, float x)
        {
            var light = new Model()
                .Ellipsoid(new(StressTestModels.LampSize, StressTestModels.LampSize, 0.45f), default, Color.White)
                .ToNode("Light", board, castsShadow: false).At(x, LampY(number), 0);
            var color = number < 3 ? Palette.Red : number < 6 ? Palette.MachineYellow : Palette.GoGreen;
            light.Require<MeshRenderer>().Material = new Material { Color = color, Gloss = 0.9f };
            return light;
        }

        var numbers = Enumerable.Range(0, MeshDeformerMaster.Lights);
        return ([.. numbers.Select(i => Light(i, -ColumnGap))], [.. numbers.Select(i => Light(i, ColumnGap))]);
    }

    /// <summary>Nothing here listens to a button, so the panel has only the stick and the lever.</summary>
    private void AddCabin(Camera camera, MeshDeformerMaster master)
    {
        var panel = new ControlPanel(camera, new CabinLayout { HasButton = false, Paint = CabinPaint.Teal });
        panel.ButtonModel.Active = panel.ButtonPick.Active = false;
        panel.Root.SetParent(camera.Node);
        OnTouchPanel(new StressTestTouchController
        {
            movespeed = 320,
            vincArm = new Node("Arm").With(new Rebound()).Add(new Body { IsKinematic = true }),
            ButtonPressable = panel.ButtonModel.Children[0],
            Joystick = panel.StickModel.Children[0],
            JoystickMovingCube = panel.StickHandle,
            updownbutton = panel.LeverModel.Children[0],
            chooseColliders = [panel.StickPick, panel.LeverPick],
            MOVEAREABG = panel.Plane,
            followedObject = Marker("Followed point", LookedAt),
            KABINPARENT = panel.Root,
        });

        var harder = ControlPanel.Hint(Hud, panel.StickPick, Gesture.Swipe(-Vector2.UnitX, 150), "Shake harder").Node;
        var faster = ControlPanel.Hint(Hud, panel.LeverPick, Gesture.Swipe(Vector2.UnitY, 80), "Shake faster").Node;
        harder.Active = true;
        Cue(() => master.multLightCount < 2, () => (harder.Active, faster.Active) = (false, true));
        Cue(() => master.damage > 40, () => harder.Active = faster.Active = faster.Require<HintHand>().Enabled = false);
    }

    private static void Dress(MeshDeformerMaster master)
    {
        StressTestModels.Rig().ToNode("Rig");
        Node Ram(float side) => StressTestModels.Piston().ToNode(
            "Piston", StressTestModels.Ram().ToNode("Ram").At(side * 7.2f, 1.5f, -1).Turned(-90 * side));
        new Node("Tremor").Add(new Tremor { Rams = [Ram(-1), Ram(1)] });

        var dust = Effects.Dust(count: 40).OnDemand();
        dust.Node.At(0, TableHeight, 0).Scaled(3 * Metre);
        Cue(() => master.maxfally < 6, dust.Play);
        AddRubble(master);

        // The board's legs stand on a block, and what comes over the wall stops against both.
        var (block, legs) = (new Vector3(3.6f, 2.2f, 2.4f), BoardSpot.Y - 5.4f);
        StressTestModels.Plinth(block).ToNode("Plinth").At(BoardSpot.WithY(0) + Vector3.Forward * 0.6f)
            .Turned(yaw: -14).With(
                new BoxCollider { Center = Vector3.Up * block.Y / 2, Size = block },
                new BoxCollider { Center = Vector3.Up * legs / 2, Size = new(block.X - 0.4f, legs, 0.6f) });

        var screen = StandSize.Y + 2;
        StressTestModels.Stand(StandSize).ToNode("Stand").At(StandSpot).Turned(yaw: 8).With(
            new BoxCollider { Center = Vector3.Up * StandSize.Y / 2, Size = StandSize },
            new BoxCollider
            {
                Center = new(0, screen / 2, StandSize.Z / 2 - 0.1f),
                Size = new(StandSize.X, screen, 0.2f),
            });
        foreach (var side in (int[])[-1, 1])
        {
            var tester = new Person(Outfit.Worker(side + 2) with { Vest = null, HasGlasses = true }, TesterName)
                .At(StandSpot + new Vector3(side * 1.3f, StandSize.Y, -0.3f - side * 0.3f), 180 - side * 22)
                .Plays(PersonClips.Idle, from: (side + 1) * 0.2f).On("fear", PersonClips.Fear).CanCheer();
            tester.Root.Scaled(Metre);
            Cue(() => master.damage > 0, () => tester.Animator.Trigger("fear"));
            Cue(() => master.maxfally < -9, tester.Cheer);
        }
    }

    /// <summary>
    /// Mounds of broken concrete that rise round the table and over it as the tower comes down, and fill the gaps
    /// between the fallen rooms.
    /// </summary>
    private static void AddRubble(MeshDeformerMaster master)
    {
        const float Rise = 2.4f;
        var heaps = new Node("Rubble");
        foreach (var (at, radius, height) in (ReadOnlySpan<(Vector3, float, float)>)
        [
            (new(0.5f, TableHeight, 0.5f), 5, 2.8f), (new(-5.8f, 0, -5.6f), 3.4f, 2.4f),
            (new(6, 0, -5.2f), 3.2f, 2.2f), (new(-5.6f, 0, 5.8f), 3.4f, 2.4f), (new(5.8f, 0, 6), 3.2f, 2.2f),
            (new(0, 0, -6.8f), 3, 2), (new(-1, 0, -11.2f), 2.6f, 1.1f),
        ])
        {
            Props.RubbleHeap(radius, height, seed: (int)(radius * 10)).ToNode("Heap", heaps, castsShadow: false).At(at)
                .Turned(yaw: radius * 40);
        }
        heaps.Scaled(new Vector3(1, 0.01f, 1)).Hidden();
        Cue(() => master.maxfally < 6, () =>
        {
            heaps.Active = true;
            heaps.TweenScale(Vector3.One, Rise).Eased(Ease.InOutSine);
        });
    }
}
