using Sitework.Engine.UI;
using SkiaSharp;

namespace Sitework.Art;

/// <summary>The stretchable sprites that cards, buttons and bars are made of. Each is made once and shared.</summary>
public static class Plates
{
    /// <summary>The share of a button's height that its darker lower edge takes.</summary>
    internal const float LipShare = 0.09f;

    private const float Middle = 12;

    private static readonly Color Gloss = Color.White.WithAlpha(0.5f);
    private static readonly Dictionary<(string Kind, Color Color, float Measure), Sprite> Made = [];

    /// <summary>A slab with a lower edge and a soft shadow.</summary>
    public static Sprite Card(Color color, float radius) => Shared(nameof(Card), color, radius, () =>
    {
        var lip = MathF.Min(14, radius * 0.16f);
        var side = 2 * (radius + lip) + Middle;
        return new Sprite(side, side, canvas =>
        {
            canvas.Box(4, lip * 1.3f, side - 8, side, radius, Shadow(lip));
            canvas.Box(0, 0, side, side, radius, Ink.Shade(color).LerpTo(color * Palette.Sand.Lighter(0.5f), 0.6f));
            canvas.Box(0, 0, side, side - lip, radius, color);
        })
        { Border = new Vector2(radius + lip), Overhang = lip * 4.5f };
    });

    /// <summary>A flat shape with round ends and a soft shadow.</summary>
    public static Sprite Pill(Color color, float height) => Strip(nameof(Pill), color, height, (canvas, width) =>
    {
        canvas.Box(0, 8, width, height, height / 2, Shadow(4));
        canvas.Box(0, 0, width, height, height / 2, color);
    });

    /// <summary>The chunky face of a button; one as wide as it is high is round.</summary>
    public static Sprite Button(Color color, float height = Skin.ButtonHeight) =>
        Strip(nameof(Button), color, height, (canvas, width) =>
        {
            var (top, rim, shade) = (height * (1 - LipShare), height * 0.03f, Ink.Shade(color));
            var face = new Ink(color.Lighter(0.2f), color.LerpTo(shade, 0.15f));
            canvas.Box(2, 9, width - 4, height, height / 2, Shadow(5));
            canvas.Box(-2, -2, width + 4, height + 2, top / 2 + 2, shade);
            canvas.Box(0, 0, width, top, top / 2, new Ink(color.Lighter(0.55f), color));
            canvas.Box(rim, rim, width - 2 * rim, top - 2 * rim, top / 2 - rim, face);
            canvas.Place(height * 0.225f, height * 0.195f, height, -42,
                static c => c.Oval(0, 0, 0.085f, 0.036f, Gloss));
        });

    /// <summary>The glossy filling of a bar.</summary>
    public static Sprite Filling(Color color, float height) => Strip(nameof(Filling), color, height, (canvas, width) =>
    {
        canvas.Box(0, 0, width, height, height / 2,
            new Ink(color.Lighter(0.15f), color.LerpTo(Ink.Shade(color), 0.35f)));
        canvas.Box(height * 0.3f, height * 0.14f, width - height * 0.6f, height * 0.22f, height * 0.11f, Gloss);
    });

    /// <summary>A banner with folded tails, which hang outside its rectangle.</summary>
    public static Sprite Ribbon(Color color) => Shared(nameof(Ribbon), color, 0, () => new Sprite(200, 150, canvas =>
    {
        var shade = Ink.Shade(color);
        canvas.Box(0, 14, 200, 150, 24, Shadow(7));
        canvas.Shape("M50 170H-66L-30 106L-66 42H50Z M150 42H266L230 106L266 170H150Z",
            color.LerpTo(shade, 0.7f), grow: 7);
        canvas.Shape("M8 140H57V174Z M143 174V140H192Z", Ink.Shade(shade), grow: 2);
        canvas.Box(0, 0, 200, 150, 24, shade);
        canvas.Box(0, 0, 200, 141, 24, Ink.Lit(color));
        canvas.Box(22, 12, 156, 8, 4, Color.White.WithAlpha(0.35f));
    })
    { Border = new Vector2(80, 74), Overhang = 80 });

    internal static Ink Shadow(float blur) => (Ink)Palette.Navy.WithAlpha(0.3f) with { Blur = blur };

    /// <summary>A sprite of one height whose round ends keep their shape at any width.</summary>
    private static Sprite Strip(string kind, Color color, float height, Action<SKCanvas, float> paint) =>
        Shared(kind, color, height, () => new Sprite(height + Middle, height, canvas => paint(canvas, height + Middle))
        {
            Border = new Vector2(height / 2, height / 2 - 1),
            Overhang = 26,
        });

    private static Sprite Shared(string kind, Color color, float measure, Func<Sprite> make) =>
        Made.TryGetValue((kind, color, measure), out var known) ? known : Made[(kind, color, measure)] = make();
}
