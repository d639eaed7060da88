namespace Sitework.Art;

internal enum GestureKind { Tap, Hold, Stroke, BackAndForth, Loop }

/// <summary>
/// What a <see cref="HintHand"/> acts out. Distances are screen units from the hand's object, y upward.
/// </summary>
public sealed class Gesture : ICopiedWithOwner
{
    private const float StrokeSeconds = 0.6f;
    private const float SecondsPerUnit = 0.0009f;
    private const int EightPoints = 24;

    private readonly Spline? path;

    private Gesture(GestureKind kind, float seconds, params Vector2[] points)
    {
        (Kind, Seconds) = (kind, seconds);
        if (points.Length > 1) path = new Spline([.. points.Select(point => point.WithZ(0))]);
    }

    public static Gesture Tap => new(GestureKind.Tap, 0.12f);

    public static Gesture Hold => new(GestureKind.Hold, 1.3f);

    internal GestureKind Kind { get; }

    /// <summary>How long the finger stays down, or for a gesture without end, how long one round takes.</summary>
    internal float Seconds { get; }

    /// <summary>The object of the scene at which the path ends, if it is not a fixed one.</summary>
    internal Node? Goal { get; private init; }

    internal float Length => path?.Length ?? 0;

    /// <summary>A straight stroke that starts at the hand's object.</summary>
    public static Gesture Swipe(Vector2 direction, float length = 380) =>
        Drag(Vector2.Zero, direction.Normalized * length);

    /// <summary>A smooth stroke through two or more points.</summary>
    public static Gesture Drag(params Vector2[] points)
    {
        var length = points.Zip(points.Skip(1), Vector2.Distance).Sum();
        return new Gesture(GestureKind.Stroke, StrokeSeconds + length * SecondsPerUnit, points);
    }

    /// <summary>A straight stroke from the hand's object to wherever an object of the scene shows.</summary>
    public static Gesture DragTo(Node goal) => new(GestureKind.Stroke, 1.1f) { Goal = goal };

    /// <summary>To and fro without lifting, <paramref name="reach"/> to either side of the hand's object.</summary>
    public static Gesture BackAndForth(Vector2 direction, float reach = 230) =>
        new(GestureKind.BackAndForth, 2, -direction.Normalized * reach, direction.Normalized * reach);

    /// <summary>A lying eight around the hand's object: steer anywhere.</summary>
    public static Gesture FigureOfEight(float width = 520) => new(GestureKind.Loop, 2.6f,
    [
        .. Enumerable.Range(0, EightPoints + 1)
            .Select(i => 360f * i / EightPoints)
            .Select(angle => new Vector2(Maths.SinDeg(angle) / 2, Maths.SinDeg(2 * angle) / 5) * width),
    ]);

    /// <summary>The point at a share of the fixed path's length.</summary>
    internal Vector2 PointAt(float share) => path?.PointAt(share * path.Length).XY ?? Vector2.Zero;

    /// <summary>The share of the path at which the finger is, so many seconds after it went down.</summary>
    internal float ShareAt(float seconds)
    {
        var rounds = MathF.Max(0, seconds) / Seconds;
        return Kind switch
        {
            GestureKind.BackAndForth => (1 + Maths.SinDeg(360 * rounds)) / 2,
            GestureKind.Loop => Maths.Repeat(rounds, 1),
            _ => Ease.InOutSine.At(rounds),
        };
    }
}
