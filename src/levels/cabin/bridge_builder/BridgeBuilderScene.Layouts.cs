/*
 * Builds the three bridge layouts that BridgeGM gets as its level container, each hidden and with
 * its own BridgeLevel. AddLayout walks the four spans, stands a pier at each, and adds either a
 * fixed deck or a marker for a missing one; it then lays out one loose part for each gap.
 * Conditions registered here later show the arrows, retire a part's hint zone and ease a landed
 * part into line.
 */
using static Sitework.Levels.BridgeBuilder.BridgeBuilderModels;

namespace Sitework.Levels.BridgeBuilder;

// The three layouts: which spans are missing, and the parts that lie ready for them.
public sealed partial class BridgeBuilderScene
{
    private const int Spans = 4;

    /// <summary>
    /// Taken from the front, one for each missing span, so a layout can't miss more spans than
    /// there are spots. The claw also starts above the first one.
    /// </summary>
    private static readonly Vector3[] Spots =
        [new(-8, Bank, -2.8f), new(-8, Bank, 1.5f), new(-11.8f, Bank, 1.5f), new(-11.8f, Bank, -2.8f)];

    private static readonly Color[] MarkerColors =
        [Palette.GoGreen.WithAlpha(0.85f), Palette.MachineYellow.WithAlpha(0.7f), Palette.Lamplight.WithAlpha(0.9f)];

    private static Node AddLayouts()
    {
        var container = new Node("Layouts");
        AddLayout(container, Palette.Red, missing: [0, 1, 2], hasTour: true);
        AddLayout(container, Palette.Purple, missing: [0, 2, 3]);
        AddLayout(container, Palette.SafetyOrange, missing: [0, 1, 2, 3]);
        return container;
    }

    private static void AddLayout(Node container, Color paint, int[] missing, bool hasTour = false)
    {
        var layout = container.Child("Layout").Hidden().Add(new BridgeLevel { isFirstTourIsAutomatic = hasTour });
        var (deck, leg) = (Deck(paint), Leg());
        for (var span = 0; span < Spans; span++)
        {
            // Seats are one span apart at road height: span 2 is 5.92 beyond the first. The pier's
            // top goes a deck's thickness lower, to meet the deck's underside.
            var seat = FirstSpan + Vector3.Right * span * SpanLength;
            var pier = leg.ToNode("Leg", layout.Node).At(seat + Vector3.Down * DeckThickness);
            if (missing.Contains(span)) layout.bridgeHizalayicis.Add(AddMarker(layout.Node, seat, pier));
            else deck.ToNode("Deck", layout.Node).At(seat);
        }
        foreach (var spot in Spots.Take(missing.Length)) layout.bridgeParts.Add(AddPart(layout.Node, deck, spot));
        if (!hasTour) return;

        // The tour lets go by itself only if it meets its marker in the first half of the carry.
        var toSpot = (Spots[0] - FirstSpan) * 0.5f;
        // Marker 0 stands at the first span only because the tour's layout misses span 0. The box
        // is centred halfway along toSpot with half a unit to spare at both ends: for an x of -3
        // it runs from -3.5 to 0.5. Its height is kept.
        var reach = layout.bridgeHizalayicis[0].Node.Require<BoxCollider>();
        (reach.Center, reach.Size) = (toSpot / 2, (Vector3.Abs(toSpot) + Vector3.One).WithY(reach.Size.Y));
    }

    private static HizalayiciCube AddMarker(Node layout, Vector3 seat, Node leg)
    {
        leg.Position += Vector3.Down * HizalayiciCube.LegRise;
        leg.Tagged(BridgeHizalayici.SpotTag)
            .Add(new BoxCollider { Center = Vector3.Down, Size = new(1.6f, 2, DeckWidth) });
        var silhouette = Silhouette().ToNode("Silhouette", layout, castsShadow: false).At(seat);
        silhouette.Require<MeshRenderer>().Material = Material.Transparent(Color.White, unlit: true);
        var arrow = Markers.Arrow().Under(silhouette).At(0, 0.3f, 0).Scaled(1.3f);
        // The condition is a lambda because the layouts are built inside BridgeGM's own
        // initializer, before that manager is complete.
        Tell(() => BridgeGM.bridgeGM.kiskacctrl is { catialindi: true, once3: true }, isDue => arrow.Active = isDue);
        var sparkle = Effects.Sparkle();
        sparkle.Node.Under(layout).At(seat + Vector3.Up).Scaled(2).Hidden();

        return Zone("Marker", seat.WithY(CarryHeight - BridgeKıskac.OverMarker), new(2, 4, 2.6f))
            .Under(layout).Tagged(BridgeHizalayici.MarkerTag)
            .Add(new HizalayiciCube
            {
                siluet = silhouette,
                bridgeLeg = leg,
                colors = MarkerColors,
                doneParticle = sparkle,
            });
    }

    private static Node AddPart(Node layout, Model deck, Vector3 spot)
    {
        Bearers().ToNode("Bearers", layout).At(spot);
        var size = new Vector3(2.8f, 9, 3);
        Zone("Pick-up spot", spot.WithY(CarryHeight), size).Under(layout).Tagged(BridgeHizalayici.SpotTag);
        // A second zone of the same place and size, kept apart from the tagged one so that the
        // hint can be switched off alone once the part is placed.
        var hintZone = Zone("Hint zone", spot.WithY(CarryHeight), size).Under(layout).With(new BridgeTutHelper());

        // A deck's origin is its road surface, so it is raised by 0.3 + 0.45 = 0.75 to rest on the
        // bearers.
        var node = deck.ToNode("Part", layout).At(spot + Vector3.Up * (BearerHeight + DeckThickness))
            .Tagged(BridgeHizalayici.PartTag).OnLayer(SurfaceLayer);
        node.Require<MeshRenderer>().Material = new Material { OutlineScale = 26 };
        var body = node.Add(new Body { IsKinematic = true, Constraints = BodyConstraints.Rotation });
        node.Add(new BoxCollider
        {
            Center = Vector3.Down * DeckThickness / 2,
            Size = new(SpanLength - 0.3f, DeckThickness, DeckWidth),
        });
        node.Add(new LandingDust { Footprint = new(SpanLength, DeckWidth) });
        var part = node.Add(new BridgePart());

        Cue(() => part.isPlaced, () => hintZone.Active = false);
        // Both conditions matter: the body is kinematic from the start, and a placed part that
        // still moves by physics would work against the tweens.
        Cue(() => part.isPlaced && body.IsKinematic, () => Settle(node));
        return node;
    }

    /// <summary>Eases a landed part into line with the road.</summary>
    private static void Settle(Node part)
    {
        // Rounds to the nearest seat: a part 3.1 beyond the first span gives 1.05, so it is eased
        // to span 1, at 2.96.
        var span = MathF.Round((part.Position.X - FirstSpan.X) / SpanLength);
        part.TweenMove(FirstSpan + Vector3.Right * span * SpanLength, 0.2f);
        part.TweenRotate(Quaternion.Identity, 0.2f);
    }
}
