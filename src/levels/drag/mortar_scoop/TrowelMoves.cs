/*
 * Builds the trowel's animator in code, as a loop from Ready through Dip, Scoop and Raised to a
 * throw and back. The controller drives it through the parameters that ScoopCycle names, and the
 * states call back into the controller at set times to start the scoop, release the lump and end
 * the cycle. Poses shared by neighbouring states keep the joins smooth.
 */
using static Sitework.Levels.MortarScoop.ScoopCycle;

namespace Sitework.Levels.MortarScoop;

/// <summary>
/// The states of the trowel's animator. Its "x" is the number of a lane through the tub and of a brick.
/// </summary>
public static class TrowelMoves
{
    /// <summary>The parts that are animated: one moves, and the one below it turns.</summary>
    public const string Hand = "Hand", Wrist = "Wrist";

    /// <summary>How the trowel is turned when the lump leaves it.</summary>
    public static readonly Vector3 Flicked = new(0, -50, 105);

    /// <summary>
    /// Seconds into a clip. The throw's times must stay in this order, because the lump has to
    /// leave before SplashFinished resets the cycle at ThrowSeconds.
    /// </summary>
    private const float DipSeconds = 0.1f, WoundUp = 0.18f, Release = 0.3f, Recovered = 0.8f, ThrowSeconds = 0.85f;

    private static readonly Pose Ready = new(new(0, 0.4f, -0.55f), new(-4, -35, 0));
    private static readonly Pose Raised = new(new(0, 0.7f, -0.95f), new(-8, -45, 0));

    public static void Wire(Animator animator, domideneme control)
    {
        var lanes = Enumerable.Range(0, BrickCourses.Places).ToArray();
        var ready = animator.AddState("Ready", Hovering(Ready));
        // Holds each lane's first stroke pose, the one Scoop shows at Y = -1, so the change to
        // Scoop needs no blending time.
        var dip = animator.AddState(
            "Dip", new Blend(X, [.. lanes.Select(lane => ((float)lane, Still(Stroke(lane)[0].Pose)))]));
        var scoop = animator.AddState(
            "Scoop", new Blend(X, Y, [.. lanes.SelectMany(
                lane => Stroke(lane).Select(key => ((float)lane, key.Y, Still(key.Pose))))]));
        var raised = animator.AddState("Raised", Hovering(Raised));

        ready.To(dip, When.True(Start), DipSeconds);
        // StartGame hands over the stroke only once the trowel is down. Start is cleared here, or
        // Ready would dip again by itself after the throw.
        dip.At(DipSeconds, control.StartGame).At(DipSeconds, () => animator.SetBool(Start, false))
            .To(scoop, When.Finished, 0);
        scoop.To(raised, When.True(Idle));
        // In the cycle that turns the bucket, the conditions of both throws hold, so the narrower
        // one is added first.
        AddThrow("Throw and turn", When.True(Splash) & When.True(domideneme.RotateKova))
            .At(Release, control.RotateBucket).At(Recovered, control.RotateCompleted);
        AddThrow("Throw", When.True(Splash));

        AnimatorState AddThrow(string name, When when)
        {
            var state = animator.AddState(name, new Blend(X, [.. lanes.Select(lane => ((float)lane, Throw(lane)))]));
            // The controller sets this speed to 0 when the trowel lifts and to 1 together with
            // Splash, so a throw runs only after the swipe.
            state.SpeedParameter = domideneme.SplashSpeed;
            raised.To(state, when, 0.05f);
            // SplashFinished clears Idle and Splash at the clip's end, so the loop comes back to
            // Ready without starting another throw.
            return state.At(Release, control.BlendShapeBirak).At(ThrowSeconds, control.SplashFinished)
                .To(ready, When.Finished, 0);
        }
    }

    /// <summary>From over the middle of the tub down into the mortar, and up again before the far rim.</summary>
    private static (float Y, Pose Pose)[] Stroke(int lane)
    {
        const float Size = MortarScoopModels.TubSize;
        var x = BrickCourses.X(lane) * Size;
        // Where the lane meets a circle of radius 0.755 times Size about the tub's middle. With x
        // at 0.3 Size, far is 0.69 Size. A lane beyond the circle would give the root of a
        // negative number.
        var far = MathF.Sqrt(0.57f * Size * Size - x * x);
        return
        [
            (Bottom, new(new(x, 0.2f, 0.05f * Size), new(30, -8, 0))),
            (-0.6f, new(new(x, 0.04f, 0.25f * Size), new(30, -5, 0))),
            (0, new(new(x, -0.06f, (0.25f * Size + far) / 2), new(20, 0, 0))),
            (0.6f, new(new(x, -0.02f, far), new(5, 0, 0))),
            (Top, new(new(x, 0.22f, far), new(-8, -8, 0))),
            (Lifted, Raised),
        ];
    }

    private static Clip Throw(int lane)
    {
        // The lump is let go over the lane's brick place. The wind-up passes higher and at 0.6 of
        // the sideways distance, so the hand swings outward as it comes down.
        var over = new Vector3(BrickCourses.Middle + BrickCourses.X(lane) + 0.1f, 0.35f, BrickCourses.Line + 0.06f);
        var above = new Vector3(over.X * 0.6f, 0.7f, over.Z + 0.1f);
        return new Clip(ThrowSeconds)
            .Move(Hand, (0, Raised.At), (WoundUp, above), (Release, over), (Recovered, Ready.At))
            .Turn(Wrist, (0, Raised.Turn), (WoundUp, -6, -50, -12), (Release, Flicked), (Recovered, Ready.Turn));
    }

    private static Clip Still(Pose pose) => new Clip(DipSeconds).Move(Hand, (0, pose.At)).Turn(Wrist, (0, pose.Turn));

    private static Clip Hovering(Pose pose) => new Clip(2, loops: true)
        .Move(Hand, (0, pose.At), (1, pose.At + Vector3.Up * 0.04f), (2, pose.At)).Turn(Wrist, (0, pose.Turn));

    private readonly record struct Pose(Vector3 At, Vector3 Turn);
}
