/*
 * Builds what waits at the yard's far end: two pits that are filled and then levelled, or a truck
 * that carries the rubble off. AddPits and AddTruck each furnish a variant node that Build has
 * hidden, and wire its pieces and drop zones into a DebrisLevel. Dress comes last, since it hangs
 * its cues on the finished level's pieces. The order of pits and of the truck's children matters,
 * because the level classes find them by index.
 */
namespace Sitework.Levels.DebrisLoader;

public sealed partial class DebrisLoaderScene
{
    /// <summary>
    /// The pits' blend weight at the start. It leaves them full two pieces before the end: at 100 they would need
    /// every piece, and none would be left to find them full.
    /// </summary>
    private const float PitWeight = 75;

    private const float PitDepth = 3.2f, TruckScale = 1.8f;

    private static readonly Vector2 PitSize = new(8.6f, 5.4f), BaySize = new(17, 4.4f);
    /// <summary>
    /// Static fields are set in textual order, so PitSize must stay above this line, or its Y would
    /// still be zero here. The pits' near edge lies on FarEnd: 13.7 - 2.7 = 11.
    /// </summary>
    private static readonly Vector3 PitSpot = new(4.9f, 0, FarEnd + PitSize.Y / 2), DozerSpot = PitSpot.WithX(-15.5f);
    private static readonly Vector3 BaySpot = new(0, 0, FarEnd), TruckSpot = new(0.6f, 0, FarEnd + 5.2f);

    private static void AddPits(Node variant)
    {
        var signs = variant.Child("Signs");
        var covered = new Vector2(2 * PitSpot.X + PitSize.X + 1.2f, PitSize.Y + 1.2f);
        // The left pit comes first: the zones' ids, 0 and 1, serve DBPitLevel.Fill as indices into
        // this order.
        Vector3[] spots = [PitSpot.WithX(-PitSpot.X), PitSpot];
        var pits = spots.Select(at => AddPit(variant, at, signs)).ToList();
        var apron = new Model().Tile(new(PitSize.X, 2), new(0, 0.03f, -PitSize.Y / 2 - 1.4f), Color.White);
        var overlay = new Model().Tile(PitSize, PitSpot.WithY(0.08f), Color.White).MirrorX().ToNode("Overlay", variant);
        overlay.Require<MeshRenderer>().Material =
            Material.Transparent(Palette.MachineYellow.WithAlpha(0), unlit: true);

        var dozer = Earthmovers.Bulldozer(Palette.SafetyOrange);
        dozer.Node.Under(variant).At(DozerSpot).Turned(90).Scaled(1.6f);
        var packed = new Model().Tile(PitSize, PitSpot.WithY(0.03f), Palette.Soil).MirrorX();
        // These are added after MirrorX because they already run across both pits, from x = 4.9 -
        // 13 = -8.1 to 8.15.
        for (var i = 0; i < 14; i++)
            packed.Add(DebrisLoaderModels.Piece(i), PitSpot + new Vector3(i * 1.25f - 13, -0.33f, i * 5 % 4 - 1.5f),
                i * 50);

        // Fill drops a full pit from pits, so pitMeshes is an array of its own, which still holds
        // both for CoverPits to hide.
        var level = variant.Add(new DBPitLevel
        {
            debrisStackParent = AddPieces(variant, seed: 1),
            debrisPickPlace = AddZone(variant, spots[0], PitSize, apron),
            pickPlace2 = AddZone(variant, spots[1], PitSize, apron, id: 1).Node,
            machineEndPoint = Marker("Parking", ParkingSpot),
            cleanParticle = Confetti(),
            cameraGamePlayPos = PlayView,
            cameraGamePlayRotation = PlayAngles,
            cameraEndPos = new(-1, 16.5f, -17),
            cameraEndRotation = new(31, 0, 0),
            pits = pits,
            pitMeshes = [.. pits.Select(pit => pit.pitMesh)],
            cukurFadeEffect = overlay,
            pitAnim = AddLevelling(variant, covered),
            fakePlane = packed.ToNode("Packed earth", variant).Hidden(),
            dozer = dozer.Node,
        });
        var dust = Effects.Dust().Streaming(40).Node.Under(dozer.Node).At(0, 0.2f, 2.8f).Hidden();
        Cue(() => level.isGameEnd, () => dust.Active = true);
        Dress(level, signs);
    }

    private static DebrisPit AddPit(Node variant, Vector3 at, Node signs)
    {
        var node = variant.Child("Pit", at);
        // The sides reach down 4.2, past the rubble's floor, which starts at -0.25 and sinks by
        // 3.2 at most, to -3.45.
        DebrisLoaderModels.PitSides(PitSize, PitDepth + 1).ToNode("Sides", node, castsShadow: false).SeenInside();
        DebrisLoaderModels.Border(PitSize).ToNode("Border", node);
        Opening.Cut(new Model().Tile(PitSize, default, Color.White), node);

        // The rubble sits down in the pit, out of the sun's way: its shadows would not show.
        var fill = node.Child("Fill")
            .Add(new MeshRenderer { Mesh = DebrisLoaderModels.PitFill(PitSize, PitDepth), CastsShadow = false });
        fill.Node.SeenInside();
        // With 40 pieces, each fills 200 / 40 + 0.1 = 5.1. A pit at 75 is down to 3.6 after 14
        // pieces and full at the 15th, so both are full after 30, and the 32nd delivery can end
        // the level.
        var pit = node.Add(new DebrisPit { pitMesh = fill, Depth = PitWeight });
        var arrow = Markers.Arrow().Under(signs).At(at.WithY(1)).Scaled(1.8f);
        Cue(() => pit.Depth < 1, () => arrow.TweenScale(0, 0.3f));
        return pit;
    }

    /// <summary>The smooth ground that grows behind the bulldozer's blade.</summary>
    private static Node AddLevelling(Node variant, Vector2 size)
    {
        // The strip grows at the bulldozer's own pace, 19.6 / 10 = 1.96 s for its length, so a
        // change to DozerSpeed keeps the two in step.
        var (holder, seconds) =
            (variant.Child("Levelling", PitSpot.WithX(-size.X / 2)).Hidden(), size.X / DBPitLevel.DozerSpeed);
        DebrisLoaderModels.Levelled(size).ToNode("Strip", holder).Scaled(new Vector3(0, 1, 1));
        var animator = holder.Add(new Animator());
        var waiting = animator.AddState("Wait", new Clip(1));
        var growing = new Clip(seconds).Scale("Strip", (0, 0, 1, 1), (seconds, 1, 1, 1, Ease.Linear));
        waiting.To(animator.AddState("Run", growing), When.Trigger(DBPitLevel.RunTrigger), fade: 0);
        return holder;
    }

    private static void AddTruck(Node variant)
    {
        var truck = Trucks.Tipper(Palette.Blue, Palette.Teal);
        truck.Node.Under(variant).At(TruckSpot).Turned(90).Scaled(TruckScale).Add(new Body { IsKinematic = true });

        // The tailgate's angles are those of a hinge that is mounted upside down.
        var hinge = truck.Tub.Child("Hinge").Turned(roll: 180);
        // The two half turns cancel out, so the tailgate stays upright while the hinge keeps the
        // roll of 180 that DBTruckLevel's opening angle includes.
        truck.Tailgate.Under(hinge).Turned(roll: 180);
        // DBTruckLevel takes the first child of the truck's first child as its tailgate, so the
        // hinge must hold that place.
        truck.Tub.SiblingIndex = hinge.SiblingIndex = 0;
        var (bed, size) = (truck.Bed.OnLayer(BedLayer), Trucks.BedSize);
        // The floor's top face is level with the bed's origin, and it runs 1 beyond each edge to
        // pass under the walls.
        bed.Add(new BoxCollider { Center = Vector3.Down, Size = new(size.X + 2, 2, size.Y + 2) });
        foreach (var way in (float[])[-1, 1])
        {
            bed.Add(new BoxCollider { Center = new(way * (size.X + 1) / 2, 2, 0), Size = new(1, 6, size.Y + 2) });
            bed.Add(new BoxCollider { Center = new(0, 2, way * (size.Y + 1) / 2), Size = new(size.X + 2, 6, 1) });
        }

        var signs = variant.Child("Signs");
        Markers.Arrow().Under(signs).At(BaySpot.WithY(1)).Scaled(1.8f);

        // It lies flat on flat ground, so that its shadow would not show.
        DebrisLoaderModels.Border(BaySize).ToNode("Border", variant, castsShadow: false).At(BaySpot);
        // The landing point lies 0.45 inside the bed's rear end. Its half turn makes its left
        // point along +x, the way the truck faces, so DebrisProcess spreads pieces from the
        // tailgate toward the cab.
        Dress(
            variant.Add(new DBTruckLevel
            {
                debrisStackParent = AddPieces(variant, seed: 2),
                debrisPickPlace =
                    AddZone(variant, BaySpot, BaySize, new Model().Tile(BaySize, Vector3.Up * 0.03f, Color.White)),
                machineEndPoint = Marker("Parking", ParkingSpot),
                cleanParticle = Confetti(),
                cameraGamePlayPos = PlayView,
                cameraGamePlayRotation = PlayAngles,
                cameraEndPos = new(-4, 15.5f, -17),
                cameraEndRotation = new(29, 11, 0),
                garbageTruck = truck.Node,
                targetTransform = Marker("Landing point", bed.ToWorld(new(0, 1.3f, 0.45f - size.Y / 2))).Turned(180),
            }),
            signs);
    }
}
