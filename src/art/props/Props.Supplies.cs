/*
 * Assembles building supplies from primitive shapes: each method starts a new Model, or takes one
 * from another method here, chains parts onto it and returns it. Stacks reuse the single pieces:
 * BrickStack and CementBags load a Pallet from PalletHeight upwards, PlankStack lays Planks on
 * bearers, and PipeStack and LogPile hand a piece maker to Pyramid. MirrorX doubles what the chain
 * holds so far, so one-sided and centred parts must come after it. Varied pieces draw from one
 * local Dice, so adding or moving a draw changes the look of the pieces after it.
 */
using static Sitework.Art.Palette;

namespace Sitework.Art;

/// <summary>
/// Small things that stand still, each as a <see cref="Model"/> in metres that faces +z and stands on its origin.
/// This file holds building supplies; tools, street things and nature are in the files beside it.
/// </summary>
public static partial class Props
{
    /// <summary>
    /// Equals the top of the deck in Pallet, 0.12 of runner plus 0.06 of board, but is not computed
    /// from them; change them together or loads float or sink.
    /// </summary>
    public const float PalletHeight = 0.18f;

    public static readonly Vector3 BrickSize = new(0.5f, 0.2f, 0.25f);

    /// <summary>1.3 square.</summary>
    public static Model Pallet()
    {
        var pallet = new Model();
        for (var i = -1; i <= 1; i++)
            pallet.Block(new(0.14f, 0.12f, 1.26f), new(i * 0.55f, 0.06f, 0), Wood.Darker(0.2f));
        // Boards centred from -0.55 to 0.55 and 0.2 wide reach 0.65 either way. The shade test
        // works below zero too, as -1 % 2 is -1.
        for (var i = -2; i <= 2; i++)
            pallet.Block(new(1.3f, 0.06f, 0.2f), new(0, 0.15f, i * 0.275f), Wood.Lighter(i % 2 == 0 ? 0.05f : 0.2f));
        return pallet;
    }

    /// <summary>One brick of <see cref="BrickSize"/>, with its three holes.</summary>
    public static Model LooseBrick(Color? color = null)
    {
        var clay = color ?? Brick;
        var brick = new Model().Box(BrickSize, new(0, BrickSize.Y / 2, 0), clay, radius: 0.025f);
        // The holes are flat discs set 0.003 above the top face, because two surfaces at one
        // height would flicker.
        for (var i = -1; i <= 1; i++)
            brick.Disc(0.04f, new(i * 0.14f, BrickSize.Y + 0.003f, 0), clay.Darker(0.35f), detail: 6);
        return brick;
    }

    /// <summary>Crossed layers of bricks on a pallet, the top one half used.</summary>
    public static Model BrickStack(int layers = 4)
    {
        var (stack, dice) = (Pallet(), new Dice(layers));
        for (var layer = 0; layer < layers; layer++)
        {
            var (course, isTop) = (new Model(), layer == layers - 1);
            for (var i = 0; i < (isTop ? 5 : 8); i++)
            {
                // Whole-number division puts two bricks in a row: i = 5 gives x 0.275 and z (2 -
                // 1.5) * 0.28 = 0.14.
                var at = new Vector3((i % 2 - 0.5f) * 0.55f, 0, (i / 2 - 1.5f) * 0.28f);
                // The top course gets bevelled bricks with holes, the rest cheap blocks. Those
                // fill 0.0225 to 0.1975 of the 0.2 step, which leaves a visible joint between
                // courses.
                if (isTop) course.Add(LooseBrick(Weathered(Brick, dice)), at, dice.Spread(5));
                else course.Block(
                    BrickSize with { Y = 0.175f }, at.WithY(0.11f), Weathered(Brick, dice), new(0, dice.Spread(3), 0));
            }
            // A full course covers 1.05 by 1.09, near enough to square that quarter turns cross
            // the layers without overhanging the pallet.
            stack.Add(course, new(0, PalletHeight + layer * BrickSize.Y, 0), layer * 90);
        }
        return stack;
    }

    /// <summary>0.32 wide and 0.1 thick, lying along x.</summary>
    public static Model Plank(float length = 2.4f, Color? color = null)
    {
        var wood = color ?? Timber;
        // Both grain strips scale with length and end within 0.4 of it from the middle, so they
        // never run off the plank.
        return new Model()
            .Box(new(length, 0.1f, 0.32f), new(0, 0.05f, 0), wood)
            .Tile(new(length * 0.5f, 0.018f), new(-length * 0.15f, 0.103f, 0.06f), wood.Darker(0.14f))
            .Tile(new(length * 0.35f, 0.018f), new(length * 0.22f, 0.103f, -0.05f), wood.Darker(0.14f));
    }

    public static Model PlankStack(int layers = 4, float length = 2.8f)
    {
        var (stack, dice) = (
            new Model().Block(new(0.16f, 0.14f, 1.25f), new(length * 0.3f, 0.07f, 0), Bark).MirrorX(),
            new Dice(layers));
        for (var i = 0; i < layers * 3 - 1; i++)
        {
            // Whole-number division picks the layer, 0.105 apart for planks 0.1 thick, starting on
            // the 0.14 bearers. With 4 layers the last i is 10, at y 0.455 and z 0, so the top
            // layer lacks its third plank.
            var at = new Vector3(dice.Spread(0.14f), 0.14f + i / 3 * 0.105f, (i % 3 - 1) * 0.35f);
            stack.Add(Plank(length, Timber.LerpTo(Wood, dice.Range(0, 0.8f))), at, dice.Spread(1.2f));
        }
        return stack;
    }

    /// <summary>A hollow pipe with a collar, lying along z.</summary>
    public static Model Pipe(float length = 2.6f, float radius = 0.25f, Color? color = null)
    {
        var (half, bore, collar, paint) = (length / 2, radius * 0.78f, radius * 1.12f, color ?? Blue);
        var (at, turn) = (new Vector3(0, radius, 0), new Vector3(90, 0, 0));
        // Profile points are radius and height. A run upwards faces out and a run downwards faces
        // in, hence the separate, darker bore from half to -half. The turn then lays the pipe down
        // with its collar to +z. The collar takes the last radius of the length, so length must
        // not be less than radius.
        return new Model()
            .Lathe(
                [
                    new(bore, -half), new(radius, -half), new(radius, half - radius), new(collar, half - radius),
                    new(collar, half), new(bore, half),
                ],
                at, paint, turn)
            .Lathe([new(bore, half), new(bore, -half)], at, paint.Darker(0.35f), turn);
    }

    /// <summary>
    /// The outer pipes reach x = 0.54 + 0.25 = 0.79, and the chocks' inner faces stand at 0.78 to
    /// hold them. Move the chocks if the rows or spacing change.
    /// </summary>
    public static Model PipeStack(Color? color = null) =>
        Pyramid(3, 0.27f, () => Pipe(color: color))
        .Box(new(0.16f, 0.24f, 2), new(0.86f, 0.12f, 0), Wood)
        .Box(new(0.16f, 0.24f, 2), new(-0.86f, 0.12f, 0), Wood);

    /// <summary>A log with rings at its cut ends, lying along z.</summary>
    public static Model Log(float length = 3, float radius = 0.35f, Color? bark = null)
    {
        var end = new Model()
            .Ring(radius * 0.58f, radius * 0.86f, default, Timber, detail: 10)
            .Ring(radius * 0.48f, radius * 0.58f, default, Wood, detail: 10)
            .Disc(radius * 0.48f, default, Timber.Lighter(0.15f), detail: 10);
        // The end rings sit 0.008 beyond the cut to avoid flicker; outside 0.86 of the radius the
        // cylinder's own end shows as bark.
        var reach = length / 2 + 0.008f;
        return new Model()
            .Cylinder(radius, length, new(0, radius, 0), bark ?? Bark, new(90, 0, 0), bevel: 0, detail: 10)
            .Add(end, new(0, radius, reach), new Vector3(90, 0, 0))
            .Add(end, new(0, radius, -reach), new Vector3(-90, 0, 0));
    }

    public static Model LogPile(int rows = 3)
    {
        var dice = new Dice(rows);
        // The lambda runs once per log and shares one Dice, so each log draws its own length and
        // shade.
        return Pyramid(rows, 0.36f, () => Log(dice.Range(3.2f, 3.9f), bark: Weathered(Bark, dice)));
    }

    /// <summary>An oil drum, 1.05 tall.</summary>
    public static Model Barrel(Color? color = null)
    {
        var paint = color ?? Blue;
        // The profile climbs the side, crosses a 0.05 lip and drops to a lid at height 1. It has
        // no underside, so the drum suits standing only. The cap ends at 1.045, just below the
        // lip.
        return new Model()
            .Lathe([new(0.38f, 0), new(0.38f, 1.05f), new(0.33f, 1.05f), new(0.33f, 1), new(0, 1)], default, paint)
            .Cylinder(0.405f, 0.06f, new(0, 0.3f, 0), paint.Darker(0.15f), bevel: 0)
            .Cylinder(0.405f, 0.06f, new(0, 0.75f, 0), paint.Darker(0.15f), bevel: 0)
            .Lathe([new(0.386f, 0.43f), new(0.386f, 0.62f)], default, Cream)
            .Cylinder(0.06f, 0.05f, new(0.17f, 1.02f, 0.05f), Silver, bevel: 0, detail: 6);
    }

    public static Model CementBag() => new Model()
        .Box(new(0.56f, 0.24f, 0.95f), new(0, 0.12f, 0), Mortar.Lighter(0.3f), radius: 0.1f)
        .Box(new(0.572f, 0.252f, 0.42f), new(0, 0.12f, 0), Blue, radius: 0.1f)
        .Block(new(0.5f, 0.03f, 1.02f), new(0, 0.12f, 0), Mortar);

    public static Model CementBags(int count = 5)
    {
        var (stack, dice) = (Pallet(), new Dice(count));
        for (var i = 0; i < count; i++)
        {
            var yaw = i / 2 * 90;
            // Each pair shares a layer and a quarter turn, applied to the offset as well as the
            // bag. Layers rise 0.23 for bags 0.24 thick, so they press together: i = 4 lies at y
            // 0.64.
            var at = Quaternion.FromEuler(0, yaw, 0) * new Vector3(
                (i % 2 - 0.5f) * 0.57f, PalletHeight + i / 2 * 0.23f, 0);
            stack.Add(CementBag(), at, yaw + dice.Spread(7));
        }
        return stack;
    }

    public static Model Crate(float size = 0.9f)
    {
        // One corner post, two rails and a brace; Around turns this into all four sides. It is
        // drawn about 1 across, then scaled to size as a whole.
        var side = new Model()
            .Block(new(0.14f, 1, 0.14f), new(0.43f, 0.5f, 0.43f), Timber)
            .Block(new(0.72f, 0.14f, 0.12f), new(0, 0.93f, 0.43f), Timber)
            .Block(new(0.72f, 0.14f, 0.12f), new(0, 0.07f, 0.43f), Timber)
            .Block(new(1.05f, 0.13f, 0.05f), new(0, 0.5f, 0.45f), Timber.Darker(0.06f), new(0, 0, 45));
        var crate = new Model().Block(new(0.88f, 0.92f, 0.88f), new(0, 0.48f, 0), Wood).Add(Around(side, 4));
        for (var i = -1; i <= 1; i++) crate.Tile(new(0.02f, 0.74f), new(i * 0.19f, 0.945f, 0), Wood.Darker(0.2f));
        return new Model().Add(crate, scale: size);
    }

    /// <summary>
    /// Half a drum lying on its side: its axle is at 0.65, the flange radius, so it touches the
    /// ground. The inner coil starts at x 0 and meets its mirror image.
    /// </summary>
    public static Model CableDrum() => new Model()
        .Cylinder(0.65f, 0.1f, new(0.38f, 0.65f, 0), Wood, new(0, 0, 90), detail: 14)
        .Cylinder(0.13f, 0.14f, new(0.38f, 0.65f, 0), Charcoal, new(0, 0, 90), bevel: 0, detail: 8)
        .Cylinder(0.47f, 0.17f, new(0.25f, 0.65f, 0), SafetyOrange, new(0, 0, 90), bevel: 0.05f)
        .Cylinder(0.47f, 0.17f, new(0.085f, 0.65f, 0), SafetyOrange, new(0, 0, 90), bevel: 0.05f)
        .MirrorX();

    /// <summary>A tyre lying flat, 1 across and 0.32 high.</summary>
    public static Model Tyre() => new Model().Lathe(
        [
            new(0.42f, 0), new(0.5f, 0.08f), new(0.5f, 0.24f), new(0.42f, 0.32f), new(0.26f, 0.3f), new(0.26f, 0),
            new(0.42f, 0),
        ],
        default, Charcoal.Lighter(0.06f), detail: 10);

    /// <summary>A freight container, 2.4 wide, 2.5 high and 6 long, with its doors to the front.</summary>
    public static Model Container(Color color)
    {
        var half = new Model()
            .Block(new(0.06f, 2.2f, 0.06f), new(0.25f, 1.25f, 2.98f), Silver)
            .Block(new(0.18f, 0.18f, 5.64f), new(1.11f, 2.41f, 0), color.Darker(0.12f))
            .Block(new(0.18f, 0.18f, 5.64f), new(1.11f, 0.09f, 0), color.Darker(0.12f))
            .Block(new(0.18f, 2.5f, 0.18f), new(1.11f, 1.25f, 2.91f), color.Darker(0.12f))
            .Block(new(0.18f, 2.5f, 0.18f), new(1.11f, 1.25f, -2.91f), color.Darker(0.12f))
            .MirrorX()
            .Block(new(2.2f, 2.36f, 5.86f), new(0, 1.22f, 0), color);
        // Each rib runs right through the body and stands out 0.06 on both sides and the roof, yet
        // stays within the frame.
        for (var i = -4; i <= 4; i++)
            half.Block(new(2.32f, 2.36f, 0.28f), new(0, 1.28f, i * 0.6f), color.Lighter(0.1f));
        return half;
    }

    /// <summary>The colour a little lighter or darker, so that no two bricks or logs look alike.</summary>
    public static Color Weathered(Color color, Dice dice) =>
        dice.Chance(0.5f) ? color.Lighter(dice.Range(0, 0.14f)) : color.Darker(dice.Range(0, 0.1f));

    /// <summary>Copies of a part, spaced evenly round the upright axis.</summary>
    public static Model Around(Model part, int copies)
    {
        var whole = new Model();
        for (var i = 0; i < copies; i++) whole.Add(part, yaw: 360f * i / copies);
        return whole;
    }

    /// <summary>Round things that lie along z, piled in ever shorter rows.</summary>
    private static Model Pyramid(int rows, float radius, Func<Model> piece)
    {
        var pile = new Model();
        for (var row = 0; row < rows; row++)
        {
            // Row 0 of 3 has centres at -2, 0 and 2 radii, row 1 at -1 and 1, so each piece rests
            // in a gap. Callers pass a radius slightly above the real one: logs of 0.35 at 0.36
            // end up 0.704 apart diagonally, just over the 0.7 at which they touch. The piece must
            // bring its own lift, as row 0 adds none.
            for (var i = 0; i < rows - row; i++)
                pile.Add(piece(), new((2 * i + row + 1 - rows) * radius, row * radius * 1.68f, 0));
        }
        return pile;
    }
}
