/*
 * Builds the bridge level's fixed shapes: a road span, its silhouette, a pier, the bearers under a
 * waiting part, the approach roads and the scenery. The methods keep no state and return a model
 * that BridgeBuilderScene turns into nodes. Origins are chosen for stacking: the roadway of a span
 * is at y 0, a pier hangs from its top, and bearers stand on the ground.
 */
using static Sitework.Art.Palette;

namespace Sitework.Levels.BridgeBuilder;

internal static class BridgeBuilderModels
{
    /// <summary>
    /// The scene also spaces seats, drops piers and sizes colliders by these, so a change here
    /// moves the shapes and the physics together.
    /// </summary>
    public const float SpanLength = 2.96f, DeckWidth = 3.4f, DeckThickness = 0.45f, BearerHeight = 0.3f;

    /// <summary>One span of road between two trusses. Its origin is the middle of the roadway.</summary>
    public static Model Deck(Color paint)
    {
        var (end, side) = (SpanLength / 2, DeckWidth / 2 - 0.15f);
        // Only the +x half of the slanted beams is built before MirrorX copies it. The two boxes
        // follow the mirroring because they are centred on x 0 and would be doubled. The lower one
        // runs from y -0.45, the deck's underside, to 0.2, a kerb above the road.
        var truss = new Model()
            .Beam(new(end - 0.1f, 0.1f, side), new(end / 2, 1, side), 0.16f, paint)
            .Beam(new(end / 2, 1, side), new(0, 0.1f, side), 0.14f, paint)
            .Sphere(0.15f, new(end / 2, 1, side), Cream, 8)
            .MirrorX()
            .Box(new(end, 0.17f, 0.17f), new(0, 1, side), paint)
            .Box(new(SpanLength, DeckThickness + 0.2f, 0.34f), new(0, 0.1f - DeckThickness / 2, side), paint);
        // The slab's top is at -0.01, the road at 0 and the dash at 0.01, so that no two of these
        // surfaces coincide.
        return Props.Around(truss, 2)
            .Box(new(SpanLength - 0.02f, DeckThickness - 0.02f, DeckWidth - 0.4f), new(0, -DeckThickness / 2, 0),
                Concrete)
            .Tile(new(SpanLength - 0.1f, DeckWidth - 0.6f), default, Road)
            .Tile(new(1.4f, 0.16f), new(0, 0.01f, 0), Cream);
    }

    /// <summary>
    /// Its length is 0.25 short of a span, which leaves a gap between the silhouettes of
    /// neighbouring missing spans.
    /// </summary>
    public static Model Silhouette() =>
        new Model().Box(new(SpanLength - 0.25f, 0.3f, DeckWidth), new(0, -0.15f, 0), Color.White);

    /// <summary>A pier, with its origin on top.</summary>
    public static Model Leg() => Props.Around(
            new Model().Cylinder(0.42f, 3, new(0, -1.8f, 1), Concrete)
                .Box(new(0.7f, 0.1f, 0.6f), new(0, -0.04f, 1), Steel), 2)
        .Box(new(1.3f, 0.42f, DeckWidth - 0.2f), new(0, -0.28f, 0), Concrete, radius: 0.1f);

    public static Model Bearers() =>
        new Model().Box(new(0.4f, BearerHeight, DeckWidth + 0.3f), new(0.9f, BearerHeight / 2, 0), Wood).MirrorX();

    /// <summary>The roads and abutments on both banks, about the middle of the bridge.</summary>
    public static Model Approaches()
    {
        // Start is half of the four-span bridge, 5.92 from its middle, so the road begins where
        // the last deck ends.
        const float Start = 2 * SpanLength, Length = 90;
        var verge = new Model().Block(new(Length, 0.16f, 0.3f), new(Start + Length / 2, 0.02f, 0), Concrete)
            .Box(new(0.7f, 1.2f, 0.6f), new(Start + 0.4f, 0.5f, 0), Cream)
            .Sphere(0.26f, new(Start + 0.4f, 1.25f, 0), MachineYellow);
        var road = new Model()
            .Box(new(2.4f, 3, DeckWidth + 0.8f), new(Start + 1.2f, -1.51f, 0), Mortar)
            .Tile(new(Length, DeckWidth), new(Start + Length / 2, 0.02f, 0), Road)
            .Add(verge, new(0, 0, DeckWidth / 2)).Add(verge, new(0, 0, -DeckWidth / 2));
        // The first dash is at 5.92 + 1.48 = 7.4, one span beyond the last deck's dash at 4.44, so
        // the rhythm carries on across the joint.
        for (var x = Start + SpanLength / 2; x < Length; x += SpanLength)
            road.Tile(new(1.4f, 0.16f), new(x, 0.035f, 0), Cream);
        return road.MirrorX();
    }

    /// <summary>The yard on the near bank, and a hamlet on the far one.</summary>
    public static Model Clutter()
    {
        // These places are measured from the world's origin at bank height, unlike those of the
        // approaches, so they don't follow the bridge if it is moved.
        var model = new Model()
            .Patch(Outlines.Rounded([new(-19, -7.6f), new(-6, -7), new(-6, 7.2f), new(-19, 7.2f)], 1.5f),
                new(0, 0.008f, 0), Sand)
            .Add(Props.Toolbox(), new(-7.8f, 0, -5.8f), 30)
            .Add(Props.PipeStack(), new(-16.4f, 0, 3.4f), 10)
            .Add(Props.Cone(), new(-14.4f, 0, 6.4f))
            .Add(Props.Cone(), new(-6.4f, 0, 2.7f))
            .Add(Props.WarningSign(), new(-8.6f, 0, 11.5f), 250)
            .Add(Props.Barrier(), new(9.8f, 0, 4), 270)
            .Add(Houses.Neighbour(new() { Walls = Cream }), new(18, 0, 15.5f), 220)
            .Add(Houses.Neighbour(new() { Walls = Pastels[1], Roof = Teal }), new(27, 0, 15), 200);
        Vector3[] trees =
            [new(12, 0, 13), new(13, 0, 2), new(17, 0, 5), new(12, 0, 21), new(23, 0, 4.5f), new(-9, 0, 15)];
        foreach (var (index, at) in trees.Index())
        {
            model.Add(Props.Tree(index, detail: 8), at, index * 70)
                .Add(Props.Bush(blossom: index % 2 == 0 ? Pink : Cream), at + new Vector3(-1.8f, 0, -0.8f), index * 50);
        }
        return model;
    }
}
