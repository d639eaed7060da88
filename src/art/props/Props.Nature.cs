/*
 * Builds plants, stones, heaps and clouds from spheres and turned profiles, then colours them by
 * height. Foliage passes through Sunlit before trunks or blossoms are added, so those keep their
 * plain colours. Ripple gives Rock and Heap their uneven surfaces from position and seed alone,
 * while Tree and Cloud vary through seeded dice. Flower grows out of a Tuft, and Tuft repeats its
 * blade with Around from another part of Props.
 */
using static Sitework.Art.Palette;

namespace Sitework.Art;

public static partial class Props
{
    /// <summary>
    /// The warm tint that Sunlit and Tuft blend in toward the top.
    /// </summary>
    private static readonly Color Sunny = Color.Hex(0xF4F78A);

    /// <summary>A broad-leaved tree about 4.6 tall. Each seed gives another crown.</summary>
    public static Model Tree(int seed = 0, Color? leaves = null, int detail = 10)
    {
        var (dice, green) = (new Dice(seed), leaves ?? Leaf);
        var crown = new Model().Sphere(1.3f, new(0, 3.3f, 0), green, detail);
        for (var i = 0; i < 3; i++)
        {
            // Three side lobes stand 120 degrees apart, and the seed turns the whole ring by 47
            // degrees a step: seed 1 puts them near 47, 167 and 287. The circle's Y becomes the
            // model's z.
            var way = Outlines.OnCircle(i * 120 + seed * 47 + dice.Spread(20)) * 0.9f;
            crown.Sphere(dice.Range(0.8f, 1), new(way.X, dice.Range(2.45f, 2.9f), way.Y), green, detail);
        }
        // The crown is painted first, so the trunk and branch keep the colour of bark. The upper
        // bound of 4.6 is the top of the main sphere, 3.3 + 1.3.
        return Sunlit(crown, 1.6f, 4.6f)
            .Lathe([new(0.4f, 0), new(0.25f, 0.35f), new(0.18f, 2.4f)], default, Bark, detail: 7)
            .Rod(new(0, 1.2f, 0), new(0.65f, 2.2f, 0.1f), 0.09f, Bark, 5);
    }

    /// <summary>A broad-leaved tree of few triangles, for the distance.</summary>
    public static Model FarTree(Color leaves) =>
        Sunlit(
            new Model().Sphere(1.5f, new(0, 2.9f, 0), leaves, 11).Sphere(1, new(0.9f, 2.2f, 0), leaves, 7), 1.3f, 4.4f)
            .Lathe([new(0.3f, 0), new(0.2f, 1.8f)], default, Bark, detail: 4);

    /// <summary>A conifer 5.6 tall.</summary>
    public static Model Fir(Color? needles = null, int detail = 9)
    {
        var crown = new Model();
        for (var tier = 0; tier < 3; tier++)
        {
            // Each tier is narrower and 1.25 higher than the last: reaches of 1.6, 1.22 and 0.84,
            // with feet at 0.9, 2.15 and 3.4. A tier's tip is 2.2 above its foot, so it ends
            // inside the next one, and the last tip gives the full 5.6.
            var (reach, foot) = (1.6f - tier * 0.38f, 0.9f + tier * 1.25f);
            // With the default 9 sides a facet spans 40 degrees, so turning each tier by 20 sets
            // its edges over the middle of the facets below.
            crown.Lathe(
                [new(0, foot + 0.1f), new(reach, foot), new(0, foot + 2.2f)], default, needles ?? Pine,
                new(0, tier * 20, 0), detail);
        }
        // The trunk reaches 1.2, past the lowest tier's underside, so no gap shows beneath the
        // crown.
        return Sunlit(crown, 0.5f, 5.6f).Lathe([new(0.28f, 0), new(0.2f, 1.2f)], default, Bark, detail: 5);
    }

    /// <summary>A slim tree 5.6 tall.</summary>
    public static Model Poplar(Color? leaves = null, int detail = 9) => Sunlit(
            new Model().Lathe(
                [
                    new(0, 0.9f), new(0.55f, 1.05f), new(0.88f, 1.5f), new(1, 2.3f), new(0.85f, 3.6f), new(0.5f, 4.9f),
                    new(0.25f, 5.45f), new(0, 5.6f),
                ],
                default, leaves ?? Leaf, detail: detail),
            0.9f, 5.6f)
        .Lathe([new(0.22f, 0), new(0.15f, 1.2f)], default, Bark, detail: 5);

    /// <summary>About 1.8 wide and 1 high, in flower if it has a blossom colour.</summary>
    public static Model Bush(Color? leaves = null, Color? blossom = null)
    {
        var green = leaves ?? Leaf;
        var bush = Sunlit(
            new Model().Sphere(0.62f, new(0, 0.42f, 0), green, 10)
                .Sphere(0.46f, new(0.56f, 0.28f, 0.1f), green, 8).Sphere(0.42f, new(-0.55f, 0.25f, -0.08f), green, 8),
            0, 1);
        // Without a blossom colour the pattern fails at once and nothing is added. Otherwise seven
        // flowers spiral upward, 137 degrees apart so that they don't line up. Their centres are
        // 0.6 from the middle of the 0.62 sphere, so with a radius of 0.09 they stick out by 0.07.
        // Coming after Sunlit, they keep their own colour.
        for (var i = 0; blossom is { } petals && i < 7; i++)
            bush.Sphere(
                0.09f,
                new Vector3(0, 0.42f, 0) + Quaternion.FromEuler(-20 - i * 8, i * 137, 0) * new Vector3(0, 0, 0.6f),
                petals, 4);
        return bush;
    }

    /// <summary>A clipped hedge along x, 1.1 tall.</summary>
    public static Model Hedge(float length) =>
        Sunlit(
            new Model().Box(new(length, 1.3f, 0.9f), new(0, 0.45f, 0), Leaf.Darker(0.06f), radius: 0.3f, detail: 2), 0,
            1.3f);

    /// <summary>One flower, 0.35 tall.</summary>
    public static Model Flower(Color petals)
    {
        (float Degrees, float Reach)[] petal = [(0, 0.06f), (10, 0.125f), (36, 0.16f), (62, 0.125f)];
        // Four points make a petal, repeated every 72 degrees for an outline of 20. The reach
        // grows from a notch of 0.06 to 0.16 at 36 degrees, the petal's middle, and the next
        // petal's first point closes it.
        var outline = Enumerable.Range(0, 5)
            .SelectMany(i => petal.Select(point => Outlines.OnCircle(i * 72 + point.Degrees) * point.Reach));
        var tilt = new Vector3(20, 0, 0);
        // The centre turns orange on yellow petals, where a yellow one would be lost. It shares
        // the petals' tilt and sits slightly higher to stay visible.
        return Tuft(Leaf)
            .Patch([.. outline], new(0, 0.33f, 0), petals, tilt)
            .Disc(0.05f, new(0, 0.34f, 0.004f), petals == MachineYellow ? SafetyOrange : MachineYellow, tilt, 6);
    }

    /// <summary>A few blades of grass.</summary>
    public static Model Tuft(Color color)
    {
        // A three-sided spike, leaning and set off the axis so that its three copies spread around
        // the upright one.
        var blade = new Model().Lathe([new(0.07f, 0), new(0, 0.26f)], new(0, 0, 0.04f), color, new(32, 0, 0), 3);
        var tuft = Around(blade, 3).Lathe([new(0.07f, 0), new(0, 0.34f)], default, color, detail: 3);
        // The roots keep the given colour, and the tip of the middle blade, at 0.34, is about 54%
        // Sunny.
        return tuft.Paint((point, paint) => paint.LerpTo(Sunny, point.Y * 1.6f));
    }

    /// <summary>A faceted stone about <paramref name="size"/> across. Each seed gives another shape.</summary>
    public static Model Rock(float size = 1, int seed = 0, Color? color = null) => new Model()
        .Sphere(0.5f, default, color ?? Stone, 6)
        .Warp(
            point => (
                point * (
                    1 + 0.2f * Ripple(point * 7, seed)) * new Vector3(1, 0.72f, 0.9f) + new Vector3(0, 0.2f, 0)) * size)
        .Facet();

    /// <summary>A lumpy heap, of sand unless it has another colour.</summary>
    public static Model Heap(float radius = 1.4f, float height = 1.1f, Color? color = null, int seed = 0)
    {
        var paint = color ?? Color.Hex(0xF2BC68);
        // The mound is shaped and painted at about unit size and scaled only when added, so its
        // bumps and shading stretch with any radius and height. The rim starts at -0.02, just
        // under the ground.
        var mound = new Model()
            .Lathe(
                [
                    new(1.05f, -0.02f), new(0.82f, 0.16f), new(0.55f, 0.55f), new(0.3f, 0.87f), new(0.13f, 0.98f),
                    new(0, 1),
                ],
                default, paint, detail: 14)
            .Warp(point => point * (1 + 0.09f * Ripple(point * 5, seed)))
            .Paint((point, shade) => shade.Darker(0.07f - point.Y * 0.1f).Lighter(point.Y * 0.14f));
        // The same mound serves twice, the second time smaller and to one side, which breaks the
        // round outline. For the default size that copy is 0.84 in radius and about 0.6 high.
        return new Model()
            .Add(mound, default, default, new Vector3(radius, height, radius))
            .Add(
                mound, new(radius * 0.55f, 0, -radius * 0.3f), default,
                new Vector3(radius * 0.6f, height * 0.55f, radius * 0.6f));
    }

    /// <summary>A flat-bottomed cloud about 9 long in x, with its shading painted on.</summary>
    public static Model Cloud(int seed = 0, Color? shade = null)
    {
        var (cloud, dice, below) = (new Model(), new Dice(seed), shade ?? Color.Hex(0xD5E8FB));
        for (var i = -2; i <= 2; i++)
        {
            // Puffs shrink from the middle outward, 2.1, 1.55 and 1 before the dice scale them, so
            // the cloud tapers at both ends.
            var radius = (2.1f - MathF.Abs(i) * 0.55f) * dice.Range(0.8f, 1.15f);
            cloud.Sphere(
                radius, new(i * 1.7f, radius * 0.45f, dice.Spread(0.5f)), Color.White, MathF.Abs(i) < 2 ? 14 : 10);
        }
        // Whatever hangs below zero is squashed to a fifth, which makes the flat bottom: a depth
        // of 1 becomes 0.2. Painting follows, so the shading goes by the flattened heights and
        // reaches full white at 1.4.
        return cloud.Warp(point => point.Y < 0 ? point.WithY(point.Y * 0.2f) : point)
            .Paint((point, white) => below.LerpTo(white, point.Y / 1.4f));
    }

    /// <summary>Shades foliage from cool and dark at the bottom to warm and light at the top.</summary>
    private static Model Sunlit(Model foliage, float bottom, float top) => foliage.Paint((point, green) =>
        green.LerpTo(Navy, 0.16f).LerpTo(green.LerpTo(Sunny, 0.3f), Maths.InverseLerp(bottom, top, point.Y)));

    /// <summary>From -1 to 1, and the same wherever two vertices meet, so that a warped shape stays closed.</summary>
    private static float Ripple(Vector3 point, int seed) =>
        (
            MathF.Sin(
                point.X * 1.3f + point.Y * 0.7f + seed * 2.1f) + MathF.Sin(point.Z * 1.7f - point.Y + seed * 3.7f)) / 2;
}
