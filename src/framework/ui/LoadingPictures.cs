/*
 * Paints the loading screen's pictures as vector shapes, and looks up the logos that the settings
 * name. LoadingScreen lays the grid first and puts Site over it, then hangs Hook on the crane's
 * trolley. Coordinates in the paintings run right and down from the top left, and later shapes
 * cover earlier ones. The small painters draw around their own origin, for Place to move, scale
 * and repeat.
 */
using SkiaSharp;

namespace TovoGames.Framework.UI;

/// <summary>The drawings of the loading screen.</summary>
public static class LoadingPictures
{
    private static readonly Color Amber = Color.Hex(0xEE9612);

    private static readonly Dictionary<string, Sprite> ByName = new()
    {
        ["HardHat"] = Icons.HardHat,
        ["TovoGames"] = new Sprite(200, 70, PaintCompanyMark) { Overhang = 4 },
    };

    /// <summary>
    /// Lays the faint squares of a drawing board over the whole screen. They are plain lines: painted as one picture
    /// as large as the screen, they held up the loading screen's first showing.
    /// </summary>
    internal static void LayGrid(Node board)
    {
        const float Width = 3, Spacing = 120;
        var grid = board.Cover("Grid");
        var line = Color.White.WithAlpha(0.08f);
        // The first line is half a spacing in, so the uprights come at x = 60, 180, 300 and so on.
        for (var x = Spacing / 2; x < Screen.Width; x += Spacing)
        {
            grid.Element("Upright", Width, Screen.Height).At(Anchor.Left, x + Width / 2, 0)
                .Add(new Image { Color = line });
        }
        for (var y = Spacing / 2; y < Screen.Height; y += Spacing)
        {
            // Offsets from the top edge count upward, so y is negated to go down the screen.
            grid.Element("Crossing", Screen.Width, Width).At(Anchor.Top, 0, -y - Width / 2)
                .Add(new Image { Color = line });
        }
    }

    /// <summary>
    /// A crane over a building site, as large as the screen. Its trolley is at (600, 330) from the top left.
    /// </summary>
    internal static Sprite Site { get; } = new(Screen.Width, Screen.Height, c =>
    {
        c.Place(830, 130, 1, 0, PaintCloud);
        c.Place(330, 1040, 0.7f, 0, PaintCloud);
        PaintSkyline(c);
        PaintCrane(c);
        PaintHouse(c);
        // The ground comes after the skyline and the house because it hides their lower ends:
        // towers reach down to 1750 and the door to 1508, while the ground starts at 1500.
        c.Box(0, 1500, Screen.Width, 420, 0, new Ink(Palette.Sand, Palette.Sand.LerpTo(Palette.Wood, 0.45f)));
        c.Box(0, 1500, Screen.Width, 14, 0, Palette.Sand.Lighter(0.4f));
        c.Box(50, 1462, 190, 62, 14, Ink.Lit(Palette.Concrete));
        c.Place(330, 1540, 1, 0, PaintCone);
        c.Place(990, 1550, 1.1f, 0, PaintCone);
    });

    /// <summary>The cable, hook and slings that the title hangs on, from the middle of the top edge.</summary>
    internal static Sprite Hook { get; } = new(600, 320, c =>
    {
        c.Line("M291 0V130M309 0V130M300 212L40 320M300 212L560 320", Palette.Navy, 7);
        c.Line("M300 165V180C326 186 324 218 300 218Q282 218 279 202", Palette.Concrete, 13);
        c.Box(266, 105, 68, 68, 22, Ink.Lit(Palette.Red));
        c.Disc(300, 139, 13, Palette.Cream);
    })
    { Overhang = 6 };

    internal static Sprite Shine { get; } =
        new(60, 48, c => c.Shape("M16 0H42L26 48H0Z M50 0H60L44 48H34Z", Color.White));

    /// <summary>The picture that the settings call by this name; null when there is none.</summary>
    public static Sprite? Find(string? name) => name is null ? null : ByName.GetValueOrDefault(name);

    private static void PaintCompanyMark(SKCanvas c)
    {
        c.Line("M6 16H44M25 16V56M104 16L121 56L138 16", Color.White, 11);
        c.Ring(72, 36, 20, Palette.MachineYellow, 11);
        c.Ring(172, 36, 20, Palette.MachineYellow, 11);
    }

    private static void PaintCloud(SKCanvas c) => c.Shape(
        "M-110 40A40 40 0 0 1 -100 -38A62 62 0 0 1 14 -56A48 48 0 0 1 88 -26A34 34 0 0 1 100 40Z",
        Color.White.WithAlpha(0.85f));

    private static void PaintSkyline(SKCanvas c)
    {
        (float Left, float Top, int Columns)[] towers =
            [(-30, 1180, 2), (220, 1250, 3), (440, 1130, 3), (660, 1230, 3), (880, 1080, 4)];
        foreach (var (left, top, columns) in towers)
        {
            // The width leaves equal margins beside the windows. With 2 columns it is 142, and the
            // windows span 28 to 114, which leaves 28 on the right too.
            c.Box(left, top, columns * 56 + 30, 500, 16, Color.White.WithAlpha(0.2f));
            // Window rows stop above the ground. A tower with its top at 1080 gets five, at 1114
            // to 1402.
            for (var y = top + 34; y < 1460; y += 72)
            {
                for (var column = 0; column < columns; column++)
                    c.Box(left + 28 + column * 56, y, 30, 42, 6, Color.White.WithAlpha(0.22f));
            }
        }
    }

    private static void PaintCrane(SKCanvas c)
    {
        c.Line("M145 110L760 262M145 110L10 262", Palette.Navy, 6);
        // The bracing ends with the mast: the last zigzag starts at 1372 and finishes at 1480,
        // where the legs stop.
        for (var y = 400; y < 1460; y += 108) c.Line($"M105 {y}L185 {y + 54}L105 {y + 108}", Amber, 11);
        for (var x = 0; x < 980; x += 70) c.Line($"M{x} 322L{x + 35} 262L{x + 70} 322", Amber, 10);
        c.Line("M105 1480V260L145 110L185 260V1480M0 262H945L985 322H0", Palette.MachineYellow, 16);
        c.Box(-20, 300, 95, 120, 14, Ink.Lit(Palette.Road));
        c.Box(92, 322, 160, 124, 26, Ink.Lit(Palette.SafetyOrange));
        c.Box(164, 342, 72, 62, 14, Ink.Lit(Palette.Glass));
        // The trolley's middle is at (600, 330). LoadingScreen hangs the title at x = 600, so move
        // the two together.
        c.Box(545, 310, 110, 40, 14, Palette.Navy);
    }

    private static void PaintHouse(SKCanvas c)
    {
        int[] bricksByCourse = [6, 6, 6, 5, 4, 3, 1];
        foreach (var (course, bricks) in bricksByCourse.Index())
        {
            for (var brick = 0; brick < bricks; brick++)
            {
                // Neighbouring bricks in a course differ in shade: the first course steps through
                // 0, 0.15, 0.1 and 0.05.
                var color = Palette.Brick.Lighter((brick * 3 + course * 5) % 4 * 0.05f);
                // Bricks of 74 by 38 on a 76 by 40 grid leave joints of 2. Odd courses shift by
                // 38, half a step, so that the joints are staggered.
                c.Box(430 + brick * 76 + course % 2 * 38, 1462 - course * 40, 74, 38, 7, Ink.Lit(color));
            }
        }
        // Painted over the bricks, so the courses need no gap for the door.
        c.Box(530, 1336, 112, 170, 12, Palette.Cream);
        c.Box(542, 1348, 88, 160, 8, Ink.Lit(Palette.Leaf));
        c.Disc(614, 1428, 7, Palette.MachineYellow);
    }

    private static void PaintCone(SKCanvas c)
    {
        // The origin is at the middle of the foot, so Place sets a cone by the spot where it
        // stands.
        const string cone = "M-9 -100H9L34 -8H-34Z";
        c.Shape(cone, Ink.Lit(Palette.SafetyOrange), grow: 3);
        c.Shape("M-20 -68H20L27 -42H-27Z", Color.White);
        c.Box(-48, -12, 96, 16, 7, Ink.Shade(Palette.SafetyOrange));
    }
}
