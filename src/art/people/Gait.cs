namespace Sitework.Art;

/// <summary>A way of walking or running: two steps to a cycle. Angles are degrees.</summary>
public sealed record Gait(
    float Seconds, float Stride, float KneeLift, float Lean, float ArmSwing, float Elbow, float Bounce)
{
    public static readonly Gait Walk =
        new(Seconds: 0.72f, Stride: 32, KneeLift: 55, Lean: 3, ArmSwing: 32, Elbow: 24, Bounce: 0);
    public static readonly Gait Run =
        new(Seconds: 0.48f, Stride: 50, KneeLift: 100, Lean: 14, ArmSwing: 55, Elbow: 80, Bounce: 0.1f);

    /// <summary>The pace at which the feet do not slide, in metres a second.</summary>
    public float Speed => 4 * (Skeleton.Thigh + Skeleton.Shin) * Maths.SinDeg(Stride) / Seconds;

    /// <summary>One cycle as a looping clip.</summary>
    /// <param name="change">Alters each stance, as carrying something does to the arms.</param>
    public Clip ToClip(Func<Stance, Stance>? change = null) =>
        Stance.Animate(Seconds, loops: true, time => change is null ? At(time) : change(At(time)));

    public Stance At(float time)
    {
        var phase = time / Seconds * 360;
        var swing = Maths.SinDeg(phase);
        return new Stance
        {
            Shift = Vector3.Up * (Bounce * swing * swing),
            Hips = new(0, -7 * swing, 2 * Maths.CosDeg(phase)),
            Chest = new(Lean + 1.5f * Maths.CosDeg(2 * phase), 15 * swing, -3 * Maths.CosDeg(phase)),
            Head = new(-Lean * 0.7f + 2 * Maths.SinDeg(2 * phase - 40), -7 * swing, 0),
            LeftArm = ArmAt(phase),
            RightArm = ArmAt(phase + 180),
            LeftLeg = LegAt(phase + 180),
            RightLeg = LegAt(phase),
        };
    }

    /// <summary>The forearm follows a little behind the upper arm.</summary>
    private Vector3 ArmAt(float phase) =>
        new(ArmSwing * Maths.SinDeg(phase), 11, Elbow + 14 * Maths.SinDeg(phase - 35));

    /// <summary>The knee bends while the leg swings forward, and is nearly straight while it carries.</summary>
    private Vector3 LegAt(float phase)
    {
        var lifted = MathF.Max(0, Maths.CosDeg(phase + 22));
        return new Vector3(Stride * Maths.SinDeg(phase) + KneeLift * 0.25f * lifted + 3, 2, 7 + KneeLift * lifted);
    }
}
