/*
 * Builds the level: the crane head comes first, since the arm, the magnet and the control unit all
 * work on it, and then the storeys, the landing trigger and the hints. ControlUnit runs the play,
 * and the scene reacts to its state through conditions: checkable is false while a piece hangs on
 * the magnet, and isPlaced means that a piece has been let go. A storey's id is also its index in
 * Stores and in the unit's destinations, where the base comes last.
 */
using Sitework.Engine.UI;
using static Sitework.Levels.MagnetConstruct.MagnetConstructModels;

namespace Sitework.Levels.MagnetConstruct;

/// <summary>A building site: a shop, the three storeys that go on top of it, and a tall crane with a magnet.</summary>
public sealed class MagnetConstructScene : CraneScene
{
    private const float MagnetScale = 1.4f, Hang = Hoists.MagnetDrop * MagnetScale, BaseYaw = -18;

    /// <summary>The ground; and the landing trigger and the pins in the storeys, which meet nothing else.</summary>
    private const int GroundLayer = 13, LandingLayer = 14;

    private static readonly Vector3 BaseSpot = new(2.8f, 0, 4.4f), CraneSpot = new(-7.4f, 0, 9.6f);
    private static readonly Vector3 CameraSpot = new(0, 27, -41), LookedAt = new(0, 5.2f, 0);
    private static readonly Bounds Reach = Bounds.Between(new(-5.2f, 0, -7.6f), new(5.2f, 19, 6.4f));

    private static readonly (Vector3 At, float Yaw)[] Stores =
        [(new(-3.3f, 0, -5.8f), 14), (new(3.4f, 0, -5.4f), -30), (new(-4, 0, 2.6f), 8)];

    private readonly Material plainArea = Material.Transparent(Palette.MachineYellow, unlit: true);

    protected override void Build()
    {
        Surroundings.BuildingSite(this, new PlayArea(18, 22));
        Atmosphere = Atmosphere with
        {
            SunDirection = new(-0.25f, -0.85f, 0.45f),
            HazeStart = 55,
            HazeEnd = 160,
            ShadowReach = 75,
        };
        SolidGround().OnLayer(GroundLayer);
        Clutter().ToNode("Clutter");

        var head = Marker("Head", Stores[0].At.WithY(14));
        AddCrane(CraneSpot, height: 22.6f, jibLength: 22, head);
        var camera = MainCamera(CameraSpot, LookedAt, fieldOfView: 44);
        var panel = CabinRig.Build(camera, LookedAt, Hud, head.Add(new Body { IsKinematic = true }))
            .TranslatingArm(speed: 6.5f, Reach).Panel;
        // M_Scaler reads the panel's position when enabled and adds the offset to it each frame,
        // so the offset is taken off first. At an aspect of 0.6, z rises by 0.18 here and falls by
        // 0.18 there.
        panel.Root.Position -= M_Scaler.FitFor(Screen.Aspect).Offset;
        panel.Root.Add(new M_Scaler { kabin = panel.Root });

        var unit = AddUnit(head);
        AddLandingTrigger(unit);
        AddHints(unit, panel);

        // True from the release of the last storey, not its landing; ControlUnit reports the win a
        // second later.
        bool IsBuilt() => unit.destinations[ControlUnit.LastPiece].isPlaced;
        AddOnlooker(0, new(6.8f, 0, 0.8f), yaw: 200, PersonClips.Wave, IsBuilt);
        AddOnlooker(1, new(-0.2f, 0, -0.6f), yaw: 170, PersonClips.Idle, IsBuilt);
        AddOnlooker(4, new(-7.2f, 0, -3), yaw: 150, PersonClips.Tinker, IsBuilt);
        Cue(IsBuilt, () =>
        {
            unit.projectile.Active = false;
            // Up far enough, and wide enough, that the magnet, raised off the roof, and the whole of the jib hang under
            // the header, over the finished block.
            camera.TweenFieldOfView(41, 1.2f).Eased(Ease.InOutSine);
            camera.Node.TweenLookAt(BaseSpot.WithY(14.2f), 1.2f).Eased(Ease.InOutSine);
        });
    }

    /// <summary>A narrow column over the building, whose foot stays above the pins of the storeys set.</summary>
    private static void AddLandingTrigger(ControlUnit unit)
    {
        const float Height = 20;
        Physics.CollideOnlyWith(LandingLayer, LayerMask.Of(LandingLayer));
        var trigger = Zone("Landing trigger", BaseSpot.WithY(StoreySize.Y + Height / 2), new(2.4f, Height, 2.8f))
            .OnLayer(LandingLayer).With(new Body { IsKinematic = true }, new ConstructDetector());
        // The column's foot starts at 3. The first release lifts it to 6, while that storey's pin
        // comes to rest at about 3.5, so the pin leaves the column and the button locks. The base
        // is never placed and lifts nothing.
        foreach (var piece in unit.destinations)
            Cue(() => piece.isPlaced, () => trigger.Position += Vector3.Up * StoreySize.Y);
    }

    private BuildingPart AddPart(int id, Model model, Vector3 at, float yaw)
    {
        var node = model.ToNode("Storey").At(at).Turned(yaw).Tagged(BuildingPart.Tag).OnLayer(BuildingPart.Layer);
        node.Add(new BoxCollider { Center = Vector3.Up * StoreySize.Y / 2, Size = StoreySize, Friction = 0.1f });
        // Must stay child 0, which is where Grab sends the head. The magnet is Hang below the
        // head, so a point Hang above the roof brings it level with the storey's top.
        node.Child("Grab point", Vector3.Up * (StoreySize.Y + Hang));

        var area = Markers.Corners(StoreySize.XZ - new Vector2(0.3f), 0.45f, plainArea).Under(node)
            .At(0, StoreySize.Y + 0.06f, 0);
        Ghost().ToNode("Ghost", area).Hidden().Require<MeshRenderer>().Material =
            Material.Transparent(Palette.Blue.Lighter(0.15f).WithAlpha(0.5f), unlit: true);
        Markers.Arrow().Under(area).At(0, 0.4f, 0).Scaled(1.7f);
        // Only storey 0 starts free. Offer frees the next one at each release, and the base, with
        // id 3, stays collected so that the magnet ignores it.
        return node.Add(new BuildingPart { partId = id, destinationArea = area.Hidden(), isCollected = id > 0 });
    }

    private BuildingPart AddStorey(int id)
    {
        var piece = AddPart(id, Storey(id), Stores[id].At, Stores[id].Yaw);
        // Each storey gets its own material before play, as OutlinePulse takes the renderer's
        // material when the outline is first started.
        piece.Node.Require<MeshRenderer>().Material = new Material { OutlineColor = Palette.GoGreen };
        piece.Node.With(
            new DropGuide { Middle = BaseSpot }, new LandingDust { Footprint = StoreySize.XZ, PuffScale = 2.2f });
        // Carries the storey's tag on the landing layer, so that the trigger notices this small
        // box near the foot and not the storey's full-size collider.
        piece.Node.Child("Pin", Vector3.Up * 0.5f).Tagged(BuildingPart.Tag).OnLayer(LandingLayer)
            .Add(new BoxCollider { Size = new(0.3f), IsTrigger = true });
        return piece;
    }

    private ControlUnit AddUnit(Node head)
    {
        Hoists.Magnet().ToNode("Magnet shape", head).Scaled(MagnetScale);
        var (magnet, pieces) = (head.Child("Magnet", Vector3.Down * Hang), LayerMask.Of(BuildingPart.Layer));
        var foot = AddPart(ControlUnit.LastPiece + 1, Base(), BaseSpot, BaseYaw);
        var unit = new Node("Level").Add(new ControlUnit
        {
            magnet = magnet,
            vinc = head,
            platform = foot.Node,
            destinations = [AddStorey(0), AddStorey(1), AddStorey(2), foot],
            defMat = plainArea,
            grabbedMat = Material.Transparent(Palette.GoGreen, unlit: true),
            projectile = PlumbMark(magnet, 1.1f),
            projectilePos = new Node("Sight").With(new Sight()).Child("Ray origin", ControlUnit.ProjectileRest),
            mask = pieces,
            mask2 = LayerMask.Of(BuildingPart.Layer, GroundLayer),
            mask3 = pieces,
        });
        head.Add(new Clearance
        {
            Ground = 2,
            Obstacles = [.. unit.destinations.Select(piece => piece.Node.Require<BoxCollider>())],
            Room = () => unit.checkable ? (MagnetScale, Hang) : (StoreySize.X * 0.7f, Hang + StoreySize.Y + 0.5f),
        });

        var sparks = Effects.Sparks().OnDemand();
        sparks.Node.Scaled(3);
        // The value turns false when the grab's tween ends and the piece is attached, so the
        // sparks mark that moment and not the release.
        Tell(() => unit.checkable, isEmpty =>
        {
            if (!isEmpty) sparks.PlayAt(magnet.Position);
        });
        return unit;
    }

    /// <summary>Of the hints that are switched on, only the one for the control that is needed now is seen.</summary>
    private void AddHints(ControlUnit unit, ControlPanel panel)
    {
        bool CanDrop() => Cabin.buttonactive && !unit.checkable;
        // A piece stays selected when the magnet drifts off it, so the distance is tested too:
        // under 4.6 / 2 = 2.3 on the flat. A grab sets isCollected, so this and CanDrop never hold
        // together.
        bool CanLower() => unit.selectedBuilding is { isCollected: false } piece
            && piece.Node.Position.FlatDistanceTo(unit.magnet.Position) < StoreySize.X / 2;
        // Two switches must agree: Tutorial turns the returned node on and off, while the
        // condition shows and hides the cover around it.
        Node Hint(Func<bool> isNeeded, Node pick, Gesture gesture, string caption)
        {
            var cover = Hud.Cover("Hint");
            Hud.Add(new ShownWhile { Shown = cover, Condition = isNeeded });
            return ControlPanel.Hint(cover, pick, gesture, caption).Node;
        }

        var pull = Gesture.Swipe(-Vector2.UnitY, 130);
        var hints = unit.Node.Add(new Tutorial
        {
            hand = Hint(() => !CanDrop() && !CanLower(), panel.StickPick, Gesture.Swipe(Vector2.One, 160), "Steer"),
            lift = Hint(CanLower, panel.LeverPick, pull, "Pull down"),
            button = Hint(CanDrop, panel.ButtonPick, Gesture.Tap, "Drop it!"),
        });
        // Tutorial's own hints go off once their control is used, so these take over for later
        // storeys; the test of Active keeps the two from showing at once.
        HintWhile(() => !hints.lift.Active && CanLower(), panel.LeverPick, pull, "Pull down");
        HintWhile(() => !hints.button.Active && CanDrop(), panel.ButtonPick, Gesture.Tap, "Drop it!");
        ColorButton(panel, CanDrop);
        Cue(() => unit.finished, hints.CloseAll);
    }
}
