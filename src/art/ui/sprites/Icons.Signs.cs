/*
 * Draws the signs in pure white, so that an image's tint alone decides their colour, and the
 * slider's knobs in fixed colours. Skin.ButtonIcon asks IsPlain whether to tint an icon with the
 * caption's ink or leave it as it is; a new sign has to be listed there to be tinted on buttons.
 * SliderLook switches between the three knobs.
 */
using Sitework.Engine.UI;
using SkiaSharp;

namespace Sitework.Art;

// Plain white signs, to be tinted, and the slider's knobs.
public static partial class Icons
{
    private static readonly Color White = Color.White;

    public static Sprite Close { get; } = Square(c => c.Line("M22 22L78 78M78 22L22 78", White, 21));

    public static Sprite Home { get; } = Square(c =>
    {
        c.Shape("M50 16L79 44V86H63V60H37V86H21V44Z", White, grow: 4);
        c.Line("M9 50L50 12L91 50", White, 14);
    });

    public static Sprite Skip { get; } = Square(c =>
    {
        c.Shape("M19 21L62 50L19 79Z", White, grow: 7);
        c.Line("M81 22V78", White, 17);
    });

    public static Sprite Play { get; } = Square(c => c.Shape("M29 18L82 50L29 82Z", White, grow: 8));

    public static Sprite Restart { get; } = Square(c =>
    {
        // Runs the long way round, clockwise from lower right to upper right, where the arrowhead
        // covers its end.
        c.Line("M77 73A34 34 0 1 1 73 29", White, 16);
        c.Shape("M88 14V45H57Z", White, grow: 3);
    });

    /// <summary>Points to the right.</summary>
    public static Sprite Arrow { get; } = Square(c => c.Shape(ArrowPath, White, grow: 6));

    /// <summary>A thick ring, for a radial fill.</summary>
    public static Sprite Ring { get; } = Square(c => c.Ring(50, 50, 43, White, 14));

    public static Sprite Disc { get; } = Square(c => c.Disc(50, 50, 50, White));

    /// <summary>A sunburst that fades outward, to turn slowly behind a reward.</summary>
    public static Sprite Rays { get; } = new(100, 100, c =>
    {
        SKColor[] fade = [SKColors.White, SKColors.White.WithAlpha(130), SKColors.White.WithAlpha(0)];
        // Centred on the origin, because Place moves the origin to the middle of the sprite before
        // a ray is drawn.
        using var glow = SKShader.CreateRadialGradient(default, 50, fade, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = glow };
        // At its outer end a ray is 13.2 wide at a distance of 50, about 15 degrees, so with one
        // every 30 degrees rays and gaps are equally wide.
        using var ray = SKPath.ParseSvgPathData("M0 0L50 -6.6V6.6Z");
        for (var angle = 0; angle < 360; angle += 30) c.Place(50, 50, 1, angle, turned => turned.DrawPath(ray, paint));
    });

    internal static Sprite Knob { get; } = KnobWith(Palette.SafetyOrange);

    internal static Sprite HeldKnob { get; } = KnobWith(Palette.MachineYellow);

    internal static Sprite IdleKnob { get; } = KnobWith(Skin.Disabled);

    /// <summary>Whether a sprite is one of the signs that take the colour of a button's caption.</summary>
    internal static bool IsPlain(Sprite icon) => new[] { Close, Home, Skip, Play, Restart, Arrow }.Contains(icon);

    /// <summary>
    /// The knobs differ only in the core colour, so swapping them does not shift the handle. The
    /// shadow reaches 58 + 48 = 106, past the square, hence the larger overhang.
    /// </summary>
    private static Sprite KnobWith(Color core) => new(100, 100, c =>
    {
        c.Disc(50, 58, 48, Plates.Shadow(4));
        c.Disc(50, 52, 48, Palette.Concrete);
        c.Disc(50, 47, 47, White);
        c.Disc(50, 47, 33, Ink.Lit(core));
        c.Line("M43 37L33 47L43 57M57 37L67 47L57 57", White, 6);
    })
    { Overhang = 20 };
}
