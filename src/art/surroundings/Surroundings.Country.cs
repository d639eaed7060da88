/*
 * Builds two outdoor scenes, a river and a park, each in a Backdrop of its own that Finish turns
 * into nodes and an atmosphere. The order of calls matters: Put and Spots record the places they
 * take, so what has a fixed place goes down before what is scattered round it. The dice are
 * seeded, so an added or moved roll changes the layout after it. Things added straight to Near or
 * Ground are not recorded, and the filters OnLand and OnGrass keep scattered things off the water
 * instead.
 */
using static Sitework.Art.Backdrop;
using static Sitework.Art.Palette;

namespace Sitework.Art;

public static partial class Surroundings
{
    /// <summary>Metres from the banks of the <see cref="River"/> down to its water.</summary>
    public const float WaterDepth = 1.2f;

    private static readonly Color MeadowGrass = Color.Hex(0x9BD86C);

    /// <summary>
    /// A river that runs along z through the middle of the play area, between meadows, toward mountains.
    /// </summary>
    /// <param name="width">From bank top to bank top, in world units.</param>
    public static Node River(Scene scene, PlayArea area, float width)
    {
        // World units become metres here: a width of 24 at scale 2 gives a half of 6. Bank's
        // strips keep their order only while half is above 1.5.
        var (place, half) = (new Backdrop(area, seed: 17), width / area.Scale / 2);
        bool OnLand(Vector3 at) => MathF.Abs(at.X) > half + 1.4f;

        place.Land(MeadowGrass, DeepGrass, gap: 2 * half);
        place.Ground.Add(Bank(place.Z, half).MirrorX());
        foreach (var along in Row(place.Z + 45, 1.1f))
        {
            // Length and spacing follow from the place, so that ripples never line up like the rungs of a ladder.
            var reach = MathF.Min(0.6f, half * 0.12f) * (1 + 0.4f * MathF.Sin(along * 5));
            // Keeps ripples on the water, which ends about half - 1.5 from the middle. A half of 6
            // allows 3.4 plus a reach of 0.84, so 4.24 of 4.5; below about 3.4 the share of 0.24
            // takes over, so the limit never reaches zero.
            var across = place.Dice.Spread(MathF.Max(half * 0.24f, half - 2.6f));
            var at = new Vector3(across, 0.02f - WaterDepth, along + 0.4f * MathF.Sin(along * 3));
            place.Ground.Patch(
                Outlines.Rounded([new(-reach, 0), new(0, 0.09f), new(reach, 0), new(0, -0.05f)], 0.2f, 1), at,
                Water.Lighter(0.5f));
        }
        // Leaves the banks beside the play area bare: with Z = 10 the first places kept are at -11
        // and 11.
        foreach (var along in Row(place.Z + 30, 2.2f).Where(along => MathF.Abs(along) > place.Z + 0.8f))
        {
            // The foot is at water level, below the sloping bank, which therefore buries it: 0.7
            // from the bank top the slope is already about half way up.
            var at = new Vector3(
                (half - place.Dice.Range(0.7f, 1.3f)) * (place.Dice.Chance(0.5f) ? 1 : -1), -WaterDepth, along);
            if (place.Dice.Chance(0.55f))
                place.Near.Add(Props.Rock(place.Dice.Range(0.6f, 1.2f), place.Dice.Range(0, 50)), at);
            else place.Near.Add(Props.Reeds(), at, place.Dice.Spread(180));
        }
        place.Put(Neighbour(place, 5), half + 7, place.Z + 14, 205);
        place.Near.Add(Props.Boat(), new(MathF.Max(0, half - 2.6f), -WaterDepth, place.Z + 9), 20);
        // Trees stand over 4 m apart, 2 for each. Spots gives up after 280 tries, so a crowded
        // place gets fewer than 14.
        foreach (var at in place.Spots(14, 2.5f, 16, 2, at => OnLand(at) && at.Z > 0)) place.Plant(at);
        foreach (var at in place.Spots(10, 1, 7, 1, OnLand))
            place.Put(Props.Bush(), at.X, at.Z, place.Dice.Spread(180));
        place.Blotches(Color.Hex(0x9DDA70), 4, 1.6f, 8, where: at => MathF.Abs(at.X) > half + 3);
        place.Meadow(DeepGrass, 220, float.MinValue, 7, where: OnLand);
        place.Woods(76, 22, 70, Greens, GrassShade, firs: 0.5f, where: at => MathF.Abs(at.X) > half + 3);
        place.Hills(Grass, 120, 10, firstBearing: 13);
        place.Mountains(190, 36);
        place.Clouds();
        // Finish adds the play area's depth to these distances, scales them and caps the end at
        // 480: with Z = 10 the haze ends at 420 for scale 1, but at 480 for scale 2.
        return place.Finish(scene, "River", Daylight with
        {
            SkyTop = Color.Hex(0x4FB4F5),
            Horizon = Color.Hex(0xD8F3FA),
            HazeStart = 50,
            HazeEnd = 400,
        });
    }

    /// <summary>A mown lawn in spring, with a path, a pond, trees in blossom and the town far off.</summary>
    public static Node Park(Scene scene, PlayArea area)
    {
        const float Stripe = 1.6f, PathWidth = 2.2f;
        var place = new Backdrop(area, seed: 31);
        var (x, z, lawn) = (place.X, place.Z, Color.Hex(0x8AD468));
        var pond = new Vector3(3.5f, 0, z + 11.5f);
        float PathZ(float across) => z + 3.6f + MathF.Sin(across * 0.22f) * 1.1f;
        // Dividing by the half-axes turns the ellipse round the pond into a unit circle, a little
        // wider than the kerb's 6.6 by 4.4. The 1 for y avoids dividing zero by zero.
        bool OnGrass(Vector3 at) =>
            MathF.Abs(at.Z - PathZ(at.X)) > PathWidth * 0.8f && ((at - pond) / new Vector3(7.5f, 1, 5.2f)).Length() > 1;

        place.Land(lawn, lawn.Darker(0.05f));
        foreach (var along in Row(z + 20, 2 * Stripe).Where(along => along < z + 2))
        {
            // The stripe is laid in three pieces that meet at the play area's sides, because
            // Finish leaves Floor out when the area has no floor, while the flanks belong to
            // Ground regardless.
            place.Under(new(0, 0, along)).Tile(new(2 * x, Stripe), new(0, Layer(1), along), lawn.Lighter(0.1f));
            place.Ground.Add(
                new Model().Tile(new(40, Stripe), new(x + 20, Layer(1), along), lawn.Lighter(0.1f)).MirrorX());
        }
        foreach (var across in Row(x + 45, 1))
        {
            foreach (var (layer, edge, color) in new[] { (4, PathWidth / 2 + 0.18f, Cream), (5, PathWidth / 2, Sand) })
            {
                // Each piece ends on the height of the curve where the next begins, so the path
                // has no gaps. The wider cream piece lies a layer lower and shows as a 0.18
                // edging.
                var (from, to) = (PathZ(across), PathZ(across + 1));
                place.Ground.Patch(
                    [new(0, from - edge), new(1, to - edge), new(1, to + edge), new(0, from + edge)],
                    new(across, Layer(layer), 0), color);
            }
        }
        place.Ground.Add(Pond(), pond, default, new Vector3(1.5f, 1, 1));
        place.Near.Add(Props.Fountain(), pond);
        foreach (var (index, across) in Row(x + 12, 4.2f, -2.5f).Index())
            place.Put(
                (index % 3) switch { 0 => Props.Lamp(), 1 => Props.Bench(), _ => Props.Bush(blossom: Pink) }, across,
                PathZ(across) + 1.9f);
        // Even trees ask for blossom, but Plant makes about a quarter of them poplars, which
        // ignore the colour given.
        foreach (var (index, at) in place.Spots(20, 3, 17, 2.1f, at => OnGrass(at) && at.Z > -z / 2).Index())
            place.Plant(at, index % 2 == 0 ? Color.Hex(0xFFB0CC) : null);
        place.Fringe(
            0.3f, Props.Bush(blossom: Cream), Props.Rock(0.9f), Props.Rock(0.6f, 3),
            Props.Bush(blossom: MachineYellow));
        // This needs no OnGrass, as it stops 1 m past the play area and the path's edging comes no
        // nearer than 3.6 - 1.1 - 1.28 = 1.22.
        place.Meadow(DeepGrass, 110, float.MinValue, 1, flowers: 0.25f);
        place.Meadow(DeepGrass, 130, 0.5f, 8, flowers: 0.6f, where: OnGrass);
        place.Woods(48, 24, 44, [.. Greens, Color.Hex(0xFFB0CC)], GrassShade, firs: 0.1f);
        place.Skyline(95, 21, spread: 55);
        place.Clouds();
        return place.Finish(scene, "Park", new Atmosphere
        {
            SkyTop = Color.Hex(0x74C8F8),
            Horizon = Color.Hex(0xE9F6F4),
            SunDirection = new(0.4f, -0.76f, 0.52f),
            HazeEnd = 210,
        });
    }

    /// <summary>
    /// The +x half of the river: a sandy slope, a line of foam, and water that deepens toward the middle.
    /// </summary>
    private static Model Bank(float playHalf, float half)
    {
        var bank = new Model();
        List<float> stations = [-WorldReach, .. Row(playHalf + 50, 1.5f), WorldReach];
        for (var i = 1; i < stations.Count; i++)
        {
            var (from, to) = (stations[i - 1], stations[i]);
            void Strip(float inner, float outer, Color color) => bank.Patch(
                [
                    new(Wavy(inner, from), from), new(Wavy(outer, from), from), new(Wavy(outer, to), to),
                    new(Wavy(inner, to), to),
                ],
                default, color);

            Strip(0, half - 1.5f, Water);
            Strip(half - 1.5f, half - 1.25f, Water.Lighter(0.75f));
            Strip(half - 1.25f, half - 0.35f, Sand);
            Strip(half - 0.35f, half, DeepGrass);
        }
        // The order counts: the colour tests need the strips' exact colours, and the last one
        // needs the heights that Warp sets, darkening sand by 0.42 at a depth of 1.2. Warp uses
        // Wavy at the point's own z, so the slope starts right at the foam's wavy edge.
        return bank
            .Paint((point, color) => point.X == half ? MeadowGrass.LerpTo(DeepGrass, 0.5f) : color)
            .Paint((point, color) => color == Water && point.X < 0.01f ? Water.LerpTo(Blue, 0.55f) : color)
            .Warp(
                point => point.WithY(
                    Maths.Lerp(
                        -WaterDepth, Layer(0), Maths.InverseLerp(Wavy(half - 1.25f, point.Z), half - 0.15f, point.X))))
            .Paint((point, color) => color == Sand ? Sand.LerpTo(Soil, -point.Y * 0.35f) : color);

        // The middle and the bank top stay straight, so that the mirrored half and the land meet
        // them without gaps. The sway stays under 0.16 * 1.7 = 0.272, less than the 0.35 of the
        // grass strip, so no lines cross.
        float Wavy(float x, float z) =>
            x == 0 || x == half ? x : x + 0.16f * (MathF.Sin(z * 0.9f) + MathF.Sin(z * 0.37f) * 0.7f);
    }

    private static Model Pond()
    {
        var pond = new Model().Disc(4, new(0, Layer(7), 0), Water, detail: 24)
            .Lathe(
                [new(4.4f, -0.02f), new(4.35f, 0.18f), new(4, 0.18f), new(3.95f, -0.02f)], default, Cream, detail: 24);
        // Turns of 77 degrees and growing distances scatter the leaves without dice; the farthest
        // reaches 3.2 + 0.26, inside the water's radius of 4.
        for (var i = 0; i < 6; i++)
            pond.Disc(
                0.26f, Quaternion.FromEuler(0, i * 77, 0) * new Vector3(2.2f + i * 0.2f, Layer(9), 0), Leaf, detail: 8);
        return pond;
    }
}
