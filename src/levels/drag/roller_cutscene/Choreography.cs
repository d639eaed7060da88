namespace Sitework.Levels.RollerCutscene;

/// <summary>
/// The keys of the painter, his roller and the camera. He works side-on, to the right of the pole, and backs away from
/// the wall as the roller comes down.
/// </summary>
public sealed class Choreography
{
    /// <summary>The distance along the pole from the roller to between the hands.</summary>
    public const float Reach = 1.6f;

    private const float Opening = 1.2f, StrokeSeconds = 1.6f, ReturnSeconds = 1.1f, WorkingYaw = -88;

    private static readonly PaintJob Job = RollerCutsceneModels.Job;
    private static readonly Vector3 Aside = new(1.2f, 0, -1.8f), BehindHands = new(0.37f, 0, 0);

    private readonly Role painter = new();
    private readonly Track roller = new(), camera = new();

    public Choreography()
    {
        Work(0, Job.AxleAt(0, 0.3f) + Vector3.Back * 0.5f);
        Look(0, new(0, 2, -0.4f), distance: 9);
        for (var stripe = 0; stripe < Job.Count; stripe++) Roll(stripe);

        painter.Key(Proud, Aside, -160, Stance.Rest with { LeftArm = new(20, 140, 40), Head = new(-8, 0, 0) });
        roller.Key(Proud, Aside + new Vector3(-0.48f, 2.15f, -0.1f), new(-90, 15, 0));
        Look(Proud, new(0.12f, 1.9f, -0.5f), distance: 9.8f);
    }

    /// <summary>The time from which he stands beside the finished house.</summary>
    public static float Proud => Rolled(Job.Count - 1) + 1.2f;

    /// <summary>The time at which the roller is set on the top of a stripe.</summary>
    public static float Poised(int stripe) => Opening + stripe * (StrokeSeconds + ReturnSeconds);

    public static float Rolled(int stripe) => Poised(stripe) + StrokeSeconds;

    public void Stage(Timeline timeline, Person worker, Roller tool, Node view)
    {
        var strokes = new Curve([.. Enumerable.Range(0, Job.Count).SelectMany(stripe =>
            new Keyframe[] { (Poised(stripe), stripe, Ease.Linear), (Rolled(stripe), stripe + 1, Ease.Linear) })]);
        painter.Cast(worker, timeline);
        roller.Moves(tool.Node, timeline);
        camera.Moves(view, timeline);
        timeline.Drive(time => tool.Strokes = strokes.At(time));
    }

    private void Roll(int stripe)
    {
        const int Keys = 10;
        for (var key = 0; key <= Keys; key++)
        {
            var rolled = key / (float)Keys;
            Work(Poised(stripe) + rolled * StrokeSeconds, Job.AxleAt(stripe, rolled), key > 0 ? Ease.Linear : null);
        }

        var x = Job.MiddleOf(stripe) * 0.85f + 0.4f;
        Look(Poised(stripe), new(x, 1.65f, -0.4f), distance: 6);
        Look(Rolled(stripe), new(x + 0.1f, 1.4f, -0.4f), distance: 6);
        Work(Rolled(stripe) + ReturnSeconds * 0.45f, Job.AxleAt(stripe, 0.5f) + new Vector3(0.25f, 0, -0.35f));
    }

    /// <summary>Keys the roller at a place, and the painter where the pole then ends.</summary>
    private void Work(float time, Vector3 axle, Ease? ease = null)
    {
        var low = Maths.InverseLerp(Job.Top, Job.Bottom, axle.Y);
        var rise = axle.Y - Maths.Lerp(1.3f, 0.8f, low);
        var slope = MathF.Asin(rise / Reach);
        roller.Key(time, axle, new(-slope * Maths.RadToDeg, 0, 0), ease);
        var underHands = axle.WithY(0) + Vector3.Back * Reach * MathF.Cos(slope);
        painter.Key(time, underHands + BehindHands, WorkingYaw, Stance.Rest with
        {
            Legs = Stance.Crouch(5 + 30 * low * low),
            Chest = new(12 * low - 4, 0, 0),
            Head = new(34 * low - 26, 8, 0),
        }, ease);
    }

    private void Look(float time, Vector3 at, float distance)
    {
        var turn = new Vector3(10, 17, 0);
        camera.Key(time, at + Quaternion.FromEuler(turn) * (Vector3.Back * distance), turn);
    }
}
