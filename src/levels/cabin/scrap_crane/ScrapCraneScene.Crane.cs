/*
 * Builds the tower crane, the magnet on its ropes and their signs, and wires them to the
 * components that run them. AddCrane must come first, since AddMagnet takes its Controller for the
 * ropes and the field. Ring, rail, trolley and ropes are nested, so slewing or running the trolley
 * carries what hangs below. The hook follows the trolley by a joint, and the block starts at a
 * rope's end. From then on the magnet's counts and flags drive the bar, the arrows and the mark.
 */
using Sitework.Engine.UI;

namespace Sitework.Levels.ScrapCrane;

// The crane, its magnet, and what they show on the screen.
public sealed partial class ScrapCraneScene
{
    /// <summary>
    /// The start pose must lie within the Controller's limits: yaw 150 is between 96 and 230 and
    /// short of BlockedYaw, and reach 0.84 is between 0.13 and 0.9.
    /// </summary>
    private const float CraneMetre = 0.042f, MagnetMetre = 0.052f, StartYaw = 150, StartReach = 0.84f;

    /// <summary>
    /// The trolley's rail runs toward the tower, so that pushing the stick sends it away from the camera.
    /// </summary>
    private const float RailStart = 0.66f, RailUnit = 0.34f;

    /// <summary>The yaws at which the wrecks stop a lowered magnet, and at which the slewing ends.</summary>
    private const float BlockedYaw = 164, EndYaw = 170;

    /// <summary>
    /// The hook is an unseen weight, so far below the trolley at its highest. The ropes show only a share of that
    /// distance and carry the magnet at their end, which gears the hook's two units of travel down to the yard.
    /// </summary>
    private const float HookDrop = 1.2f, RopeLength = 0.066f;

    private const float TrolleyHeight = 0.57f;

    private static readonly Vector3 TowerSpot = new(0.655f, Floor, 6.46f);

    private static Vector3 Heading(float yaw) => Quaternion.FromEuler(0, yaw, 0) * Vector3.Forward;

    /// <summary>
    /// The Controller goes on the hook itself, because it stretches the ropes by their distance to
    /// its own node.
    /// </summary>
    private Controller AddCrane(ControlPanel panel, Tipper leaving, Tipper arriving)
    {
        var tower = TowerCrane.Build(TrolleyHeight / CraneMetre + 0.5f, jibLength: 15.6f);
        tower.Node.At(TowerSpot).Turned(ViewYaw).Scaled(CraneMetre);
        tower.Top.Euler = Vector3.Up * StartYaw;
        // The ring takes the top's place and yaw before becoming its parent. The roll of 180
        // points its up downward, so a positive speed lowers the yaw, as Slew expects.
        var crane = new Node("Slewing ring").At(tower.Top.Position).Turned(StartYaw, roll: 180);
        tower.Top.SetParent(crane);

        // Turned by 180 from the jib, so a growing local z nears the tower: reach 0.84 stands 0.66
        // - 0.34 * 0.84 = 0.374 from its axis.
        var rail = new Node("Rail").At(TowerSpot.WithY(Floor + TrolleyHeight) + Heading(StartYaw) * RailStart)
            .Turned(StartYaw + 180).Scaled(RailUnit);
        rail.SetParent(crane);
        // The inverse scale cancels the rail's, so what hangs here is sized in world units while
        // the reach stays in rail units.
        var trolley = rail.Child("Trolley", Vector3.Forward * StartReach).Scaled(1 / RailUnit);
        tower.Trolley.Under(trolley).At(Vector3.Zero).Scaled(CraneMetre);
        // The pitch turns the rod's z downward, so scaling z only lengthens it. The start scale is
        // what Stretch gives at HookDrop: 0.45 + 1.1125 * 1.2 = 1.785, a rope of 0.118. With the
        // hook 3.2 away it is 4.01, or 0.265.
        Node Rope(float x) => new Model().Rod(default, Vector3.Forward * RopeLength, 0.002f, Palette.Charcoal, 6)
            .ToNode("Rope", trolley).At(x, 0, 0).Turned(pitch: 90)
            .Scaled(new Vector3(1, 1, Controller.RopeSlack + Controller.RopeStretch * HookDrop));

        AddWrecks();

        // Gravity would pull the hook below the spring's target, the more so as PickUp_Magnet
        // triples it.
        var hook = new Node("Hook").At(trolley.Position + Vector3.Down * HookDrop)
            .With(new Body { UsesGravity = false });
        Node Hint(Node pick, Vector2 way, string caption) => ControlPanel
            .Hint(Hud.Cover("Hint"), pick, way == default ? Gesture.Tap : Gesture.Swipe(way, 130), caption).Node;
        return hook.With(new SlewBrake { MostYaw = EndYaw }).Add(new Controller
        {
            joint = hook.Add(new ConfigurableJoint
            {
                Connected = trolley.Add(new Body { IsKinematic = true }),
                Linear = JointMotions.Free,
                LinearDrive = new Spring(160, 18),
            }),
            parent = trolley,
            rope1 = Rope(-0.005f),
            rope2 = Rope(0.005f),
            crane = crane,
            rayCaster = rail.Child("Ray caster"),
            rayMask = LayerMask.Of(BlockLayer),
            gitKamyon = leaving.Node.Require<Animator>(),
            gelKamyon = arriving.Node.Require<Animator>(),
            hand1 = Hint(panel.ButtonPick, default, "Drop it!"),
            hand2 = Hint(panel.StickPick, -Vector2.UnitX, "To the scrap"),
            hand3 = Hint(panel.LeverPick, Vector2.UnitY, "Too low!"),
            hand4 = Hint(panel.StickPick, Vector2.UnitX, "To the truck"),
            hand5 = Hint(panel.StickPick, Vector2.UnitY, "A bit further"),
            hand6 = Hint(panel.LeverPick, -Vector2.UnitY, "Lower the magnet"),
            pickupParticle = Field(),
        });
    }

    /// <summary>The stack of wrecks at the end of the slewing, and the wall that stops a lowered magnet.</summary>
    private static void AddWrecks()
    {
        ScrapCraneModels.Wrecks(4, 0).ToNode("Wrecks").At(TowerSpot + Heading(EndYaw + 14) * 0.46f)
            .Scaled(Metre * 0.85f);
        // The box's near face is 1.5 - 0.5 = 1 from the tower, as far as the Controller's ray is
        // long, so the ray meets it from yaw 164 at any reach. The height of 30 is needed because
        // that ray starts up to 7.4 below the trolley.
        Zone("Wrecks' guard", TowerSpot + Heading(BlockedYaw + 90) * 1.5f, new(6, 30, 1))
            .Turned(BlockedYaw + 90).OnLayer(BlockLayer);
    }

    private static Node Field()
    {
        var field = new Node("Field").Scaled(MagnetMetre);
        var rings = ScrapCraneModels.Field().ToNode("Rings", field, castsShadow: false);
        rings.Require<MeshRenderer>().Material = Material.Transparent(Palette.Glass.WithAlpha(0.4f), unlit: true);
        // In 0.4 seconds the rings rise from -0.2 to 0.3. That 0.5 is the gap between two rings,
        // so the loop hides its restart.
        rings.Add(new Animator()).AddState(
            "Draw", new Clip(0.4f, loops: true).Move(Clip.Self, time => Vector3.Up * (time * 1.25f - 0.2f)));
        return field;
    }

    private PickUp_Magnet AddMagnet(Controller rig, Tipper truck, Node pile)
    {
        var face = Vector3.Down * Hoists.MagnetDrop * MagnetMetre;
        // The mark and LoadSigns must share this one material, since LoadSigns colours the mark
        // through it.
        var paint = Material.Transparent(Color.White, unlit: true);
        paint.IgnoresDepth = true;
        var mark = new Node("Mark");
        Markers.Target(0.055f, paint).Under(mark);

        var block = HangBlock(rig, face, mark);
        // Serves as both pickuppos and dollarParent: pieces are hung under the first, and the
        // magnet lists the children of the second as its scrap. Any other child would fail when
        // Drop asks it for a PickUp_Coin.
        var stack = block.Child("Stack", face + Vector3.Down * 0.02f);

        AddBedTriggers(truck);

        var (carried, delivered) = AddBar();
        // Each sign has two switches: LoadSigns sets the outer group or node, and the magnet sets
        // the text or arrow inside it. It shows only when both are on.
        var (prompt, arrow) = (Hud.Cover("Prompt").Add(new Group()), truck.Bed.Child("Arrow", new(0, 1, 1.5f)));
        var cheer = Effects.Sparkle().OnDemand();
        cheer.Node.At(BedSpot.WithY(Floor + 0.2f)).Scaled(2 * Metre);
        // This trigger is what meets the truck's zone. The reach is measured from this node, at
        // the magnet's face.
        var magnet = block.Child("Magnet", face)
            .With(new Body { IsKinematic = true }, new SphereCollider { Radius = 0.01f, IsTrigger = true })
            .Add(new PickUp_Magnet
            {
                finishparent = truck.Bed,
                dollarParent = stack,
                pickuppos = stack,
                scrapParent = pile,
                dollarArrow = Markers.Arrow().Under(arrow).Hidden(),
                euroArrow = Marker("Ball arrow").Hidden(),
                dollarCorrectParticle = cheer,
                euroCorrectParticle = cheer,
                releaseText = Skin.Headline(prompt.Node, "Release!", 72).At(Anchor.Center, 300, 470).Hidden().Node,
                redcorrImg = delivered,
                dollarpickedImg = carried,
                truck = truck.Node,
                truckAnim = truck.Node.Require<Animator>(),
                dollarCount = Pieces,
                pickupdistance = 0.25f,
            });
        // Spans from 0.05 above the face to 0.45 below it, so a piece is listed before it comes
        // within the reach of 0.25.
        block.Child("Detector", face + Vector3.Down * 0.2f).With(
            new CapsuleCollider { Radius = 0.048f, Height = 0.5f, IsTrigger = true },
            new Pickup_Detector { magnet = magnet });
        block.Add(new LoadSigns { Prompt = prompt, TruckArrow = arrow, PileArrow = PileArrow(), Mark = paint });
        // On a win the magnet stops updating the bar, so it is filled here, which in turn sets off
        // the cue in AddBar.
        Cue(() => magnet.win, () =>
        {
            (delivered.FillAmount, mark.Active) = (1, false);
            // The Controller no longer stretches the ropes after a win, so nothing overwrites this
            // tween.
            foreach (var rope in (Node[])[rig.rope1, rig.rope2]) rope.TweenScale(new Vector3(1, 1, 1.2f), 1);
        });
        return magnet;
    }

    /// <summary>Hangs the magnet's body on the ropes, with its underside at <paramref name="face"/>.</summary>
    private static Node HangBlock(Controller rig, Vector3 face, Node mark)
    {
        // ToWorld includes the rope's scale, so the block starts at the stretched end and not at
        // the bare RopeLength.
        var block = new Node("Block").At(rig.rope1.ToWorld(Vector3.Forward * RopeLength)).With(new Tackle
        {
            Ropes = [rig.rope1, rig.rope2],
            RopeLength = RopeLength,
            Mark = mark,
            Floors = LayerMask.Of(FloorLayer),
        });
        Hoists.Magnet().ToNode("Shape", block).Scaled(MagnetMetre);
        rig.pickupParticle.Under(block).At(face);
        // PickUp_Coin knows this trigger by its node's name, and is captured on touching it while
        // pulled and not sinking, even short of its stack point.
        block.Child(PickUp_Coin.CatchTrigger, face).Add(new SphereCollider { Radius = 0.045f, IsTrigger = true });
        return block;
    }

    private static void AddBedTriggers(Tipper truck)
    {
        var (width, length) = (Trucks.BedSize.X, Trucks.BedSize.Y);
        truck.Bed.Child("Load", Vector3.Up * 0.7f).Tagged(PickUp_Coin.BedTag)
            .Add(new BoxCollider { Size = new(width - 0.2f, 1.2f, length - 0.2f), IsTrigger = true });
        // Found by name, and 14 tall so that the magnet meets it at any height. The shift of 0.4
        // and the length cut by 0.8 leave out only the end toward -z.
        truck.Bed.Child(PickUp_Magnet.TruckTrigger, Vector3.Forward * 0.4f)
            .Add(new BoxCollider { Size = new(width, 14, length - 0.8f), IsTrigger = true });
    }

    private static Node PileArrow()
    {
        var spot = Marker("Over the pile", Bay.Center + new Vector3(0, 0.09f, -0.04f)).Scaled(Metre);
        Markers.Arrow().Under(spot);
        return spot;
    }

    /// <summary>
    /// The delivered bar lies over the carried one as its child, so shrinking the outer bar takes
    /// both away.
    /// </summary>
    private (Image Carried, Image Delivered) AddBar()
    {
        const float BarWidth = 440;
        var bar = Skin.Bar(Hud, BarWidth, 56, Palette.MachineYellow).At(Anchor.Bottom, 250, 635);
        var delivered = Skin.Bar(bar.Node, BarWidth, 56);
        // Its background would cover the carried fill beneath, so only its own fill is drawn.
        delivered.Node.Require<Image>().Enabled = false;
        Skin.Icon(bar.Node, Icons.Star, 84).At(Anchor.Right, 0, 2);
        Cue(() => delivered.Fill.FillAmount >= 1, () => bar.Node.TweenScale(0, 0.3f).Delayed(0.3f).Eased(Ease.InBack));
        return (bar.Fill, delivered.Fill);
    }
}
