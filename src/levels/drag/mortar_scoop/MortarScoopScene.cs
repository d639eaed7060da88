/*
 * Assembles the level in Build: the rooftop scenery, a tub of mortar that can be carved, the
 * trowel and the wall's courses. The domideneme made in AddTrowel is what the rest hangs on, so it
 * comes before the courses, the reminders, the mate and the last view. Thrown lumps reach the wall
 * through its kovaParent, whose children BrickCourses watches, while cues read its index, started,
 * idle and isGameFinished to show hints, cheer and move the camera.
 */
using Sitework.Engine.UI;

namespace Sitework.Levels.MortarScoop;

/// <summary>
/// A wall being built on a scaffold above the roofs, through the bricklayer's own eyes, with his tub of mortar on a
/// pile of bricks beside it.
/// </summary>
public sealed class MortarScoopScene : LevelScene
{
    /// <summary>
    /// The mortar's collider and the tub's bottom lie on separate layers, so that the probe can ask
    /// for either through its own mask.
    /// </summary>
    private const int MudLayer = 11, TubLayer = 12;
    private const float Roof = -4.4f, ScenerySize = 1.25f, TurnSeconds = 0.55f;

    /// <summary>A scoop and a throw each take a swipe of about 300 screen units.</summary>
    private const float ScoopGain = 6, ThrowSwipe = -26;

    private static readonly Vector3 Shoulder = new(2.3f, 0.6f, -4.6f),
        MateSpot = new(-1.75f, MortarScoopModels.DeckTop, -0.9f);
    private static readonly Vector3 LoadSpot = new(0, 0.01f, -0.02f), LoadSize = new(0.37f, 0.42f, 0.47f);

    protected override void Build()
    {
        Surroundings.Rooftop(this, new PlayArea(8, 10) { Center = new(1.9f, Roof, 3.2f), Scale = ScenerySize });
        Atmosphere = Atmosphere with { SunDirection = new(0.66f, -0.62f, 0.3f), ShadowReach = 20 };
        var camera = MainCamera(new(0.75f, 2.15f, -6.5f), new(-0.6f, -0.5f, -1.85f), fieldOfView: 54);
        MortarScoopModels.Deck(Roof).ToNode("Deck");

        var mortar = new Material { Color = MasonModels.WetMortar.Lighter(0.12f), Gloss = 0.5f };
        var tub = AddTub(mortar);
        // Fillix takes the mortar's material through CBManager.instance on its first frame, so
        // this component has to be awake by then.
        new Node("Buckets").Add(new CBManager { buckets = [new(tub.Node, mortar)] });
        var control = AddTrowel(tub);

        var splash = Effects.Splash(MasonModels.WetMortar).OnDemand();
        splash.Node.Scaled(0.5f);
        new Node("Courses").Add(new BrickCourses { Lumps = control.kovaParent, Splash = splash });
        AddReminders(control);
        AddMate(control);
        ShowOffWall(camera, control);
    }

    private static Animator AddTub(Material mortar)
    {
        // One mesh serves two children: DeformableMesh writes the carved vertices into it, and
        // Slump is handed the same mesh.
        var (tub, carved) = (MortarScoopModels.Tub().ToShinyNode("Tub").Scaled(MortarScoopModels.TubSize),
            Slump.Untouched());
        // The renderer is disabled but must stay, since DeformableMesh requires one on its node to
        // reach the mesh.
        tub.Child("Mortar").OnLayer(MudLayer)
            .With(new MeshRenderer { Mesh = carved, Enabled = false }, new DeformableMesh(), Slab());
        tub.Child("Surface").Add(new Slump { Carved = carved, Material = mortar });
        tub.Child("Bottom", Vector3.Down * Slump.Depth).OnLayer(TubLayer).With(Slab());

        var animator = tub.Add(new Animator());
        animator.AddState("Still", new Clip(1));
        // Clip.Self turns the tub's own node, so the mortar and both colliders go round with it,
        // half a turn in 0.55 s.
        animator.AddState(domideneme.BucketTurn,
            new Clip(TurnSeconds).Turn(Clip.Self, (0, 0), (TurnSeconds, 0, 180, 0)));
        return animator;

        // The centre lies 0.25 down and the box is 0.5 high, so its top is level with its node: 0
        // for the mortar, -Slump.Depth for the bottom.
        static BoxCollider Slab() =>
            new() { Center = Vector3.Down / 4, Size = new(2 * Slump.Radius, 0.5f, 2 * Slump.Radius) };
    }

    private domideneme AddTrowel(Animator tub)
    {
        var trowel = new Node("Trowel");
        var hand = trowel.Child(TrowelMoves.Hand);
        var wrist = MasonModels.PointedTrowel().ToShinyNode(TrowelMoves.Wrist, hand);
        GlovedArm.On(wrist.Child("Grip", MasonModels.Grip), Shoulder);
        AddLoad(wrist);

        // The probe looks straight down, and reaches the mortar when the blade's tip does.
        var probe = hand.Child("Probe", new(0, 0.62f, 0.03f)).Turned(pitch: 90).With(
            new wheelDeformInput
            {
                camurLayer = LayerMask.Of(MudLayer),
                kovaMask = LayerMask.Of(TubLayer),
                r = 0.175f / MortarScoopModels.TubSize,
            });
        // Deformer requires both side probes, but with isnormal true it keeps them inactive and
        // only the middle probe live.
        var (left, right) = (hand.Child("Left probe"), hand.Child("Right probe"));
        trowel.Add(new Deformer { isnormal = true, d1 = left, d2 = right, dComplete = probe });

        // The eight entries of deltaxList are the cycles, index 0 to 7. At one lump each they fill
        // two courses of BrickCourses.Places bricks, the height to which the deck's wall ends are
        // built, so change these together.
        var control = trowel.Add(new domideneme
        {
            deltaxList = [0, 1, 2, 3, 0, 1, 2, 3],
            sensivityY = ScoopGain,
            swipeAmount = ThrowSwipe,
            blendShapeAnim = AddSmear(wrist),
            blendShapePrefab = new Model()
                .Add(MasonModels.Lump(MasonModels.WetMortar), default, default, LoadSize * 0.85f)
                .ToShinyNode("Lump", wrist).At(0, 0.1f, 0).Hidden()
                .With(new BoxCollider { Size = new(0.2f), Enabled = false }),
            kovaParent = Marker("Thrown lumps"),
            kovaAnimControl = tub,
            swipeDown = Hint(Gesture.Tap, "Tap to start!", 780),
            swipeUp = ScoopHint(),
            swipeSplash = Hint(Gesture.Swipe(-Vector2.UnitY), "Throw it down!", 880),
        });
        TrowelMoves.Wire(trowel.Add(new Animator()), control);
        return control;
    }

    private static void AddLoad(Node wrist)
    {
        var load = wrist.Child("Load", LoadSpot);
        // The animator sits on the load's own node because Fillix requires it there; Fillix
        // switches Shapes on in Fill and off in ClearFill.
        var (shapes, animator) = (load.Child("Shapes").Hidden(), load.Add(new Animator()));
        animator.FromAnyState(animator.AddState("Empty", new Clip(1)), When.Equal(Fillix.Shape, 0), 0);
        for (var number = 1; number <= Fillix.Shapes; number++)
        {
            // The name is both the node that the clips show and scale and the state that plays
            // them, so it must differ for each shape.
            var name = new Model().Add(MasonModels.Lump(Color.White, number), Vector3.Up * 0.17f)
                .ToNode($"Shape {number}", shapes).Hidden().Name;
            // Size by fullness: nothing at 0.1, 65% at 0.35 and the whole LoadSize at 0.85, so the
            // load looks full before its value reaches 1.
            var growing = new Blend(
                Fillix.Fullness, (0.1f, Sized(default)), (0.35f, Sized(LoadSize * 0.65f)), (0.85f, Sized(LoadSize)));
            // Numbers run from 1 to Fillix.Shapes, the range that Fill draws from; 0 is kept for
            // the empty state.
            animator.FromAnyState(animator.AddState(name, growing), When.Equal(Fillix.Shape, number), 0);

            Clip Sized(Vector3 size) => new Clip(1).Show(name).Scale(name, (0, size));
        }
        // Shapes and the lumps in it are hidden by now, so without includeInactive the search
        // would miss them and Fillix could not colour them.
        var meshes = shapes.AllInChildren<MeshRenderer>(includeInactive: true);
        load.Add(new Fillix { IsMiddle = true, BlendRoot = shapes, BlendColor = [.. meshes] });
    }

    /// <summary>
    /// What a lump leaves on the blade. The object also holds the aim, which points down in the throw.
    /// </summary>
    private static Animator AddSmear(Node wrist)
    {
        var leaving = wrist.Child("Leaving lump", LoadSpot);
        var smear = MasonModels.Lump(MasonModels.WetMortar).ToShinyNode("Smear", leaving)
            .Scaled(new Vector3(0.2f, 0.02f, 0.32f));
        // Undoes the Flicked turn and then pitches 90 degrees, so that when the wrist is turned by
        // Flicked the two cancel and the aim points straight down.
        leaving.Child("Sight").Child("Aim").LocalRotation =
            Quaternion.FromEuler(TrowelMoves.Flicked).Inverted * Quaternion.FromEuler(90, 0, 0);

        var animator = leaving.Add(new Animator());
        animator.AddState("Clean", new Clip(1).Scale(smear.Name, (0, 0)));
        // The smear starts as a lump of 70% of LoadSize and flattens to the scale set above. That
        // scale is read here, while the clip is built, so it must be set first.
        animator.AddState(
            "1", new Clip(0.3f).Scale(smear.Name, (0, LoadSize * 0.7f), (0.3f, smear.LocalScale, Ease.OutQuad)));
        return animator;
    }

    /// <summary>The controller asks for the press that starts a cycle only the first time.</summary>
    private void AddReminders(domideneme control)
    {
        // One hand serves all the later cycles; the loop starts at 1 because the controller's own
        // swipeUp hint covers cycle 0.
        var reminder = ScoopHint();
        for (var i = 1; i < control.deltaxList.Count; i++)
        {
            // A for loop has a single variable for all its rounds, so without this copy every cue
            // would compare index with the final count, 8.
            var cycle = i;
            Cue(() => control.index == cycle, () => reminder.Active = true);
            Cue(() => control.index == cycle && control.started, () => reminder.Active = false);
        }
    }

    private static void AddMate(domideneme control)
    {
        var mate = new Person(Outfit.Worker(1), "Mate").At(MateSpot, 195).Plays(PersonClips.Idle).CanCheer();
        var sparkle = Effects.Sparkle().OnDemand();
        sparkle.Node.Scaled(0.6f);
        Cue(() => control.isGameFinished, () =>
        {
            mate.Cheer();
            sparkle.PlayAt(new(BrickCourses.Middle, 0, BrickCourses.Line));
        });
    }

    /// <summary>
    /// With the last throw the view steps back from the bricklayer's eyes to the front of the wall, in time to see its
    /// last brick laid, and his arm, which is only ever seen from his eyes, is gone once the lump leaves the trowel.
    /// </summary>
    private static void ShowOffWall(Camera camera, domideneme control)
    {
        var view = Marker("Last view", new(3.2f, 1.2f, -6.5f)).Facing(new(-0.5f, -0.75f, -1.9f));
        var isLastCycle = () => control.index == control.deltaxList.Count - 1;
        // Downward swipes count as negative, so the camera sets off once the last swipe has
        // reached -26 or beyond.
        Cue(() => isLastCycle() && control.idleDeltaY <= control.swipeAmount,
            () => camera.Node.TweenPose(view, 0.9f).Eased(Ease.InOutSine));
        Cue(() => isLastCycle() && control.idle && control.kovaParent.Children.Count > 0, () =>
        {
            // Only the renderers go off. The node stays active, so the controller on it can still
            // finish the cycle.
            foreach (var renderer in control.Node.AllInChildren<MeshRenderer>()) renderer.Enabled = false;
        });
    }

    /// <summary>
    /// Makes a new hand on each call, so the controller's hint and the reminder are shown and
    /// hidden independently.
    /// </summary>
    private Node ScoopHint() => Hint(Gesture.Swipe(Vector2.UnitY), "Scoop!", 620);

    private Node Hint(Gesture gesture, string caption, float y) =>
        HintHand.Create(Hud, gesture, caption).At(Anchor.Bottom, 290, y).Node.Hidden();
}
