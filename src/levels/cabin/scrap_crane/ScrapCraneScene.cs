/*
 * Builds the playable yard of the crane level and wires its parts together. Build lays the ground
 * and camera first, then passes each result on: the cabin's panel and both trucks go to the crane,
 * whose controller goes with the second truck and the scrap pile to the magnet, which the intro
 * and the crew then use. The magnet's win flag ends the level by turning the camera and making the
 * workers cheer. Positions and the bay are in world units; models are made in metres and shrunk by
 * Metre, so a size must cross between the two exactly once.
 */
using Sitework.Engine.UI;

namespace Sitework.Levels.ScrapCrane;

/// <summary>
/// A scrapyard in miniature: a bay of scrap on the left, the trucks' lane on the right, and a tower crane behind them
/// whose jib points toward the camera. This file holds the yard; the crane is in the file beside it.
/// </summary>
public sealed partial class ScrapCraneScene : LevelScene
{
    /// <summary>The world units to a metre, and the height of the ground.</summary>
    private const float Metre = 0.065f, Floor = -0.68f;

    /// <summary>The metres by which a liner raises a tub's floor, so that the load shows over its sides.</summary>
    private const float RaisedFloor = 0.35f;

    private const float ViewYaw = 318, ViewPitch = 38, ViewDistance = 1.74f;
    /// <summary>
    /// Pieces fills AddBay's grid exactly: 3 across, 5 deep and 2 high make 30. More would start a
    /// third layer.
    /// </summary>
    private const int FloorLayer = 11, BlockLayer = 12, Pieces = 30;

    private static readonly Vector3 Middle = new(0.88f, Floor, 6.3f), BedSpot = new(1.028f, Floor, 6.42f);
    /// <summary>
    /// Flat, with both corners at ground height, and square to the world's axes rather than to the
    /// view. It measures 0.165 by 0.32 units.
    /// </summary>
    private static readonly Bounds Bay = Bounds.Between(new(0.77f, Floor, 5.87f), new(0.935f, Floor, 6.19f));
    private static readonly Quaternion View = Quaternion.FromEuler(0, ViewYaw, 0);

    protected override void Build()
    {
        Surroundings.Scrapyard(this, new PlayArea(1.25f, 1.45f) { Center = Middle, Yaw = ViewYaw, Scale = Metre });
        // Haze starts at 1.9, just past the 1.74 from the camera to the point it looks at. Moving
        // the camera back means moving the haze too.
        Atmosphere = Atmosphere with { HazeStart = 1.9f, HazeEnd = 4.4f, ShadowReach = 3.2f };
        SolidGround(20, Middle).OnLayer(FloorLayer);
        ScrapCraneModels.Clutter().ToNode("Clutter").At(Middle).Turned(ViewYaw).Scaled(Metre);
        ScrapCraneModels.Lane().ToNode("Lane", castsShadow: false).At(BedSpot).Scaled(Metre);

        var lookedAt = Middle + View * new Vector3(-0.03f, 0.05f, -0.02f);
        // Backward along a gaze pitched down by 38 degrees, so stepping along it from the point
        // looked at also lifts the camera.
        var back = Quaternion.FromEuler(ViewPitch, ViewYaw, 0) * Vector3.Back;
        var camera = MainCamera(lookedAt + back * ViewDistance, lookedAt, fieldOfView: 44);
        (camera.Near, camera.Far) = (0.2f, 60);
        var arm = new Node("Arm").Add(new Body { IsKinematic = true });
        var cabin = CabinRig.Build(camera, lookedAt, Hud, arm, new() { Distance = 0.6f, Paint = CabinPaint.Teal })
            .PushingArm(speed: 4.6f, leverSpeed: 0.06f);
        cabin.Panel.ButtonCap.Node.Name = Controller.ButtonName;
        cabin.Panel.ButtonCap.Material.Color = Palette.MachineYellow;

        var (first, second) = (AddTruck(Palette.Red, arrives: false), AddTruck(Palette.Blue, arrives: true));
        var rig = AddCrane(cabin.Panel, first, second);
        var magnet = AddMagnet(rig, second, AddBay());
        AddIntro(rig, magnet, first);
        AddCrew(magnet);
        Cue(() => magnet.win, () =>
        {
            camera.Node.TweenLookAt(BedSpot + new Vector3(0, 0.2f, 0.06f), 1).Eased(Ease.InOutSine);
            camera.TweenFieldOfView(26, 1).Eased(Ease.InOutSine);
        });
    }

    /// <summary>The bay with its pile. Whatever touches the ground anywhere else is put back into it.</summary>
    private static Node AddBay()
    {
        const float Wall = 0.012f, Height = 0.035f, Outside = 8;
        new Model().Tile(Bay.Size.XZ, Bay.Center.WithY(Floor + 0.002f), Palette.Road).ToNode("Bay", castsShadow: false);
        for (var side = 0; side < 4; side++)
        {
            // Even sides run along x and odd ones along z. The edge node is turned so that its own
            // +z points out of the bay, and reach is the distance to that side.
            var (length, reach) = side % 2 == 0 ? (Bay.Size.X, Bay.Extents.Z) : (Bay.Size.Z, Bay.Extents.X);
            var edge = new Node("Bay side").At(Bay.Center).Turned(side * 90);
            // The even pair is longer by a wall's thickness at both ends, 0.165 + 0.024 = 0.189,
            // which closes the corners.
            var size = new Vector3(length + (side % 2 == 0 ? 2 * Wall : 0), Height, Wall);
            ScrapCraneModels.Kerb(size / Metre).ToNode("Kerb", edge).At(0, 0, reach + Wall / 2).Scaled(Metre);
            // The collider is centred on the ground and reaches 0.1 above it, well over the kerb's
            // 0.035, and without friction a piece slides down it rather than hanging there.
            edge.Child("Wall", new(0, 0, reach + Wall / 2))
                .Add(new BoxCollider { Size = size.WithY(0.2f), Friction = 0 });
            // The trigger's top lies 0.03 above the ground (its centre at -0.47 plus half its
            // height of 1), so a piece carried higher passes over it. The four boxes overlap at
            // the corners and leave no gap round the bay.
            edge.Child("Spill", new(0, 0.03f - 0.5f, reach + Wall + Outside / 2)).Tagged(PickUp_Coin.TargetTag)
                .Add(new BoxCollider { Size = new(2 * Outside, 1, Outside), IsTrigger = true });
        }

        var pile = new Node("Pile");
        for (var i = 0; i < Pieces; i++)
        {
            // Whole-number division picks the cell. Piece 17 has column 2, row 0 and layer 1, so
            // it starts at 0.83 of the width, 0.1 of the depth and 0.085 above the ground.
            var place = new Vector3((i % 3 + 0.5f) / 3, 0, (i / 3 % 5 + 0.5f) / 5) * Bay.Size;
            var piece = Scrap(i, Bay.Min + place.WithY(0.03f + i / 15 * 0.055f)).Under(pile);
            piece.Require<MeshRenderer>().Material =
                new Material { Outline = 3, OutlineColor = Color.White, Gloss = 0.5f };
            piece.Tagged(PickUp_Coin.ScrapTag).With(new PickUp_Coin(), new Cling(), new Rubble { MostSpeed = 0.25f });
        }
        return pile;
    }

    /// <summary>
    /// A loose piece with a body, shared by the pile and the intro; the caller adds tag and
    /// behaviour. Its collider is 85% of the drawn size, so neighbours can settle with their shapes
    /// slightly overlapping.
    /// </summary>
    private static Node Scrap(int number, Vector3 at)
    {
        var model = new Model().Add(ScrapCraneModels.Scrap(number), scale: Metre);
        return model.ToNode("Scrap").At(at).Turned(number * 67)
            .With(new Body { AngularDrag = 4, Drag = 3 }, new BoxCollider { Size = model.Bounds.Size * 0.85f });
    }

    /// <summary>A tipper that stands at the loading place, or that drives there when it is called.</summary>
    private static Tipper AddTruck(Color paint, bool arrives)
    {
        var truck = Trucks.Tipper(paint, paint == Palette.Red ? Palette.Cream : Palette.MachineYellow);
        var (width, length) = (Trucks.BedSize.X, Trucks.BedSize.Y);
        // Puts the bed, not the truck's origin, over BedSpot. The bed's position is read before
        // the truck is moved and scaled, while it is still an offset in metres.
        var stand = BedSpot - truck.Bed.Position.WithY(0) * Metre;
        var (start, end) = (arrives ? stand + Vector3.Back * 1.3f : stand, stand + Vector3.Forward * 0.9f);
        truck.Node.At(start).Scaled(Metre)
            .Add(new Body { IsKinematic = true, UsesGravity = false, Constraints = BodyConstraints.All });

        new Model().Tile(Trucks.BedSize, Vector3.Up * RaisedFloor, Palette.Steel).ToNode("Liner", truck.Bed);
        // The box is 1.2 thick and centred 0.6 below the liner, so its top meets the liner exactly
        // and its depth helps stop fast pieces from passing through.
        truck.Bed.Child("Floor", Vector3.Up * (RaisedFloor - 0.6f)).OnLayer(FloorLayer)
            .Add(new BoxCollider { Size = new(width, 1.2f, length) });

        // The sides reach higher than they are drawn, and lean outward, so that a fair drop lands inside.
        for (var side = 0; side < 4; side++)
        {
            var (span, reach) = side % 2 == 0 ? (width, length / 2) : (length, width / 2);
            truck.Bed.Child("Side").Turned(side * 90).Child("Board", new(0, 0.5f, reach + 0.14f)).Turned(pitch: 8)
                .Add(new BoxCollider { Size = new(span + 0.4f, 1.7f, 0.2f), Friction = 0 });
        }

        var (animator, handler) = (truck.Node.Add(new Animator()), truck.Node.Add(new MagnetTruckHandler()));
        // For a truck that doesn't arrive, start equals stand, so waiting already means standing
        // at the loading place.
        var waiting = animator.AddState("Wait", new Clip(1).Move(Clip.Self, (0, start)));
        var coming = animator.AddState("Come", new Clip(2).Move(Clip.Self, (0, start), (2, stand, Ease.OutQuad)));
        // Seconds between the call to leave and driving off: the arriving truck stands for 2.5, so
        // its whole clip lasts 4.1.
        var pause = arrives ? 2.5f : 0.01f;
        var going = animator.AddState(
            "Go", new Clip(pause + 1.6f).Move(Clip.Self, (pause, stand), (pause + 1.6f, end, Ease.InQuad)));
        waiting.To(coming, When.Trigger(Controller.Arrive), fade: 0);
        // Leaving can interrupt any state, and its clip begins at the loading place with no fade,
        // so the trigger belongs after the truck has come to a stand. The handler's Deactivate
        // runs as the clip ends.
        animator.FromAnyState(going.At(pause + 1.6f, handler.Deactivate), When.Trigger(Controller.Leave), fade: 0);
        return truck;
    }

    private static void AddIntro(Controller rig, PickUp_Magnet magnet, Tipper truck)
    {
        var overTruck = Marker("Over the truck").Turned(Controller.LeastYaw, roll: 180);
        for (var i = 0; i < 3; i++)
        {
            var across = Outlines.OnCircle(i * 120) * 0.03f;
            // The three targets hang from the magnet's parent, 120 degrees apart on a circle of
            // 0.03 round the pick-up point, and so travel with that parent.
            var target = magnet.Node.Parent!.Child(
                "Intro point", magnet.pickuppos.LocalPosition + new Vector3(across.X, 0, across.Y));
            // Each piece starts straight below its target, 0.11 above the ground; being kinematic,
            // it stays there instead of falling.
            var piece = Scrap(i * 2, target.Position.WithY(Floor + 0.11f)).Tagged(Controller.IntroTag);
            piece.Require<Body>().IsKinematic = true;
            piece.Add(new Pickup_TutorialScrap
            {
                target = target,
                crane = rig.crane,
                craneTarget = overTruck,
                truck = truck.Node,
                one = i == 0,
            });
        }

        // The crane starts over the pile, where the rig would ask for the lever before that is unlocked.
        var veil = rig.hand6.Parent!.Add(new Group { Opacity = 0 });
        Cue(() => !rig.wait, () => veil.Opacity = 1);
    }

    private static void AddCrew(PickUp_Magnet magnet)
    {
        (Vector3 At, float Yaw, Clip Pastime)[] crew =
            [(new(3.5f, 0, -2.7f), 200, PersonClips.Wave), (new(-3.6f, 0, 4.4f), 160, PersonClips.Idle)];
        foreach (var (number, (at, yaw, pastime)) in crew.Index())
        {
            // Places are metres in the view's frame: 3.5 to the right becomes 0.2275 units. Yaw is
            // relative to the view as well, so 180 would face back along it.
            var worker = new Person(Outfit.Worker(number + 2)).At(Middle + View * at * Metre, ViewYaw + yaw)
                .Plays(pastime).CanCheer();
            worker.Root.Scaled(Metre);
            Cue(() => magnet.win, worker.Cheer);
        }
    }
}
