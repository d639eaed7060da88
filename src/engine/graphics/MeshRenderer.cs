/*
 * Hands out the shared mesh itself until a nonzero blend weight is set, then a private clone with
 * weighted offsets added. MeshFor refreshes that clone lazily, when the mesh, its Version or a
 * weight has changed. Scripts writing the mesh's arrays must call its Apply to show here.
 */
namespace Sitework.Engine;

/// <summary>Draws a mesh at its object, blended toward the mesh's blend shapes.</summary>
public sealed class MeshRenderer : Renderer
{
    private const float FullWeight = 100;

    private float[] weights = [];
    private Mesh? blended;
    private (Mesh Mesh, int Version)? blendedFrom;

    public required Mesh Mesh { get; set; }

    /// <summary>The box round the unblended mesh, in the world.</summary>
    public Bounds Bounds => Mesh.Bounds.Transformed(Node.LocalToWorld);

    public float GetBlendWeight(int shape) => shape < weights.Length ? weights[shape] : 0;

    /// <summary>0 leaves the shape out and 100 gives it in full; a weight outside that range overshoots.</summary>
    public void SetBlendWeight(int shape, float weight)
    {
        // Setting 0 on an unset shape stops here, so no clone is needed for it.
        if (weight == GetBlendWeight(shape)) return;

        if (shape >= weights.Length) Array.Resize(ref weights, shape + 1);
        weights[shape] = weight;
        // Versions start at 0 and only rise, so -1 forces a new blend while keeping the clone's
        // arrays.
        if (blendedFrom is { } source) blendedFrom = (source.Mesh, -1);
    }

    public override Mesh MeshFor(Camera camera) => weights.Length == 0 ? Mesh : Blended();

    protected internal override void OnCopied()
    {
        base.OnCopied();
        (blended, blendedFrom) = (null, null);
    }

    private Mesh Blended()
    {
        if (blended is null || blendedFrom?.Mesh != Mesh) blended = Mesh.Clone();
        else if (blendedFrom.Value.Version == Mesh.Version) return blended;

        // Starts again from the unblended arrays, because the offsets below are added in place and
        // would otherwise pile up.
        Mesh.Vertices.CopyTo(blended.Vertices, 0);
        Mesh.Normals.CopyTo(blended.Normals, 0);
        Mesh.Colors.CopyTo(blended.Colors, 0);
        for (var s = 0; s < Mesh.BlendShapes.Count; s++)
        {
            // A weight of 50 gives a share of 0.5, so an offset of 2 moves a vertex by 1.
            var (shape, share) = (Mesh.BlendShapes[s], GetBlendWeight(s) / FullWeight);
            for (var i = 0; i < blended.Vertices.Length; i++)
            {
                blended.Vertices[i] += shape.VertexOffsets[i] * share;
                blended.Normals[i] += shape.NormalOffsets[i] * share;
            }
        }
        blended.Apply();
        blendedFrom = (Mesh, Mesh.Version);
        return blended;
    }
}
