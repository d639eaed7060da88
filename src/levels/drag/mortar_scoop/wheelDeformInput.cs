namespace Sitework.Levels.MortarScoop;

/// <summary>The probe on the trowel, which carves the mortar ahead of it down to the bucket.</summary>
public sealed class wheelDeformInput : Component
{
    private const float MudReach = 0.7f, BucketReach = 2;

    /// <summary>The layers of the mortar and of the bucket.</summary>
    public required LayerMask camurLayer, kovaMask;

    /// <summary>The carving radius, in the mortar mesh's own units.</summary>
    public float r = 0.35f;

    public float rayDist = 1.32f;

    /// <summary>The share by which the carving overshoots the bucket.</summary>
    public float force;

    public Deformer deformer = null!;

    public void Deform()
    {
        var ray = new Ray(Node.Position, Node.Forward);
        if (!Physics.Raycast(ray, out var mud, MudReach, camurLayer) || mud.Node.Get<DeformableMesh>() is not { } mesh)
            return;
        if (!Physics.Raycast(ray, out var bucket, BucketReach, kovaMask)) return;

        mesh.Deform(
            mud.Point, r, ray.At(rayDist), force, bucket.Point, deformer.isnormal, ray.Origin, bucket.Normal,
            Node.Parent!.Up);
    }

    /// <summary>Does nothing: the probe needs no vertices of its own.</summary>
    public void BuildVertices(Vector3 begin, Vector3 end) { }

    protected override void OnFirstFrame() => deformer = Node.GetInParents<Deformer>()!;
}
