/*
 * Runs the painting on two timelines. The story timeline holds the poses, the strokes and the
 * finale in plain seconds and never advances by itself; the control timeline lasts 22 times as
 * long, runs at 22 times the speed and sets the story's time as it goes. Rulo_Extra halts the
 * control timeline at each Poised, lets downward swipes scrub it to Rolled, then has it play on.
 * Times given to the control timeline need the factor Stretch, and those given to the story must
 * go without it.
 */
using Sitework.Engine.UI;

namespace Sitework.Levels.RollerCutscene;

/// <summary>The one grey house of a town square: a painter rolls its front in sunny stripes.</summary>
public sealed class RollerCutsceneScene : LevelScene
{
    /// <summary>The middle of the debug option's range. A stroke takes a steady drag of about 420 units.</summary>
    private const float Sensitivity = 5;

    /// <summary>The seconds of the scrubbed timeline to a second of the story, which suits that sensitivity.</summary>
    private const float Stretch = 22;

    private const float HandsApart = 0.36f;

    private static readonly Vector3 OwnerSpot = new(-1.85f, 0, -0.4f);
    private static readonly float Won = Choreography.Proud + 1;

    protected override void Build()
    {
        Surroundings.TownSquare(this, new PlayArea(13, 11) { IsSwept = true });
        Atmosphere = Atmosphere with { SunDirection = new(0.42f, -0.5f, 0.75f), ShadowReach = 15 };
        RollerCutsceneModels.House().ToNode("House");
        RollerCutsceneModels.Clutter().ToNode("Clutter");

        var timeline = new Node("Cut-scene").Add(new Timeline { Duration = Won, IsManual = true });
        var roller = Roller.Create(RollerCutsceneModels.Job, PaintingProps.Pole(Palette.Red));
        var camera = MainCamera(Vector3.Back, Vector3.Zero, fieldOfView: 48);
        new Choreography().Stage(timeline, AddPainter(timeline, roller.Node), roller, camera.Node);
        AddControl(timeline);
        AddFinale(timeline);
    }

    private static Person AddPainter(Timeline timeline, Node roller)
    {
        var overalls = Outfit.Worker(1) with
        {
            Vest = null,
            Shirt = Palette.Red,
            Trousers = Palette.Cream,
            HardHat = Color.White,
        };
        var painter = new Person(overalls, "Painter");
        // The hands sit evenly about Reach, the point from which the choreography places the
        // painter: 1.6 - 0.18 = 1.42 along the pole for the right, 1.78 for the left.
        var (between, apart) = (Vector3.Back * Choreography.Reach, Vector3.Back * HandsApart / 2);
        painter.Holds(Side.Right, roller.Child("Upper grip", between - apart));
        var left = painter.Holds(Side.Left, roller.Child("Lower grip", between + apart));
        timeline.Drive(time =>
        {
            // The bounds are swapped so that the weight falls as time passes: 1 at Proud - 0.7,
            // 0.5 at Proud - 0.45, 0 at Proud - 0.2. The left hand is thus free before the pose at
            // Proud, which raises that arm.
            left.Weight = Maths.InverseLerp(Choreography.Proud - 0.2f, Choreography.Proud - 0.7f, time);
            painter.Face.Fixed = left.Weight < 1 ? Mood.Happy : Mood.Calm;
        });
        return painter;
    }

    private void AddControl(Timeline story)
    {
        var timeline = new Node("Control")
            .Add(new Timeline { Duration = Won * Stretch, Speed = Stretch, PlaysOnWake = true });
        timeline.Drive(time =>
        {
            story.Time = time / Stretch;
            story.Evaluate();
        });

        var stripes = Enumerable.Range(0, RollerCutsceneModels.Job.Count).ToArray();
        // A stroke of 1.6 story seconds is 35.2 seconds here. The control adds motion times frame
        // time times 5, so at 60 frames a second 420 units give 420 * 5 / 60 = 35, nearly the
        // whole stroke.
        var control = timeline.Node.Add(new Rulo_Extra
        {
            director = timeline,
            sensivity = Sensitivity,
            triggerTimes = [.. stripes.Select(stripe => Choreography.Rolled(stripe) * Stretch)],
            onboarding = HintHand.Create(Hud, Gesture.Swipe(-Vector2.UnitY, 520), "Roll down!")
                .At(Anchor.Bottom, -320, 980).Node.Hidden(),
        });
        foreach (var stripe in stripes) timeline.Signal(Choreography.Poised(stripe) * Stretch, control.PlayerControl);
        timeline.Signal(Choreography.Proud * Stretch, control.PlayNormal).Signal(timeline.Duration, control.Finish);
    }

    /// <summary>An awning and flowers spring up at the window, and the owner jumps for joy.</summary>
    private static void AddFinale(Timeline timeline)
    {
        // The parts are laid out around the node's own origin, which is then put at the window, so
        // the scaling makes them grow out of the window's middle.
        var trimmings = new Model()
            .Add(Facades.Awning(1.1f, Palette.Blue), new(0, 0.72f, 0), new Vector3(0, 180, 0), new(0.85f, 0.7f, 0.5f))
            .Add(Facades.FlowerBox(0.8f), new(0, -0.58f, -0.05f), 180)
            .ToNode("Trimmings").At(RollerCutsceneModels.WindowSpot);
        timeline.Animate(trimmings, new Clip(Won)
            .Scale(Clip.Self, (Choreography.Proud - 0.5f, 0), (Choreography.Proud, 1, Ease.OutBack)));

        var owner = new Person(Outfit.Resident, "Owner").At(OwnerSpot, 160)
            .Plays(PersonClips.Idle).CanCheer();
        timeline.Signal(Choreography.Proud - 0.4f, owner.Cheer);
    }
}
