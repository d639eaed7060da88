/*
 * Paints round faces in a square of 100 units and offers them as two lists, built once and shared.
 * Face draws the common head and then calls one feature painter on top of it. The feature painters
 * combine shared parts such as OpenSmile, SadEyes and Drop, and pass Mirrored only the left half
 * of what is symmetrical. Coordinates are those of the whole face, except in shapes drawn around
 * the origin, which Place moves into position.
 */
using Sitework.Engine.UI;
using SkiaSharp;

namespace Sitework.Art;

/// <summary>Emoji faces for the end of a level.</summary>
public static class Faces
{
    private const string Grin = "M24 56Q50 62 76 56C75 76 62 85 50 85C38 85 25 76 24 56Z";
    /// <summary>
    /// Drawn around the origin, so that Place can put, scale and tilt it as an eye.
    /// </summary>
    private const string Heart = "M0 12C-22 -3 -9 -19 0 -8C9 -19 22 -3 0 12Z";

    private static readonly Color Brown = Color.Hex(0x5E3319);
    private static readonly Color Tear = Color.Hex(0x5BC0F8);

    public static IReadOnlyList<Sprite> Happy { get; } =
        [Face(Laughing), Face(StarStruck), Face(Cool), Face(InLove), Face(Winking)];

    public static IReadOnlyList<Sprite> Sad { get; } = [Face(Tearful), Face(Sobbing), Face(Dazed), Face(Worried)];

    private static Sprite Face(Action<SKCanvas> features) => new(100, 100, c =>
    {
        c.Disc(50, 54, 48, Plates.Shadow(2));
        c.Disc(50, 50, 49, Color.Hex(0xEE9612));
        // Smaller and higher than the amber disc beneath, so the rim is 1.5 thick at the top (2.5
        // - 1) and 4.5 at the bottom (99 - 94.5).
        c.Disc(50, 48.5f, 46, new Ink(Color.Hex(0xFFE765), Color.Hex(0xFFB927)));
        c.Line("M19 24A40 40 0 0 1 39 10", Color.White.WithAlpha(0.65f), 4);
        Mirrored(c, static side => side.Oval(18, 58, 8, 5.5f, (Ink)Palette.Red.WithAlpha(0.4f) with { Blur = 2.5f }));
        features(c);
    })
    { Overhang = 12 };

    private static void Laughing(SKCanvas c)
    {
        Mirrored(c, static side => side.Line("M25 43Q33 29 41 43", Brown, 5.5f));
        OpenSmile(c);
    }

    private static void StarStruck(SKCanvas c)
    {
        // The mirror image also turns the tilt round, so the two stars lean opposite ways.
        Mirrored(c, static side => side.Place(31, 37, 0.34f, -10, static star =>
        {
            star.Shape(Icons.StarPath, Color.White, grow: 12);
            star.Shape(Icons.StarPath, Ink.Lit(Palette.Blue), grow: 5);
        }));
        OpenSmile(c);
    }

    private static void Cool(SKCanvas c)
    {
        Mirrored(c, static side =>
            side.Shape("M13 32H45V40C44 58 15 58 13 40Z", new Ink(Palette.Steel, Palette.Navy), grow: 1.5f));
        c.Line("M6 33H94", Palette.Navy, 5);
        // Drawn without Mirrored, so both glints slant the same way, as from one light.
        c.Line("M27 38L21 45M69 38L63 45", Color.White.WithAlpha(0.6f), 3);
        c.Line("M33 69Q54 83 71 64", Brown, 5.5f);
    }

    private static void InLove(SKCanvas c)
    {
        Mirrored(c, static side => side.Place(30, 38, 1.15f, -12, static eye =>
            eye.Shape(Heart, Ink.Lit(Color.Hex(0xF0324B)), grow: 1)));
        OpenSmile(c);
    }

    private static void Winking(SKCanvas c)
    {
        Eye(c, 34, 40);
        c.Line("M75 35L60 41L75 46", Brown, 5);
        OpenSmile(c);
    }

    private static void Tearful(SKCanvas c)
    {
        SadEyes(c);
        c.Line("M35 76Q50 62 65 76", Brown, 5.5f);
        Drop(c, 75, 66);
    }

    private static void Sobbing(SKCanvas c)
    {
        Mirrored(c, static side =>
        {
            side.Box(22, 45, 13, 46, 6, Ink.Lit(Tear));
            // Follows the tears, so that the closed lid covers their square-cut start.
            side.Line("M19 46Q29 39 39 46", Brown, 5.5f);
            side.Line("M20 33Q31 32 38 25", Brown, 3.5f);
        });
        const string wail = "M39 76C38 52 62 52 61 76Q61 82 50 82Q39 82 39 76Z";
        c.Shape(wail, Brown, grow: 1);
        // The tongue reaches down to 83 + 9 = 92 while the mouth ends at 82; the clip cuts off the
        // rest.
        c.Within(wail, static mouth => mouth.Oval(50, 83, 11, 9, Palette.Red));
    }

    private static void Dazed(SKCanvas c)
    {
        Mirrored(c, static side => side.Line("M26 34L40 48M40 34L26 48", Brown, 5.5f));
        c.Line("M29 72Q34 63 39.5 70T50 70T60.5 70T71 68", Brown, 5);
    }

    private static void Worried(SKCanvas c)
    {
        SadEyes(c);
        c.Box(29, 63, 42, 18, 9, Brown);
        // Inset by 3 within the brown box, radius included, which leaves the lips; the lines
        // between the teeth run 1 past the white at both ends to meet them.
        c.Box(32, 66, 36, 12, 6, Color.White);
        c.Line("M41 65V79M50 65V79M59 65V79", Brown, 1.6f);
        Drop(c, 85, 28);
    }

    private static void OpenSmile(SKCanvas c)
    {
        c.Shape(Grin, Brown, grow: 1.5f);
        // Teeth and tongue are clipped to the mouth, so their outer edges need not follow its
        // curve.
        c.Within(Grin, static mouth =>
        {
            mouth.Shape("M26 57Q50 63 74 57L72 64Q50 70 28 64Z", Color.White);
            mouth.Oval(50, 86, 16, 11, Palette.Red.Lighter(0.15f));
        });
    }

    private static void SadEyes(SKCanvas c)
    {
        // Two calls rather than Mirrored, which would move the glint of the right eye to its other
        // side.
        Eye(c, 35, 47);
        Eye(c, 65, 47);
        Mirrored(c, static side => side.Line("M23 35Q33 34 40 27", Brown, 3.5f));
    }

    private static void Eye(SKCanvas c, float x, float y)
    {
        c.Oval(x, y, 6, 8.5f, Brown);
        c.Disc(x - 1.8f, y - 3.5f, 2.3f, Color.White);
    }

    private static void Drop(SKCanvas c, float x, float y) => c.Place(x, y, 1, 0, static drop =>
    {
        drop.Shape("M0 -13C4 -5 8 -1 8 4A8 8 0 0 1 -8 4C-8 -1 -4 -5 0 -13Z", Ink.Lit(Tear), grow: 0.5f);
        drop.Oval(-3, 3, 1.6f, 3, Color.White.WithAlpha(0.8f));
    });

    /// <summary>Paints something on the left of the face, and its mirror image on the right.</summary>
    private static void Mirrored(SKCanvas c, Action<SKCanvas> paint)
    {
        paint(c);
        c.Save();
        // Flips about x = 50, so 18 lands on 82. Save and Restore keep the flip from whatever is
        // painted next.
        c.Scale(-1, 1, 50, 0);
        paint(c);
        c.Restore();
    }
}
