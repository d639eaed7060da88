/*
 * Builds each kind of surroundings around several play areas and checks that no mesh vertex lies
 * inside the area between grass height and overhead height.
 */
namespace Sitework.Art.Tests;

public class SurroundingsTests
{
    private static readonly Dictionary<string, Func<Scene, PlayArea, Node>> Places = new()
    {
        ["suburb"] = Surroundings.Suburb,
        ["building site"] = Surroundings.BuildingSite,
        ["town street"] = Surroundings.TownStreet,
        ["town square"] = Surroundings.TownSquare,
        ["rooftop"] = Surroundings.Rooftop,
        ["river"] = (scene, area) => Surroundings.River(scene, area, area.Width * 0.7f),
        ["park"] = Surroundings.Park,
        ["timber yard"] = Surroundings.TimberYard,
        ["scrapyard"] = Surroundings.Scrapyard,
        ["room"] = (scene, area) => Surroundings.Room(scene, area),
    };

    /// <summary>
    /// A square, a long strip turned about, a wide area at a skew angle and a tiny one at a fifth
    /// of the scale, so that centre, yaw and scale each have to be respected.
    /// </summary>
    private static readonly PlayArea[] Areas =
    [
        new(12, 12),
        new(8, 90) { Center = new(3, -2, 40), Yaw = 180 },
        new(70, 40) { Yaw = 35 },
        new(2, 1.5f) { Center = new(5, 1, 3), Yaw = -90, Scale = 0.2f },
    ];

    public static TheoryData<string> PlaceNames => [.. Places.Keys];

    [Theory]
    [MemberData(nameof(PlaceNames))]
    public void NothingTallerThanGrassStandsInThePlayArea(string name)
    {
        const float GrassHeight = 0.4f, Overhead = 4;
        using var game = new TestGame();
        foreach (var area in Areas)
        {
            var root = game.Open(() => Places[name](new Node("Level").Scene, area));
            // Taking off the centre and turning back by the yaw puts the points in the area's own
            // axes, where a comparison with half its width and depth is enough.
            var points = root.AllInChildren<MeshRenderer>()
                .SelectMany(part => part.Mesh.Vertices.Select(part.Node.ToWorld))
                .Select(point => Quaternion.FromEuler(0, -area.Yaw, 0) * (point - area.Center));

            // Heights are measured in the area's scale: at 0.2 the forbidden band runs from 0.08
            // to 0.8 units above the centre.
            Assert.DoesNotContain(points, point =>
                MathF.Abs(point.X) < area.Width / 2 && MathF.Abs(point.Z) < area.Depth / 2
                && point.Y / area.Scale is > GrassHeight and < Overhead);
        }
    }
}
