/*
 * Builds site tools and equipment as Models, each from one chain of shapes in a method that keeps
 * nothing between calls. The order within a chain matters: paired parts come first, MirrorX copies
 * them across x = 0, and single parts follow. Flat shapes show from one side only, so they are
 * turned to face outwards. Skip also borrows Around, Plank and Rock to make its walls and its
 * load.
 */
using static Sitework.Art.Palette;

namespace Sitework.Art;

public static partial class Props
{
    /// <summary>A small cement mixer on wheels, 1.6 tall, with its mouth up and to the front.</summary>
    public static Model Mixer()
    {
        // The drum is made upright round its own centre, so that it can be tilted later. The steel
        // lining runs down from the lip to a floor at 0.3, so the mouth is only 0.22 deep.
        var drum = new Model()
            .Lathe(
                [
                    new(0, -0.45f), new(0.3f, -0.43f), new(0.48f, -0.22f), new(0.5f, 0.1f), new(0.3f, 0.52f),
                    new(0.25f, 0.52f),
                ],
                default, SafetyOrange, detail: 14)
            .Lathe([new(0.25f, 0.52f), new(0.3f, 0.3f), new(0, 0.3f)], default, Steel, detail: 14)
            .Cylinder(0.53f, 0.08f, default, Charcoal, bevel: 0, detail: 14);
        // Legs and wheels are mirrored; the motor box and hand wheel come later because each
        // belongs to one side. The wheels' centres are at their radius, 0.22, to touch the ground.
        // Pitching the drum by 42 swings its mouth towards +z and brings the lip to about 1.05 +
        // 0.39 + 0.17 = 1.6.
        return new Model()
            .Tube([new(0.5f, 0.22f, -0.45f), new(0.6f, 1.02f, 0), new(0.45f, 0.02f, 0.5f)], 0.045f, Steel, 6)
            .Cylinder(0.22f, 0.12f, new(0.58f, 0.22f, -0.45f), Charcoal, new(0, 0, 90))
            .Cylinder(0.1f, 0.15f, new(0.58f, 0.22f, -0.45f), Silver, new(0, 0, 90), bevel: 0, detail: 8)
            .MirrorX()
            .Rod(new(-0.72f, 1.02f, 0), new(0.7f, 1.02f, 0), 0.05f, Steel)
            .Rod(new(-0.5f, 0.22f, -0.45f), new(0.5f, 0.22f, -0.45f), 0.04f, Steel)
            .Box(new(0.26f, 0.42f, 0.4f), new(0.7f, 0.98f, 0), MachineYellow)
            .Torus(0.24f, 0.03f, new(-0.72f, 1.02f, 0), Charcoal, new(0, 0, 90), 10)
            .Beam(new(-0.72f, 0.8f, 0), new(-0.72f, 1.24f, 0), 0.04f, Charcoal)
            .Add(drum, new(0, 1.05f, 0), new Vector3(42, 0, 0));
    }

    /// <summary>
    /// Each latch is one block, 0.36 deep, pushed through a lid 0.34 deep, so it shows 0.01 at
    /// front and back. The handle's ends are sunk in the lid, whose top is at 0.35.
    /// </summary>
    public static Model Toolbox() => new Model()
        .Block(new(0.07f, 0.1f, 0.36f), new(0.2f, 0.23f, 0), Silver)
        .MirrorX()
        .Box(new(0.7f, 0.24f, 0.32f), new(0, 0.12f, 0), Red)
        .Box(new(0.73f, 0.12f, 0.34f), new(0, 0.29f, 0), Red.Darker(0.14f), radius: 0.04f)
        .Tube(
            [new(-0.15f, 0.33f, 0), new(-0.12f, 0.43f, 0), new(0.12f, 0.43f, 0), new(0.15f, 0.33f, 0)], 0.025f,
            Charcoal, 6);

    /// <summary>0.45 tall and 0.5 across; empty unless it has a filling.</summary>
    public static Model Bucket(Color? color = null, Color? filling = null)
    {
        // Nine points 22.5 degrees apart make a half circle. Splitting its rise into 0.8 up and
        // 0.6 back leans the handle without changing its radius, since 0.64 + 0.36 = 1.
        var handle = Enumerable.Range(0, 9).Select(i => Outlines.OnCircle(i * 22.5f) * 0.26f)
            .Select(arc => new Vector3(arc.X, 0.41f + arc.Y * 0.8f, -arc.Y * 0.6f));
        var bucket = new Model()
            .Lathe(
                [
                    new(0, 0), new(0.18f, 0), new(0.235f, 0.39f), new(0.26f, 0.39f), new(0.26f, 0.45f),
                    new(0.22f, 0.45f),
                    new(0.16f, 0.04f), new(0, 0.04f),
                ],
                default, color ?? Blue, detail: 14)
            .Tube([.. handle], 0.014f, Silver, 4);
        // At height 0.36 the wall runs from about 0.207 inside to 0.231 outside; a radius of 0.212
        // hides the disc's edge within it.
        return filling is { } full ? bucket.Disc(0.212f, new(0, 0.36f, 0), full, detail: 14) : bucket;
    }

    /// <summary>Stands upright; pitch it to lean it.</summary>
    public static Model Ladder(float height = 3, Color? color = null)
    {
        var paint = color ?? Wood;
        var ladder = new Model().Box(new(0.09f, height, 0.11f), new(0.3f, height / 2, 0), paint).MirrorX();
        // Stops 0.1 short of the top: a height of 3 gives seven rungs, from 0.3 to 2.58. Below 0.4
        // there are none.
        for (var y = 0.3f; y < height - 0.1f; y += 0.38f)
            ladder.Beam(new(-0.3f, y, 0), new(0.3f, y, 0), 0.065f, paint.Lighter(0.25f));
        return ladder;
    }

    /// <summary>Stands on the tip of its blade.</summary>
    public static Model Shovel() => new Model()
        .Extrude(
            [new(0, 0), new(0.15f, 0.12f), new(0.15f, 0.38f), new(-0.15f, 0.38f), new(-0.15f, 0.12f)], 0.04f, default,
            Silver)
        .Rod(new(0, 0.3f, 0), new(0, 1.25f, 0), 0.032f, Wood, 6)
        .Rod(new(-0.12f, 1.25f, 0), new(0.12f, 1.25f, 0), 0.036f, Red, 6);

    /// <summary>A rubbish skip, 3.2 long in x and 1.2 high.</summary>
    public static Model Skip(bool full = true)
    {
        // The end plates lean by 24 degrees to follow the side outline, which widens by 0.52 over
        // a rise of 1.18. Around, not MirrorX, makes the two long sides: the half turn carries the
        // wall to -z and keeps its one-sided panel facing out. The steel plate is the floor when
        // empty; when full it rises to 0.9 to carry the load and is longer to suit the taper.
        var skip = new Model()
            .Block(new(0.1f, 1.3f, 1.6f), new(1.3f, 0.6f, 0), MachineYellow, new(0, 0, -24))
            .Box(new(0.2f, 0.14f, 1.8f), new(1.55f, 1.2f, 0), MachineYellow.Darker(0.1f))
            .Block(new(0.12f, 1.1f, 0.08f), new(0.6f, 0.6f, 0.88f), MachineYellow.Darker(0.1f))
            .Block(new(0.12f, 1.1f, 0.08f), new(0.6f, 0.6f, -0.88f), MachineYellow.Darker(0.1f))
            .MirrorX()
            .Add(Around(
                new Model()
                    .Extrude(
                        [new(-1.1f, 0), new(1.1f, 0), new(1.62f, 1.18f), new(-1.62f, 1.18f)], 0.1f, new(0, 0, 0.8f),
                        MachineYellow)
                    .Box(new(3.2f, 0.15f, 0.2f), new(0, 1.2f, 0.83f), MachineYellow.Darker(0.1f))
                    .Panel(new(0.7f, 0.3f), new(0, 0.68f, 0.86f), Charcoal),
                2))
            .Block(new(full ? 2.8f : 2.1f, 0.1f, 1.5f), new(0, full ? 0.9f : 0.1f, 0), Steel);
        if (!full) return skip;

        // The load is fixed, not drawn from a Dice: x runs from -1 to 1 in steps of 0.4 while z
        // alternates between -0.3 and 0.3.
        for (var i = 0; i < 6; i++)
            skip.Add(Rock(0.75f, i, i % 3 == 0 ? Brick : Concrete), new(i * 0.4f - 1, 0.92f, i % 2 * 0.6f - 0.3f));
        return skip.Add(Plank(1.8f), new(0.3f, 1.35f, 0), new Vector3(0, 20, 18));
    }

    /// <summary>A portable site toilet, 2.4 tall.</summary>
    public static Model Privy() => new Model()
        .Box(new(1.3f, 0.14f, 1.3f), new(0, 0.07f, 0), Steel)
        .Box(new(1.2f, 2.1f, 1.2f), new(0, 1.15f, 0), Teal)
        .Box(new(1.34f, 0.3f, 1.34f), new(0, 2.28f, 0), Cream, radius: 0.14f, detail: 2)
        .Box(new(0.85f, 1.8f, 0.08f), new(0, 1.1f, 0.6f), Teal.Lighter(0.25f))
        .Disc(0.14f, new(0, 1.65f, 0.65f), Cream, new(90, 0, 0), 10)
        .Block(new(0.06f, 0.22f, 0.06f), new(0.3f, 1.05f, 0.66f), Charcoal);

    /// <summary>A workbench with a vice, 2.2 long in x, whose top is at 0.95.</summary>
    public static Model Workbench() => new Model()
        .Block(new(0.12f, 0.85f, 0.12f), new(0.95f, 0.425f, 0.33f), Steel)
        .Block(new(0.12f, 0.85f, 0.12f), new(0.95f, 0.425f, -0.33f), Steel)
        .MirrorX()
        .Box(new(2.2f, 0.12f, 0.9f), new(0, 0.89f, 0), Timber)
        .Block(new(1.9f, 0.06f, 0.7f), new(0, 0.28f, 0), Wood)
        .Box(new(0.26f, 0.2f, 0.3f), new(0.8f, 1.04f, 0.3f), Blue)
        .Rod(new(0.8f, 1.04f, 0.3f), new(0.8f, 1.04f, 0.6f), 0.03f, Silver, 6);
}
