/*
 * Builds two open yards, one in autumn below mountains and one among works and hills. Both lay the
 * land first, then the bare earth through SandyGround, then fixed pieces measured from x and z,
 * and later the scattered growth, the far scenery and the clouds, before Finish gives the node to
 * return. Random picks come from the backdrop's own Dice. Wrecks draws on the same Dice for the
 * scrapyard's stacks of cars.
 */
using static Sitework.Art.Backdrop;
using static Sitework.Art.Palette;

namespace Sitework.Art;

public static partial class Surroundings
{
    /// <summary>A sawmill's yard in autumn, among log piles, firs and snowy peaks.</summary>
    public static Node TimberYard(Scene scene, PlayArea area)
    {
        var place = new Backdrop(area, seed: 41);
        var (x, z, moss) = (place.X, place.Z, Color.Hex(0xB5C95E));
        Color[] autumn = [SafetyOrange, MachineYellow, Color.Hex(0xF0683F)];

        place.Land(moss, Color.Hex(0x98BC58));
        SandyGround(place, Color.Hex(0xDDB07E), 5);
        // Strews small diamond-shaped leaves, 0.26 by 0.12, each at a random turn. About half take
        // Timber and the rest one of the autumn colours.
        foreach (var at in place.Spots(160, float.MinValue, 5))
        {
            var color = place.Dice.Chance(0.5f) ? Timber : place.Dice.Pick(autumn);
            place.Under(at)
                .Patch(
                    [new(-0.13f, 0), new(0, 0.06f), new(0.13f, 0), new(0, -0.06f)], at.WithY(Layer(8)), color,
                    new(0, place.Dice.Spread(180), 0));
        }
        place.Put(Buildings.Shed(new(7, 3.6f, 8), Color.Hex(0xD9574A), Steel.Lighter(0.15f)), -4.5f, z + 12, 168);
        place.Put(Props.LogPile(4), 4, z + 7, 205);
        // The railing runs from 0.5 to x + 12.5, so it begins just past the shed, which is 7 wide
        // around -4.5.
        place.Near.Add(Props.Railing(x + 12, Wood), new(x / 2 + 6.5f, 0, z + 10.5f));
        place.Fringe(
            2, Props.LogPile(), Props.PlankStack(6), Props.Stump(), Props.Heap(1, 0.7f, Timber), Props.PlankStack(3),
            Props.LogPile(2), Props.Stump(), Props.Crate());
        foreach (var (index, at) in place.Spots(30, 6, 18, 1.7f, at => at.Z > -z).Index())
        {
            // Made before the choice below, so Weathered is handed Dice at each spot, even one
            // that gets no fir. Moving this into the else branch could change the draws that
            // follow, and with them the layout.
            var needles = Props.Weathered(Pine, place.Dice);
            if (index % 3 == 0) place.Plant(at, place.Dice.Pick(autumn));
            else place.Put(Props.Fir(needles), at.X, at.Z, scale: place.Dice.Range(0.9f, 1.4f));
        }
        place.Meadow(moss.Darker(0.12f), 70, 4.5f, 10, flowers: 0);
        place.Woods(110, 20, 60, [Pine, Leaf, .. autumn], moss.Darker(0.2f), firs: 0.75f);
        place.Mountains(170, 36);
        place.Clouds();
        return place.Finish(scene, "Timber yard", new Atmosphere
        {
            SkyTop = Color.Hex(0x7DBFE8),
            Horizon = Color.Hex(0xE6F0EE),
            SunDirection = new(-0.55f, -0.68f, 0.45f),
            SunLight = new(0.8f, 0.65f, 0.42f),
            HazeStart = 35,
            HazeEnd = 390,
        });
    }

    /// <summary>A dusty yard late in the day, among stacked wrecks, tyres and containers, with works beyond.</summary>
    public static Node Scrapyard(Scene scene, PlayArea area)
    {
        var place = new Backdrop(area, seed: 53);
        var (x, z, dust) = (place.X, place.Z, Color.Hex(0xCDB49A));
        var (side, back) = (x + 9, z + 11);

        place.Land(Color.Hex(0xC4BC7C), dust);
        SandyGround(place, dust, 12);
        place.Blotches(dust.LerpTo(Rust, 0.25f), 7, 0.7f, 5, cover: 0.008f);
        // The side fences run from -z to back: for z = 10, back is 21, their length 31 and their
        // middle 5.5. They get a model of their own so that MirrorX doubles the side fence alone,
        // not what Near already holds.
        place.Near.Add(Props.SheetFence(2 * side), new(0, 0, back), 180)
            .Add(new Model().Add(Props.SheetFence(z + back), new(side, 0, (back - z) / 2), -90).MirrorX());
        place.Put(Props.ScrapHeap(3.2f, 1), -x * 0.3f - 3, z + 7);
        place.Put(Props.ScrapHeap(2.4f, 2), x + 5.5f, z + 2);
        place.Put(
            Props.Container(Blue).Add(Props.Container(SafetyOrange), new(0.1f, 2.5f, 0.5f), 6), x * 0.3f + 4, z + 8.3f,
            100);
        place.Fringe(
            2, Wrecks(place, 3), Wrecks(place, 2), Props.TyreStack(4), Props.Barrel(Rust), Props.TyreStack(2),
            Props.Barrel(Teal), Wrecks(place, 2),
            Props.ScrapHeap(1.4f, 3), Props.TyreStack(3), Props.Skip(), Props.Barrel(Red));
        place.Meadow(Color.Hex(0xA9B060), 50, 0.5f, 9, flowers: 0);

        foreach (var (index, across) in Row(x + 30, 15, 4).Index())
        {
            // Sheds alternate between 5 and 7 in height and between two roof colours. Each chimney
            // stands 7 to the side of its shed's middle, 1.5 past the wall, and 10 further back.
            place.Far.Add(
                Buildings.Shed(
                    new(11, 5 + index % 2 * 2, 12), Pastels[index % Pastels.Count].LerpTo(Stone, 0.4f),
                    index % 2 == 0 ? Rust : Road),
                new(across, 0, back + 20), 180)
                .Add(Props.Chimney(place.Dice.Range(13, 19f)), new(across + 7, 0, back + 30));
        }
        place.Woods(14, 18, 28, [Color.Hex(0x9DB85A)], dust.Darker(0.15f), where: at => at.Z < back - 4);
        place.Hills(Color.Hex(0xC9A988), 110, 14);
        place.Clouds(Color.Hex(0xFFD9B8));
        return place.Finish(scene, "Scrapyard", new Atmosphere
        {
            SkyTop = Color.Hex(0x7FB6DE),
            Horizon = Color.Hex(0xFFE3B8),
            SunDirection = new(0.6f, -0.62f, 0.45f),
            SunLight = new(0.88f, 0.66f, 0.4f),
            HazeStart = 32,
            HazeEnd = 170,
        });
    }

    private static Model Wrecks(Backdrop place, int count)
    {
        var stack = new Model();
        // The allowed lean grows with i, so the lowest wreck lies level and the third may tip by
        // up to 6 degrees. Each layer sits 0.88 higher and is turned half round from the one
        // below, give or take 12 degrees.
        for (var i = 0; i < count; i++)
        {
            var wreck = Cars.Wreck(i % 2 == 0 ? CarBody.Saloon : CarBody.Hatchback, place.Dice.Pick(Paints));
            stack.Add(
                wreck, new(place.Dice.Spread(0.25f), i * 0.88f, 0),
                new Vector3(place.Dice.Spread(3 * i), 90 + i * 180 + place.Dice.Spread(12), place.Dice.Spread(3 * i)));
        }
        return stack;
    }
}
