/*
 * Stages a scene whose timeline the player works by swiping, in one round for each entry of
 * Band.All. One timeline moves trowel, plasterer, camera and plaster coat together, and its
 * signals tell the control when to stop. A round halts at Poised until a swipe down, plays on
 * through Dipped and Loaded, then halts just after Pressed, where swipes to the right push the
 * time on to Spread. A halt sets the global Time.Scale to 0, so whatever must move meanwhile has
 * to run in real time.
 */
using Sitework.Engine.UI;

namespace Sitework.Levels.PlasteringCutscene;

/// <summary>
/// The last bare panel of a yard wall, close up: a plasterer dips his trowel and spreads it, band by band.
/// </summary>
public sealed class PlasteringCutsceneScene : LevelScene
{
    /// <summary>A stroke takes about 700 screen units, so the trowel keeps pace with the finger.</summary>
    private const float Sensitivity = 0.165f;

    /// <summary>
    /// In timeline seconds: the trowel's bobbing over the tub, and the start of a stroke that plays by itself.
    /// </summary>
    private const float Bobbing = 0.12f, LeadIn = 0.1f;

    /// <summary>The timeline runs on after the win, for as long as the plasterer jumps for joy.</summary>
    private const float Encore = 600;

    private static readonly Vector3 MateSpot = new(0.3f, 0.72f, 0.95f);
    private static readonly float Won = Choreography.Proud + 1;

    protected override void Build()
    {
        Surroundings.Suburb(this, new PlayArea(10, 10) { Center = new(0.5f, 0, 1), Yaw = 10 });
        Atmosphere = Atmosphere with { SunDirection = new(0.5f, -0.56f, 0.66f), ShadowReach = 13 };
        PlasteringCutsceneModels.Wall().ToNode("Wall");
        PlasteringCutsceneModels.Clutter().ToNode("Clutter");
        PlasteringCutsceneModels.Tub().ToShinyNode("Tub").At(Choreography.TubSpot);

        // The control and the toggler look up the Timeline on their own node, and the control its
        // Animator too, so all of them belong on this node.
        var timeline = new Node("Cut-scene").With(new Animator()).Add(new Timeline { Duration = Won + Encore });
        var trowel = AddTrowel(timeline);
        var camera = MainCamera(Vector3.Back, Vector3.Zero, fieldOfView: 48);
        new Choreography().Stage(timeline, AddPlasterer(timeline, trowel), trowel, camera.Node);
        timeline.Drive(new PlasterCoat().Show);

        AddControl(timeline, trowel);
        AddEffects(timeline);
        AddMate(timeline);
    }

    private static Node AddTrowel(Timeline timeline)
    {
        var trowel = PlasteringCutsceneModels.Trowel().ToShinyNode("Trowel");
        var dollop = PlasteringCutsceneModels.Dollop().ToShinyNode("Dollop", trowel);
        var bead = PlasteringCutsceneModels.Bead().ToShinyNode("Bead", trowel).At(0.1f, 0, 0.035f);
        trowel.Child("Lower corner", new(0.08f, -0.2f, 0.03f)).Add(new Crumbs { Drops = Drops() });

        // The dollop is squeezed out into the bead, which the stroke uses up.
        timeline.Animate(trowel, new Clip(Won)
            .Scale(dollop.Name, EachRound(band =>
                [(band.Dipped, 0), (band.Dipped + 0.08f, 1), (band.Pressed - 0.08f, 1), (band.Pressed, 0)]))
            .Scale(bead.Name, EachRound(band =>
            [
                (band.Pressed - 0.08f, 0), (band.Pressed, 1.25f, 1, 1.25f),
                (band.Spread - 0.1f, 0.6f, 0.95f, 0.7f), (band.Spread, 0),
            ])));
        return trowel;

        // Joins the keys of all bands into one track. A round starts and ends at scale 0, so the
        // part stays invisible between rounds, provided that the rounds don't overlap in time.
        static Keyframe[] EachRound(Func<Band, Keyframe[]> keys) => [.. Band.All.SelectMany(keys)];
    }

    private static ParticleSystem Drops()
    {
        var drops = Effects.Splash(PlasterCoat.Wet).OnDemand();
        drops.Style = drops.Style with
        {
            Size = (0.025f, 0.055f),
            Speed = (0.1f, 0.5f),
            Direction = Vector3.Back,
            Gravity = 6,
        };
        (drops.RunsInRealTime, drops.Floor) = (true, 0.015f);
        return drops;
    }

    private static Person AddPlasterer(Timeline timeline, Node trowel)
    {
        var plasterer = new Person(Outfit.Worker(0) with { HasMoustache = true }, "Plasterer");
        var grip = trowel.Child("Grip", PlasteringCutsceneModels.Grip);
        trowel.Add(new InHand { Hold = plasterer.Holds(Side.Right, grip) });
        timeline.Drive(time => plasterer.Face.Fixed = time > Band.All[^1].Spread ? Mood.Happy : Mood.Calm);
        return plasterer;
    }

    private void AddControl(Timeline timeline, Node trowel)
    {
        // Sensitivity also sets the length of the swipe at the tub: the control sums vertical
        // motion times 0.165 and opens at -20, which is about 121 units down, with any upward
        // motion to be made up. The Spread times release the scrubbed strokes; the first is read
        // at the start, so Band.All can't be empty.
        var control = timeline.Node.Add(new Siva_Control
        {
            swipeDown = Hint(Gesture.Swipe(-Vector2.UnitY, 320), "Scoop!", 330, 1130),
            swipeRight = Hint(Gesture.Swipe(Vector2.UnitX, 600), "Spread it!", -300, 360),
            sensivity = Sensitivity,
            triggerTimes = [.. Band.All.Select(band => (double)band.Spread)],
        });
        var toggler = timeline.Node.Add(new Siva_Toggler { obj = trowel });
        foreach (var band in Band.All)
        {
            // Loaded must follow the gate in every round: SwipeMode ignores calls until AutoMode
            // clears its flag, so without it the next band would not stop for a swipe. The lead-in
            // of 0.1 s leaves room for the manual section's idle wobble, which swings back by up
            // to 0.05 s and so stays after Pressed. The toggler moves the wobble's base at the end
            // of the frame.
            timeline.Signal(band.Poised, () => control.SwipeMode(Bobbing))
                .Signal(band.Poised, toggler.SwipeToggle)
                .Signal(band.Dipped, control.Vibrate)
                .Signal(band.Loaded, control.AutoMode)
                .Signal(band.Pressed + LeadIn, control.ManuelMode)
                .Signal(band.Pressed + LeadIn, toggler.ControlToggle);
        }

        timeline.Signal(Won, control.Finish);
    }

    /// <summary>
    /// Starts hidden, since the control decides in its frames, from its mode and the pointer,
    /// whether a hint shows.
    /// </summary>
    private Node Hint(Gesture gesture, string caption, float x, float y) =>
        HintHand.Create(Hud, gesture, caption).At(Anchor.Bottom, x, y).Node.Hidden();

    private static void AddEffects(Timeline timeline)
    {
        var (splash, sparkle) = (Effects.Splash(PlasterCoat.Wet).OnDemand(), Effects.Sparkle().OnDemand());
        splash.Node.Scaled(0.4f);
        sparkle.Node.Scaled(0.55f);
        splash.RunsInRealTime = sparkle.RunsInRealTime = true;
        foreach (var band in Band.All)
        {
            timeline.Signal(band.Dipped - 0.08f, () => splash.PlayAt(Choreography.TubSpot.WithY(0.45f)))
                .Signal(band.Spread, () => sparkle.PlayAt(new(0.2f, band.Height, -0.2f)));
        }

        timeline.Signal(Choreography.Proud, () => sparkle.PlayAt(new(-0.2f, 1.3f, -0.2f)));
    }

    /// <summary>He watches over the wall, also while the timeline waits.</summary>
    private static void AddMate(Timeline timeline)
    {
        // MateSpot.Y is both the crate's size and the height he stands at, so his feet stay on its
        // top.
        Props.Crate(MateSpot.Y).ToNode("Crate").At(MateSpot.WithY(0));
        var mate = new Person(Outfit.Worker(2), "Mate").At(MateSpot, 200)
            .Plays(PersonClips.Idle).CanCheer();
        mate.Animator.RunsInRealTime = true;
        timeline.Signal(Choreography.Proud, mate.Cheer);
    }
}
