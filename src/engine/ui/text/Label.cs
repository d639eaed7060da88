namespace Sitework.Engine.UI;

/// <summary>An outline around text, repeated <paramref name="Drop"/> units lower as its shadow.</summary>
public readonly record struct TextEdge(Color Color, float Width, float Drop = 0);

/// <summary>
/// Text in a rectangle. It knows the tags <c>b</c>, <c>i</c>, <c>color=#RRGGBB</c> (or a plain colour's name),
/// <c>size=40</c> and <c>link=id</c>, each in angle brackets and closed as in HTML.
/// </summary>
public sealed class Label : Graphic
{
    private TextPicture picture;
    private Raster raster;

    /// <summary>Setting it shows the whole of it.</summary>
    public string Text
    {
        get;
        set => (field, ShownCharacters) = (value, int.MaxValue);
    } = "";

    /// <summary>
    /// How many characters show, tags not counted. The rest keep their room, so typed text stays put.
    /// </summary>
    public int ShownCharacters { get; set; } = int.MaxValue;

    /// <summary>In screen units; 48 by default.</summary>
    public float FontSize { get; set; } = 48;

    /// <summary>
    /// On by default. Running text reads better without, and only then does the <c>b</c> tag stand out.
    /// </summary>
    public bool Bold { get; set; } = true;

    /// <summary>The <see cref="Anchor"/> point that the text keeps to; the centre by default.</summary>
    public Vector2 Align { get; set; } = Anchor.Center;

    /// <summary>Whether long lines break. On by default.</summary>
    public bool Wraps { get; set; } = true;

    /// <summary>Whether the type gets smaller when the text would overflow. On by default.</summary>
    public bool ShrinksToFit { get; set; } = true;

    /// <summary>None by default.</summary>
    public TextEdge Edge { get; set; }

    /// <summary>
    /// The room that the text takes. It depends on the fonts installed: lay out by it, never rule by it.
    /// </summary>
    public Vector2 TextSize => Layout.Size;

    private TextLayout Layout
    {
        get
        {
            var frame = new TextFrame(Text, Rect.Size, FontSize, Bold, Align, Wraps, ShrinksToFit);
            return field?.Frame == frame ? field : field = new TextLayout(frame);
        }
    }

    /// <summary>The id of the link under a screen point, or null.</summary>
    public string? LinkAt(Vector2 screenPoint)
    {
        if (Rect.ToLocal(screenPoint) is not { } point) return null;

        var (x, y) = (point.X - Rect.Min.X, Rect.Max.Y - point.Y);
        return Layout.Glyphs.Find(glyph => glyph.Cell.Contains(x, y)).Letter.Style.Link;
    }

    internal override void Draw(in Brush brush)
    {
        if (Text.Length == 0 || ShownCharacters <= 0 || Layout.Glyphs.Count == 0) return;

        var wanted = new TextPicture(Layout, ShownCharacters, Color.WithAlpha(1), Edge, brush.PixelsPerUnit);
        if (wanted != picture) (picture, raster) = (wanted, wanted.Paint(raster.Texture));

        var min = new Vector2(Rect.Min.X + raster.Area.Left, Rect.Max.Y - raster.Area.Bottom);
        var max = min + new Vector2(raster.Area.Width, raster.Area.Height);
        Span<OverlayVertex> corners = stackalloc OverlayVertex[Brush.MaxCorners];
        var count = Brush.Quad(corners, min, max, Vector2.Zero, Vector2.One, Color.White.WithAlpha(Color.A));
        brush.Add(raster.Texture, corners, count);
    }

    protected internal override void OnCopied() => (picture, raster) = (default, default);
}
