/*
 * Builds the digging machine as one node with an animator, whose clips slide four blade nodes
 * between three poses. MachineControl fires the triggers that choose the clip, and the Bite clip
 * calls back through dug once the blades have closed. Blade makes the shape, and Slide makes each
 * clip from a pair of poses.
 */
using static Sitework.Art.Palette;
using static Sitework.Levels.TreeSpade.MachineControl;

namespace Sitework.Levels.TreeSpade;

/// <summary>
/// The machine's shape and animation: a ring on a bridle, with four blades that slide down into a cone. Its origin
/// lies just under the point of that cone.
/// </summary>
internal static class Spade
{
    /// <summary>The height of the eye that the crane's rope holds.</summary>
    public const float Top = 19;

    private const int Blades = 4;
    private const float Ring = PlugHeight + 0.5f, Radius = 4.5f;

    /// <summary>A blade's height, reach and pitch.</summary>
    private static readonly Vector3 Open = new(5.2f, 3.6f, -24), Wide = new(6.6f, 4, -10), Shut = new(0.9f, 0.1f, 0);

    public static Node Build(Action dug)
    {
        var tower = new Model()
            .Box(new(1.1f, 5.4f, 0.8f), new(0, Ring + 2.5f, Radius + 0.45f), SafetyOrange, new(7, 0, 0), 0.2f,
                detail: 2)
            .Rod(new(0, Ring + 0.4f, Radius + 0.9f), new(0, Ring + 2.8f, Radius + 1.2f), 0.3f, Charcoal)
            .Rod(new(0, Ring + 2.8f, Radius + 1.2f), new(0, Ring + 4.7f, Radius + 1.35f), 0.16f, Cream)
            .Rod(new(0, Ring + 5, Radius + 0.75f), new(0, Top - 0.6f, 0), 0.09f, Steel, 6);
        var (inner, outer) = (Radius - 0.4f, Radius + 0.6f);
        var machine = new Model().Add(Props.Around(tower, Blades), yaw: 45)
            .Lathe(
                [new(outer, -0.4f), new(outer, 0.4f), new(inner, 0.4f), new(inner, -0.4f), new(outer, -0.4f)],
                Vector3.Up * Ring, MachineYellow, detail: 24)
            .Sphere(0.65f, Vector3.Up * (Top - 0.4f), Red)
            .ToNode("Tree spade");
        // Each blade hangs under a guide of its own, turned to 45, 135, 225 or 315 degrees, so the
        // same slide along local z moves each one outward. Slide finds the blades by these names.
        for (var i = 0; i < Blades; i++) Blade().ToNode($"Blade {i}", machine.Child("Guide").Turned(45 + i * 90));

        var animator = machine.Add(new Animator());
        var rest = animator.AddState("Rest", Slide(Open, Open, 1, 1));
        // Each clip starts from the pose in which the one before it ends. MachineControl fires
        // Close 1.2 + 0.3 = 1.5 seconds after Dig, just as this clip runs out.
        animator.FromAnyState(animator.AddState("Dig", Slide(Open, Wide, 1, 1.5f)), When.Trigger(DigTrigger));
        // The blades are shut after 0.7 seconds, and dug is called at 1, the clip's end.
        animator.FromAnyState(
            animator.AddState("Bite", Slide(Wide, Shut, 0.7f, 1)).At(1, dug), When.Trigger(CloseTrigger), fade: 0.05f);
        animator.FromAnyState(
            animator.AddState("Release", Slide(Shut, Open, 0.5f, 1)), When.Trigger(ReleaseTrigger), fade: 0.05f);
        animator.FromAnyState(rest, When.Trigger(RestTrigger));
        return machine;
    }

    /// <summary>A quarter of a cone, with its point at the origin.</summary>
    private static Model Blade()
    {
        const float Length = 5.3f, Flare = 3.3f;
        return new Model()
            .Extrude(
                [new(0, 0), new(1, Length), new(0.33f, Length), new(-0.33f, Length), new(-1, Length)],
                0.16f, default, Silver)
            .Warp(point =>
            {
                // Bends the flat triangle into a cone: x becomes the angle, y the radius and z the
                // thickness. From x = -1 to 1 the angle runs from 133 to 47, 86 degrees, which
                // leaves 4 between neighbours. The radius grows from 0 at the point to 3.3 at the
                // top.
                var across = Outlines.OnCircle(90 - 43 * point.X) * (Flare * point.Y / Length + point.Z);
                return new Vector3(across.X, point.Y, across.Y);
            })
            .Facet()
            .Beam(new(0, 0.8f, 0.62f), new(0, Length, Flare + 0.15f), 0.34f, Steel)
            .Box(new(0.9f, 0.6f, 1.2f), new(0, Length - 0.1f, Flare + 0.45f), Red);
    }

    private static Clip Slide(Vector3 from, Vector3 to, float seconds, float length)
    {
        var clip = new Clip(length);
        for (var i = 0; i < Blades; i++)
        {
            // A pose's X goes to local y, its Y to local z and its Z to the turn about x.
            clip.Move($"Blade {i}", (0, 0, from.X, from.Y), (seconds, 0, to.X, to.Y, Ease.InOutQuad))
                .Turn($"Blade {i}", (0, from.Z, 0, 0), (seconds, to.Z, 0, 0, Ease.InOutQuad));
        }
        return clip;
    }
}
