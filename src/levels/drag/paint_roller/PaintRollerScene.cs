using Sitework.Engine.UI;

namespace Sitework.Levels.PaintRoller;

/// <summary>A living room through the painter's eyes: three strokes of the roller colour its last bare wall.</summary>
public sealed class PaintRollerScene : LevelScene
{
    /// <summary>A stroke takes a steady drag of about 640 screen units.</summary>
    private const float Sensitivity = 0.85f;

    private const float StrokeSeconds = 1.2f, ApproachSeconds = 1.1f, LeavingSeconds = 0.6f, RoomDepth = 8;
    private const string View = "View";

    private static readonly PaintJob Job = PaintRollerModels.Job;
    private static readonly Vector3 OwnerSpot = new(-1.5f, 0, -1.05f), Away = new(2.2f, 0.6f, -2);
    private static readonly Vector3 FarView = new(-0.5f, 2.4f, -7.4f), Shoulder = new(1.5f, 1.45f, -2.9f);

    /// <summary>The roller's turn at the top and the bottom of a stroke.</summary>
    private static readonly Vector3 Raised = new(-56, 0, 0), Lowered = new(6, 0, 0);

    protected override void Build()
    {
        var middle = PaintRollerModels.Depth - Surroundings.RoomMargin - RoomDepth / 2;
        Surroundings.Room(this, new PlayArea(9.5f, RoomDepth) { Center = new(0, 0, middle) });
        Atmosphere = Atmosphere with { ShadowReach = 10 };
        PaintRollerModels.Wall().ToNode("Wall");
        PaintRollerModels.Clutter().ToNode("Clutter");

        var painter = new Node("Painter");
        MainCamera(FarView, FarView with { Y = 1.45f, Z = 0 }, fieldOfView: 48).Node.Named(View).Under(painter);
        var roller = Roller.Create(Job, PaintRollerModels.Handle(), painter);
        GlovedArm.On(roller.Node.Child("Grip", PaintRollerModels.Grip).Scaled(0.9f), Shoulder);
        var manager = painter.Add(new RuloManager
        {
            sensivityY = Sensitivity,
            tutorialObject = HintHand.Create(Hud, Gesture.Swipe(-Vector2.UnitY, 640), "Roll down!")
                .At(Anchor.Bottom, -280, 1080).Node.Hidden(),
        });
        AddStates(painter.Add(new Animator()), roller, [manager.BirAc, manager.IkiAc, manager.UcAc]);

        var owner = new Person(Outfit.Employee(2), "Owner").At(OwnerSpot, 150)
            .Plays(PersonClips.Idle).CanCheer();
        Cue(() => roller.Strokes >= Job.Count, owner.Cheer);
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
            var highView = new Vector3(top.X * 0.2f, 2.15f, -4.6f);
            var lowView = highView.WithY(1.95f);
            var lifted = from.LerpTo(top, 0.45f) + Vector3.Back * 0.45f;
            Next($"Approach {stripe + 1}", new Clip(ApproachSeconds)
                .Move(roller.Node.Name, (0, from), (ApproachSeconds / 2, lifted), (ApproachSeconds, top))
                .Turn(roller.Node.Name, (0, Lowered), (ApproachSeconds, Raised))
                .Move(View, (0, seenFrom), (ApproachSeconds, highView))
                .Drive(Clip.Self, paint, (0, stripe))).At(ApproachSeconds, holds[stripe]);
            Next($"{stripe + 1}", new Clip(StrokeSeconds)
                .Move(roller.Node.Name, (0, top), (StrokeSeconds, bottom, Ease.Linear))
                .Turn(roller.Node.Name, (0, Raised), (StrokeSeconds, Lowered, Ease.InQuad))
                .Move(View, (0, highView), (StrokeSeconds, lowView))
                .Drive(Clip.Self, paint, (0, stripe), (StrokeSeconds, stripe + 1, Ease.Linear)));
            (from, seenFrom) = (bottom, lowView);
        }

        Next("Leaving", new Clip(LeavingSeconds)
            .Move(roller.Node.Name, (0, from), (LeavingSeconds, Away))
            .Turn(roller.Node.Name, (0, Lowered))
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
}
