using static Sitework.Art.Backdrop;
using static Sitework.Art.Palette;

namespace Sitework.Art;

/// <summary>
/// Ready places for a level to stand in. Each call sets the scene's <see cref="Scene.Atmosphere"/>, builds ground,
/// scenery and sky round a clear <see cref="PlayArea"/>, and returns their root. None has colliders. This file holds
/// the places in town; country and indoor ones are in the files beside it.
/// </summary>
public static partial class Surroundings
{
    /// <summary>Metres from the play area's far edge to the middle of the road, 6 wide, that passes behind it.</summary>
    public const float RoadBehind = 9.5f;

    private const float Roadside = RoadWidth / 2 + PavementWidth;

    private static readonly Color DeepGrass = Color.Hex(0x7CC55E), GrassShade = Color.Hex(0x68B05E);

    /// <summary>A sun low enough to light the fronts that face the camera.</summary>
    private static readonly Atmosphere Daylight = new() { SunDirection = new(-0.42f, -0.72f, 0.56f), SunLight = new(0.79f, 0.68f, 0.5f) };

    private static readonly Color[] Greens = [Leaf, Leaf.LerpTo(Grass, 0.5f), Leaf.LerpTo(Pine, 0.6f)];
    private static readonly Color[] RoofColors = [Red, Color.Hex(0x5C7FC4), SafetyOrange.LerpTo(Brick, 0.5f), Teal.Darker(0.1f), Color.Hex(0xB9679A)];

    /// <summary>A sandy plot among gardens, with a street of family houses and green hills behind it.</summary>
    public static Node Suburb(Scene scene, PlayArea area)
    {
        var place = new Backdrop(area, seed: 11);
        var (x, z) = (place.X, place.Z);
        var (fence, road) = (z + 4.2f, z + RoadBehind);
        bool InGarden(Vector3 at) => at.Z < fence - 0.5f;

        place.Land(Grass, DeepGrass);
        SandyGround(place, Sand, 1);
        place.Street(road);
        place.Put(Cars.Parked(CarBody.Hatchback, Red), -4.5f, road - 1.7f, 90);
        place.Put(Cars.Parked(CarBody.Saloon, Teal), 7, road + 1.7f, -90);
        place.Near.Add(Props.PicketFence(MathF.Min(2 * x + 12, 44)), new(0, 0, fence));
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            place.Near.Add(Props.Hedge(2 * z + 6), new(side * (x + 6), 0, 1), 90);
            place.Put(Neighbour(place, side > 0 ? 2 : 4), side * (x + 12), z - 2, side * -90);
            place.Plant(new(side * (x + 2.6f), 0, z + 2.2f));
            place.Put(Props.Bush(blossom: side > 0 ? Pink : Cream), side * x * 0.55f, fence - 1);
            place.Put(Props.Lamp(), side * 9 + 2, road - RoadWidth / 2 - 0.5f, 0);
        }
        place.Fringe(1.2f, Props.BrickStack(), Props.Heap(), Props.Mixer(), Props.PlankStack(), Props.Bush(), Props.CementBags(), Props.Barrel(), Props.Bush(blossom: Pink));
        Gardens(place, road + Roadside);
        place.Meadow(DeepGrass, 110, 1.5f, 6, where: InGarden);
        place.Woods(30, 34, 62, Greens, GrassShade, where: at => at.Z > road + 18 || at.Z < fence - 4);
        place.Hills(Grass, 95, 15);
        place.Clouds();
        return place.Finish(scene, "Suburb", Daylight with { HazeStart = 45, HazeEnd = 230 });
    }

    /// <summary>A big site behind hoardings, with an office, stores, an unfinished block and a city beyond.</summary>
    public static Node BuildingSite(Scene scene, PlayArea area)
    {
        var place = new Backdrop(area, seed: 23);
        var (x, z, earth) = (place.X, place.Z, Color.Hex(0xEBC088));
        var (side, back) = (x + 7, z + 9);

        place.Land(Grass, DeepGrass);
        SandyGround(place, earth, 10);
        place.Near.Add(Props.Hoarding(2 * side, height: 2), new(0, 0, back))
            .Add(new Model().Add(Props.Hoarding(z + back, height: 2), new(side, 0, (back - z) / 2), 90).MirrorX());
        place.Put(Buildings.SiteOffice(), -x * 0.5f - 2, z + 6.4f, 172);
        place.Put(Props.Privy(), -x * 0.5f + 2.2f, z + 7.2f);
        place.Put(Props.Heap(2.4f, 2, seed: 2), x * 0.4f + 3, z + 6.2f);
        place.Put(Props.Container(Teal), x + 5, z + 1, 184);
        place.Fringe(
            2.4f, Props.BrickStack(), Props.PipeStack(), Props.Barrel(Red), Props.CementBags(), Props.Mixer(), Props.Cone(), Props.PlankStack(),
            Props.Skip(), Props.CableDrum(), Props.Barrel(), Props.Barrier(), Props.Crate(), Props.Heap(1.1f, 0.8f, Stone), Props.Cone());
        place.Meadow(Grass.LerpTo(Soil, 0.25f), 40, 1, 8, flowers: 0);

        place.Near.Add(Buildings.Carcass(3, 3), new(7, 0, back + 8), 180).Add(Buildings.Scaffolding(4, 3), new(7, 0, back + 3.4f), 180);
        place.Far.Add(TowerCrane.Idle(16, 14, Red), new(-7, 0, back + 26), 70)
            .Add(place.Terrace(18, 2, 4, shops: 0), new(-12, 0, back + 12), 180)
            .Add(place.Terrace(12, 2, 4, shops: 0), new(23, 0, back + 12), 180);
        foreach (var treeX in (ReadOnlySpan<float>)[-14, -8, -2.5f, 16]) place.Plant(new(treeX, 0, back + 4));
        place.Woods(10, 16, 30, Greens, GrassShade, where: at => at.Z < back);
        place.Skyline(75, 20, spread: 60);
        place.Clouds();
        return place.Finish(scene, "Building site", Daylight with { SkyTop = Color.Hex(0x58AEF7), HazeStart = 38, HazeEnd = 170 });
    }

    /// <summary>The roadway of a shopping street that runs along z, as wide as the play area.</summary>
    public static Node TownStreet(Scene scene, PlayArea area)
    {
        const float Footway = 3, LongestBuilt = 110;
        var place = new Backdrop(area, seed: 5);
        var (x, z) = (place.X, place.Z);
        var (end, built) = (z + 26, MathF.Min(2 * z + 30, LongestBuilt));

        place.Land(Road.Lighter(0.1f), Road.Lighter(0.06f));
        place.Blotches(Road.Lighter(0.03f), 4, 1.1f, 0, cover: 0.04f);
        foreach (var along in Row(end, 3.4f))
            place.Under(new(0, 0, along)).Tile(new(0.18f, 1.7f), new(0, Layer(7), along), along > z + 1.5f && along < z + 7.5f ? Road.Lighter(0.08f) : Cream);
        foreach (var across in Row(x - 0.7f, 1.1f, 0.55f)) place.Ground.Tile(new(0.6f, 3), new(across, Layer(8), z + 4.5f), Cream);
        foreach (var along in Row(z, 13, 3)) place.Floor.Add(Manhole(), new(place.Dice.Spread(x * 0.6f), 0, along));
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            place.Ground.Add(Pavement(2 * end + 20, Footway + 1), new(side * (x + Footway / 2 + 0.6f), 0, -10), 90);
            place.Floor.Tile(new(0.12f, 2 * end), new(side * (x - 0.3f), Layer(7), 0), MachineYellow);
            place.Far.Add(place.Terrace(built, 2, 3, shops: 0.8f), new(side * (x + Footway + 0.4f), 0, end - built / 2 - 4), side * -90);
            Furnish(place, Row(built / 2 - 6, 4.5f, side).Select(along => new Vector3(side * (x + 0.9f), KerbHeight, end - built / 2 + along)), side * -90);
        }
        place.Far.Add(place.Terrace(2 * x + 24, 3, 4, shops: 1), new(0, 0, end + 8), 180);
        place.Skyline(70, 32, spread: 45);
        place.Clouds();
        return place.Finish(scene, "Town street", new Atmosphere { SunDirection = new(-0.3f, -0.85f, 0.45f), HazeStart = 30, HazeEnd = 170 });
    }

    /// <summary>A paved square in the morning, with an empty road and a row of shops behind it.</summary>
    public static Node TownSquare(Scene scene, PlayArea area)
    {
        var place = new Backdrop(area, seed: 8);
        var (x, z, stone) = (place.X, place.Z, Color.Hex(0xF0DCC6));
        var (road, length) = (z + RoadBehind, MathF.Min(2 * x + 40, 80));

        place.Land(stone.Darker(0.1f), stone.Darker(0.12f));
        place.Paving(stone, new(1.3f), margin: 12, front: 20);
        place.Street(road);
        foreach (var along in Row(2.5f, 1)) place.Ground.Tile(new(2.6f, 0.55f), new(-4.8f, Layer(8), road + along), Cream);
        place.Floor.Add(Manhole(), new(x * 0.6f, 0, -z * 0.5f));
        place.Near.Add(place.Terrace(length, 2, 4, shops: 0.9f), new(0, 0, road + Roadside + 0.2f), 180);
        Furnish(place, Row(x + 12, 3.4f, 1).Select(along => new Vector3(along, 0, z + 3.6f)), 180);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            Furnish(place, Row(MathF.Min(z, 12), 3.4f).Select(along => new Vector3(side * (x + 2.6f), 0, along)), side * -90);
            place.Far.Add(place.Terrace(MathF.Min(2 * z + 6, 30), 2, 3, shops: 0.6f), new(side * (x + 12), 0, -4), side * -90);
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

    /// <summary>The flat top of a tall building at sunset, with the city all round and below.</summary>
    public static Node Rooftop(Scene scene, PlayArea area)
    {
        const float Margin = 3.6f, Front = 16, Drop = 26, CityBlock = 19;
        var place = new Backdrop(area, seed: 4);
        var (x, z, felt) = (place.X + Margin, place.Z + Margin, Color.Hex(0xD3D8E4));
        var (depth, middle) = (z + place.Z + Front, (Margin - Front) / 2);

        place.Near.Add(RoofProps.Parapet(depth), new(x, 0, middle), 90).MirrorX()
            .Add(RoofProps.Parapet(2 * x), new(0, 0.01f, z))
            .Add(RoofProps.Parapet(2 * x), new(0, 0.01f, z - depth));
        place.Ground.Tile(new(Margin, depth), new(x - Margin / 2, Layer(0), middle), felt.Darker(0.12f)).MirrorX()
            .Tile(new(2 * x, Margin), new(0, Layer(0), z - Margin / 2), felt.Darker(0.12f))
            .Tile(new(2 * x, Front), new(0, Layer(0), -place.Z - Front / 2), felt.Darker(0.12f));
        place.Floor.Tile(new(2 * place.X, 2 * place.Z), new(0, Layer(0), 0), felt.Darker(0.12f));
        place.Paving(felt, new(1.4f), Margin - 0.7f, Front - 0.7f);
        place.Far.Add(Buildings.Tower(new(2 * x, Drop - 2.2f, depth), Brick), new(0, -Drop, middle));
        place.Fringe(1, RoofProps.WaterTank(), RoofProps.StairHead(), RoofProps.Cooler(), RoofProps.Vent(), RoofProps.Vent(), RoofProps.Cooler(), Furnishings.PotPlant(), Props.Crate());

        place.Far.Tile(new(2 * WorldReach), new(0, -Drop, 0), Road.Lighter(0.15f));
        foreach (var at in Row(x + 80, CityBlock).SelectMany(across => Row(z + 150, CityBlock).Select(along => new Vector3(across + along * 0.12f, -Drop, along))))
        {
            if ((MathF.Abs(at.X) < x + 9 && at.Z < z + 9) || at.Z < -z - 15) continue;

            var height = place.Dice.Range(10, 20f) + (at.Z > z + 30 ? place.Dice.Range(0, 19f) : 0);
            place.Far.Block(new(14.5f, 0.4f, 14.5f), at, Concrete)
                .Add(Buildings.Tower(new(place.Dice.Range(8, 12f), height, place.Dice.Range(8, 12f)), place.Dice.Pick(Pastels).LerpTo(Purple, 0.2f)), at);
        }
        place.Clouds(Color.Hex(0xFFC2B4));
        return place.Finish(scene, "Rooftop", new Atmosphere
        {
            SkyTop = Color.Hex(0x8E9BEE),
            Horizon = Color.Hex(0xFFD5BC),
            SunDirection = new(-0.62f, -0.6f, 0.45f),
            SunLight = new(0.9f, 0.62f, 0.38f),
            AmbientAbove = new(0.5f, 0.5f, 0.68f),
            HazeStart = 45,
            HazeEnd = 190,
        });
    }

    /// <summary>Bare earth with stains, stones and tyre tracks.</summary>
    private static void SandyGround(Backdrop place, Color earth, float margin)
    {
        place.Plot(earth, margin);
        place.Blotches(earth.Lighter(0.16f), 4, 1.9f, margin, cover: 0.1f);
        place.Blotches(earth.LerpTo(Soil, 0.13f), 5, 1, margin, cover: 0.04f);
        place.TyreTracks(earth.LerpTo(Soil, 0.24f), place.X * 0.45f, -place.X * 0.75f, MathF.Min(margin, 6) - 0.4f);
        place.Pebbles(earth.LerpTo(Stone, 0.55f), MathF.Min(margin, 4) - 0.4f);
    }

    private static Model Neighbour(Backdrop place, int index) => Houses.Neighbour(new HouseStyle
    {
        Size = new(place.Dice.Range(5.6f, 6.6f), index % 3 == 1 ? 5.4f : 3, 5),
        Walls = Pastels[index % Pastels.Count],
        Roof = RoofColors[index % RoofColors.Length],
        Door = Paints[(index + 1) % (Paints.Count - 1)],
        Trim = Color.White,
    });

    /// <summary>Houses with paths, hedges and trees, along the far side of a pavement.</summary>
    private static void Gardens(Backdrop place, float pavement)
    {
        const float Frontage = 9.5f;
        var index = 0;
        foreach (var x in Row(MathF.Min(place.X + 16, 32), Frontage, 3.5f))
        {
            place.Put(Neighbour(place, index++), x, pavement + 6);
            place.Ground.Tile(new(1.3f, 3.6f), new(x, Layer(4), pavement + 1.8f), Sand.Lighter(0.3f));
            place.Near.Add(Props.Hedge(3), new(x - 2.6f, -0.2f, pavement + 0.8f)).Add(Props.Hedge(3), new(x + 2.6f, -0.2f, pavement + 0.8f));
            place.Plant(new(x + Frontage / 2, 0, pavement + place.Dice.Range(2.5f, 6)));
        }
    }

    /// <summary>Lamps, trees, benches and bins in turn.</summary>
    private static void Furnish(Backdrop place, IEnumerable<Vector3> spots, float yaw)
    {
        var tree = new Model().Add(Props.Tree(3, detail: 8), scale: 0.8f)
            .Block(new(1.1f, 0.3f, 1.1f), new(0, 0.15f, 0), Brick).Tile(new(0.85f), new(0, 0.31f, 0), Soil);
        Model[] things = [Props.Lamp(), Props.Bench(), tree, Props.Hydrant(), Props.Bin(), tree];
        foreach (var (index, at) in spots.Index()) place.Near.Add(things[index % things.Length], at, yaw);
    }

    private static Model Manhole()
    {
        var cover = new Model().Disc(0.55f, new(0, Layer(8), 0), Steel.Lighter(0.15f), detail: 16)
            .Ring(0.42f, 0.47f, new(0, Layer(9), 0), Silver.Darker(0.2f), detail: 16);
        for (var i = -1; i <= 1; i++) cover.Tile(new(0.5f, 0.06f), new(0, Layer(9), i * 0.17f), Silver.Darker(0.2f));
        return cover;
    }
}
