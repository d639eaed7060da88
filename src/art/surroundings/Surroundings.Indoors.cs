using static Sitework.Art.Backdrop;
using static Sitework.Art.Palette;

namespace Sitework.Art;

public static partial class Surroundings
{
    /// <summary>Metres from the play area's far edge and sides to the walls of a <see cref="Room"/>.</summary>
    public const float RoomMargin = 1.3f;

    /// <summary>
    /// Walls are this tall and run this far back past the play area, so that no camera sees their ends.
    /// </summary>
    private const float WallReach = 40;

    private static readonly Atmosphere IndoorLight = new()
    {
        SkyTop = Cream,
        Horizon = Cream,
        SunDirection = new(-0.35f, -0.72f, 0.6f),
        SunLight = new(0.52f, 0.46f, 0.36f),
        AmbientAbove = new(0.62f, 0.63f, 0.7f),
        AmbientBelow = new(0.56f, 0.5f, 0.47f),
        HazeStart = 80,
        HazeEnd = 300,
    };

    /// <summary>
    /// A living room being done up: floorboards, three papered walls, a window and furniture pushed aside.
    /// </summary>
    public static Node Room(Scene scene, PlayArea area, Color? walls = null)
    {
        const float PictureRail = 4.4f;
        var place = new Backdrop(area, seed: 61);
        var (x, z, paper) = (place.X + RoomMargin, place.Z + RoomMargin, walls ?? Color.Hex(0xA8DCD0));

        place.Land(Wood.Darker(0.12f), Wood.Darker(0.12f));
        place.Paving(Wood.Lighter(0.22f), new(0.36f, 2.4f), margin: 3, front: 12, joint: 0.02f, staggered: true);
        Walls(place, RoomMargin, length =>
        {
            var wall = new Model().Panel(new(length, WallReach), new(0, WallReach / 2 - 0.1f, 0), paper)
                .Block(new(length, 0.95f, 0.06f), new(0, 0.45f, 0), Cream)
                .Block(new(length, 0.08f, 0.14f), new(0, 0.95f, 0), Color.White)
                .Block(new(length, 0.2f, 0.12f), new(0, 0.08f, 0), Color.White)
                .Block(new(length, 0.16f, 0.2f), new(0, PictureRail, 0), Color.White);
            foreach (var along in Row(length / 2, 0.7f))
            {
                wall.Panel(new(0.3f, WallReach), new(along, WallReach / 2, 0.006f), paper.Lighter(0.2f))
                    .Panel(new(0.5f, 0.5f), new(along, 0.55f, 0.036f), Cream.Darker(0.05f));
            }
            return wall;
        });

        var curtain = new Model();
        for (var i = 0; i < 3; i++)
        {
            curtain.Capsule(
                0.09f, 2, new(0.8f + i * 0.14f, -0.1f, 0.16f), SafetyOrange.Lighter(0.25f + i % 2 * 0.12f), detail: 8);
        }
        var window = curtain.MirrorX()
            .Add(Facades.Window(new(1.5f, 1.45f), Color.White))
            .Rod(new(-1.3f, 0.9f, 0.16f), new(1.3f, 0.9f, 0.16f), 0.035f, Bark);
        place.Near.Add(window, new(-x * 0.35f, 2.1f, z), 180).Add(window, new(x, 2.1f, z - 3.5f), -90)
            .Add(Furnishings.Picture(), new(x * 0.35f + 0.6f, 2.2f, z), 180)
            .Add(Facades.Door(new(1.1f, 2.3f), Color.White), new(0.05f - x, 0, z - 2.6f), 90)
            .Add(Props.Ladder(2.6f), new(x - 0.7f, 0, z - 1.4f), new Vector3(-14, -90, 0));
        place.Put(Furnishings.Sofa(Red.Lighter(0.15f)), x * 0.35f + 0.3f, z - 0.6f);
        place.Put(Furnishings.PotPlant(), -x * 0.35f - 0.9f, z - 0.6f);
        place.Put(Furnishings.Shelves(Wood), 0.4f - x, z - 4.8f, 90);
        place.Put(Props.Bucket(Silver, paper), -x * 0.35f + 0.2f, z - 0.7f);
        place.Put(Props.Toolbox(), 0.7f - x, z - 1.3f, 120);
        return place.Finish(scene, "Room", IndoorLight);
    }

    /// <summary>Stands the far wall and the two side walls, each made for its length, along x and facing +z.</summary>
    private static void Walls(Backdrop place, float margin, Func<float, Model> wall)
    {
        var (x, z, side) = (place.X + margin, place.Z + margin, 2 * place.Z + WallReach);
        place.Far.Add(wall(side), new(x, 0, z - side / 2), -90).MirrorX().Add(wall(2 * x), new(0, 0, z), 180);
    }
}
