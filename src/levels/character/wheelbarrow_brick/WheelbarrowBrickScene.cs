/*
 * Builds the level's site, barrow, crew, wall and on-screen panels in code, then hands their nodes
 * and materials to one GM_Brick, which the other pieces read from. Build goes from the carrier and
 * barrow to the manager, and from there to the touch panel and the dressing, because each step
 * uses what the earlier ones placed. The Dress methods and the pusher decide no play: through Cue
 * and Telltale they watch the manager's fields, or the barrow's frame, and answer with dust,
 * tweens and moods. Bricks and tiles are numbered from the bottom up, and those numbers double as
 * child indices.
 */
using Sitework.Engine.UI;

namespace Sitework.Levels.WheelbarrowBrick;

/// <summary>A pile of bricks, a barrow with its pusher, and a mason who runs each load to an unbuilt wall.</summary>
public sealed class WheelbarrowBrickScene : LevelScene
{
    /// <summary>
    /// The pile gets one brick for each of the 9 * 12 = 108 tiles. The barrow's slots and the
    /// mason's hands share SlotCount, so a full barrow of 48 has a place for each brick in his
    /// arms.
    /// </summary>
    private const int BrickCount = WheelbarrowBrickModels.Columns * WheelbarrowBrickModels.Courses, SlotCount = 48;
    private const float BarrowScale = 1.7f, BarrowYaw = -72, TipPitch = 15, CrewScale = 1.2f, PileScale = 0.58f;
    private const float CarrySeconds = 1.5f, ReturnSeconds = 0.9f, BarWidth = 760;

    private static readonly Vector3 BarrowSpot = new(-1.05f, 0.06f, -0.3f), PileSpot = new(1.35f, 0, 2);
    private static readonly Vector3 WallSpot = new(0, 0, 6.4f), MasonSpot = new(-1.8f, 0, 1.1f);
    private static readonly Vector3 LayingSpot = new(-0.7f, 0, 5.1f);

    /// <summary>
    /// The meshes are divided by LoadedScale, so a brick node scaled by LoadedScale comes out at
    /// exactly the Brick size that InStack spaces for.
    /// </summary>
    private readonly Mesh[] bricks = WheelbarrowBrickModels.Shades(WheelbarrowBrickModels.Brick / GM_Brick.LoadedScale);
    /// <summary>
    /// The shades lie in the meshes, so the bricks can share one clay material. The tiles of the
    /// wall start in ghost, and the manager receives both materials.
    /// </summary>
    private readonly Material clay = new(), ghost = Material.Transparent(Color.White, unlit: true);
    private readonly Dice dice = new(5);

    protected override void Build()
    {
        Surroundings.BuildingSite(this, new PlayArea(7, 12) { Center = new(0, 0, 2) });
        Atmosphere = Atmosphere with { ShadowReach = 28, HazeStart = 20, HazeEnd = 110 };
        SolidGround();
        new Model().Add(Props.CementBags(3), new(-2.1f, 0, -2), 20).Add(Props.Cone(), new(2.1f, 0, -2.5f))
            .Add(Props.Bucket(filling: Palette.Mortar), new(0.5f, 0, 5.4f)).ToNode("Clutter");
        var camera = MainCamera(new(0, 7.6f, -10.8f), new(0, 1.05f, 1.6f), fieldOfView: 46).Node;
        Effects.Confetti().Node.Under(camera).At(0, -1.5f, 13).Hidden();

        var carrier = new Node("Carrier").At(BarrowSpot).Turned(BarrowYaw);
        var barrow = Wheelbarrow.Build(Color.White);
        // Only the barrow is enlarged. The slots and the load hang from the carrier beside it, so
        // they turn and tip with it but keep their own scale.
        barrow.Node.Under(carrier).Scaled(BarrowScale);
        var manager = AddManager(carrier, barrow);
        OnTouchPanel(new touchCTRL_brick());
        DressLoading(manager);
        DressWall(manager);
        DressBreak(manager, barrow);
        DressEnd(manager);
        AddPusher(manager, barrow);
    }

    /// <summary>
    /// Call this once the barrow is under its carrier and scaled, because the load's place is
    /// measured from the barrow's position in the world.
    /// </summary>
    private GM_Brick AddManager(Node carrier, Wheelbarrow barrow)
    {
        var tray = barrow.Frame.With(new Body { IsKinematic = true }).Require<MeshRenderer>();
        // The sag has to be on the mesh before SetBlendWeight picks shape 0 for the wreck, which
        // borrows this same mesh.
        tray.Mesh.AddBlendShape(WheelbarrowBrickModels.Sagged);
        tray.Material = new Material { Color = Palette.MachineYellow, Gloss = 0.5f };
        var wreck = new Node("Broken barrow").Scaled(BarrowScale).Hidden();
        wreck.Child("Frame", new(0, -0.04f, 0)).Turned(8, 4, -14)
            .Add(new MeshRenderer { Mesh = tray.Mesh, Material = new() { Color = Palette.Red } })
            .SetBlendWeight(0, 230);
        // Both lamps are one mirrored model with one renderer, so a change to its own material
        // colours the two together.
        var lamps = new Model().Ellipsoid(new(0.07f, 0.09f, 0.3f), new(0.45f, 0.27f, -0.55f), Palette.Charcoal)
            .MirrorX().ToNode("Load lamps", barrow.Frame).Require<MeshRenderer>();

        // Slots, Load and Load pose share this origin in the carrier's space, so a local position
        // means the same place under each of them.
        var floor = carrier.ToLocal(barrow.Load.Position) + Vector3.Up * 0.2f;
        var (slots, load) = (carrier.Child("Slots", floor), carrier.Child("Load", floor));
        var loadPose = carrier.Child("Load pose", floor);
        loadPose.Child("Sagged", Vector3.Down * 0.1f);
        // Two wide and four deep gives 8 to a layer and 6 layers. Slot 13 lies in the second layer
        // (13 / 8 = 1), on the right (13 % 2 = 1), in the third row (13 / 2 % 4 = 2).
        for (var i = 0; i < SlotCount; i++)
            slots.Child("Slot", WheelbarrowBrickModels.InStack(i, 2, 4)).Turned(dice.Spread(7));

        var (mason, hands) = AddMason();
        var (dots, circles) = AddTripCount();
        // The pile and the wall are built inside this initializer. The two barrow markers differ
        // only in their pitch of 15 degrees, and the put curve overshoots to 1.6, dips to 0.8 and
        // settles at 1.
        return new Node("Manager").Add(new GM_Brick
        {
            blendshapeObj = tray,
            vagonMesh = tray,
            carrierMat = lamps.OwnMaterial(),
            transparentmat = ghost,
            completedTileMat = clay,
            jointedTransforms = [load],
            poses = [loadPose],
            puteffect = new Curve((0, 0), (0.4f, 1.6f), (0.7f, 0.8f), (1, 1)),
            MovingCarrier = carrier,
            uppos = Marker("Tipped", BarrowSpot).Turned(BarrowYaw, TipPitch),
            downpos = Marker("Resting", BarrowSpot).Turned(BarrowYaw),
            DecreasingSlotParent = AddPile(),
            PutPlaceParent = slots,
            TEMPPARENT = load,
            EndPlaceParent = AddWall(),
            Worker = mason.Root,
            workerhandPArent = hands,
            brokenpiece = wreck,
            TutorialBar = AddLoadPanel(),
            threepoint = dots,
            circles = circles,
        });
    }

    private Node AddBrick(Node parent, Vector3 at, float scale) => parent.Child("Brick", at).Scaled(scale)
        .Turned(dice.Spread(4)).With(new MeshRenderer { Mesh = dice.Pick(bricks), Material = clay });

    private Node AddPile()
    {
        Props.Pallet().ToNode("Pallet").At(PileSpot).Turned(-14).Scaled(new Vector3(1.3f, 1, 1.3f));
        var pile = new Node("Pile").At(PileSpot.WithY(Props.PalletHeight)).Turned(-14);
        // The spacing is multiplied by the same PileScale / LoadedScale that the bricks are drawn
        // at, which keeps the stack's 5% gaps. With 18 to a layer the pile has 6 layers, and its
        // last children lie on top.
        for (var i = 0; i < BrickCount; i++)
            AddBrick(pile, WheelbarrowBrickModels.InStack(i, 3, 6) * PileScale / GM_Brick.LoadedScale, PileScale);
        return pile;
    }

    private Node AddWall()
    {
        WheelbarrowBrickModels.Piers().Add(WheelbarrowBrickModels.Plan(), Vector3.Zero).ToNode("Piers").At(WallSpot);
        // Tiles at 95% of their pitch leave gaps through which the plan behind them shows as
        // joints.
        var (wall, tiles) =
            (new Node("Wall").At(WallSpot), WheelbarrowBrickModels.Shades(WheelbarrowBrickModels.Tile * 0.95f));
        for (var i = 0; i < BrickCount; i++)
        {
            // Children are added in InWall's order, so a child's index is its tile number, which
            // DressWall relies on. Tile 0 sits at x = -2.21 and tile 9, the first of the next
            // course, at -1.95, half a tile further along.
            wall.Child("Tile", WheelbarrowBrickModels.InWall(i))
                .Add(new MeshRenderer { Mesh = dice.Pick(tiles), Material = ghost });
        }

        return wall;
    }

    /// <summary>He runs to the wall and back, and only then cheers or droops, in full view.</summary>
    private (Person Mason, Node Hands) AddMason()
    {
        // These are yaws. Going matches the line from MasonSpot to LayingSpot, 1.1 across and 4
        // ahead, or about 15 degrees, so it must change if either spot moves. Waiting turns him
        // toward the camera.
        const float Waiting = 150, Going = 15;
        var mason = new Person(Outfit.Worker(1), "Mason").At(MasonSpot, Waiting).Plays(PersonClips.Idle);
        var (animator, script) = (mason.Animator, mason.Root.Scaled(CrewScale).Add(new WorkerBrick()));
        var there = Stance.Animate(CarrySeconds, loops: false, time => PersonClips.Carrying(Gait.Run.At(time)))
            .Feeling(Mood.Strained)
            .Move(Clip.Self, (0.25f, MasonSpot), (CarrySeconds, LayingSpot))
            .Turn(Clip.Self, (0.1f, 0, Waiting, 0), (0.45f, 0, Going, 0));
        // He swings round to 195, the reverse of his outward heading, in the first 0.2 seconds
        // while he is already running.
        var back = Stance.Animate(ReturnSeconds, loops: false, Gait.Run.At)
            .Move(Clip.Self, (0, LayingSpot), (ReturnSeconds, MasonSpot))
            .Turn(Clip.Self, (0, 0, Going, 0), (0.2f, 0, Going + 180, 0));
        var returning = animator.AddState("Return", back).To(mason.Resting, When.Finished);
        // CarrySeconds sets the clip's length, its last move key and this event, so the bricks
        // leave his hands just as he reaches LayingSpot. Return has to exist first, as this state
        // leads into it.
        var carrying = animator.AddState("Carry", there).At(CarrySeconds, script.TransportComplete)
            .To(returning, When.Finished, fade: 0.05f);
        // Win and Sad are reached only from the resting state, which is why he finishes his run
        // before either one plays.
        mason.Resting.To(carrying, When.Trigger(GM_Brick.CarryTrigger))
            .To(animator.AddState("Win", PersonClips.Cheer), When.Trigger(GM_Brick.WinTrigger))
            .To(animator.AddState("Sad", PersonClips.Sad), When.Trigger(GM_Brick.SadTrigger));

        var hands = mason.Chest.Child("Hands", new(0, 0.14f, 0.5f)).Scaled(0.8f);
        // Two by two makes 12 layers of 4. They all start hidden, and WorkerBrick hides them again
        // after each carry.
        for (var i = 0; i < SlotCount; i++)
            AddBrick(hands, WheelbarrowBrickModels.InStack(i, 2, 2), GM_Brick.LoadedScale).Hidden();
        return (mason, hands);
    }

    private Node AddLoadPanel()
    {
        var panel = Hud.Element("Load panel", BarWidth, 200).At(Anchor.Bottom, 0, 310);
        var bar = Skin.Bar(panel, BarWidth, 76, Color.White).Node;
        // Positions count from the bar's middle, so the share of the breaking load is shifted by a
        // half. A share of 0.75 would put the mark 0.25 * 760 = 190 to the right.
        bar.Element("Risk mark", 8, 56).At((GM_Brick.RiskyLoad / GM_Brick.BreakingLoad - 0.5f) * BarWidth, 0)
            .Add(new Image { Color = Palette.Cream });
        Skin.Icon(bar, Icons.Warning, 110).At(BarWidth / 2, 6);
        Skin.Headline(panel, "Hold to load up to the mark", 54).At(0, 90);
        Skin.Headline(panel, "Heavy! Let go!", 80, Palette.MachineYellow).At(0, 100).Hidden();
        var hand = HintHand.Create(panel.Element("Hint"), Gesture.Hold).At(-400, 410).Node;
        // The touch panel is made after this one, so the condition looks up tc when it runs and
        // not here. With no AfterSeconds set, the hand returns as soon as a loading press ends.
        panel.Add(new ShownWhile { Shown = hand, Condition = () => !touchCTRL_brick.tc.clicked });
        return panel;
    }

    private (Node Dots, Image[] Circles) AddTripCount()
    {
        var pill = Skin.Pill(Hud, 520, 96).At(Anchor.Bottom, 0, 190).Node;
        Skin.Label(pill, "Trips", 46).At(-165, 0);
        float[] places = [.. Enumerable.Range(0, GM_Brick.Trips).Select(trip => -40f + trip * 80)];
        foreach (var x in places) Skin.Icon(pill, Icons.Disc, 66, Palette.Navy).At(x, 0);
        var dots = pill.Cover("Trips to come");
        // The first trip gets no dot, so the dots start at x = 40 while the discs start at -40.
        foreach (var x in places[1..]) Skin.Icon(dots, Icons.Disc, 16, Palette.Cream).At(x, 0);
        return (dots, [.. places.Select(x => Skin.Icon(pill, Icons.Disc, 50).At(x, 0))]);
    }

    private static void DressLoading(GM_Brick manager)
    {
        var (slots, crumbs) = (manager.PutPlaceParent.Children, Effects.Chips(Palette.Brick, 2).OnDemand());
        // The parity of the count flips with each brick added, which turns a yes-or-no watcher
        // into one that fires per brick. Two bricks within one frame would leave it unchanged and
        // go unmarked.
        manager.Node.Add(new Telltale
        {
            Of = () => manager.putCount % 2 == 0,
            Show = _ =>
            {
                // The watcher also fires in its first frame, when no brick may be in yet, and the
                // check keeps the index from being -1. Going from 4 to 5 bricks plays the crumbs
                // at slot 4.
                if (manager.putCount > 0) crumbs.PlayAt(slots[manager.putCount - 1].Position);
            },
        });
    }

    private static void DressWall(GM_Brick manager)
    {
        var (tiles, dust) = (manager.EndPlaceParent.Children, Effects.Dust(count: 20).OnDemand());
        // A Cue acts once only, so each trip needs its own.
        foreach (var trip in Enumerable.Range(1, GM_Brick.Trips))
        {
            Cue(() => manager.roundtime == trip, () =>
            {
                // The count is capped at the number of tiles, and one less is the index of the
                // last one covered. A count of 30 gives tile 29 in the fourth course, so the dust
                // rises at that height but at the mason's x.
                dust.PlayAt(tiles[Math.Min(manager.whichindexend, tiles.Count) - 1].Position.WithX(LayingSpot.X));
                manager.EndPlaceParent.TweenPunchScale(new(0, 0.08f, 0), 0.4f);
            });
        }
    }

    /// <summary>The trip count goes before the result panel comes up over it.</summary>
    private static void DressEnd(GM_Brick manager)
    {
        // The dots' parent is the whole pill. Moving the dots to another parent would change what
        // shrinks away here.
        var pill = manager.threepoint.Parent!;
        Cue(() => manager.win || manager.fail, () => pill.TweenScale(0, 0.3f).Eased(Ease.InBack).Delayed(1.5f));
    }

    /// <summary>The wheel flies off and the bricks spill.</summary>
    private void DressBreak(GM_Brick manager, Wheelbarrow barrow)
    {
        var dust = Effects.Dust(count: 30).OnDemand();
        dust.Node.Scaled(2);
        // The frame being switched off is the sign that the barrow has broken.
        Cue(() => !barrow.Frame.Active, () =>
        {
            dust.PlayAt(manager.TEMPPARENT.Position.WithY(0.2f));
            Fling(barrow.Node.Find("Wheel")!);
            // Fling takes each brick away from this parent, so the loop runs over a copy of the
            // list.
            manager.TEMPPARENT.Children.ToList().ForEach(Fling);
            Camera.Main.Node.TweenShake(0.35f, new Vector3(0.15f));
        });

        void Fling(Node thing)
        {
            // Once detached, the piece no longer follows the barrow and its new body alone moves
            // it. The random part reaches at most 2.5, so with 3 added the upward speed stays
            // between 0.5 and 5.5.
            thing.SetParent(null);
            thing.With(BoxCollider.Around(thing.Require<MeshRenderer>().Mesh.Bounds), new Body
            {
                Velocity = dice.InsideUnitSphere() * 2.5f + Vector3.Up * 3,
                AngularVelocity = dice.InsideUnitSphere() * 6,
            });
        }
    }

    private static void AddPusher(GM_Brick manager, Wheelbarrow barrow)
    {
        // The offset is in the barrow's own space, so he stays behind it when its spot or yaw
        // changes. His height is then put back to the ground.
        var spot = barrow.Node.ToWorld(new(0, 0, -1.72f)).WithY(0);
        var pusher = new Person(Outfit.Worker(4), "Pusher").At(spot, BarrowYaw).Plays(PersonClips.Idle)
            .On(GM_Brick.WinTrigger, PersonClips.Dance).On(GM_Brick.SadTrigger, PersonClips.Fear);
        HandHold[] holds = [pusher.Holds(Side.Left, barrow.LeftGrip), pusher.Holds(Side.Right, barrow.RightGrip)];
        // The fixed mood lasts only while the load is above the risky mark, and null gives the
        // face back to his clips.
        pusher.Root.Scaled(CrewScale).Add(new Telltale
        {
            Of = () => manager.blendweight > GM_Brick.RiskyLoad,
            Show = heavy => pusher.Face.Fixed = heavy ? Mood.Scared : null,
        });
        Cue(() => manager.win || manager.fail, () =>
        {
            // His hands let go of the grips first, so that the dance or the fright can move his
            // arms as he turns to the camera.
            foreach (var hold in holds) hold.Weight = 0;
            pusher.Root.TweenRotate(new Vector3(0, 205, 0), 0.4f);
            pusher.Animator.Trigger(manager.win ? GM_Brick.WinTrigger : GM_Brick.SadTrigger);
        });
    }
}
