/*
 * Builds street furniture, signs and fences as models standing on the ground, except Stripes,
 * whose board is centred on the origin for Barrier to lift into place. The two signs start from
 * SignPost and layer their faces toward +z, each a little ahead of the one behind so that it
 * shows. Hoarding, PicketFence and Railing run along x, centred on the origin: each divides its
 * length into a whole number of equal gaps and adds one more upright than there are gaps.
 */
using static Sitework.Art.Palette;

namespace Sitework.Art;

public static partial class Props
{
    /// <summary>A traffic cone, 0.75 tall.</summary>
    public static Model Cone() => new Model()
        .Box(new(0.52f, 0.07f, 0.52f), new(0, 0.035f, 0), SafetyOrange.Darker(0.12f), radius: 0.025f)
        .Lathe([new(0.2f, 0.07f), new(0.144f, 0.32f)], default, SafetyOrange)
        .Lathe([new(0.144f, 0.32f), new(0.105f, 0.49f)], default, Color.White)
        .Lathe([new(0.105f, 0.49f), new(0.052f, 0.72f), new(0.03f, 0.75f), new(0, 0.75f)], default, SafetyOrange);

    /// <summary>A striped trestle along x with a warning lamp, 1 tall.</summary>
    public static Model Barrier(float length = 2)
    {
        // Posts stand 0.22 in from the ends, at 0.78 for the default length. A length over 0.44
        // keeps the post on the +x side, as the mirroring expects.
        var post = length / 2 - 0.22f;
        // MirrorX repeats the trestle legs at -x. The board and the lamp follow it, so the board
        // isn't doubled and only the +x end carries a lamp.
        return new Model()
            .Beam(new(post, 0, 0.3f), new(post, 0.8f, 0), 0.08f, Steel)
            .Beam(new(post, 0, -0.3f), new(post, 0.8f, 0), 0.08f, Steel)
            .Beam(new(post, 0.3f, -0.19f), new(post, 0.3f, 0.19f), 0.05f, Steel)
            .MirrorX()
            .Add(Stripes(new(length, 0.32f, 0.12f), Red, Color.White), new(0, 0.85f, 0))
            .Block(new(0.12f, 0.1f, 0.1f), new(post, 1.05f, 0), Charcoal)
            .Cylinder(0.11f, 0.1f, new(post, 1.19f, 0), MachineYellow, new(90, 0, 0), detail: 10);
    }

    /// <summary>A board about the origin, in slanted warning stripes along x.</summary>
    public static Model Stripes(Vector3 size, Color first, Color second)
    {
        // Setting the lowest bit makes the count odd, and so at least 3, which gives both ends the
        // first colour. A board of 2 by 0.32 gives 6, then 7 stripes.
        var (board, count) = (new Model(), Math.Max(2, (int)(size.X / size.Y)) | 1);
        // Inner edges slant by 0.3 of a stripe either way, while the outermost two stay upright so
        // that the board ends square. For 7 stripes on a length of 2, edge 1 runs from x = -0.8 at
        // the bottom to about -0.63 at the top.
        Vector2 Corner(int edge, float side) => new(
            size.X * ((edge + (edge % count == 0 ? 0 : side * 0.6f)) / count - 0.5f), side * size.Y);

        for (var i = 0; i < count; i++)
        {
            // Neighbours take their shared edge from the same Corner values, so no gap opens
            // between stripes. The corners go round the outline in order, as crossing them would
            // twist the shape.
            board.Extrude(
                [Corner(i, -0.5f), Corner(i + 1, -0.5f), Corner(i + 1, 0.5f), Corner(i, 0.5f)],
                size.Z, default, i % 2 == 0 ? first : second);
        }
        return board;
    }

    /// <summary>A triangle with an exclamation mark on a post, 2.1 tall.</summary>
    public static Model WarningSign()
    {
        // Corners at 90, 210 and 330 degrees point the triangle upward. The rounding scales with
        // the reach, so the red and yellow triangles keep the same shape.
        Vector2[] Triangle(float reach) =>
            Outlines.Rounded(
                [.. new[] { 90, 210, 330 }.Select(angle => Outlines.OnCircle(angle) * reach)], reach * 0.25f, 2);

        // The smaller yellow triangle sits 0.015 ahead of the red one, which leaves a red border.
        // The two panels of the exclamation mark lie at 0.115, in front of both.
        return SignPost()
            .Extrude(Triangle(0.62f), 0.06f, new(0, 1.6f, 0.06f), Red)
            .Extrude(Triangle(0.44f), 0.06f, new(0, 1.6f, 0.075f), MachineYellow.Lighter(0.2f))
            .Panel(new(0.07f, 0.24f), new(0, 1.68f, 0.115f), Navy)
            .Panel(new(0.07f, 0.07f), new(0, 1.48f, 0.115f), Navy);
    }

    /// <summary>A red disc with a white bar on a post, 2.1 tall.</summary>
    public static Model NoEntrySign() => SignPost()
        .Cylinder(0.46f, 0.06f, new(0, 1.65f, 0.06f), Color.White, new(90, 0, 0), bevel: 0, detail: 16)
        .Disc(0.41f, new(0, 1.65f, 0.1f), Red, new(90, 0, 0), 16)
        .Panel(new(0.58f, 0.15f), new(0, 1.65f, 0.11f), Color.White);

    /// <summary>A street lamp, 4.6 tall, that leans out to the front.</summary>
    public static Model Lamp() => new Model()
        .Cone(0.2f, 0.7f, default, Steel, topRadius: 0.11f, detail: 8)
        .Tube(
            [new(0, 0.6f, 0), new(0, 4, 0), new(0, 4.4f, 0.15f), new(0, 4.6f, 0.5f), new(0, 4.55f, 0.95f)], 0.07f,
            Steel, 6)
        .Cone(0.36f, 0.26f, new(0, 4.3f, 1), Steel, topRadius: 0.1f, detail: 8)
        .Sphere(0.2f, new(0, 4.26f, 1), Lamplight, 8);

    /// <summary>
    /// Legs and back supports are mirrored first, then the slats are laid across at full width.
    /// </summary>
    public static Model Bench()
    {
        var bench = new Model()
            .Block(new(0.1f, 0.42f, 0.5f), new(0.7f, 0.21f, 0), Steel)
            .Beam(new(0.7f, 0.3f, -0.24f), new(0.7f, 0.98f, -0.36f), 0.08f, Steel)
            .MirrorX();
        for (var i = 0; i < 2; i++)
        {
            // Each pass adds a seat slat and a back slat. The upper back slat is 0.04 further
            // back, and the -10 degree tilt matches the supports, which lean 0.12 over a rise of
            // 0.68.
            bench.Box(new(1.8f, 0.07f, 0.24f), new(0, 0.45f, i * 0.27f - 0.1f), Wood)
                .Box(new(1.8f, 0.19f, 0.06f), new(0, 0.68f + i * 0.23f, -0.24f - i * 0.04f), Wood, new(-10, 0, 0));
        }
        return bench;
    }

    /// <summary>
    /// A single rod through the body makes both side outlets, each standing out 0.09 beyond the
    /// 0.15 radius.
    /// </summary>
    public static Model Hydrant() => new Model()
        .Cylinder(0.2f, 0.08f, new(0, 0.04f, 0), Red.Darker(0.15f), bevel: 0, detail: 8)
        .Capsule(0.15f, 0.8f, new(0, 0.35f, 0), Red, detail: 8)
        .Cylinder(0.19f, 0.06f, new(0, 0.58f, 0), Cream, bevel: 0, detail: 8)
        .Rod(new(-0.24f, 0.42f, 0), new(0.24f, 0.42f, 0), 0.07f, Cream, 6);

    /// <summary>
    /// The lid starts at 0.74, just below the body's rim, to close the joint. The dark disc lies
    /// 0.005 above the lid so that it isn't hidden.
    /// </summary>
    public static Model Bin() => new Model()
        .Cone(0.26f, 0.75f, default, Pine, topRadius: 0.32f, detail: 10)
        .Cylinder(0.35f, 0.12f, new(0, 0.8f, 0), Pine.Darker(0.2f), detail: 10)
        .Disc(0.22f, new(0, 0.865f, 0), Charcoal, detail: 10);

    /// <summary>A site fence of boards along x.</summary>
    public static Model Hoarding(float length, Color? color = null, float height = 1.7f)
    {
        var (fence, paint) = (new Model(), color ?? Blue);
        // Bays are near 2.2 wide and stretch to fill the length exactly: 10 gives 5 bays of 2.
        // Even a very short fence gets one.
        var bays = Math.Max(1, (int)MathF.Round(length / 2.2f));
        var width = length / bays;
        for (var i = 0; i <= bays; i++)
        {
            var x = i * width - length / 2;
            fence.Block(new(0.14f, height + 0.12f, 0.16f), new(x, height / 2 + 0.06f, 0), Navy)
                .Block(new(0.3f, 0.16f, 0.6f), new(x, 0.08f, 0), Concrete);
            // The last post closes the fence and has no bay after it.
            if (i == bays) break;

            // Bays 1, 4, 7 and so on are cream and orange whatever colour was asked for.
            var (board, band) = i % 3 == 1 ? (Cream, SafetyOrange) : (paint, paint.Lighter(0.7f));
            // Boards hang from 0.15 above the ground up to the given height, with the posts 0.12
            // higher. The band is thicker than the board, so it shows on both faces.
            fence.Block(new(width, height - 0.15f, 0.06f), new(x + width / 2, height / 2 + 0.075f, 0), board)
                .Block(new(width, 0.2f, 0.09f), new(x + width / 2, height * 0.74f, 0), band);
        }
        return fence;
    }

    /// <summary>A garden fence along x, 1 tall.</summary>
    public static Model PicketFence(float length, Color? color = null)
    {
        var paint = color ?? Cream;
        var picket = new Model()
            .Extrude(
                [new(-0.11f, 0), new(0.11f, 0), new(0.11f, 0.86f), new(0, 1), new(-0.11f, 0.86f)], 0.05f, default,
                paint);
        var fence = new Model()
            .Block(new(length, 0.1f, 0.03f), new(0, 0.28f, 0), paint.Darker(0.1f))
            .Block(new(length, 0.1f, 0.03f), new(0, 0.68f, 0), paint.Darker(0.1f));
        // Rounding down keeps pickets at least 0.42 apart, unless the whole fence is shorter: a
        // length of 2 gives 4 gaps of 0.5 and 5 pickets.
        var gaps = Math.Max(1, (int)(length / 0.42f));
        // The end pickets are centred on the ends, so the fence reaches 0.11 beyond its length on
        // either side.
        for (var i = 0; i <= gaps; i++) fence.Add(picket, new(length * i / gaps - length / 2, 0, 0));
        return fence;
    }

    /// <summary>Posts and two rails along x, 1.1 tall.</summary>
    public static Model Railing(float length, Color color)
    {
        var railing = new Model()
            .Block(new(length, 0.12f, 0.08f), new(0, 0.95f, 0), color)
            .Block(new(length, 0.12f, 0.08f), new(0, 0.5f, 0), color);
        // Posts are about 2 apart. MathF.Round takes halves to the even number, so a length of 5
        // gives 2 gaps of 2.5.
        var gaps = Math.Max(1, (int)MathF.Round(length / 2));
        for (var i = 0; i <= gaps; i++)
            railing.Block(new(0.15f, 1.1f, 0.15f), new(length * i / gaps - length / 2, 0.55f, 0), color.Darker(0.12f));
        return railing;
    }

    /// <summary>
    /// The base and pole that both signs share. The pole stops at 1.8, behind the sign's face, so
    /// its end doesn't show above it.
    /// </summary>
    private static Model SignPost() => new Model()
        .Cylinder(0.28f, 0.12f, new(0, 0.06f, 0), Charcoal, detail: 10)
        .Rod(default, new(0, 1.8f, 0), 0.045f, Silver, 6);
}
