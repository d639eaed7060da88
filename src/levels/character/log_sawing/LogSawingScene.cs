/*
 * Builds the log-sawing level and ties its parts to the state of one ChainsawContoller. Build lays
 * out the yard, then makes the saw and its controller, and then the worker, the stack and the
 * hints, which read that controller as the game runs. A finished cut raises waveCounter, and that
 * sends the cut piece to the pallet and, after the last cut, sets off the cheering. Nodes under
 * the yard take plain metres, while those outside it have their positions multiplied by Metre.
 */
using Sitework.Engine.UI;

namespace Sitework.Levels.LogSawing;

/// <summary>
/// A timber yard, seen along -z, where a trunk on a roller bench is sawn into rounds. The saw follows the finger by a
/// fixed, small measure, so the whole place is built at a third of its size; the numbers here are its metres.
/// </summary>
public sealed class LogSawingScene : LevelScene
{
    private const float Metre = 0.33f;
    private const float AxisHeight = 0.72f, RoundWidth = 0.28f, AimReach = 0.11f;
    /// <summary>
    /// At 1.10 the chain's lower edge is just above the log's top, at 1.01, and at 0.46 it is below
    /// the underside, at 0.43. The rest must stay above the lock height, or the saw would lock
    /// again as soon as it is handed back.
    /// </summary>
    private const float RestHeight = 1.33f, LockHeight = AxisHeight + 0.38f, ThroughHeight = AxisHeight - 0.26f;

    /// <summary>The saw rocks forward as it sinks, and is level halfway through.</summary>
    private const float Rock = (LockHeight - ThroughHeight) * Metre * ChainsawContoller.TiltRate / 2;

    private const int Cuts = 4;

    private static readonly Vector3 StackSpot = new(-0.95f, 0, 0.75f);

    protected override void Build()
    {
        var camera = MainCamera(
            new Vector3(-3, 2.45f, 2.8f) * Metre, new Vector3(0.05f, 0.88f, -0.42f) * Metre, fieldOfView: 52);
        camera.Near = 0.05f;
        Surroundings.TimberYard(this, new PlayArea(8 * Metre, 12 * Metre) { Scale = Metre, Yaw = 135 });
        Atmosphere = Atmosphere with { SunDirection = new(0.62f, -0.75f, -0.25f), ShadowReach = 16 * Metre };
        SolidGround(20);

        var yard = new Node("Yard").Scaled(Metre);
        LogSawingModels.RollerBench(from: 0.3f, to: 4.4f, AxisHeight)
            .Add(Props.Pallet(), StackSpot, yaw: 20, scale: 0.65f).ToNode("Bench", yard);

        // The rings are shared by the log's end, the cutter's caps and the stacked rounds, so all
        // sawn faces match.
        var (saw, rings) = (Chainsaw.Build(), LogSawingModels.Rings());
        var controller = AddController(saw, rings);
        AddSawyer(controller, saw, yard);
        AddStack(controller, rings, yard);
        AddHints(controller);
    }

    /// <summary>
    /// Takes metres and returns a marker in world units: a height of 1.33 becomes about 0.44.
    /// </summary>
    private static Node Place(string name, float x, float y, float z = 0) => Marker(name, new Vector3(x, y, z) * Metre);

    private static ChainsawContoller AddController(Chainsaw saw, Material rings)
    {
        var lumber = Place("Lumber", 0.9f, AxisHeight).Scaled(Metre);
        var trunk = LogSawingModels.Trunk(length: 4.6f).ToNode("Trunk", lumber)
            .With(new MeshCollider { IsConvex = true });
        LogSawingModels.Face(rings, trunk);

        var sawdust = Sawdust();
        // Rock is about 21 degrees: the cut sinks 0.64 * 0.33 = 0.211 units, which at 200 degrees
        // a unit tilts the saw by 42, from -21 to +21.
        var rest = Place("Rest", AimReach, RestHeight).Turned(pitch: -Rock);
        saw.Node.At(rest.Position).Turned(pitch: -Rock).Scaled(Metre);
        var aim = LogSawingModels.Band(Palette.GoGreen, 0.022f, dashed: false).ToNode("Aim", castsShadow: false);
        // The band, the sawdust and the saw start at the same x. The controller steps each by the
        // same sum, so they stay in line.
        aim.At(rest.Position.WithY(AxisHeight * Metre)).Scaled(Metre).Require<MeshRenderer>().Material.IsUnlit = true;

        var line = LogSawingModels.Band(Color.White, 0.03f, dashed: true);
        // Gives 0.28, 0.56, 0.84 and 1.12. Each serves as a line's place on the log and, negated
        // and scaled, as the log's stop, which brings that line to world x = 0. The controller
        // indexes both lists by waveCounter, so they need the same order and length.
        var cuts = Enumerable.Range(1, Cuts).Select(cut => cut * RoundWidth).ToList();
        // The saw has no parent, so its local and world positions agree, and the controller uses
        // both. The cutter rides on the sawdust node and so cuts where the saw was aimed. The
        // right limit must keep the lower x, as it is the minimum of a clamp.
        return saw.Node.Add(new ChainsawContoller
        {
            chainsaw = saw.Node,
            lumber = lumber,
            cutter = sawdust.Children[0].Add(new PlaneCutter { CapMaterial = rings }),
            posLockValue = LockHeight * Metre,
            cutPosValue = ThroughHeight * Metre,
            sawdustParticle = sawdust.At(aim.Position),
            firstPos = rest,
            lastPos = Place("Through", 0, ThroughHeight - 0.08f).Turned(pitch: Rock + 4),
            waveProjectiles = cuts.ConvertAll(x => line.ToNode("Line", lumber).At(x, 0, 0)),
            waveStopPos = cuts.ConvertAll(x => -x * Metre),
            tempProjectile = aim,
            topLimit = Place("Top", 0, RestHeight + 0.06f),
            downLimit = Place("Down", 0, 0),
            rightLimit = Place("Right", -AimReach, 0),
            leftLimit = Place("Left", AimReach, 0),

            // The saw is not the player's until the log has slid in.
            isCuttingFinished = true,
        });
    }

    /// <summary>
    /// On the log's axis: chips that spray from the cut, the cutter, and as child 2 a haze of fine dust.
    /// </summary>
    private static Node Sawdust()
    {
        var chips = Effects.Chips(Palette.Timber.Lighter(0.3f), count: 0);
        var haze = Effects.Dust(Palette.Timber.Lighter(0.5f), count: 0);
        chips.Style = chips.Style with
        {
            Area = new(0.02f, 0.35f, 0.6f),
            Direction = new(-0.35f, 0.8f, 1),
            Size = (0.02f, 0.05f),
            Speed = (1.5f, 3.4f),
        };
        (chips.MaxParticles, chips.Floor, haze.Duration) = (260, 0.004f, 0.35f);
        foreach (var system in (ParticleSystem[])[chips, haze])
        {
            system.Loops = true;
            // The controller overwrites Bursts[0] of both systems, so an entry must exist; with a
            // count of 0 it emits nothing until the saw bites.
            system.Bursts.Add(new Burst(0));
        }

        var node = chips.Node.Scaled(Metre);
        // The order of the children matters: the cutter is fetched as child 0 and the haze as
        // child 2, with the spare holding the place between.
        node.Child("Cutter", new(0, 0, 1)).Turned(180);
        node.Child("Spare");
        haze.Node.Under(node).At(0, 0, 0.32f).Scaled(0.16f);
        return node;
    }

    private static void AddSawyer(ChainsawContoller controller, Chainsaw saw, Node yard)
    {
        var ready = Stance.Rest with
        {
            Hips = new(0, 14, 0),
            Chest = new(6, -6, 0),
            Head = new(-4, -22, 0),
            LeftLeg = new(20, 10, 20),
            RightLeg = new(-6, 10, 14),
        };
        var bent = ready with { Chest = new(20, -6, 0), Head = new(-14, -22, 0), Legs = Stance.Crouch(24) };
        // Sawyer sets the blend from the saw's height, 0 at rest and 1 when through; at the lock
        // height it is 0.23 / 0.87, about 0.26.
        var stooping = new Blend(
            Sawyer.Stoop,
            (0, Stance.Animate(1, loops: true, _ => ready)),
            (1, Stance.Animate(1, loops: true, _ => bent).Feeling(Mood.Strained)));
        var worker = new Person(Outfit.Worker(1) with { Shirt = Palette.Red, Gloves = Palette.Lamplight })
            .At(new Vector3(0, 0, -1.2f) * Metre).Plays(stooping);
        worker.Holds(Side.Left, saw.FrontGrip);
        worker.Holds(Side.Right, saw.RearGrip);

        var heap = Props.Heap(0.42f, 0.16f, Palette.Timber.Lighter(0.3f)).ToNode("Sawdust heap", yard).At(0, 0, 0.3f)
            .Scaled(0.25f);
        // The worker stays outside the yard and is scaled by himself, since Sawyer sets his x in
        // world units.
        worker.Root.Scaled(Metre).Add(new Sawyer { Controller = controller, Saw = saw, Heap = heap });

        var mate = new Person(Outfit.Worker(2)).At(new Vector3(4.3f, 0, -2.7f) * Metre, yaw: -50)
            .Plays(PersonClips.Idle).CanCheer();
        mate.Root.Scaled(Metre);
        // The counter rises as the last cut goes through, so the cheer comes before the win, which
        // waits for the saw to swing back.
        Cue(() => controller.waveCounter == Cuts, () =>
        {
            mate.Cheer();
            worker.Face.Fixed = Mood.Happy;
        });
    }

    /// <summary>
    /// A cut piece lives for a second. It drops, hops onto the pallet, and a lasting round takes its place there.
    /// </summary>
    private static void AddStack(ChainsawContoller controller, Material rings, Node yard)
    {
        // The fall and the hop take 0.97 s together, just inside the piece's one second; if either
        // were longer, the piece could vanish in mid-air.
        const float FallSeconds = 0.55f, HopSeconds = 0.42f, Thickness = RoundWidth * 0.6f;
        var dust = Effects.Dust(Palette.Timber.Lighter(0.5f)).OnDemand();
        dust.Node.Scaled(Metre * 0.45f);
        foreach (var cut in Enumerable.Range(0, Cuts))
        {
            // The roll points the trunk's length downwards, so the origin is the round's top and
            // its sawn face looks up. The first top is at 0.12 + 0.168 = 0.288, and each later one
            // is 0.168 higher.
            var round = LogSawingModels.Trunk(Thickness).ToNode("Round", yard).Turned(yaw: cut * 70, roll: -90).Hidden()
                .At(StackSpot + new Vector3(cut % 2 * 0.05f, 0.12f + (cut + 1) * Thickness, 0));
            LogSawingModels.Face(rings, round);
            Cue(() => controller.waveCounter > cut, () =>
            {
                // A flick can throw the saw past the log's end in the very frame in which it locks.
                if (Scenes.Find("Trunk piece") is not { } piece) return;

                piece.Require<Body>().Velocity = Vector3.Left * Metre;
                controller.After(FallSeconds, () => Hop(piece, round));
            });
        }

        void Hop(Node piece, Node round)
        {
            // The piece's origin is where the whole trunk's was, so it is carried by its own middle.
            var carrier = new Node("Hop").At(piece.Require<Collider>().Bounds.Center);
            // Physics must let go of the piece, or gravity would pull it away from its carrier.
            piece.Require<Body>().IsKinematic = true;
            // Copied before the piece is attached, so that turning the carrier to the round's
            // rotation brings the piece to that same rotation.
            carrier.Rotation = piece.Rotation;
            piece.SetParent(carrier);
            // The middle of the round, half its thickness along its own axis, because the carrier
            // holds the piece by its middle.
            var goal = round.ToWorld(Vector3.Right * Thickness / 2);
            carrier.TweenRotate(round.Rotation, HopSeconds);
            var peak = carrier.Position.LerpTo(goal, 0.6f).WithY(goal.Y + 0.35f * Metre);
            carrier.TweenPath([peak, goal], HopSeconds).Linear().Then(() =>
            {
                // The piece goes with its carrier, and the round appears in the same step, so the
                // swap leaves no gap.
                carrier.Destroy();
                round.Active = true;
                dust.PlayAt(goal);
            });
        }
    }

    private void AddHints(ChainsawContoller controller)
    {
        var acrossAndDown = Gesture.Drag(
            new(-130, 0), new(-70, 0), new(-18, -14), new(0, -70), new(0, -200), new(0, -460));
        var hand = HintHand.Create(Hud, acrossAndDown, "Aim, then pull down").At(170, -60).Hidden();
        // Once the saw has locked, sideways drags no longer move it, so the hint keeps just the
        // downward pull.
        Cue(() => controller.lockMovement, () =>
            (hand.Gesture, hand.Caption.Text) = (Gesture.Swipe(-Vector2.UnitY, 460), "Pull the saw down"));
        Hud.Add(new ShownWhile
        {
            Shown = hand.Node,
            Condition = () => !controller.isCuttingFinished && !Pointer.IsHeld,
            AfterSeconds = 1.2f,
        });
    }
}
