/*
 * Checks the mesh builder by measuring what it makes. Each entry of Solids pairs a recipe with the
 * volume and size worked out by hand, and one theory tests them all for closed surfaces, outward
 * faces and measures. The other tests cover flat patches, the removal of undersides at the ground
 * and the sorting of layers by height.
 */
namespace Sitework.Art.Tests;

public class ModelTests
{
    private const float Pi = MathF.PI;
    private const int Fine = 64;

    private static readonly Color Ink = Palette.Red;
    /// <summary>
    /// Away from the origin on each axis, so a shape that ignores its position is caught.
    /// </summary>
    private static readonly Vector3 At = new(3, -2, 5);
    private static readonly Vector2[] Horseshoe =
        [new(-3, -1), new(-3, 1), new(-1, 1), new(-1, 0), new(1, 0), new(1, 1), new(3, 1), new(3, -1)];

    /// <summary>
    /// The volumes come from school formulas. The horseshoe covers 6 × 2 less a notch of 2 × 1, so
    /// 10, and 20 at depth 2. The cup is a cylinder of 8π less a hollow of π. The radius of 5
    /// exceeds half the box's side, so it must be cut to 1 and leave a sphere. The mirrored part is
    /// two unit blocks at ±2; doubled, they hold 8 each and reach from -5 to 5, along Z after the
    /// turn.
    /// </summary>
    private static readonly Dictionary<string, (Func<Model, Model> Add, float Volume, Vector3 Size)> Solids = new()
    {
        ["turned block"] = (m => m.Block(new(1, 2, 3), At, Ink, new(0, 90, 0)), 6, new(3, 2, 1)),
        ["bevelled box"] = (m => m.Box(new(1, 2, 3), At, Ink), 5.96f, new(1, 2, 3)),
        ["fully rounded box"] = (m => m.Box(new(2), At, Ink, radius: 5, detail: 16), Pi * 4 / 3, new(2)),
        ["upright beam"] = (m => m.Beam(At - Vector3.Up, At + Vector3.Up, 0.5f, Ink), 0.5f, new(0.5f, 2, 0.5f)),
        ["cylinder"] = (m => m.Cylinder(1, 3, At, Ink, detail: Fine), Pi * 3, new(2, 3, 2)),
        ["cone"] = (m => m.Cone(1, 2, At - Vector3.Up, Ink, detail: Fine), Pi * 2 / 3, new(2)),
        ["ellipsoid"] = (m => m.Ellipsoid(new(2, 4, 6), At, Ink, detail: Fine), Pi * 8, new(2, 4, 6)),
        ["capsule"] = (m => m.Capsule(At - Vector3.Right, At + Vector3.Right, 1, Ink, Fine), Pi * 10 / 3, new(4, 2, 2)),
        ["torus"] = (m => m.Torus(2, 0.5f, At, Ink, detail: Fine), Pi * Pi, new(5, 1, 5)),
        ["cup"] = (
            m => m.Lathe([new(0, -1), new(2, -1), new(2, 1), new(1, 1), new(1, 0), new(0, 0)], At, Ink, detail: Fine),
            Pi * 7, new(4, 2, 4)),
        ["tube"] = (m => m.Tube([At - Vector3.Up, At, At + Vector3.Up], 1, Ink, Fine), Pi * 2, new(2)),
        ["concave extrusion"] = (m => m.Extrude(Horseshoe, 2, At, Ink), 20, new(6, 2, 2)),
        ["bevelled extrusion"] = (m => m.Extrude(Horseshoe, 2, At, Ink, bevel: 0.1f), 19.82f, new(6, 2, 2)),
        ["mirrored part"] =
            (m => m.Add(new Model().Block(new(1), new(2, 0, 0), Ink).MirrorX(), At, 90, 2), 16, new(2, 2, 10)),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void ASolidIsClosedFacesOutwardAndHasItsSize(string name)
    {
        var (add, volume, size) = Solids[name];
        var mesh = add(new Model()).ToMesh();
        var faces = mesh.Triangles.Select(index => mesh.Vertices[index] - At).Chunk(3).ToList();
        var edges = faces.SelectMany(face => face.Select((from, i) => (From: from, To: face[(i + 1) % 3]))).ToHashSet();

        // In a closed surface each edge is also walked the other way by the neighbouring face; a
        // hole or a flipped face leaves an edge without its partner.
        Assert.All(edges, edge => Assert.Contains((edge.To, edge.From), edges));
        // Each face spans a tetrahedron with the origin, whose signed volume is a sixth of this
        // product. The sum is positive only if the faces point outward.
        Assert.Equal(
            volume, faces.Sum(face => Vector3.Dot(face[0], Vector3.Cross(face[1], face[2]))) / 6, volume / 100);
        Near.Equal(At, mesh.Bounds.Center, 0.01f);
        Near.Equal(size, mesh.Bounds.Size, 0.01f);
    }

    [Fact]
    public void AConcavePatchCoversItsOutlineOnceAndFacesUp()
    {
        var mesh = new Model().Patch(Horseshoe, At, Ink).ToMesh();
        var areas = mesh.Triangles.Select(index => mesh.Vertices[index]).Chunk(3)
            .Select(face => Vector3.Cross(face[1] - face[0], face[2] - face[0]).Y / 2).ToList();

        // No triangle may face down, and the areas must add up to 12 - 2 = 10, so an overlap or a
        // filled notch would show as a surplus.
        Assert.All(areas, area => Assert.True(area >= 0));
        Assert.Equal(10, areas.Sum(), 0.001f);
    }

    [Theory]
    [InlineData("standing on the ground", 0, 2)]
    [InlineData("sunk into the ground", -0.5f, 2)]
    [InlineData("lifted off the ground", 0.1f, 0)]
    [InlineData("tilted on the ground", 0, 0, 10)]
    public void OnlyBottomsAtTheGroundAreLeftOut(string name, float bottom, int leftOut, float tilt = 0)
    {
        // The unit block's centre is half a unit above its underside, so bottom is the height of
        // that underside. The two triangles left out are its one square face.
        var block = new Model().Block(new(1), new(0, bottom + 0.5f, 0), Ink, new(tilt, 0, 0));
        var kept = new Model().Add(block).WithoutBottoms(0.02f);

        Assert.True(block.TriangleCount - leftOut == kept.TriangleCount, name);
        Assert.Equal(block.Bounds, kept.Bounds);
    }

    [Fact]
    public void TopFirstKeepsEveryTriangleAndPutsTheUpperLayerBeforeTheLower()
    {
        // Added as lowest, highest, middle, so neither the given order nor its reverse passes.
        var layers = new Model().Tile(new(4), At, Ink).Tile(new(1), At + Vector3.Up * 0.01f, Ink)
            .Tile(new(2), At + Vector3.Up * 0.005f, Ink);
        var before = layers.ToMesh();
        var mesh = layers.TopFirst().ToMesh();
        var heights = mesh.Triangles.Chunk(3).Select(face => face.Max(index => mesh.Vertices[index].Y)).ToList();

        // Sorting the corners within each face and then the faces compares the two sets of
        // triangles whatever their order.
        Assert.Equal(
            before.Triangles.Chunk(3).Select(face => string.Join(',', face.Order())).Order(),
            mesh.Triangles.Chunk(3).Select(face => string.Join(',', face.Order())).Order());
        Assert.Equal(heights.OrderDescending(), heights);
        // Without a real difference in height the check of the order would prove nothing.
        Assert.True(heights[0] > heights[^1]);
    }
}
