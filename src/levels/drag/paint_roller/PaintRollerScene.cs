using Sitework.Engine.UI;

namespace Sitework.Levels.PaintRoller;

/// <summary>
/// A living room being done up: a decorator rolls its last bare stretch of wall in three stripes, as the owner looks
/// on.
/// </summary>
public sealed class PaintRollerScene : LevelScene
{
    /// <summary>A stroke takes a steady drag of about 640 screen units.</summary>
    private const float Sensitivity = 0.85f;

    private const float StrokeSeconds = 1.2f, ApproachSeconds = 1.1f, LeavingSeconds = 0.6f, RoomDepth = 8;

    /// <summary>How long he takes to let go of the pole and raise his hand once the job is done.</summary>
    private const float SatisfiedSeconds = 0.35f;
    private const string View = "View", Decorator = "Decorator", RollerName = "Roller";

    /// <summary>The metres along the pole from the roller to between his hands.</summary>
    private const float Reach = 1.55f;

    /// <summary>He works side-on, facing the pole, which runs to the wall at his left.</summary>
    private const float WorkingYaw = 88;

    private static readonly PaintJob Job = PaintRollerModels.Job;
    /// <summary>The owner stands before her covered sofa, right of the wall and clear of it in the picture.</summary>
    private static readonly Vector3 OwnerSpot = new(2.15f, 0, -1.25f);

    private static readonly Vector3 BesideHands = new(-0.42f, 0, 0);

    /// <summary>Where the roller rests before and after the strokes: in the tray on the floor, loaded.</summary>
    private static readonly Vector3 Away = PaintRollerModels.TraySpot + new Vector3(0, 0.19f, 0.02f);

    /// <summary>
    /// The camera looks on from the room's right and a little above eye level, across the pole, so that the roller is
    /// seen pressed to the wall, he stands before the stripes already rolled and never hides the bare wall, the wall
    /// fills the picture above a strip of floor, and he and the owner stay whole in it, at its two sides. It stands
    /// back a little to take in the room at the start and the end, and comes in for the strokes.
    /// </summary>
    private static readonly Vector3 FarView = new(4.62f, 2.72f, -7.5f), StrokeView = new(4.3f, 2.68f, -7),
        LookedAt = new(-0.2f, 2.05f, 0);

    /// <summary>The view's angles, in degrees: wide when it stands back, narrower for the strokes.</summary>
    private const float WideAngle = 52, StrokeAngle = 50;

    protected override void Build()
    {
        var middle = PaintRollerModels.Depth - Surroundings.RoomMargin - RoomDepth / 2;
        Surroundings.Room(this, new PlayArea(9.5f, RoomDepth) { Center = new(0, 0, middle) }, PaintRollerModels.Walls);
        Atmosphere = Atmosphere with { ShadowReach = 12 };
        PaintRollerModels.Wall().ToNode("Wall");
        PaintRollerModels.Clutter().ToNode("Clutter");

        var painter = new Node("Painter");
        var camera = MainCamera(FarView, LookedAt, fieldOfView: WideAngle);
        camera.Node.Named(View).Under(painter);
        camera.TweenFieldOfView(StrokeAngle, ApproachSeconds).Eased(Ease.InOutSine);
        var roller = Roller.Create(Job, PaintingProps.Pole(Palette.Teal, PaintRollerModels.PoleLength), painter);
        var (decorator, lowerHand) = AddDecorator(painter, roller.Node);
        var manager = painter.Add(new RuloManager
        {
            sensivityY = Sensitivity,
            tutorialObject = HintHand.Create(Hud, Gesture.Swipe(-Vector2.UnitY, 640), "Roll down!")
                .At(Anchor.Bottom, 230, 1120).Node.Hidden(),
        });
        AddStates(painter.Add(new Animator()), roller, [manager.BirAc, manager.IkiAc, manager.UcAc]);

        var owner = new Person(Outfit.Employee(2), "Owner").At(OwnerSpot, -150)
            .Plays(PersonClips.Idle).CanCheer();
        Cue(() => roller.Strokes >= Job.Count, () =>
        {
            owner.Cheer();
            camera.TweenFieldOfView(WideAngle, LeavingSeconds).Eased(Ease.InOutSine);
        });

        // With the roller back in its tray, he takes his lower hand off the pole and waves it to her, pleased.
        Cue(() => roller.Strokes >= Job.Count && roller.Node.Position.DistanceTo(Away) < 0.02f, () =>
        {
            lowerHand.TweenValue(1, 0, SatisfiedSeconds, weight => lowerHand.Weight = weight).Eased(Ease.OutSine);
            decorator.Cheer();
        });
    }

    /// <summary>
    /// The decorator in his whites and cap, his hands on the pole, which the strokes carry him along with; the lower
    /// hand's hold is returned, to let go of the pole at the end.
    /// </summary>
    private static (Person Decorator, HandHold LowerHand) AddDecorator(Node painter, Node roller)
    {
        var whites = Outfit.Worker(4) with
        {
            Vest = null,
            Shirt = Color.White,
            Trousers = Color.White.Darker(0.08f),
            HardHat = null,
            Cap = Color.White,
        };
        var decorator = new Person(whites, Decorator).Plays(PersonClips.Idle)
            .CanCheer(PersonClips.Wave.Feeling(Mood.Happy));
        decorator.Root.Under(painter);
        var apart = Vector3.Back * PaintRollerModels.HandsApart / 2;
        decorator.Holds(Side.Left, roller.Child("Upper grip", Vector3.Back * Reach - apart));
        return (decorator, decorator.Holds(Side.Right, roller.Child("Lower grip", Vector3.Back * Reach + apart)));
    }

    /// <summary>Each stroke has an approach before it, whose end has the manager hold the stroke.</summary>
    private static void AddStates(Animator animator, Roller roller, Action[] holds)
    {
        Action<Node, float> paint = (_, strokes) => roller.Strokes = strokes;
        var (from, seenFrom) = (Away, FarView);
        AnimatorState? before = null;
        animator.SetFloat(RuloManager.Speed, 1);
        for (var stripe = 0; stripe < Job.Count; stripe++)
        {
            var (top, bottom) = (Job.AxleAt(stripe, 0), Job.AxleAt(stripe, 1));
            var lowView = StrokeView + new Vector3(0.1f, -0.2f, 0);
            var lifted = from.LerpTo(top, 0.5f) + Vector3.Back * 0.3f;
            Next($"Approach {stripe + 1}", Work(new Clip(ApproachSeconds), null, (0, from),
                    (ApproachSeconds / 2, lifted), (ApproachSeconds, top))
                .Move(View, (0, seenFrom), (ApproachSeconds, StrokeView))
                .Drive(Clip.Self, paint, (0, stripe))).At(ApproachSeconds, holds[stripe]);
            Next($"{stripe + 1}", Work(new Clip(StrokeSeconds), Ease.Linear, (0, top), (StrokeSeconds, bottom))
                .Move(View, (0, StrokeView), (StrokeSeconds, lowView))
                .Drive(Clip.Self, paint, (0, stripe), (StrokeSeconds, stripe + 1, Ease.Linear)));
            (from, seenFrom) = (bottom, lowView);
        }

        Next("Leaving", Work(new Clip(LeavingSeconds), null, (0, from), (LeavingSeconds, Away))
            .Move(View, (0, seenFrom), (LeavingSeconds, FarView))
            .Drive(Clip.Self, paint, (0, Job.Count)));

        AnimatorState Next(string name, Clip clip)
        {
            var state = animator.AddState(name, clip);
            state.SpeedParameter = RuloManager.Speed;
            before?.To(state, When.Finished, fade: 0);
            return before = state;
        }
    }

    /// <summary>
    /// Keys the roller at each axle, its pole sloped down to where his hands are, and him under his hands.
    /// </summary>
    private static Clip Work(Clip clip, Ease? ease, params ReadOnlySpan<(float Time, Vector3 Axle)> keys)
    {
        var (axles, turns, stands) = (new List<Keyframe>(), new List<Keyframe>(), new List<Keyframe>());
        foreach (var (time, axle) in keys)
        {
            var low = Maths.Clamp01(Maths.InverseLerp(Job.Top, Job.Bottom, axle.Y));
            var slope = MathF.Asin(Maths.Clamp((axle.Y - Maths.Lerp(1.35f, 0.95f, low)) / Reach, -1, 1));
            var underHands = axle.WithY(0) + Vector3.Back * Reach * MathF.Cos(slope);
            axles.Add(new(time, axle, ease));
            turns.Add(new(time, new Vector3(-slope * Maths.RadToDeg, 0, 0), ease));
            stands.Add(new(time, underHands + BesideHands, ease));
        }

        return clip.Move(RollerName, [.. axles]).Turn(RollerName, [.. turns]).Move(Decorator, [.. stands])
            .Turn(Decorator, (0, 0, WorkingYaw, 0));
    }
}
