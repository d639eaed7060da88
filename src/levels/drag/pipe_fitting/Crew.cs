/*
 * Builds a fitter's animator from a few shared stances. The Up trigger starts the lift from any
 * state, and its end leads by itself into the holding state. Lifting ends, side-stepping begins
 * and lowering starts in the same laden stance, so the poses join without a jump.
 */
namespace Sitework.Levels.PipeFitting;

/// <summary>The pipe fitters, and the names that their animators answer to.</summary>
public static class Crew
{
    public const string Up = "Up", Down = "Down", Run = "Run", Idle = "Idle";
    public const string Victory = "Victory", Victory2 = "Victory2";

    /// <summary>The state in which he holds the pipe. It stands still; a pass through it is one side step.</summary>
    public const string Holding = "BoruDik";

    private static readonly Stance Laden = PersonClips.Carrying(Stance.Rest) with { Legs = Stance.Crouch(10) };

    private static readonly Stance Stooped = Stance.Rest with
    {
        Shift = new(0, 0, -0.05f),
        Chest = new(48, 0, 0),
        Head = new(-22, 0, 0),
        Arms = new(74, 4, 12),
        Legs = Stance.Crouch(54),
    };

    /// <summary>
    /// Timed from the pipe's own rise, so he straightens as it goes up; the keys stay in ascending
    /// order only while RiseDelay exceeds 0.8.
    /// </summary>
    private static readonly Clip Lifting = Stance.Sequence(loops: false,
        (0, Stance.Rest), (0.5f, Stance.Rest with { Arms = new(20, 18, 70) }), (Pipe.RiseDelay - 0.3f, Stooped),
        (Pipe.RiseDelay, Stooped), (Pipe.RiseDelay + Pipe.RiseSeconds, Laden)).Feeling(Mood.Strained, from: 1);

    private static readonly Clip Lowering =
        Stance.Sequence(loops: false, (0, Laden), (0.3f, Laden), (0.6f, Stooped), (1.1f, Stance.Rest));

    /// <summary>
    /// The legs bend in turn: at time 0.25 the left crouches 22 and the right 10, at 0.75 the
    /// reverse, and at 0 both are at 10.
    /// </summary>
    private static readonly Clip SideStep = Stance.Animate(1, loops: true, time => Laden with
    {
        LeftLeg = Stance.Crouch(10 + 12 * MathF.Max(0, Maths.SinDeg(time * 360))),
        RightLeg = Stance.Crouch(10 + 12 * MathF.Max(0, -Maths.SinDeg(time * 360))),
    }).Feeling(Mood.Strained);

    public static Animator Member(int number, bool startsWalking)
    {
        // The number also offsets the idle, so that neighbours don't move in unison.
        var person = new Person(Outfit.Worker(number), "Fitter").Plays(PersonClips.Idle, from: number * 0.3f)
            .On(Run, PersonClips.Walk).On(Idle, PersonClips.Idle).On(Down, Lowering)
            .On(Victory, PersonClips.Cheer).On(Victory2, PersonClips.Dance);
        var animator = person.Animator;
        var holding = animator.AddState(Holding, SideStep, speed: 0);
        animator.FromAnyState(animator.AddState(Up, Lifting).To(holding, When.Finished), When.Trigger(Up));
        if (startsWalking) animator.Play(Run);
        return animator;
    }
}
