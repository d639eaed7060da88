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

    /// <summary>A bright laboratory hall, with a marked floor, measuring boards and an observation window.</summary>
    public static Node TestHall(Scene scene, PlayArea area)
    {
        const float Margin = 3, Band = 0.3f;
        var place = new Backdrop(area, seed: 71);
        var (x, z, panel) = (place.X + Margin, place.Z + Margin, Color.Hex(0xE4EDF8));

        place.Land(Color.Hex(0x8FA6C6), Color.Hex(0x8FA6C6));
        place.Paving(Color.Hex(0xB4C8E2), new(1.2f), margin: 4, front: 14, joint: 0.04f);
        for (var side = 0; side < 4; side++)
        {
            var (half, reach) = side % 2 == 0 ? (place.X + Band, place.Z) : (place.Z, place.X);
            var band = new Model()
                .Add(
                    Props.Stripes(new(2 * half, Band, 0.004f), MachineYellow, Charcoal),
                    new(0, Layer(8), reach + Band / 2), new Vector3(90, 0, 0));
            place.Ground.Add(band, yaw: side * 90);
        }
        Walls(place, Margin, length =>
        {
            var wall = new Model().Panel(new(length, WallReach), new(0, WallReach / 2 - 0.1f, 0), panel)
                .Block(new(length, 1.1f, 0.1f), new(0, 0.5f, 0), Blue)
                .Block(new(length, 0.16f, 0.12f), new(0, 1.2f, 0), SafetyOrange)
                .Rod(new(-length / 2, 5.4f, 0.5f), new(length / 2, 5.4f, 0.5f), 0.22f, Silver)
                .Rod(new(-length / 2, 5.95f, 0.45f), new(length / 2, 5.95f, 0.45f), 0.09f, Red);
            foreach (var along in Row(length / 2, 1.2f))
                wall.Panel(new(0.03f, WallReach), new(along, WallReach / 2, 0.01f), panel.Darker(0.1f));
            foreach (var up in Row(6, 1.2f))
                wall.Panel(new(length, 0.03f), new(0, up + 7.2f, 0.01f), panel.Darker(0.1f));
            foreach (var along in Row(length / 2, 7.2f)
                .Where(along => MathF.Abs(along) < MathF.Min(length / 2 - 2, 15)))
                wall.Add(Facades.Window(new(4, 1.9f), Color.White), new(along, 8.4f, 0));
            foreach (var along in Row(length / 2, 7.2f, 3.6f))
                wall.Block(new(0.45f, WallReach, 0.5f), new(along, WallReach / 2 - 0.1f, 0), Steel.Lighter(0.25f));
            return wall;
        });

        var board = new Model()
            .Add(Facades.Window(new(2.6f, 1.3f), Steel), new(-1.3f, 3.2f, 0))
            .Add(Target(0.6f), new(1.3f, 3.4f, 0.05f));
        for (var i = 0; i < 10; i++)
            board.Block(new(0.26f, 0.4f, 0.04f), new(2.6f, 0.2f + i * 0.4f, 0.1f), i % 2 == 0 ? Red : Color.White);
        place.Near.Add(board, new(0, 0, z), 180)
            .Add(Buildings.RollerDoor(new(3, 3.2f), MachineYellow), new(0.1f - x, 0, z - 4), 90)
            .Add(Target(0.8f), new(x - 0.1f, 3, z - 3), -90);
        place.Put(Props.Workbench().Add(Props.Toolbox(), new(-0.4f, 0.95f, 0)), 1.6f, z - 0.8f);
        place.Put(Furnishings.Shelves(SafetyOrange), -1.2f, z - 0.6f);
        place.Put(Furnishings.Shelves(SafetyOrange, 2), x - 0.6f, z - 5, -90);
        place.Fringe(0.2f, Props.Cone(), Props.Barrel(MachineYellow), Props.Crate(), Props.Cone());
        return place.Finish(
            scene, "Test hall",
            IndoorLight with { SunLight = new(0.5f, 0.49f, 0.46f), AmbientBelow = new(0.5f, 0.52f, 0.58f) });
    }

    /// <summary>Stands the far wall and the two side walls, each made for its length, along x and facing +z.</summary>
    private static void Walls(Backdrop place, float margin, Func<float, Model> wall)
    {
        var (x, z, side) = (place.X + margin, place.Z + margin, 2 * place.Z + WallReach);
        place.Far.Add(wall(side), new(x, 0, z - side / 2), -90).MirrorX().Add(wall(2 * x), new(0, 0, z), 180);
    }

    /// <summary>The quartered disc that marks a point for measuring, facing +z.</summary>
    private static Model Target(float radius)
    {
        Vector2[] quarter =
            [default, .. Enumerable.Range(0, 7).Select(i => Outlines.OnCircle(i * 15) * radius * 0.88f)];
        var target = Props.Around(new Model().Patch(quarter, new(0, 0.045f, 0), MachineYellow), 2)
            .Cylinder(radius, 0.06f, default, Charcoal, bevel: 0, detail: 24);
        return new Model().Add(target, default, new Vector3(90, 0, 0));
    }
}
