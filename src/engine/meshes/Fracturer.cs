namespace Sitework.Engine;

/// <summary>
/// Breaks an object's meshes into chunks that fill them, as children of its own object. The meshes must be closed,
/// and should be convex or nearly so (a slab with a window frame on it will do), as each chunk collides as its hull.
/// </summary>
public sealed class Fracturer : Component
{
    /// <summary>
    /// The object to break, with the meshes on it and below it. It must not be this object or above it.
    /// </summary>
    public Node? Source { get; set; }

    /// <summary>Shared among the source's meshes by their volume, with at least one each; 12 by default.</summary>
    public int ChunkCount { get; set; } = 12;

    /// <summary>The vertex colour of the broken faces, which are drawn in the source's material.</summary>
    public Color InnerColor { get; set; } = Color.Gray;

    /// <summary>One seed always gives the same chunks.</summary>
    public int Seed { get; set; }

    /// <summary>Called for each finished chunk before it wakes, to add scripts or set its body up.</summary>
    public Action<FracturedChunk>? SetUpChunk { get; set; }

    /// <summary>
    /// Switches the source off and puts the chunks where it stood, on this object's layer. It works while a scene is
    /// being built too, which gives an object that is broken beforehand.
    /// </summary>
    /// <returns>The component on this object that holds the chunks.</returns>
    /// <exception cref="InvalidOperationException">There is no source, or this object lies under it.</exception>
    public FracturedObject Fracture()
    {
        if (Source is null || Node.IsUnder(Source))
            throw new InvalidOperationException($"{Node} needs a source outside itself.");

        var frame = Pose.Of(Source);
        var solids = Source.AllInChildren<MeshRenderer>()
            .ConvertAll(look => (Look: look, Solid: Facets.Of(look.Mesh).Transformed(frame.From(look.Node))));
        var volume = solids.Sum(part => part.Solid.Volume());
        var (whole, dice) = (Node.GetOrAdd<FracturedObject>(), new Dice(Seed));
        foreach (var (look, solid) in solids)
        {
            var count = Math.Max(1, (int)MathF.Round(ChunkCount * solid.Volume() / volume));
            foreach (var shape in Shattering.Shatter(solid, count, InnerColor, dice))
                whole.Add(MakeChunk(shape, frame, look));
        }
        Source.Active = false;
        return whole;
    }

    private FracturedChunk MakeChunk(Facets shape, Pose frame, MeshRenderer look)
    {
        var middle = Bounds.Around([.. shape.Points]).Center;
        var mesh = shape.Transformed(Matrix4x4.CreateTranslation(-middle)).ToMesh();
        var node = Node.Child("Chunk").Hidden().OnLayer(Node.Layer);
        (node.Position, node.Rotation, node.WorldScale) = (frame.ToWorld(middle), frame.Rotation, Vector3.One);

        var chunk = node.With(new MeshCollider { Mesh = mesh, IsConvex = true }).Add(new FracturedChunk
        {
            Body = node.Add(new Body { IsKinematic = true }),
            Renderer = node.Child("Mesh").OnLayer(look.Node.Layer)
                .Add(new MeshRenderer { Mesh = mesh, Material = look.Material, CastsShadow = look.CastsShadow }),
        });
        SetUpChunk?.Invoke(chunk);
        node.Active = true;
        return chunk;
    }
}
