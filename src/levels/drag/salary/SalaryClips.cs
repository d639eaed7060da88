/*
 * Builds the clips that SalaryScene gives the employees: waiting, eager under a held envelope,
 * shrugging and crying. They loop, so a changed motion must still end where it began.
 */
namespace Sitework.Levels.Salary;

/// <summary>How the employees take their pay.</summary>
internal static class SalaryClips
{
    private static readonly Stance Shrugging =
        Stance.Rest with { Shift = new(0, 0.03f, 0), Head = new(-10, 0, 14), Arms = new(8, 42, 100) };

    public static Clip Waiting { get; } =
        Stance.Animate(6, loops: true, time => PersonClips.IdleAt(time) with { Head = LookingUp(time) });

    /// <summary>Holds both hands out.</summary>
    public static Clip Eager { get; } = Stance.Animate(0.5f, loops: true, time => Stance.Rest with
    {
        Head = new(-16, 0, 0),
        Arms = new(62, 2, 34),
        Legs = Stance.Crouch(10 + 8 * Maths.SinDeg(time * 720)),
    }).Feeling(Mood.Happy);

    /// <summary>
    /// The repeated pose holds the shrug from 0.3 to 1.1 s, and rest at both ends joins the loop.
    /// </summary>
    public static Clip Shrug { get; } =
        Stance.Sequence(loops: true, (0, Stance.Rest), (0.3f, Shrugging), (1.1f, Shrugging), (1.7f, Stance.Rest));

    /// <summary>
    /// In 0.8 s, 900 degrees a second makes two whole waves and 450 makes one, so the loop has no
    /// jump.
    /// </summary>
    public static Clip Cry { get; } = Stance.Animate(0.8f, loops: true, time => Stance.Rest with
    {
        Chest = new(4 * Maths.SinDeg(time * 900), 0, 0),
        Head = new(-16, 10 * Maths.SinDeg(time * 450), 0),
        Arms = new(52, 16, 118 + 8 * Maths.SinDeg(time * 900)),
        Legs = Stance.Crouch(14),
    }).Feeling(Mood.Sad);

    private static Vector3 LookingUp(float time) => PersonClips.IdleAt(time).Head + new Vector3(-10, 0, 0);
}
