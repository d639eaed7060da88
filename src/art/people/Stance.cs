namespace Sitework.Art;

/// <summary>
/// A person's whole pose, in degrees. A limb is (swing forward, spread outward, bend at the elbow or knee), alike on
/// both sides. The hips find their own height so that the lower foot stands on the ground, and the feet stay level.
/// </summary>
public readonly record struct Stance
{
    /// <summary>Standing at ease.</summary>
    public static readonly Stance Rest = new() { Arms = new(2, 9, 14), Legs = new(2, 3, 4) };

    /// <summary>Added to the hips' place, in metres; y lifts the person off the ground.</summary>
    public Vector3 Shift { get; init; }

    /// <summary>
    /// Euler angles, as for the chest and the head: a positive x leans forward and a positive y turns right.
    /// </summary>
    public Vector3 Hips { get; init; }

    public Vector3 Chest { get; init; }

    public Vector3 Head { get; init; }

    public Vector3 LeftArm { get; init; }

    public Vector3 RightArm { get; init; }

    public Vector3 LeftLeg { get; init; }

    public Vector3 RightLeg { get; init; }

    public Vector3 Arms
    {
        init => (LeftArm, RightArm) = (value, value);
    }

    public Vector3 Legs
    {
        init => (LeftLeg, RightLeg) = (value, value);
    }

    /// <summary>Legs bent by so many degrees at the hip, with the feet still under the body.</summary>
    public static Vector3 Crouch(float degrees) => new(degrees, 7, 2 * degrees);

    /// <summary>A clip that flows through stances. To loop, end on the first.</summary>
    public static Clip Sequence(bool loops, params (float Time, Stance Stance)[] keys) =>
        Animate(keys[^1].Time, loops, Through(keys));

    /// <summary>The stance at any time of a flow through keys.</summary>
    public static Func<float, Stance> Through(params (float Time, Stance Stance)[] keys)
    {
        var (shift, hips, chest, head) = (Of(s => s.Shift), Of(s => s.Hips), Of(s => s.Chest), Of(s => s.Head));
        var (leftArm, rightArm, leftLeg, rightLeg) =
            (Of(s => s.LeftArm), Of(s => s.RightArm), Of(s => s.LeftLeg), Of(s => s.RightLeg));
        return time => new Stance
        {
            Shift = shift(time),
            Hips = hips(time),
            Chest = chest(time),
            Head = head(time),
            LeftArm = leftArm(time),
            RightArm = rightArm(time),
            LeftLeg = leftLeg(time),
            RightLeg = rightLeg(time),
        };

        Func<float, Vector3> Of(Func<Stance, Vector3> pick) =>
            new Curve([.. keys.Select(key => new Keyframe(key.Time, pick(key.Stance)))]).VectorAt;
    }

    /// <summary>A clip from the stance as a function of the time in seconds.</summary>
    public static Clip Animate(float length, bool loops, Func<float, Stance> stanceAt)
    {
        // Every track asks for the same time in turn.
        var (lastTime, last) = (float.NaN, default(Stance));
        Stance At(float time) => time == lastTime ? last : last = stanceAt(lastTime = time);

        var clip = new Clip(length, loops)
            .Move(Skeleton.Hips, time => At(time).HipsPlace())
            .Turn(Skeleton.Hips, time => At(time).Hips)
            .Turn(Skeleton.Chest, time => At(time).Chest)
            .Turn(Skeleton.Head, time => At(time).Head);
        foreach (var side in Enum.GetValues<Side>())
        {
            var (arm, leg) = (Skeleton.ArmOn(side), Skeleton.LegOn(side));
            clip.Turn(arm.Upper, time => Swing(At(time).Arm(side), side))
                .Turn(arm.Lower, time => new Vector3(-At(time).Arm(side).Z, 0, 0))
                .Turn(leg.Upper, time => Swing(At(time).Leg(side), side))
                .Turn(leg.Lower, time => new Vector3(At(time).Leg(side).Z, 0, 0))
                .Turn(leg.End, time => At(time).Ankle(side));
        }
        return clip;
    }

    private static Vector3 Swing(Vector3 limb, Side side) => new(-limb.X, 0, limb.Y * (int)side);

    private Vector3 Arm(Side side) => side == Side.Left ? LeftArm : RightArm;

    private Vector3 Leg(Side side) => side == Side.Left ? LeftLeg : RightLeg;

    /// <summary>Levels the foot as far as an ankle can.</summary>
    private Vector3 Ankle(Side side) =>
        new(Maths.Clamp(Leg(side).X - Leg(side).Z - Hips.X, -45, 25), 0, -Leg(side).Y * (int)side);

    private Vector3 HipsPlace() =>
        Shift + Vector3.Up * (Skeleton.AnkleHeight + MathF.Max(Drop(Side.Left), Drop(Side.Right)));

    /// <summary>How far below the hips an ankle is.</summary>
    private float Drop(Side side)
    {
        var shin = Quaternion.FromEuler(Leg(side).Z, 0, 0) * (Vector3.Down * Skeleton.Shin);
        var leg = Quaternion.FromEuler(Swing(Leg(side), side)) * (Vector3.Down * Skeleton.Thigh + shin);
        return -(Quaternion.FromEuler(Hips) * (Skeleton.LegSocket.On(side) + leg)).Y;
    }
}
