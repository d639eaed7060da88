using static Sitework.Art.Palette;

namespace Sitework.Art;

/// <summary>A wheelbarrow, 1.9 long, whose wheel touches the ground at the origin and turns as it is moved.</summary>
/// <param name="Frame">All but the wheel, hinged on the axle: a positive pitch lifts the handles.</param>
/// <param name="Load">The middle of the tray's floor, which is 0.55 wide and 0.7 long.</param>
public sealed record Wheelbarrow(Node Node, Node Frame, Node Load, Node LeftGrip, Node RightGrip)
{
    private const float WheelRadius = 0.24f;

    public static Wheelbarrow Build(Color? color = null)
    {
        var (grip, floor) = (new Vector3(0.32f, 0.44f, -1.55f), new Vector3(0, 0.2f, -0.55f));
        var tray = new Model().Lathe(
            [
                new(0, -0.04f), new(0.3f, -0.04f), new(0.44f, 0.28f), new(0.49f, 0.28f), new(0.49f, 0.33f),
                new(0.41f, 0.33f), new(0.28f, 0), new(0, 0),
            ],
            default, color ?? Pine, detail: 24);
        var barrow = new Node("Wheelbarrow");
        var frame = new Model()
            .Tube(
                [new(0.1f, 0, 0), new(0.26f, 0.14f, -0.9f), grip.LerpTo(new(0.26f, 0.14f, -0.9f), 0.3f), grip], 0.032f,
                Steel, 6)
            .Tube(
                [new(0.2f, 0.1f, -0.6f), new(0.28f, 0.03f - WheelRadius, -0.9f), new(0.27f, 0.18f, -1)], 0.03f, Steel,
                6)
            .Capsule(grip.LerpTo(new(0.26f, 0.14f, -0.9f), 0.2f), grip, 0.05f, Red, 8)
            .MirrorX()
            .Add(tray.Warp(Squared), floor, default, new Vector3(0.9f, 1, 1.15f))
            .ToNode("Frame", barrow).At(0, WheelRadius, 0);
        Wheel.Shape(WheelRadius, 0.12f, MachineYellow)
            .ToNode("Wheel", barrow)
            .At(0, WheelRadius, 0)
            .Add(new Wheel { Radius = WheelRadius });
        return new Wheelbarrow(
            barrow, frame, frame.Child("Load", floor), frame.Child("Left grip", grip.WithX(-grip.X)),
            frame.Child("Right grip", grip));
    }

    /// <summary>Pushes a round plan out toward a square one.</summary>
    private static Vector3 Squared(Vector3 point)
    {
        var way = point.XZ.Normalized;
        var stretch = MathF.Pow(1 - 2 * way.X * way.X * way.Y * way.Y, -0.25f);
        return point * new Vector3(stretch, 1, stretch);
    }
}
