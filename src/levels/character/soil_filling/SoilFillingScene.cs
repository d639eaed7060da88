/*
 * Builds the garden level and joins the worker, heaps, beds, camera and touch panel together.
 * Nearly everything hangs under the yard node, which shrinks metres to world units; whatever stays
 * outside it, such as the camera and the flying clod, has to apply Scale itself. Build runs in
 * order of need: the yard comes first, the tiles go into the worker, and the worker goes into the
 * signs, the camera and the panel. Afterwards cues react to state that the worker changes, such as
 * a destroyed heap or the win.
 */
using Sitework.Engine.UI;

namespace Sitework.Levels.SoilFilling;

/// <summary>A worker carries five heaps of soil to the empty beds of a garden, which burst into flower.</summary>
public sealed class SoilFillingScene : LevelScene
{
    /// <summary>
    /// World units to a metre: the winning camera comes to one unit from the worker. The rest is in metres.
    /// </summary>
    public const float Scale = 0.1f;

    private const int TileLayer = 8;
    private const float RunningSpeed = 3.4f, WorkerRadius = 0.35f, CameraPitch = 26;

    /// <summary>The beds, the farthest row first, with the bird bath in the middle.</summary>
    private static readonly string[] Beds = [".#.#.", "#####", "#####", "##.##", "#####", "#####", ".###."];

    /// <summary>
    /// A bed takes its colour by its distance from the middle, |x| + |z| - 1. The present layout
    /// gives 0 to 3, which fits these four; a bed in a corner, at x = 2 and z = 3, would give 4 and
    /// overrun the array.
    /// </summary>
    private static readonly Color[] Petals = [Palette.MachineYellow, Palette.Red, Palette.Pink, Palette.Purple];
    /// <summary>
    /// The loads add up to 29, as many as there are beds and as the worker's TilesToFill. Change
    /// the three together: with fewer loads than tiles to fill, the win cannot be reached.
    /// </summary>
    private static readonly (Vector3 At, int Loads)[] Heaps =
    [
        (new(-1.7f, 0, -4.95f), 6), (new(2.1f, 0, -4.8f), 6),
        (new(-2.5f, 0, 5), 6), (new(0, 0, 5.6f), 5), (new(2.5f, 0, 5), 6),
    ];

    private static readonly Vector2 YardSize = new(8, 14.4f);
    private static readonly Vector3 Start = new(0.2f, 0, -6.2f), FollowOffset = new(0, 5.2f, -7.6f);
    private static readonly Vector3 OpeningView = new(-2.2f, 6, -14.5f), OpeningFocus = new(0, 0.4f, -3.4f);
    private static readonly Vector3 WinEuler = new(31, 20.7f, 0);

    /// <summary>
    /// Shared by the bottoms of the beds and handed to the worker as CloneMat, so one colour change
    /// makes them all blink together.
    /// </summary>
    private readonly Material openTile = new() { Color = Palette.Sand.Darker(0.3f) };
    private Node yard = null!;

    protected override void Build()
    {
        Surroundings.Park(this, new PlayArea(11 * Scale, 26 * Scale) { Scale = Scale, IsSwept = true });
        Atmosphere = Atmosphere with { ShadowReach = 36 * Scale };
        yard = new Node("Yard").Scaled(Scale);
        AddFences();

        var heaps = Heaps.Select(AddHeap).ToArray();
        var worker = AddWorker(AddTiles());
        var pointer = SoilFillingModels.Pointer().ToNode("Pointer", worker.Node, castsShadow: false);
        yard.Add(new YardSigns { Worker = worker, Heaps = heaps, Pointer = pointer });

        var camera = MainCamera(OpeningView * Scale, OpeningFocus * Scale, fieldOfView: 44);
        // The near plane shrinks with the world, as the winning camera comes very close to the
        // worker.
        camera.Near *= Scale;
        // Following starts disabled, because the touch panel first moves the camera to its playing
        // view and then enables it.
        camera.Node.Add(
            new ShortcutCameraFollow { Target = worker.Node, Distance = FollowOffset * Scale, Enabled = false });
        // The panel needs the worker and the worker needs the panel, so this field is filled in
        // only after both exist.
        worker.touch = OnTouchPanel(new TouchShortcut
        {
            myPlayer = worker,
            DefaultPos = yard.Child("Playing view", Start + FollowOffset).Turned(pitch: CameraPitch),
            Tutorial = HintHand.Create(Hud, Gesture.FigureOfEight(420), "Drag to walk").At(Anchor.Bottom, 0, 330).Node,
        });
        // Both methods reschedule themselves, so each is started just once. A second start of
        // Ccolor would add a second chain of colour flips.
        Cue(() => true, worker.Ccolor);
        Cue(() => true, worker.soilCo);
        DressWin(worker, camera);
    }

    private void AddFences()
    {
        const float Thickness = 6;
        SoilFillingModels.Garden(YardSize).ToNode("Garden", yard);
        SoilFillingModels.BirdBath().ToNode("Bird bath", yard).Add(
            new CapsuleCollider { Radius = 0.3f, Height = 5, Friction = 0 });
        foreach (var side in Enum.GetValues<Side>())
        {
            // For a side of value 1 this is (7, 10.2). Less half the thickness, the inner wall
            // faces lie at x = 4 and z = 7.2, exactly on the yard's edge.
            var reach = (YardSize + new Vector2(Thickness)) / 2 * (int)side;
            Wall(new(reach.X, 0, 0), new(Thickness, Thickness, 2 * YardSize.Y));
            Wall(new(0, 0, reach.Y), new(2 * YardSize.X, Thickness, Thickness));

            var name = side == Side.Right ? ShortcutCharacterControll.RightArea : ShortcutCharacterControll.LeftArea;
            // Each zone begins one worker's radius away from the middle line, at x = 0.35 on the
            // right. His capsule therefore touches it just as his centre crosses x = 0. The name
            // matters, since his trigger handlers compare it.
            Zone(name, new Vector3(YardSize.X / 2 + WorkerRadius, 1, 0).On(side), new(YardSize.X, 2, YardSize.Y))
                .Under(yard);
        }

        void Wall(Vector3 at, Vector3 size) =>
            yard.Child("Wall", at).Add(new BoxCollider { Size = size, Friction = 0 });
    }

    private ShortSoilControll[] AddTiles()
    {
        const float Size = SoilFillingModels.TileSize;
        var (bottom, soil) = (SoilFillingModels.Bottom().ToMesh(), SoilFillingModels.Soil().ToMesh());
        var flowers = Array.ConvertAll(Petals, petals => SoilFillingModels.Flowers(petals).ToMesh());
        var (edging, tiles) = (SoilFillingModels.Edging().ToMesh(), new List<ShortSoilControll>());
        foreach (var (row, line) in Beds.Index())
        {
            foreach (var (column, _) in line.Index().Where(cell => cell.Item == '#'))
            {
                // The middle of the layout becomes (0, 0) and the first row the farthest: row 0,
                // column 1 gives x = -1, z = 3. The middle column, x = 0, counts as left when
                // right is set below.
                var (x, z) = (column - line.Length / 2, Beds.Length / 2 - row);
                // The worker's ray finds a bed only if the layer and the node name both match.
                var tile = yard.Child(ShortSoilControll.ObjectName, new Vector3(x, 0, z) * Size).With(
                    new MeshRenderer { Mesh = bottom, Material = openTile, CastsShadow = false },
                    new BoxCollider { Size = new(Size, 0.2f, Size), IsTrigger = true }).OnLayer(TileLayer);
                tile.Child("Soil").Hidden().Add(new MeshRenderer { Mesh = soil, CastsShadow = false });
                // Soil and flowers must be direct children, because enableSoil activates only
                // those. The plant waits at scale 0, and being activated starts Sprout, which lets
                // it grow after half a second.
                tile.Child("Flowers").Hidden().Turned(tiles.Count * 47).Scaled(0).With(
                    new MeshRenderer { Mesh = flowers[Math.Abs(x) + Math.Abs(z) - 1] },
                    new TweenPreset { PlaysOnEnable = true, Make = Sprout });

                // The boards are the bed's own, so that they rock with its soil when it is filled.
                tile.Child("Edging").Add(new MeshRenderer { Mesh = edging });
                tiles.Add(tile.Add(new ShortSoilControll { right = x > 0 }));
            }
        }

        return [.. tiles];

        static Tween Sprout(Node plant) => plant.TweenScale(1, 0.4f).Delayed(0.5f).Eased(Ease.OutBack);
    }

    private Node AddHeap((Vector3 At, int Loads) plan, int number)
    {
        var heap = SoilFillingModels.Heap(number).ToNode(ShortcurtSoil.ObjectName, yard).At(plan.At)
            .With(new SphereCollider { Radius = 0.75f, IsTrigger = true }, new ShortcurtSoil { value = plan.Loads });
        // The dust hangs on the yard and not on the heap, which is destroyed at the moment the
        // dust is wanted.
        var dust = Effects.Dust(Palette.Soil).Node.Under(yard).At(plan.At).Hidden();
        Cue(() => !heap.IsAlive, () => dust.Active = true);
        return heap;
    }

    private ShortcutCharacterControll AddWorker(ShortSoilControll[] tiles)
    {
        var person = new Person(Outfit.Worker(1), "Worker").At(Start, yaw: -55)
            .Plays(Laden(PersonClips.Idle, Stance.Animate(6, loops: true, time => Holding(PersonClips.IdleAt(time)))))
            .While(ShortcutCharacterControll.RunBool, Laden(PersonClips.Run, Gait.Run.ToClip(Holding)))
            .On(ShortcutCharacterControll.HappyBool, PersonClips.Cheer);
        // With no gravity and with height and rotation frozen, physics can only slide him across
        // the ground.
        var root = person.Root.Under(yard).With(
            new Body { UsesGravity = false, Constraints = BodyConstraints.Rotation | BodyConstraints.PositionY },
            new CapsuleCollider { Center = Vector3.Up, Radius = WorkerRadius, Friction = 0 });

        // The stack rests on his forearms, close to his chest, so that however tall it grows it stands in his arms.
        var stack = root.Child("Stack", new(0, 1, 0.4f));
        // One hidden clod for each load in the scene, 29 in all. The worker shows and hides them
        // by child index, so they must be added from the bottom up, with nothing else under the
        // stack. The turn varies between -12 and 11 degrees: clod 0 gets -12, clod 1 gets 1.
        for (var i = 0; i < Heaps.Sum(heap => heap.Loads); i++)
            SoilFillingModels.Clod(i).ToNode("Clod", stack).At(0, i * SoilFillingModels.ClodHeight, 0)
                .Turned(i * 37 % 24 - 12).Hidden();

        var raised = Quaternion.FromEuler(-38, 0, 0);
        // The flying clod is scaled here because it has no place under the yard. CloneMat and
        // defaultC come from the same material, so the blink starts from the colour the beds
        // already have.
        return root.Add(new ShortcutCharacterControll
        {
            speed = RunningSpeed * Scale / Time.PhysicsStep,
            soilParent = stack,
            RayTrans = root.Child("Ray", new(0, 0.9f, 0.25f)),
            Lmask = LayerMask.Of(TileLayer),
            tuglaPrefab = SoilFillingModels.Clod(0).ToNode("Flying clod").Scaled(Scale).Hidden(),
            ParticEffect = Effects.Chips(Palette.Soil).Node.Under(root).At(0, 0.2f, 0.3f).Hidden(),
            Arrow = Markers.Arrow().Under(yard).At(Heaps[0].At + Vector3.Up).Scaled(0.8f),
            sagArrow = Markers.Arrow().Under(yard).Hidden(),
            solArrow = Markers.Arrow().Under(yard).Hidden(),
            zeminn = tiles,
            LeftARM = Shoulder(person.LeftArm),
            RightARM = Shoulder(person.RightArm),
            Left_CarryingRotate = raised,
            Right_CarryingRotate = raised,
            CloneMat = openTile,
            defaultC = openTile.Color,
            TargetC = Palette.Sand,
        });

        // YardSigns sets the parameter to 0 or 1 from the worker's load, which picks the empty or
        // the laden clip.
        static Blend Laden(Clip empty, Clip laden) => new(YardSigns.LoadFloat, (0, empty), (1, laden));

        static Stance Holding(Stance stance) => PersonClips.Carrying(stance) with { Arms = new(0, 2, 58) };
    }

    /// <summary>
    /// Hangs an arm from a joint of its own, which the script can set without stopping the arm's swing.
    /// </summary>
    private static Node Shoulder(Limb arm)
    {
        var shoulder = arm.Upper.Parent!.Child("Shoulder", arm.Upper.LocalPosition);
        // The joint has taken over the arm's old offset, so the arm goes to zero within it and
        // stays where it was.
        arm.Upper.Under(shoulder).At(Vector3.Zero);
        return shoulder;
    }

    private void DressWin(ShortcutCharacterControll worker, Camera camera)
    {
        var owner = new Person(Outfit.Resident, "Owner").At(new(1.6f, 0, YardSize.Y / 2 + 0.8f), yaw: 190)
            .Plays(PersonClips.Wave).On(ShortcutCharacterControll.HappyBool, PersonClips.Dance);
        owner.Root.Under(yard);
        // The worker clears IsFinish once, as he starts to celebrate. The delay of 0.2 equals his
        // WinDelay, so the camera begins to turn and widen just as Camp brings it close.
        Cue(() => !worker.IsFinish, () =>
        {
            owner.Animator.Trigger(ShortcutCharacterControll.HappyBool);
            camera.Node.TweenRotate(WinEuler, 0.6f).Delayed(0.2f);
            camera.TweenFieldOfView(50, 0.6f).Delayed(0.2f);
        });
    }
}
