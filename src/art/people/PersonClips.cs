using static Sitework.Art.Stance;

namespace Sitework.Art;

/// <summary>What people do. All loop but <see cref="Throw"/> and <see cref="Hammer"/>.</summary>
public static class PersonClips
{
    /// <summary>The seconds into their clips at which the throw is let go and the blow lands.</summary>
    public const float ThrowReleases = 0.36f, HammerLands = 0.36f;

    private static readonly Vector3 CarryingArms = new(38, 2, 58);

    public static Clip Idle { get; } = Animate(6, loops: true, IdleAt);

    public static Clip Walk { get; } = Gait.Walk.ToClip();

    public static Clip Run { get; } = Gait.Run.ToClip();

    /// <summary>Stands with a load held in front.</summary>
    public static Clip CarryIdle { get; } = Animate(6, loops: true, time => Carrying(IdleAt(time)));

    public static Clip CarryWalk { get; } = Gait.Walk.ToClip(Carrying);

    public static Clip CarryRun { get; } = Gait.Run.ToClip(Carrying);

    /// <summary>Runs with both arms over the head.</summary>
    public static Clip Flee { get; } = Gait.Run
        .ToClip(step => step with
        {
            Chest = step.Chest.WithX(-4),
            LeftArm = Flailing(step.LeftArm),
            RightArm = Flailing(step.RightArm),
        })
        .Feeling(Mood.Scared);

    /// <summary>An overarm throw with the right hand.</summary>
    public static Clip Throw { get; } = Sequence(loops: false,
        (0, Rest),
        (0.24f, Astride with
        {
            Shift = new(0, 0, -0.07f),
            Chest = new(-14, 42, 0),
            Head = new(6, -36, 0),
            LeftArm = new(70, 20, 20),
            RightArm = new(175, 25, 85),
        }),
        (ThrowReleases, Astride with
        {
            Shift = new(0, 0, 0.06f),
            Chest = new(12, -14, 0),
            LeftArm = new(0, 22, 50),
            RightArm = new(120, 10, 12),
        }),
        (0.48f, Astride with
        {
            Shift = new(0, 0, 0.1f),
            Chest = new(28, -34, 0),
            Head = new(-20, 28, 0),
            LeftArm = new(-30, 20, 50),
            RightArm = new(48, -8, 16),
        }),
        (0.8f, Rest)).Feeling(Mood.Strained, from: 0.1f, until: 0.55f);

    /// <summary>One two-handed blow from over the head to the ground in front.</summary>
    public static Clip Hammer { get; } = Sequence(loops: false,
        (0, Carrying(Rest)),
        (0.22f, Astride with
        {
            Shift = new(0, 0.04f, -0.05f),
            Chest = new(-20, 0, 0),
            Head = new(12, 0, 0),
            Arms = new(150, 6, 42),
        }),
        (HammerLands, Rest with
        {
            Chest = new(42, 0, 0),
            Head = new(-22, 0, 0),
            Arms = new(70, -18, 6),
            Legs = Crouch(34),
        }),
        (0.48f, Rest with { Chest = new(36, 0, 0), Head = new(-12, 0, 0), Arms = new(72, -18, 16), Legs = Crouch(38) }),
        (0.8f, Carrying(Rest))).Feeling(Mood.Strained, from: 0.1f, until: 0.6f);

    /// <summary>Jumps for joy.</summary>
    public static Clip Cheer { get; } = Sequence(loops: true,
        (0, Coiled),
        (0.14f, Rest with
        {
            Shift = new(0, 0.14f, 0),
            Chest = new(-6, 0, 0),
            Head = new(-10, 0, 0),
            Arms = new(-10, 125, 24),
        }),
        (0.3f, Rest with
        {
            Shift = new(0, 0.36f, 0),
            Chest = new(-11, 0, 0),
            Head = new(-16, 0, 0),
            Arms = new(-8, 146, 6),
            Legs = new(6, 13, 40),
        }),
        (0.48f, Rest with { Head = new(-8, 0, 0), Arms = new(-6, 128, 22), Legs = Crouch(6) }),
        (0.66f, Coiled)).Feeling(Mood.Happy);

    /// <summary>Pumps one fist and then the other, swinging the hips.</summary>
    public static Clip Dance { get; } = Animate(0.9f, loops: true, time =>
    {
        var (beat, dip) = (Maths.SinDeg(time * 400), Maths.CosDeg(time * 800));
        return new Stance
        {
            Shift = new(0.05f * beat, 0, 0),
            Chest = new(-4, 14 * beat, 8 * beat),
            Head = new(-10 + 5 * dip, 0, 7 * Maths.SinDeg(time * 400 - 50)),
            LeftArm = new(100 - 55 * beat, 30, 65 + 45 * beat),
            RightArm = new(100 + 55 * beat, 30, 65 - 45 * beat),
            Legs = Crouch(16 + 12 * dip),
        };
    }).Feeling(Mood.Happy);

    /// <summary>Waves the right arm, as a signaller does.</summary>
    public static Clip Wave { get; } = Animate(3, loops: true, time => IdleAt(time * 2) with
    {
        Chest = new(-3, 0, 6 + 2 * Maths.SinDeg(time * 480)),
        Head = new(-14, 0, -4),
        RightArm = new(-12, 128 + 20 * Maths.SinDeg(time * 480), 22 + 10 * Maths.SinDeg(time * 480 - 70)),
    });

    /// <summary>Crouches and works at something low with both hands.</summary>
    public static Clip Tinker { get; } = Animate(1.2f, loops: true, time => new Stance
    {
        Shift = new(0, 0, -0.08f),
        Chest = new(30 + 3 * Maths.SinDeg(time * 600), 6 * Maths.SinDeg(time * 300), 0),
        Head = new(-6, 0, 5 * Maths.SinDeg(time * 300)),
        LeftArm = new(68, -4, 26),
        RightArm = new(66 + 16 * Maths.SinDeg(time * 600), 4, 44 + 24 * Maths.SinDeg(time * 600 - 60)),
        Legs = Crouch(46),
    }).Feeling(Mood.Strained);

    /// <summary>Slumps and shakes the head.</summary>
    public static Clip Sad { get; } = Animate(2.4f, loops: true, time => new Stance
    {
        Chest = new(12 + 3 * Maths.SinDeg(time * 150), 0, 0),
        Head = new(-8, 22 * Maths.SinDeg(time * 300), 0),
        Arms = new(16 + 3 * Maths.SinDeg(time * 150 - 60), 4, 4),
        Legs = Crouch(10),
    }).Feeling(Mood.Sad);

    /// <summary>Cowers and trembles with the hands at the face.</summary>
    public static Clip Fear { get; } = Animate(1, loops: true, time => new Stance
    {
        Shift = new(0.008f * Maths.SinDeg(time * 2880), 0, -0.06f),
        Chest = new(-6, 10 * Maths.SinDeg(time * 360), 1.5f * Maths.SinDeg(time * 2520)),
        Head = new(-8, 0, 2 * Maths.SinDeg(time * 2880)),
        Arms = new(72, 14, 112 + 5 * Maths.SinDeg(time * 2520)),
        Legs = new(28, 1 + 2 * Maths.SinDeg(time * 2880), 48),
    }).Feeling(Mood.Scared);

    /// <summary>One foot before the other.</summary>
    private static Stance Astride => Rest with { LeftLeg = new(26, 5, 18), RightLeg = new(-12, 6, 14) };

    private static Stance Coiled =>
        Rest with { Chest = new(13, 0, 0), Head = new(-8, 0, 0), Arms = new(45, 22, 105), Legs = Crouch(32) };

    /// <summary>Breathes, shifts the weight and looks about, over six seconds.</summary>
    public static Stance IdleAt(float time)
    {
        var (breath, sway) = (Maths.SinDeg(time * 180), Maths.SinDeg(time * 60));
        return Rest with
        {
            Shift = new(0.02f * sway, 0, 0),
            Chest = new(1.8f * breath, 5 * sway, 2 * sway),
            Head = new(-3 - 2 * Maths.SinDeg(time * 180 - 50),
                18 * Maths.Clamp(1.8f * Maths.SinDeg(time * 60 + 30), -1, 1), -2 * sway),
            Arms = new(3 + 2 * breath, 11 + 2 * breath, 18 + 4 * Maths.SinDeg(time * 180 - 60)),
            Legs = new(4 + 2 * breath, 4, 8 + 4 * breath),
        };
    }

    /// <summary>Has the clip show a mood, throughout or between two times.</summary>
    public static Clip Feeling(this Clip clip, Mood mood, float from = 0, float until = float.MaxValue) =>
        Face.Showing(clip, mood, from, until);

    /// <summary>
    /// Walks from one place to another and back, without end, turning on the spot. It moves the person's root.
    /// </summary>
    /// <param name="change">Alters each stance, as carrying something does to the arms.</param>
    public static Clip Patrol(Vector3 from, Vector3 to, float speed, Func<Stance, Stance>? change = null)
    {
        const float TurnSeconds = 0.5f;
        var (walk, yaw) = (from.DistanceTo(to) / speed, Quaternion.Looking(to - from).Euler.Y);
        var (leg, whole) = (walk + TurnSeconds, 2 * (walk + TurnSeconds));
        var cycles = MathF.Max(1, MathF.Round(whole * speed / Gait.Walk.Speed / Gait.Walk.Seconds));
        change ??= stance => stance;
        return Animate(whole, loops: true, time => change(Gait.Walk.At(time / whole * cycles * Gait.Walk.Seconds)))
            .Move(Clip.Self, (0, from), (walk, to, Ease.Linear), (leg, to), (leg + walk, from, Ease.Linear))
            .Turn(Clip.Self, (walk, 0, yaw, 0), (leg, 0, yaw + 180, 0),
                (leg + walk, 0, yaw + 180, 0), (whole, 0, yaw + 360, 0));
    }

    /// <summary>The same stance with a load held in front.</summary>
    public static Stance Carrying(Stance stance) =>
        stance with { Chest = new(-5, -stance.Hips.Y, 0), Arms = CarryingArms };

    private static Vector3 Flailing(Vector3 arm) => new(arm.X * 0.4f, 135, 25);
}
