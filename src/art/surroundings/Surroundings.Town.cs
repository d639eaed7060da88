/*
 * Builds three places: a shopping street along z, a paved square and a flat roof above a city.
 * Each method makes a seeded Backdrop, takes the play area's half-measures X and Z from it, and
 * measures much of the scenery from those, so it moves outwards as the area grows. Finish comes
 * last, taking the scene and the atmosphere and giving the node to return. Furnish lines the edges
 * of the street and the square, and random choices come from place.Dice.
 */
using static Sitework.Art.Backdrop;
using static Sitework.Art.Palette;

namespace Sitework.Art;

public static partial class Surroundings
{
    /// <summary>The roadway of a shopping street that runs along z, as wide as the play area.</summary>
    public static Node TownStreet(Scene scene, PlayArea area)
    {
        const float Footway = 3.8f, LongestBuilt = 110;
        var place = new Backdrop(area, seed: 5);
        var (x, z) = (place.X, place.Z);
        // The terraces reach from -z - 8 to z + 22, which is 4 short of end, until the cap on
        // their length sets in at z = 40. For z = 10, end is 36, built is 50 and their middle is
        // 36 - 25 - 4 = 7.
        var (end, built) = (z + 26, MathF.Min(2 * z + 30, LongestBuilt));

        place.Land(Road.Lighter(0.1f), Road.Lighter(0.06f));
        place.Blotches(Road.Lighter(0.03f), 4, 1.1f, 0, cover: 0.04f);
        // Dashes near z + 4.5 are painted almost like the road, which leaves a gap for the
        // crossing, whose stripes cover z + 3 to z + 6. The last cream dash before it ends at z +
        // 1.5 + 0.85 = z + 2.35 at the furthest.
        foreach (var along in Row(end, 3.4f))
            place.Under(new(0, 0, along))
                .Tile(
                    new(0.18f, 1.7f), new(0, Layer(7), along),
                    along > z + 1.5f && along < z + 7.5f ? Road.Lighter(0.08f) : Cream);
        foreach (var across in Row(x - 0.7f, 1.1f, 0.55f))
            place.Ground.Tile(new(0.6f, 3), new(across, Layer(8), z + 4.5f), Cream);
        foreach (var along in Row(z, 13, 3)) place.Floor.Add(Manhole(), new(place.Dice.Spread(x * 0.6f), 0, along));
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            // Turned by 90, the paving covers -end - 20 to end along z, and x + 0.1 to x + 4.9
            // across, so the terrace placed at x + 4.2 overlaps its outer edge.
            place.Ground.Add(Pavement(2 * end + 20, Footway + 1), new(side * (x + Footway / 2 + 0.6f), 0, -10), 90);
            place.Floor.Tile(new(0.12f, 2 * end), new(side * (x - 0.3f), Layer(7), 0), MachineYellow);
            place.Far.Add(
                place.Terrace(built, 2, 3, shops: 0.8f), new(side * (x + Footway + 0.4f), 0, end - built / 2 - 4),
                side * -90);
            Furnish(
                place,
                Row(built / 2 - 6, 4.5f, side)
                    .Select(along => new Vector3(side * (x + 1.6f), KerbHeight, end - built / 2 + along)),
                side * -90);
        }
        place.Ground.Add(Pavement(2 * x + 24, 3), new(0, 0, end + 6.8f));
        place.Far.Add(place.Terrace(2 * x + 24, 3, 4, shops: 1), new(0, 0, end + 8), 180);
        place.Skyline(70, 32, spread: 45);
        place.Clouds();
        return place.Finish(
            scene, "Town street",
            new Atmosphere { SunDirection = new(-0.3f, -0.85f, 0.45f), HazeStart = 30, HazeEnd = 170 });
    }

    /// <summary>A paved square in the morning, with an empty road and a row of shops behind it.</summary>
    public static Node TownSquare(Scene scene, PlayArea area)
    {
        var place = new Backdrop(area, seed: 8);
        var (x, z, stone) = (place.X, place.Z, Color.Hex(0xF0DCC6));
        // The row of shops stops widening at x = 20, where 2 * x + 40 reaches 80.
        var (road, length) = (z + RoadBehind, MathF.Min(2 * x + 40, 80));

        place.Land(stone.Darker(0.1f), stone.Darker(0.12f));
        place.Paving(stone, new(1.3f), margin: 12, front: 20);
        place.Street(road);
        foreach (var along in Row(2.5f, 1))
            place.Ground.Tile(new(2.6f, 0.55f), new(-4.8f, Layer(8), road + along), Cream);
        place.Floor.Add(Manhole(), new(x * 0.6f, 0, -z * 0.5f));
        place.Near.Add(place.Terrace(length, 2, 4, shops: 0.9f), new(0, 0, road + Roadside + 0.2f), 180);
        Furnish(place, Row(x + 12, 3.4f, 1).Select(along => new Vector3(along, 0, z + 3.6f)), 180);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            Furnish(
                place, Row(MathF.Min(z, 12), 3.4f).Select(along => new Vector3(side * (x + 2.6f), 0, along)),
                side * -90);
            place.Far.Add(
                place.Terrace(MathF.Min(2 * z + 6, 30), 2, 3, shops: 0.6f), new(side * (x + 12), 0, -4), side * -90);
        }
        place.Fringe(1, Props.Barrier(), Props.Cone(), Props.Cone(), Props.WarningSign(), Props.CementBags(3));
        place.Skyline(70, 27, spread: 70);
        place.Clouds();
        return place.Finish(scene, "Town square", new Atmosphere
        {
            SkyTop = Color.Hex(0x7CC4F5),
            Horizon = Color.Hex(0xFCEFDD),
            SunDirection = new(0.5f, -0.72f, 0.5f),
            HazeStart = 40,
            HazeEnd = 160,
        });
    }

    /// <summary>The flat top of a tall building on a warm afternoon, with the city all round and below.</summary>
    public static Node Rooftop(Scene scene, PlayArea area)
    {
        const float Margin = 3.6f, Front = 16, Drop = 26, CityBlock = 19;
        var place = new Backdrop(area, seed: 4);
        var (x, z, felt) = (place.X + Margin, place.Z + Margin, Color.Hex(0xD3D8E4));
        // The roof reaches 3.6 past the play area at the sides and back but 16 at the front, so
        // its middle is at -6.2. For place.Z = 10, depth is 39.6, from -26 to 13.6.
        var (depth, middle) = (z + place.Z + Front, (Margin - Front) / 2);

        // MirrorX comes before the two parapets across the roof, which are centred and need no
        // twin. Their 0.01 lift keeps them off the height of the side ones where they meet.
        place.Near.Add(RoofProps.Parapet(depth), new(x, 0, middle), 90).MirrorX()
            .Add(RoofProps.Parapet(2 * x), new(0, 0.01f, z))
            .Add(RoofProps.Parapet(2 * x), new(0, 0.01f, z - depth));
        place.Ground.Tile(new(Margin, depth), new(x - Margin / 2, Layer(0), middle), felt.Darker(0.12f)).MirrorX()
            .Tile(new(2 * x, Margin), new(0, Layer(0), z - Margin / 2), felt.Darker(0.12f))
            .Tile(new(2 * x, Front), new(0, Layer(0), -place.Z - Front / 2), felt.Darker(0.12f));
        place.Floor.Tile(new(2 * place.X, 2 * place.Z), new(0, Layer(0), 0), felt.Darker(0.12f));
        place.Paving(felt, new(1.4f), Margin - 0.7f, Front - 0.7f);
        place.Far.Add(Buildings.Tower(new(2 * x, Drop - 2.2f, depth), Brick), new(0, -Drop, middle));
        place.Fringe(
            1, RoofProps.WaterTank(), RoofProps.StairHead(), RoofProps.Cooler(), RoofProps.Vent(), RoofProps.Vent(),
            RoofProps.Cooler(), Furnishings.PotPlant(), Props.Crate());

        place.Far.Tile(new(2 * WorldReach), new(0, -Drop, 0), Road.Lighter(0.15f));
        foreach (
            var at in Row(x + 80, CityBlock)
                .SelectMany(
                    across =>
                        Row(z + 150, CityBlock).Select(along => new Vector3(across + along * 0.12f, -Drop, along))))
        {
            // Leaves out blocks that would run into this building, and those well in front. A slab
            // reaches 7.25 from its middle and a tower at most 6, so the limit of 9 clears both.
            if ((MathF.Abs(at.X) < x + 9 && at.Z < z + 9) || at.Z < -z - 15) continue;

            // The streets lie 26 below the roof. Towers up to z + 30 are at most 20 high and stay
            // under it, while those beyond can reach 39 and stand 13 above it.
            var height = place.Dice.Range(10, 20f) + (at.Z > z + 30 ? place.Dice.Range(0, 19f) : 0);
            place.Far.Block(new(14.5f, 0.4f, 14.5f), at, Concrete)
                .Add(
                    Buildings.Tower(
                        new(place.Dice.Range(8, 12f), height, place.Dice.Range(8, 12f)),
                        place.Dice.Pick(Pastels)),
                    at);
        }
        place.Clouds();
        return place.Finish(scene, "Rooftop", new Atmosphere
        {
            SkyTop = Color.Hex(0x7CC4F5),
            Horizon = Color.Hex(0xFCEFDD),
            SunDirection = new(-0.62f, -0.6f, 0.45f),
            SunLight = new(0.79f, 0.68f, 0.5f),
            HazeStart = 45,
            HazeEnd = 190,
        });
    }

    /// <summary>Lamps, trees, benches and bins in turn.</summary>
    private static void Furnish(Backdrop place, IEnumerable<Vector3> spots, float yaw)
    {
        // The soil lies at 0.31 because the top of the brick box is at 0.3 and would otherwise
        // hide it.
        var tree = new Model().Add(Props.Tree(3, detail: 8), scale: 0.8f)
            .Block(new(1.1f, 0.3f, 1.1f), new(0, 0.15f, 0), Brick).Tile(new(0.85f), new(0, 0.31f, 0), Soil);
        Model[] things = [Props.Lamp(), Props.Bench(), tree, Props.Hydrant(), Props.Bin(), tree];
        // The index starts afresh with each call, so a line of furniture begins with a lamp and
        // repeats after six.
        foreach (var (index, at) in spots.Index()) place.Near.Add(things[index % things.Length], at, yaw);
    }

    private static Model Manhole()
    {
        var cover = new Model().Disc(0.55f, new(0, Layer(8), 0), Steel.Lighter(0.15f), detail: 16)
            .Ring(0.42f, 0.47f, new(0, Layer(9), 0), Silver.Darker(0.2f), detail: 16);
        // The corners of the outer bars lie about 0.32 from the middle, within the ring's inner
        // radius of 0.42.
        for (var i = -1; i <= 1; i++) cover.Tile(new(0.5f, 0.06f), new(0, Layer(9), i * 0.17f), Silver.Darker(0.2f));
        return cover;
    }
}
