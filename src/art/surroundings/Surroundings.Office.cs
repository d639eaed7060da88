using static Sitework.Art.Backdrop;
using static Sitework.Art.Palette;

namespace Sitework.Art;

public static partial class Surroundings
{
    /// <summary>
    /// The inside of a site cabin: a tiled floor, ribbed walls, a window with a blind, and hard hats on a rack. Its
    /// walls stand where a <see cref="Room"/>'s do.
    /// </summary>
    public static Node Office(Scene scene, PlayArea area)
    {
        var place = new Backdrop(area, seed: 67);
        var (z, panel, floor) = (place.Z + RoomMargin, Color.Hex(0xCFE2F2), Color.Hex(0xE6CFA4));

        place.Land(floor.Darker(0.12f), floor.Darker(0.12f));
        place.Paving(floor, new(0.8f), margin: 3, front: 8, joint: 0.025f);
        Walls(place, RoomMargin, length =>
        {
            var wall = new Model().Panel(new(length, WallReach), new(0, WallReach / 2 - 0.1f, 0), panel)
                .Block(new(length, 0.8f, 0.08f), new(0, 0.38f, 0), Teal)
                .Block(new(length, 0.08f, 0.12f), new(0, 0.8f, 0), MachineYellow);
            foreach (var along in Row(length / 2, 0.6f))
                wall.Block(new(0.07f, WallReach, 0.04f), new(along, WallReach / 2, 0), panel.Darker(0.08f));
            return wall;
        });

        var window = new Model().Add(Facades.Window(new(1.7f, 1.2f), Color.White));
        for (var i = 0; i < 4; i++) window.Block(new(1.8f, 0.08f, 0.05f), new(0, 0.62f - i * 0.1f, 0.16f), Cream);

        var rack = new Model().Box(new(1.9f, 0.06f, 0.5f), new(0, 0.92f, 0), Wood)
            .Box(new(1.9f, 0.06f, 0.5f), new(0, 0.4f, 0), Wood)
            .Block(new(0.07f, 0.92f, 0.46f), new(0.9f, 0.46f, 0), Steel).MirrorX();
        for (var i = 0; i < 6; i++)
            rack.Add(SpareHat(i % 2 == 0 ? Cream : Blue), new((i % 3 - 1) * 0.58f, i < 3 ? 0.95f : 0.43f, 0));

        place.Near.Add(window, new(-1.3f, 2.1f, z), 180);
        place.Put(rack, -1.4f, z - 0.35f);
        return place.Finish(scene, "Office", IndoorLight);
    }

    private static Model SpareHat(Color color) => new Model()
        .Lathe([new(0.25f, 0), new(0.25f, 0.03f), new(0.2f, 0.04f), new(0.18f, 0.14f), new(0.1f, 0.22f), new(0, 0.24f)],
            default, color, detail: 12);
}
