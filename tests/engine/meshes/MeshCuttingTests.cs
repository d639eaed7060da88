/*
 * Checks breaking and cutting meshes, and painting on them, mainly by measuring volume. Prism
 * draws an outline out into a closed solid of known size, which a Fracturer breaks into chunks or
 * a PlaneCutter slices. VolumeOf then adds up signed tetrahedra in world space over a node and its
 * children, so lost, doubled or upturned faces change the sum. PhysicsBench supplies the game and
 * the ground for the tests in which pieces fall or fly.
 */
namespace Sitework.Engine.Tests;

public sealed class MeshCuttingTests : PhysicsBench
{
    private static readonly Vector2[] Square = [new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)];
    private static readonly Vector2[] Gable = [new(-2, 0), new(2, 0), new(0, 1)];
    /// <summary>
    /// A square with a triangle of area 1 cut out of one side, leaving 3. The notch's inner corner
    /// comes first because Prism fans its ends from there.
    /// </summary>
    private static readonly Vector2[] Notched = [new(0, 0), new(1, -1), new(1, 1), new(-1, 1), new(-1, -1)];

    [Theory]
    [InlineData("box", 1, 4f)]
    [InlineData("box", 300, 4f)]
    [InlineData("gable", 40, 2f)]
    [InlineData("notched", 25, 3f)]
    public void ChunksFillTheirSource(string shape, int count, float area)
    {
        var outline = shape switch { "box" => Square, "gable" => Gable, _ => Notched };
        // The negative scale mirrors the solid, so chunks that merely copied its winding would
        // come out inside out.
        var source = new Node("wall").At(30, 5, -8).Turned(25, 10).Scaled(new Vector3(3, -2, 0.5f))
            .With(new MeshRenderer { Mesh = Prism(outline) });
        var readied = 0;
        // The rubble has its own place and scale, neither of which may change the chunks' size in
        // the world.
        var whole = new Node("rubble").At(1, 2, 3).Scaled(2)
            .Add(new Fracturer
            {
                Source = source,
                ChunkCount = count,
                InnerColor = Color.Red,
                SetUpChunk = _ => readied++,
            })
            .Fracture();

        Assert.False(source.Active);
        Assert.Equal((count, count), (whole.Chunks.Count, readied));
        // The solid is 2 deep and its scales multiply to 3 in size, so the chunks together must
        // fill area * 2 * 3 with no gap or overlap.
        Assert.Equal(area * 2 * 3, whole.Chunks.Sum(chunk => VolumeOf(chunk.Node)), 0.01f);
        foreach (var chunk in whole.Chunks)
        {
            var mesh = chunk.Renderer.Mesh;
            // Volume is signed, so a positive one means that the chunk's faces point outwards.
            // Chunks stay kinematic, held in place, until something sets them off.
            Assert.True(VolumeOf(chunk.Node) > 0 && chunk.Body.IsKinematic);
            // The inner colour marks broken faces, which a single chunk does not have.
            Assert.Equal(count > 1, mesh.Colors.Contains(Color.Red));
            Assert.All(mesh.Vertices, vertex =>
                Assert.InRange(source.ToLocal(chunk.Node.ToWorld(vertex)).Z, -1.001f, 1.001f));
        }
    }

    [Fact]
    public void ARockBrokenBeforehandStandsUntilItExplodesAndACopyExplodesAlone()
    {
        Ground();
        var rock = new Node("rock").At(0, 0.5f, 0);
        var model = rock.Child("model").With(new MeshRenderer { Mesh = Mesh.Box(Vector3.One) });
        var whole = rock.Add(new Fracturer { Source = model }).Fracture();
        var copy = rock.Copy(new Vector3(20, 0.5f, 0), Quaternion.Identity).Require<FracturedObject>();
        Game.Run(0.5f);

        copy.Explode(copy.Node.Position, force: 0.1f);
        Game.Run(1);
        // The farthest corner of a unit cube is about 0.866 from its centre, so no chunk of the
        // original has left the rock.
        Assert.All(whole.Chunks, chunk => Assert.InRange(chunk.Node.Position.DistanceTo(rock.Position), 0, 0.87f));
        Assert.InRange(copy.Chunks.Average(chunk => chunk.Node.Position.FlatDistanceTo(copy.Node.Position)), 1.5f, 4);
        Assert.All(copy.Chunks, chunk => Assert.True(chunk.Node.Position.Y > 0));
    }

    [Theory]
    [InlineData(false, 4f)]
    [InlineData(true, 3f)]
    public void CutsKeepTheVolumeAndThePieceOnTheRightDropsAndGoes(bool notched, float area)
    {
        // Scaled to 8 long and turned to lie along x, the log runs from -4 to 4. A cut at x = 3
        // takes off a piece of length 1 and leaves 7.
        var log = new Node("log").Turned(yaw: 90).Scaled(new Vector3(1, 1, 4))
            .With(new MeshRenderer { Mesh = Prism(notched ? Notched : Square) }, new MeshCollider());
        var cutter = new Node("saw").At(3, 0.5f, -5).Add(new PlaneCutter());

        var piece = cutter.Cut()!;
        Assert.Equal(area, VolumeOf(piece), 1e-3f);
        Assert.Equal(area * 7, VolumeOf(log), 1e-3f);
        var cap = piece.Find("Cap")!.Require<MeshRenderer>();
        Assert.Same(cutter.CapMaterial, cap.Material);
        // The cap's texture coordinates are centred and sized so that its farthest corner is 0.5
        // from the middle, whatever the shape.
        Assert.Equal(0.5f, cap.Mesh.Uvs.Max(uv => uv.DistanceTo(new Vector2(0.5f))), 1e-3f);

        Game.Run(0.9f);
        // A free fall of 0.9 seconds is nearly 4 units, so the piece drops unhindered; it is
        // removed between 0.9 and 1.1 seconds after the cut.
        Assert.True(piece.Position.Y < -3);
        Game.Run(0.2f);
        Assert.False(piece.IsAlive);
        // The log now ends at x = 3, so a plane at 3.5 meets nothing and the cut gives null.
        Assert.Null(cutter.Node.At(3.5f, 0.5f, -5).Require<PlaneCutter>().Cut());

        // Lengthwise, through the first cut's cap and exactly along edges of the notch.
        cutter.Node.At(10, 0.5f, 0).Turned(yaw: -90);
        Assert.Equal(area * 3.5f, VolumeOf(cutter.Cut()!), 1e-3f);
        Assert.Equal(area * 3.5f, VolumeOf(log), 1e-3f);
    }

    [Fact]
    public void APainterLeavesAnUnbrokenLineAndAGapWhereItWasOff()
    {
        var canvas = new Texture(100, 100);
        new Node("road").Turned(pitch: 90).With(
            new MeshRenderer { Mesh = Mesh.Quad(new Vector2(10)), Material = new Material { Texture = canvas } },
            new MeshCollider());
        var painter = new Node("brush").Add(new TexturePainter { Color = Color.Red, BrushRadius = 2 });
        // Ten pixels to a unit puts x = -4, -1, 2 and 4 at pixels 10, 40, 70 and 90, and z = 2 at
        // row 70. With one step for each place, the painter has to fill in the pixels between.
        foreach (var (x, isOn) in new[] { (-4, true), (-1, true), (0, false), (2, true), (4, true) })
        {
            (painter.Node.Position, painter.Enabled) = (new Vector3(x, 1, 2), isOn);
            Game.Step();
        }

        Assert.All([10, 25, 40, 70, 80], x => Assert.Equal(Color.Red, canvas.GetPixel(x, 70)));
        // Pixel 55 is in the gap left by switching off, (25, 74) is 4 from a line of radius 2, and
        // (25, 30) would be red if the canvas were painted upside down.
        Assert.All([(55, 70), (25, 74), (25, 30)],
            at => Assert.Equal(Color.Clear, canvas.GetPixel(at.Item1, at.Item2)));
        Assert.True(canvas.Version > 0);
    }

    /// <summary>An outline that can be seen whole from its first corner, drawn out from z = -1 to 1.</summary>
    private static Mesh Prism(Vector2[] outline)
    {
        var n = outline.Length;
        // Two triangles for each side of the outline. Adding n to an index gives the same corner
        // at the other end.
        var sides = Enumerable.Range(0, n)
            .SelectMany(i => new[] { i, (i + 1) % n, n + i, (i + 1) % n, n + (i + 1) % n, n + i });
        // Each end is a fan from corner 0, so a square's end takes two triangles. The two ends run
        // in opposite orders so that both face outwards.
        var ends = Enumerable.Range(1, n - 2).SelectMany(i => new[] { 0, i + 1, i, n, n + i, n + i + 1 });
        return new Mesh([.. outline.Select(p => p.WithZ(-1)), .. outline.Select(p => p.WithZ(1))], [.. sides, .. ends]);
    }

    /// <summary>Measured from a point outside, so that a missing or upturned face shows.</summary>
    private static float VolumeOf(Node node) => node.AllInChildren<MeshRenderer>().Sum(look =>
        look.Mesh.Triangles.Select(i => look.Node.ToWorld(look.Mesh.Vertices[i]) - node.Position - new Vector3(3, 4, 5))
            .Chunk(3)
            .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6));
}
