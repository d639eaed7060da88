/*
 * Builds the level: Build lays out ground and props, then passes what one helper makes on to the
 * next. The house comes first because the claw needs its roof seat; the claw's arm then goes to
 * the crane and the cabin, and the manager and the crew are wired to the claw. A few shared
 * numbers, the yaw, the two spots and the heights, keep the roof, its ghost, the marks and the
 * jaws in agreement. During play, Cue ties scenery to the state of the claw, the manager and the
 * touch controller.
 */
using Sitework.Engine.UI;

namespace Sitework.Levels.RoofClaw;

/// <summary>
/// A suburban plot: a roofless bungalow, its roof on trestles in front of it, and a tower crane with a claw.
/// </summary>
public sealed class RoofClawScene : LevelScene
{
    /// <summary>
    /// House, roof, trestles, lid and load mark share this yaw, and the jaws take it less 90
    /// degrees. SuccessPut moves the roof to its seat without turning it, so a roof set at another
    /// yaw would land askew.
    /// </summary>
    private const float HouseYaw = Gamemanager_HV.DoorShut;
    private const float ClawScale = 1.25f, TrestleHeight = 0.6f;

    /// <summary>The heights of the claw's top: gripping the roof on its trestles, and after the lift.</summary>
    private const float GripHeight = 4.85f, CarryHeight = GripHeight + 4;

    private static readonly HouseStyle Style = new() { Size = new(5.2f, 2.8f, 4) };
    private static readonly Vector3 HouseSpot = new(1.6f, 0, 4.4f), RoofSpot = new(-1.3f, 0, -3.4f);
    private static readonly Vector3 CraneSpot = new(-7.2f, 0, 5.4f);
    private static readonly Vector3 CameraSpot = new(0, 14.5f, -28), LookedAt = new(0, 3, 0);
    /// <summary>
    /// The floor is GripHeight, so that the arm can get down to the roof, and the top leaves 0.95
    /// above CarryHeight (8.85). In plan the box must take in both RoofSpot and HouseSpot.
    /// </summary>
    private static readonly Bounds Reach = Bounds.Between(new(-2.4f, GripHeight, -5), new(3.4f, 9.8f, 6.4f));

    protected override void Build()
    {
        Surroundings.Suburb(this, new PlayArea(18, 28) { Center = new(0, 0, 3.5f) });
        Atmosphere = Atmosphere with { HazeStart = 42, HazeEnd = 135, ShadowReach = 55 };
        SolidGround().OnLayer(FakeProjector.SurfaceLayer);
        RoofClawModels.Clutter().ToNode("Clutter");
        RoofClawModels.Trestles(TrestleHeight).ToNode("Trestles").At(RoofSpot).Turned(HouseYaw)
            .Add(new BoxCollider { Center = new(0, TrestleHeight / 2, 0), Size = new(4, TrestleHeight, 3.6f) });

        var house = AddHouse();
        var claw = AddClaw(house, AddRoof());
        var crane = TowerCrane.Build(height: 11.6f, jibLength: 15.5f);
        crane.Node.At(CraneSpot);
        crane.Carry(claw.cube);

        var camera = MainCamera(CameraSpot, LookedAt, fieldOfView: 44);
        var cabin = CabinRig.Build(camera, LookedAt, Hud, claw.cube.Require<Body>()).TranslatingArm(speed: 4, Reach);
        cabin.Controller.USElockedeffect = true;

        // Has to follow the cabin and the camera: it notes the camera's place as the play view and
        // then moves the camera away.
        var manager = AddManager(claw, house, cabin.Panel, camera);
        AddTutorial(cabin.Panel);
        AddCrew(claw, manager);
    }

    private static House AddHouse()
    {
        var house = Houses.Bungalow(Style, roofed: false);
        house.Node.At(HouseSpot).Turned(HouseYaw);
        house.DoorHinge.Euler = new Vector3(0, Gamemanager_HV.DoorOpen + 30, 0);
        for (var i = 0; i < house.Walls.Count; i++)
        {
            // Walls with an even index are sized as the long sides, 5.2 wide, and the odd ones as
            // the short sides, 4 - 0.6 = 3.4, so this relies on the two kinds alternating in the
            // list.
            var size = new Vector3(i % 2 == 0 ? Style.Size.X : Style.Size.Z - 0.6f, Style.Size.Y, Houses.WallThickness);
            house.Walls[i].Tagged(BirakilanObjeCollision.HouseTag)
                .With(new Body { IsKinematic = true, Mass = 12 },
                    new BoxCollider { Center = Vector3.Up * size.Y / 2, Size = size })
                .With(new BucklingWall());
        }

        // Spans heights 1.7 to 2.7, just under the wall tops at 2.8, and shares the ground's
        // surface layer, so that the marks have something to lie on over the open house.
        Zone("Lid", HouseSpot.WithY(Style.Size.Y - 0.6f), Style.Size.WithY(1)).Turned(HouseYaw)
            .OnLayer(FakeProjector.SurfaceLayer);
        // Reaches from the ground to 12, so the aligner meets it at whatever height the roof is
        // carried. With the aligner 0.8 wide, they touch within 0.9 + 0.4 = 1.3 of the house's
        // middle on both axes.
        Zone("Drop zone", HouseSpot.WithY(6), new(1.8f, 12, 1.8f)).Tagged(Hizalayici.DropZoneTag);
        return house;
    }

    private static Node AddRoof()
    {
        var roof = Houses.Roof(Style).ToNode("Roof").At(RoofSpot.WithY(TrestleHeight)).Turned(HouseYaw)
            .Tagged(Hizalayici.RoofTag);
        // The claw gets this same material as its outline material, so the pulse shows on the
        // roof.
        roof.Require<MeshRenderer>().Material = new Material { OutlineScale = 1.8f };
        roof.Add(new MeshCollider { Mesh = RoofClawModels.RoofHull(Style), IsConvex = true, Friction = 0.9f });
        return roof.With(new LandingDust { Footprint = Style.Size.XZ });
    }

    private static KiskacCTRL AddClaw(House house, Node roof)
    {
        // Starts at the height that a lift ends at: KiskacCTRL raises the arm by its own
        // LiftHeight of 4 from GripHeight, so the two fours must change together.
        var arm = new Node("Arm").At(RoofSpot.WithY(CarryHeight)).With(new Body { IsKinematic = true });
        var holder = arm.Child("Claw");
        var jaws = Claw.Build(gap: 1.5f);
        jaws.Node.Under(holder).Turned(HouseYaw - 90).Scaled(ClawScale)
            .With(new Body { IsKinematic = true }, new ClawSway());
        // Must be a direct child of the holder, because Hizalayici looks for KiskacCTRL on its
        // parent node.
        holder.Child("Aligner", Vector3.Down * 2.2f)
            .With(new BoxCollider { Size = new(0.8f, 1.6f, 0.8f), IsTrigger = true }, new Hizalayici());

        // One mark material serves both the empty claw's target and the load's corners, so
        // KiskacCTRL colours both at once. The ghost starts at alpha 0 and is pulsed up to 0.3.
        var (mark, ghost) =
            (Material.Transparent(Color.White, unlit: true), Material.Transparent(Color.White.WithAlpha(0)));
        ghost.Emission = Color.Gray;
        house.RoofSeat.Child("Ghost roof")
            .Add(new MeshRenderer { Mesh = RoofClawModels.RoofHull(Style), Material = ghost });
        var loadMark = Markers.Corners(Style.Size.XZ + new Vector2(0.7f), 0.36f, mark).Turned(HouseYaw);
        Markers.Target(0.9f, mark).Under(loadMark);

        var claw = holder.Add(new KiskacCTRL
        {
            cube = arm,
            claw1 = jaws.LeftJaw,
            claw2 = jaws.RightJaw,
            cati = roof,
            ev = house.Node,
            catihizalapos = Marker("Grip point", RoofSpot.WithY(GripHeight)),
            SuccessPutpos = Marker("Drop point", HouseSpot.WithY(CarryHeight - 0.4f)),
            successcatipos = house.RoofSeat,
            ydiffpos = house.RoofSeat,
            putcurve = new Curve((0, 0), (0.6f, 1, Ease.InQuad), (0.8f, 0.9f, Ease.OutQuad), (1, 1, Ease.InQuad)),
            izdusum = Projector(Markers.Target(0.9f, mark)),
            projectorfake = Projector(loadMark).Hidden(),
            indicatortake = Markers.Arrow().At(roof.ToWorld(new(0, Style.RoofRise + 0.6f, 0))),
            indicatorput = Markers.Arrow().At(HouseSpot.WithY(Style.Size.Y + 0.6f)).Scaled(1.3f).Hidden(),
            quadMat = mark,
            catimaterialoutline = roof.Require<MeshRenderer>().Material,
            transparentmat = ghost,
        });
        // Over the house the empty claw stops at 2.8 + 3.5 = 6.3. Once the roof is gripped at
        // 4.85, the limit rises with the claw up to 8.85 - 1.2 = 7.65 and stays there, below the
        // drop point at 8.45.
        holder.Add(new Headroom { Claw = claw, OverWalls = Style.Size.Y + 3.5f, Carrying = CarryHeight - 1.2f });
        Cue(() => !claw.once, () => claw.indicatortake.TweenScale(0, 0.2f));
        return claw;
    }

    private static Node Projector(Node mark)
    {
        // The projector hangs at 3.8, above the lid, and subtracting its height puts the mark at
        // FakeProjector.Lift above the ground. KiskacCTRL later moves projectors only in x and z.
        var projector = new Node("Projector").At(0, Style.Size.Y + 1, 0).With(new FakeProjector());
        mark.Under(projector).At(0, FakeProjector.Lift - projector.Position.Y, 0);
        return projector;
    }

    private Gamemanager_HV AddManager(KiskacCTRL claw, House house, ControlPanel panel, Camera camera)
    {
        var resident = new Person(Outfit.Resident, "Resident").At(house.Node.ToWorld(new(0, 0, 4.6f)), HouseYaw + 180)
            .Plays(PersonClips.Walk, speed: 1.2f);
        resident.While("idle", PersonClips.Idle).Animator
            .FromAnyState(resident.Animator.AddState("Cheer", PersonClips.Cheer), When.True("win"));

        // Taken before the next line moves the camera to its opening view by the house; swapped,
        // the play view would be the opening one. It faces the roof's x, not the middle of the
        // plot.
        var playPose = Marker("Play view", camera.Node.Position).Facing(LookedAt.WithX(RoofSpot.X));
        camera.Node.At(HouseSpot + new Vector3(8, 7.5f, -16)).Facing(HouseSpot + new Vector3(0.6f, 1.4f, -1));

        var root = new Node("Level");
        var manager = root.Add(new Gamemanager_HV
        {
            kiskacctrl = claw,
            buttoncolor = panel.ButtonCap.Material,
            ALLPARENT = root,
            lockedtext = Skin.Headline(Hud, "Locked", 72).At(Anchor.Bottom, 0, 640).Node
                .With(new HidesItself { AfterSeconds = 0.9f }).Hidden(),
            dyingman = resident.Root,
            dyingmanpos = house.Node.Child("Indoors", new(0.3f, 0, 0.3f)),
            dyingmanoutpos = house.Node.Child("Outdoors", new(-0.1f, 0, 3.8f)).Turned(30),
            kapi = house.Door,
            mainposcam = playPose,
        });
        Cue(() => manager.fail, () => resident.Face.Fixed = Mood.Scared);
        Cue(() => manager.win, () => CloseIn(camera));
        return manager;
    }

    /// <summary>
    /// Narrows the view onto the finished house, which leaves the cabin below it. The view looks up enough to have the
    /// claw, raised over the roof, clear of the header.
    /// </summary>
    private static void CloseIn(Camera camera)
    {
        // The 0.6 second delay outlasts the 0.5 second drop that SuccessPut starts before calling
        // LevelWin, so the roof is seated before the view closes in.
        camera.TweenFieldOfView(32, 1.4f).Delayed(0.6f).Eased(Ease.InOutSine);
        TouchController.tc.followedObject.TweenMove(HouseSpot.WithY(6.2f), 1.4f).Delayed(0.6f).Eased(Ease.InOutSine);
    }

    private void AddTutorial(ControlPanel panel)
    {
        // The hand waits, unseen, until the camera has arrived in the cabin.
        var veil = Hud.Cover("Tutorial").Add(new Group { Opacity = 0 });
        Cue(() => TouchController.tc.CameraFollow, () => veil.TweenFade(1, 0.3f));
        // Sits on the veil and not on the hand, which it hides and shows itself. It is needed on
        // later plays too, since KiskacCTRL calls it on every grip; it then returns at once.
        veil.Node.Add(new Tutorial_HV
        {
            handui = HintHand.Create(veil.Node, Gesture.Tap).Node.With(new Guidance()).Hidden(),
            updown = panel.LeverPick,
            button = panel.ButtonPick,
            joystick = panel.StickPick,
        });
    }

    private static void AddCrew(KiskacCTRL claw, Gamemanager_HV manager)
    {
        var victim = Worker(0, new(4.4f, 0, -0.8f), yaw: 215, PersonClips.Wave);
        victim.Root.Tagged(BirakilanObjeCollision.WorkerTag);
        // Wears the same outfit and stands on the same spot as the victim, but limp and hidden, so
        // that it can take the victim's place.
        var fallen = new Person(Outfit.Worker(0), "Fallen worker").At(victim.Root.Position, 20);
        Ragdoll.Rig(fallen, limp: true).Shove = new Vector3(3.5f, 2, -3);
        (claw.dyingamele, claw.Ragdollprefab) = (victim.Root, fallen.Root.Hidden());

        Person[] others =
        [
            Worker(1, new(-4.4f, 0, 3.6f), yaw: 140, PersonClips.Idle),
            Worker(2, new(6.2f, 0, 3.4f), yaw: 170, PersonClips.Tinker),
        ];
        foreach (var worker in others) Ragdoll.Rig(worker).Node.Add(new DeadWorker());
        claw.ameles = [.. others.Select(worker => worker.Root)];
        // Listed in the order of the workers above: the first refuge lies 3.4 behind the first
        // worker, the second 3.6 behind the second.
        claw.amelesgopos = [Marker("Refuge", new(-4.6f, 0, 7)), Marker("Refuge", new(6.6f, 0, 7))];

        foreach (var worker in others.Append(victim))
        {
            Cue(() => manager.win, worker.Cheer);
            Cue(() => manager.fail, () => worker.Animator.Trigger("fear"));
        }
    }

    private static Person Worker(int number, Vector3 at, float yaw, Clip pastime)
    {
        // The number also shifts the clip's start, by 0, 0.3 or 0.6, so that the workers don't
        // move in step.
        var worker = new Person(Outfit.Worker(number), "Worker").At(at, yaw)
            .Plays(pastime, from: number * 0.3f).CanCheer();
        var (animator, afraid) = (worker.Animator, worker.Animator.AddState("Fear", PersonClips.Fear));
        animator.FromAnyState(animator.AddState("Flee", PersonClips.Flee).To(afraid, When.False("run")),
            When.True("run"));
        // The trigger leads to fear from the resting state only. A fleeing worker gets there when
        // "run" turns false.
        worker.Resting.To(afraid, When.Trigger("fear"));
        worker.Root.With(
            new Body { IsKinematic = true, Constraints = BodyConstraints.All },
            new CapsuleCollider { Center = Vector3.Up, Height = 2, Radius = 0.55f });
        return worker;
    }
}
