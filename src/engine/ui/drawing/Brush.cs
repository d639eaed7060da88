namespace Sitework.Engine.UI;

/// <summary>Puts an element's polygons into an overlay list: moved to the screen, faded and clipped.</summary>
internal readonly record struct Brush(OverlayList List)
{
    /// <summary>Room for a quad after all the cuts that can be made to it.</summary>
    public const int MaxCorners = 12;

    private const float ScaleStep = 1.5f;
    private const float ScaleSlack = 1.2f;

    public float Opacity { get; private init; } = 1;

    /// <summary>
    /// The pixels to paint for one unit of the element. It rises in a few steps with the object's scale and never
    /// falls below the window's own, so that a pop or a pulse repaints nothing.
    /// </summary>
    public float PixelsPerUnit
    {
        get
        {
            var scale = MathF.Max(ToScreen.X.Length(), ToScreen.Y.Length()) / ScaleSlack;
            return List.PixelsPerUnit * MathF.Pow(ScaleStep, MathF.Ceiling(MathF.Log(MathF.Max(1, scale), ScaleStep)));
        }
    }

    private Matrix3x2 ToScreen { get; init; }

    private (Vector2 Min, Vector2 Max)? Clip { get; init; }

    public Brush On(Node node) => this with { ToScreen = Rect.ToScreen(node) };

    public Brush Faded(float opacity) => this with { Opacity = Opacity * Maths.Clamp01(opacity) };

    public Brush ClippedTo(Rect rect) =>
        this with { Clip = (rect.ScreenPoint(Anchor.BottomLeft), rect.ScreenPoint(Anchor.TopRight)) };

    /// <summary>Writes the four corners of an upright quad, and returns their number.</summary>
    public static int Quad(Span<OverlayVertex> corners, Vector2 min, Vector2 max,
        Vector2 uvMin, Vector2 uvMax, Color color)
    {
        corners[0] = new(min, uvMin, color);
        corners[1] = new(new(max.X, min.Y), new(uvMax.X, uvMin.Y), color);
        corners[2] = new(max, uvMax, color);
        corners[3] = new(new(min.X, max.Y), new(uvMin.X, uvMax.Y), color);
        return 4;
    }

    /// <summary>Cuts off what lies behind the line through a point, and returns the number of corners left.</summary>
    public static int Cut(Span<OverlayVertex> corners, int count, Vector2 point, Vector2 normal)
    {
        Span<OverlayVertex> before = stackalloc OverlayVertex[count];
        corners[..count].CopyTo(before);
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var (a, b) = (before[i], before[(i + 1) % count]);
            var (depthA, depthB) = (Vector2.Dot(a.Position - point, normal), Vector2.Dot(b.Position - point, normal));
            if (depthA >= 0) corners[kept++] = a;
            if (depthA * depthB >= 0) continue;

            var t = depthA / (depthA - depthB);
            corners[kept++] = new(a.Position.LerpTo(b.Position, t), a.Uv.LerpTo(b.Uv, t), a.Color);
        }
        return kept;
    }

    /// <summary>Adds a convex polygon given in the element's space, using <paramref name="corners"/> up.</summary>
    public void Add(Texture? texture, Span<OverlayVertex> corners, int count)
    {
        foreach (ref var corner in corners[..count])
        {
            var color = corner.Color.WithAlpha(corner.Color.A * Opacity);
            corner = new(Vector2.Transform(corner.Position, ToScreen), corner.Uv, color);
        }

        if (Clip is var (min, max))
        {
            count = Cut(corners, count, min, Vector2.UnitX);
            count = Cut(corners, count, min, Vector2.UnitY);
            count = Cut(corners, count, max, -Vector2.UnitX);
            count = Cut(corners, count, max, -Vector2.UnitY);
        }

        if (count >= 3) List.AddPolygon(texture, corners[..count]);
    }
}
