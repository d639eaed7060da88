using Sitework.Engine.UI;
using static Sitework.Levels.SiteCleaning.SiteCleaningModels;

namespace Sitework.Levels.SiteCleaning;

/// <summary>A worker vacuums a winding trail of litter off a shopping street that people keep crossing.</summary>
public sealed class SiteCleaningScene : LevelScene
{
    /// <summary>World units to a metre, so that flying litter outruns the machine. The rest is in metres.</summary>
    public const float Scale = 0.3f;

    private const int WorkerLayer = 8, LimbLayer = 9, IntakeLayer = 10, LitterLayer = 11, ItemCount = 96;
    private const float Width = 7, StartZ = -22, FinishZ = 20, WalkingSpeed = 3, CameraPitch = 26, CameraYaw = 10;

    private static readonly float[] Crossings = [-13.5f, -4.5f, 4.5f, 13.5f], Spills = [-16, -8, 1, 9.5f, 16.5f];
    /// <summary>
    /// The camera rides over his left shoulder, so that the machine that he pushes on his right stays in view
    /// beside him whichever way he turns, with the street ahead of him and its shops in the picture. It looks over his
    /// hard hat at the machine's nozzle, ahead of him, and keeps him high enough that the hint below him leaves him
    /// clear.
    /// </summary>
    private static readonly Vector3 FollowOffset = new(-0.8f, 4.4f, -5.6f);

    /// <summary>
    /// As he nears the finish the camera drops back, so that the machine that comes round as he turns there stays
    /// well clear of it.
    /// </summary>
    private static readonly Vector3 FinishingOffset = new(-0.7f, 4.1f, -6.6f);

    /// <summary>From him, once he has turned back at the finish: the last view, high over the clean street.</summary>
    private static readonly Vector3 EndOffset = new(0.8f, 7.5f, -14);

    /// <summary>How far to his right the machine runs, so that he does not hide it.</summary>
    private const float MachineSide = 0.6f, FieldOfView = 58, EndYaw = -3, EndPitch = 27;

    /// <summary>Metres along the street of the smears of grime that the machine wipes off the trail.</summary>
    private const float SmearStep = 2.4f;

    /// <summary>The opening view takes in the cleaner at the bottom and the trail of litter ahead of him.</summary>
    private static readonly Vector3 OpeningView = new(-2, 10, StartZ - 12), OpeningLook = new(0, 0, StartZ + 9);

    private readonly Dice dice = new(20);
    private Node street = null!;

    /// <summary>The middle of the litter's trail, so many metres along the street.</summary>
    public static Vector3 Trail(float z) => new(1.6f * Maths.SinDeg(z * 20), 0, z);

    protected override void Build()
    {
        Surroundings.TownStreet(this, new PlayArea(Width * Scale, 52 * Scale) { Scale = Scale });
        Atmosphere = Atmosphere with { ShadowReach = 32 * Scale };
        street = new Node("Street").Scaled(Scale);
        AddBounds();

        var worker = AddWorker();
        var camera = MainCamera(OpeningView * Scale, OpeningLook * Scale, fieldOfView: FieldOfView).Node;
        var follow = camera.Add(
            new ShortcutCameraFollow { Target = worker.Node, Distance = FollowOffset * Scale, Enabled = false });

        var (panel, hints) = (TouchPanel.Create(Hud).Node, Hud.Cover("Hints"));
        var machine = AddMachine(worker.Node, camera, panel);
        var touch = panel.Add(new TouchCleanOv
        {
            Enabled = false,
            myPlayer = worker,
            myMachine = machine,
            Level2Enviroment = AddDirtyStreet(),
            Tutorial = SteeringHint(hints, "Drag to walk, dodge people").At(Anchor.Bottom, 0, 215).Node.Scaled(0.7f)
                .Hidden(),
        });
        Cue(() => touch.Enabled, () => touch.Tutorial.Active = true);
        Cue(() => !worker.life, () => hints.Active = false);
        Cue(() => worker.Node.LocalPosition.Z > FinishZ - 3, () => follow.Distance = FinishingOffset * Scale);
        Cue(() => machine.WinnedEnviroment.Active, () => OverTheCleanStreet(machine.endPosition, worker.Node));
        Cue(() => machine.fullEffect.Active, () => camera.TweenRotate(machine.endPosition.Rotation, 2));
    }

    /// <summary>
    /// The last view draws back and up from the cleaner, who has turned back to look down the street that he cleaned,
    /// so that it takes in that street, gleaming, between him and the camera, with his full bag beside him and the
    /// neighbours cheering by the finish behind him. It turns hardly at all, so that it never swings past his machine.
    /// </summary>
    private static void OverTheCleanStreet(Node lastView, Node worker) =>
        lastView.At(worker.LocalPosition + EndOffset).Turned(EndYaw, EndPitch);

    private void AddBounds()
    {
        const float Thickness = 6;
        SolidGround();
        Physics.CollideOnlyWith(IntakeLayer, LayerMask.Of(LitterLayer));
        Physics.CollideOnlyWith(LitterLayer, LayerMask.Of(IntakeLayer));
        Physics.SetLayersCollide(WorkerLayer, LimbLayer, false);
        foreach (var side in Enum.GetValues<Side>())
            Wall(new Vector3((Width + Thickness) / 2 - 0.3f, 0, 0).On(side), new(Thickness, Thickness, 70));
        Wall(new(0, 0, StartZ - 1 - Thickness / 2), new(2 * Width, Thickness, Thickness));
        Finish(Width).ToNode("Finish line", street).At(0, 0, FinishZ);
        var drains = new Model();
        for (var z = StartZ + 2; z < FinishZ; z += 6.5f)
        {
            foreach (var side in Enum.GetValues<Side>())
                drains.Add(Drain(), new Vector3(Width / 2 - 0.55f, 0, z + (side == Side.Left ? 3.2f : 0)).On(side));
        }

        drains.ToNode("Drains", street, castsShadow: false);
        Zone(CleanCharr.FinishName, new(0, 1, FinishZ + 5), new(2 * Width, 4, 6)).Under(street);

        void Wall(Vector3 at, Vector3 size) =>
            street.Child("Wall", at).Add(new BoxCollider { Size = size, Friction = 0 });
    }

    private CleanCharr AddWorker()
    {
        var person = new Person(Outfit.Worker(1), "Cleaner").At(new(0, 0, StartZ))
            .Plays(Stance.Animate(6, loops: true, time => Steering(PersonClips.IdleAt(time))))
            .While(CleanCharr.RunBool, Gait.Walk.ToClip(Steering), WalkingSpeed / Gait.Walk.Speed)
            .On(CleanCharr.HappyBool, PersonClips.Cheer);
        person.Root.Under(street).OnLayer(WorkerLayer).With(
            new Body { UsesGravity = false, Constraints = BodyConstraints.Rotation | BodyConstraints.PositionY },
            new CapsuleCollider { Center = Vector3.Up * 1.05f, Radius = 0.3f, Friction = 0 });
        Ragdoll.Rig(person, layer: LimbLayer);
        return person.Root.Add(new CleanCharr
        {
            speed = WalkingSpeed * Scale / Time.PhysicsStep,
            RightARM = person.RightArm.Upper,
            Right_CarryingRotate = Quaternion.FromEuler(-58, 0, 4),
        });

        static Stance Steering(Stance stance) =>
            stance with { Chest = new(8, -stance.Hips.Y, 0), RightArm = new(58, 4, 28) };
    }

    private CleanMachine AddMachine(Node worker, Node camera, Node panel)
    {
        var vacuum = Vacuum().ToNode("Vacuum", worker).At(MachineSide, 0, 0.5f).OnLayer(IntakeLayer).With(
            new BoxCollider { Center = new(0, 0.3f, NozzleZ - 0.05f), Size = new(1.9f, 0.8f, 1.4f), IsTrigger = true });
        vacuum.Child("Bumper", new(0, 0.5f, 0.75f)).OnLayer(WorkerLayer)
            .Add(new SphereCollider { Radius = 0.35f, IsTrigger = true });
        var bag = vacuum.Child("Bag", BagHook).Scaled(1.15f)
            .Add(new MeshRenderer { Mesh = Bag(), Material = new() });
        var plate = Skin.Pill(Hud, 540, 96).At(Anchor.Top, 0, -340).Node;
        var bar = Skin.Bar(plate, 460, 48);
        var finish = Vector3.Forward * (FinishZ + 1);
        return vacuum.Add(new CleanMachine
        {
            Esyalar = AddLitter(vacuum.Child("Intake", new(0, 0.3f, NozzleZ - 0.3f))),
            BlensShape = bag,
            TorbaMat = bag.Material,
            FirstColor = Palette.Cream,
            Bar = bar.Fill,
            BarPanel = plate,
            cam = camera,
            Thc = panel,
            Defaultcameraposition = street.Child("Playing view", worker.LocalPosition + FollowOffset)
                .Turned(CameraYaw, CameraPitch),
            endPosition = street.Child("Last view"),
            addText = FloatingText.Template(Hud).Scaled(0.6f),
            fullEffect = Effects.Confetti().Node.Under(street).At(finish + Vector3.Up).Hidden(),
            WinnedEnviroment = AddCleanStreet(),
            IsFinish = true,
        });
    }

    private Node AddLitter(Node intake)
    {
        var litter = street.Child("Litter");
        var meshes = Enumerable.Range(0, LitterKinds).Select(kind => Litter(kind).ToMesh()).ToArray();
        for (var i = 0; i < ItemCount; i++)
        {
            var at = Trail(Maths.Lerp(StartZ + 3.6f, FinishZ - 1, (float)i / ItemCount));
            litter.Child(CleanEsya.ObjectName, at + Vector3.Right * dice.Spread(0.85f)).Turned(dice.Spread(180))
                .Scaled(1.8f).OnLayer(LitterLayer).With(
                    new MeshRenderer { Mesh = meshes[i % LitterKinds] }, new BoxCollider { Size = new(0.25f) },
                    new Body { IsKinematic = true }, new CleanEsya { Target = intake });
        }

        return litter;
    }

    private Node AddDirtyStreet()
    {
        var (dirty, grime, gutter) = (street.Child("Dirty street"), new Model(), Palette.Road.Darker(0.08f));
        for (var z = StartZ; z < FinishZ; z += 3.1f)
        {
            var side = dice.Chance(0.5f) ? Side.Left : Side.Right;
            // The gutters stay grimy until the end; the trail down the middle is what the machine cleans.
            grime.Add(RubbishBags(), new Vector3(Width / 2 + 0.6f, 0.1f, z).On(side), dice.Spread(40))
                .Add(Stain(gutter), new Vector3(Width / 2 - 1, -0.005f, z).On(side), dice.Spread(180));
        }

        grime.ToNode("Grime", dirty);
        foreach (var z in Spills)
        {
            var spill = dirty.Child(CleanParticlesEffect.ObjectName, Trail(z)).OnLayer(LitterLayer);
            var sludge = Stain(Palette.Soil).ToNode("Sludge", spill, castsShadow: false).Turned(z * 50).Scaled(1.3f);
            Effects.Smoke(Palette.Grass).Node.Under(sludge).Scaled(0.3f);
            spill.With(new BoxCollider(), new CleanParticlesEffect
            {
                DefaultEffect = sludge,
                NewEffect = Effects.Sparkle().Node.Under(spill).At(0, 0.3f, 0).Hidden(),
            });
        }

        AddSmears(dirty);
        foreach (var (number, z) in Crossings.Index())
        {
            var kerb = new Vector3(Width / 2 - 0.6f, 0, z);
            var walker = new Person(number == 1 ? Outfit.Resident : Outfit.Employee(number), "Passer-by")
                .Plays(PersonClips.Patrol(kerb.On(Side.Left), kerb, 1.1f + number * 0.1f), from: number * 0.37f);
            walker.At(kerb).Root.Under(dirty).OnLayer(CleanCharr.ObstacleLayer)
                .Add(new CapsuleCollider { Center = Vector3.Up, Radius = 0.3f, IsTrigger = true });
            Ragdoll.Rig(walker, layer: LimbLayer);
        }

        return dirty;
    }

    /// <summary>
    /// Grime along the trail under the litter, which the machine wipes away, leaving a clean road behind.
    /// </summary>
    private void AddSmears(Node dirty)
    {
        var (grime, smears) = (Palette.Soil.LerpTo(Palette.Road, 0.55f), dirty.Child("Smears"));
        for (var z = StartZ + 4; z < FinishZ - 1; z += SmearStep)
        {
            if (Spills.Any(spill => MathF.Abs(spill - z) < SmearStep / 2)) continue;

            var smear = smears.Child(CleanParticlesEffect.ObjectName, Trail(z) + Vector3.Right * dice.Spread(0.5f))
                .OnLayer(LitterLayer);
            smear.With(new BoxCollider { Size = new(1.4f, 0.4f, 1.4f) }, new CleanParticlesEffect
            {
                DefaultEffect = Stain(grime).ToNode("Grime", smear, castsShadow: false).Turned(dice.Spread(180))
                    .Scaled(dice.Range(0.9f, 1.3f)),
                NewEffect = Effects.Sparkle().Node.Under(smear).At(0, 0.3f, 0).Hidden(),
            });
        }
    }

    /// <summary>
    /// What the win shows: neighbours cheering by the finish, facing down the street that he cleaned, flowers along its
    /// kerbs and a gleam here and there on the road.
    /// </summary>
    private Node AddCleanStreet()
    {
        var (clean, flowers) = (street.Child("Clean street").Hidden(), new Model());
        for (var i = 0; i < 4; i++)
        {
            var side = i % 2 == 0 ? Side.Left : Side.Right;
            flowers.Add(
                Props.Bush(blossom: Palette.Paints[i * 2]), new(Width / 2 + 0.3f, 0.1f, FinishZ - 11 + i * 3.5f), 90,
                0.7f);
            new Person(Outfit.Employee(i), "Neighbour")
                .At(new Vector3(Width / 2 - 0.8f - i / 2 * 0.6f, 0, FinishZ - 1 + i * 1.6f).On(side),
                    side == Side.Left ? 150 : 210)
                .Plays(i % 3 == 0 ? PersonClips.Dance : PersonClips.Cheer, from: i * 0.3f).Root.Under(clean);
            Effects.Sparkle().Streaming(4).Node.Under(clean).At(i % 2 * 2 - 1, 0.2f, FinishZ - 3 - i * 2.5f);
        }

        flowers.MirrorX().ToNode("Flowers", clean);
        return clean;
    }
}
