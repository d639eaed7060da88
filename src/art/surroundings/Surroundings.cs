using static Sitework.Art.Backdrop;
using static Sitework.Art.Palette;

namespace Sitework.Art;

/// <summary>
/// Ready places for a level to stand in. Each call sets the scene's <see cref="Scene.Atmosphere"/>, builds ground,
/// scenery and sky round a clear <see cref="PlayArea"/>, and returns their root. None has colliders. This file holds
/// the two building plots; the other places are in the files beside it.
/// </summary>
public static partial class Surroundings
{
    /// <summary>
    /// Metres from the play area's far edge to the middle of the road, 6 wide, that passes behind it.
    /// </summary>
    public const float RoadBehind = 9.5f;

    private const float Roadside = RoadWidth / 2 + PavementWidth;

    private static readonly Color DeepGrass = Color.Hex(0x7CC55E), GrassShade = Color.Hex(0x68B05E);

    /// <summary>A sun low enough to light the fronts that face the camera.</summary>
    private static readonly Atmosphere Daylight = new()
    {
        SunDirection = new(-0.42f, -0.72f, 0.56f),
        SunLight = new(0.79f, 0.68f, 0.5f),
    };

    private static readonly Color[] Greens = [Leaf, Leaf.LerpTo(Grass, 0.5f), Leaf.LerpTo(Pine, 0.6f)];
    private static readonly Color[] RoofColors =
        [Red, Color.Hex(0x5C7FC4), SafetyOrange.LerpTo(Brick, 0.5f), Teal.Darker(0.1f), Color.Hex(0xB9679A)];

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
        place.Fringe(
            1.2f, Props.BrickStack(), Props.Heap(), Props.Mixer(), Props.PlankStack(), Props.Bush(), Props.CementBags(),
            Props.Barrel(), Props.Bush(blossom: Pink));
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
            2.4f, Props.BrickStack(), Props.PipeStack(), Props.Barrel(Red), Props.CementBags(), Props.Mixer(),
            Props.Cone(), Props.PlankStack(),
            Props.Skip(), Props.CableDrum(), Props.Barrel(), Props.Barrier(), Props.Crate(),
            Props.Heap(1.1f, 0.8f, Stone), Props.Cone());
        place.Meadow(Grass.LerpTo(Soil, 0.25f), 40, 1, 8, flowers: 0);

        place.Near.Add(Buildings.Carcass(3, 3), new(7, 0, back + 8), 180)
            .Add(Buildings.Scaffolding(4, 3), new(7, 0, back + 3.4f), 180);
        place.Far.Add(TowerCrane.Idle(16, 14, Red), new(-7, 0, back + 26), 70)
            .Add(place.Terrace(18, 2, 4, shops: 0), new(-12, 0, back + 12), 180)
            .Add(place.Terrace(12, 2, 4, shops: 0), new(23, 0, back + 12), 180);
        foreach (var treeX in (ReadOnlySpan<float>)[-14, -8, -2.5f, 16]) place.Plant(new(treeX, 0, back + 4));
        place.Woods(10, 16, 30, Greens, GrassShade, where: at => at.Z < back);
        place.Skyline(75, 20, spread: 60);
        place.Clouds();
        return place.Finish(scene, "Building site", Daylight with
        {
            SkyTop = Color.Hex(0x84C4F0),
            Horizon = Color.Hex(0xF4EEE3),
            HazeStart = 38,
            HazeEnd = 170,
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
            place.Near.Add(Props.Hedge(3), new(x - 2.6f, -0.2f, pavement + 0.8f))
                .Add(Props.Hedge(3), new(x + 2.6f, -0.2f, pavement + 0.8f));
            place.Plant(new(x + Frontage / 2, 0, pavement + place.Dice.Range(2.5f, 6)));
        }
    }
}
