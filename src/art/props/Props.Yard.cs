/*
 * Builds yard clutter and scenery: scrap, rubbish, fencing, a chimney, reeds, a boat and a
 * fountain. ScrapHeap and Rubble start from a Heap and scatter tilted pieces over it in a spiral,
 * while the others chain shapes directly or repeat a part. Variation comes from a Dice or Ripple
 * fed by a seed, a count or a constant, so the order of draws is part of the look. Tyre, Around
 * and BrickSize are shared with the building supplies.
 */
using static Sitework.Art.Palette;

namespace Sitework.Art;

public static partial class Props
{
    /// <summary>
    /// The top rings meet edge to edge at 0.18, 0.22 and 0.36 without overlapping, so all can lie
    /// at 0.55. Equal detail keeps their corners together and the seams closed.
    /// </summary>
    public static Model Stump() => new Model()
        .Lathe([new(0.6f, 0), new(0.46f, 0.15f), new(0.42f, 0.55f), new(0.36f, 0.55f)], default, Bark, detail: 10)
        .Ring(0.22f, 0.36f, new(0, 0.55f, 0), Timber, detail: 10)
        .Ring(0.18f, 0.22f, new(0, 0.55f, 0), Wood, detail: 10)
        .Disc(0.18f, new(0, 0.55f, 0), Timber, detail: 10);

    public static Model TyreStack(int count)
    {
        var (stack, dice) = (new Model(), new Dice(count));
        // Tyres are 0.32 high but rise by 0.3, so each sinks a little into the one below and no
        // gap shows.
        for (var i = 0; i < count; i++) stack.Add(Tyre(), new(dice.Spread(0.08f), i * 0.3f, dice.Spread(0.08f)));
        return stack;
    }

    /// <summary>A mound with sheets, girders, drums and tyres sticking out of it.</summary>
    public static Model ScrapHeap(float radius, int seed = 0)
    {
        var (height, dice) = (radius * 0.7f, new Dice(seed));
        var heap = Heap(radius, height, Rust.LerpTo(Steel, 0.45f), seed);
        for (var i = 0; i < radius * 11; i++)
        {
            // The square root spreads pieces evenly by area instead of crowding the middle. With
            // radius 2 there are 22, from 0.13 to 0.87 of the radius. Paint is drawn even for
            // tyres and girders, which ignore it, so every kind uses up the same draws.
            var (outward, paint) =
                (MathF.Sqrt((i + 0.5f) / (radius * 11)) * 0.88f, dice.Pick(Paints).LerpTo(Rust, 0.3f));
            var piece = (i % 5) switch
            {
                0 => Tyre(),
                1 => new Model().Cylinder(0.3f, 0.8f, default, paint, detail: 8),
                2 => new Model().Block(new(0.18f, 0.18f, 1.7f), default, Silver),
                3 => new Model().Box(new(0.8f, 0.6f, 0.6f), default, paint),
                _ => new Model().Block(new(1.1f, 0.07f, 0.8f), default, paint),
            };
            // Turning 137.5 degrees a step keeps neighbours from lining up in spokes. Height falls
            // as outward grows, following the mound: for radius 2, from about 1.28 down to 0.25.
            var at = Quaternion.FromEuler(0, i * 137.5f, 0) * new Vector3(
                outward * radius, height * (1.05f - outward), 0);
            heap.Add(piece, at, new Vector3(dice.Spread(45), dice.Spread(180), dice.Spread(45)));
        }
        return heap;
    }

    /// <summary>A tied rubbish sack, about 0.7 across and 0.75 tall, slumped on the ground.</summary>
    public static Model RubbishBag(Color? color = null, int seed = 0)
    {
        var plastic = color ?? Charcoal.Lighter(0.12f);
        // Warp comes before the knot and its ears, so only the sack is crumpled. It scales points
        // from the origin: a Ripple of 0.5 pushes a point out by 4%, while ground level stays put.
        return new Model()
            .Ellipsoid(new(0.72f, 0.56f, 0.64f), new(0, 0.27f, 0), plastic, detail: 12)
            .Warp(point => point * (1 + 0.08f * Ripple(point * 6, seed)))
            .Ellipsoid(new(0.2f, 0.16f, 0.2f), new(0.03f, 0.54f, 0), plastic.Darker(0.12f), detail: 8)
            .Ellipsoid(new(0.09f, 0.22f, 0.05f), new(0.09f, 0.66f, 0), plastic, new(0, 0, -32), detail: 8)
            .Ellipsoid(new(0.09f, 0.22f, 0.05f), new(-0.03f, 0.66f, 0), plastic, new(0, 0, 28), detail: 8);
    }

    /// <summary>A little pile of broken bricks and lumps of concrete on a dusting of grit, about 1.1 across.</summary>
    public static Model Rubble(int seed = 0)
    {
        var (rubble, dice) = (Heap(0.5f, 0.2f, Mortar.Darker(0.12f), seed), new Dice(seed + 7));
        for (var i = 0; i < 6; i++)
        {
            // Pieces spiral from 0.19 out to 0.41; the first, nearest the middle, is lifted by
            // 0.12 to sit on top of the others.
            var at = Quaternion.FromEuler(0, i * 137.5f + dice.Spread(15), 0)
                * new Vector3(0.1f + 0.32f * MathF.Sqrt((i + 0.5f) / 6), 0.05f + (i == 0 ? 0.12f : 0), 0);
            // Pieces 2 and 5 are concrete. The rest are bricks shortened along x only, so they
            // look snapped and not shrunk.
            var piece = i % 3 == 2
                ? Rock(dice.Range(0.26f, 0.34f), seed + i, Concrete.Darker(0.08f))
                : new Model().Box(
                    BrickSize * new Vector3(dice.Range(0.45f, 0.7f), 1, 1), new(0, BrickSize.Y / 2, 0), Brick,
                    radius: 0.02f);
            rubble.Add(piece, at, new Vector3(dice.Spread(20), dice.Spread(180), dice.Spread(20)));
        }
        return rubble;
    }

    /// <summary>A paint tin with its lid on, 0.42 tall, standing or, when dropped, on its side.</summary>
    public static Model Tin(Color label, bool isDropped = false)
    {
        var tin = new Model()
            .Cylinder(0.2f, 0.4f, default, Silver, bevel: 0.02f, detail: 12)
            .Cylinder(0.205f, 0.2f, new(0, -0.01f, 0), label, bevel: 0, detail: 12)
            .Cylinder(0.19f, 0.03f, new(0, 0.21f, 0), Silver.Darker(0.1f), bevel: 0, detail: 12);
        // The tin is built round its centre so that one lift serves both poses: on its side it
        // rests on the label's radius of 0.205, and upright its base is 0.005 up.
        return new Model().Add(tin, new(0, 0.205f, 0), new Vector3(isDropped ? 90 : 0, 0, 0));
    }

    /// <summary>A fence along x, patched together from corrugated sheets.</summary>
    public static Model SheetFence(float length)
    {
        Color[] sheets = [Teal.LerpTo(Silver, 0.45f), Silver, Rust.Lighter(0.2f), Blue.LerpTo(Silver, 0.55f)];
        // The cast rounds down, so sheets are stretched to fill the length: 5 gives three of 1.67.
        // Anything under 3 gets a single sheet.
        var (fence, dice, count) = (new Model(), new Dice(2), Math.Max(1, (int)(length / 1.5f)));
        for (var i = 0; i < count; i++)
        {
            var (width, height, paint) = (length / count, dice.Range(2, 2.5f), dice.Pick(sheets));
            var sheet = new Model().Block(new(width + 0.05f, height, 0.06f), new(0, height / 2, 0), paint);
            for (var rib = -1.5f; rib < 2; rib++)
                sheet.Panel(new(0.12f, height), new(rib * width / 4, height / 2, 0.04f), paint.Darker(0.12f));
            // Sheets overlap by 0.05, so every other one stands 0.09 forward, clear of its
            // neighbour's 0.06 thickness. Sinking them 0.05 hides the corner that leaning lifts.
            fence.Add(
                sheet, new((i + 0.5f) * width - length / 2, -0.05f, i % 2 * 0.09f), new Vector3(0, 0, dice.Spread(2)));
        }
        return fence;
    }

    /// <summary>A banded factory chimney with a trail of smoke.</summary>
    internal static Model Chimney(float height)
    {
        var chimney = new Model();
        // Each band's top radius equals the next one's base, 1.12 after the first, so the taper
        // has no steps.
        for (var i = 0; i < 6; i++)
            chimney.Cone(
                1.2f - i * 0.08f, height / 6, new(0, i * height / 6, 0), i % 2 == 0 ? Cream : Red,
                topRadius: 1.12f - i * 0.08f, detail: 8);
        for (var i = 0; i < 3; i++)
            chimney.Sphere(0.8f + i * 0.35f, new(-i * i * 0.6f, height + 0.8f + i * 1.3f, 0), Color.White, 10);
        return chimney;
    }

    internal static Model Reeds()
    {
        var reeds = new Model().Add(Tuft(Pine), scale: 2.6f);
        for (var i = -1; i <= 1; i++)
        {
            var top = new Vector3(i * 0.25f, 1.3f - i * i * 0.2f, 0.1f);
            // The stalk starts at the origin, so scaling its top gives points along it, and the
            // head covers 0.78 to 0.97 of its length.
            reeds.Rod(default, top, 0.02f, Leaf, 3).Rod(top * 0.78f, top * 0.97f, 0.06f, Bark, 5);
        }
        return reeds;
    }

    /// <summary>A little sailing boat with its waterline at the origin.</summary>
    internal static Model Boat()
    {
        var plan = Outlines.Rounded(
            [new(-0.6f, -1.3f), new(0.6f, -1.3f), new(0.8f, 0.3f), new(0, 1.7f), new(-0.8f, 0.3f)], 0.3f, 2);
        // The pitch of 90 points the bow, the outline's y of 1.7, to +z; Patch lays the deck flat
        // by itself, 0.01 above the hull. The sail's outline is measured from the mast, so its yaw
        // swings it about the mast, towards the stern.
        return new Model()
            .Extrude(plan, 0.7f, new(0, 0.1f, 0), Red, new(90, 0, 0), 0.08f)
            .Patch([.. plan.Select(point => point * 0.8f)], new(0, 0.46f, 0), Timber)
            .Rod(new(0, 0.4f, 0.3f), new(0, 3.2f, 0.3f), 0.05f, Bark, 6)
            .Extrude(
                [new(0.05f, 0.8f), new(1.6f, 0.8f), new(0.05f, 3.1f)], 0.04f, new(0, 0, 0.3f), Color.White,
                new(0, 130, 0));
    }

    internal static Model Fountain()
    {
        Vector3[] arc =
        [
            new(0, 1.4f, 0), new(0, 2.2f, 0.2f), new(0, 2.35f, 0.55f), new(0, 2, 1), new(0, 1.1f, 1.4f),
            new(0, 0, 1.6f),
        ];
        // Around repeats one jet and its splash every 60 degrees; the bowl is added afterwards so
        // that it is made once.
        return Around(new Model().Tube(arc, 0.06f, Glass, 4).Disc(0.3f, new(0, 0.01f, 1.6f), Color.White, detail: 8), 6)
            .Lathe(
                [new(0.6f, 0), new(0.25f, 0.4f), new(0.25f, 0.9f), new(0.9f, 1.25f), new(0.9f, 1.4f), new(0, 1.35f)],
                default, Cream);
    }
}
