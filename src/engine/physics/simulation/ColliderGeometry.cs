using Jitter2.Collision;

namespace Sitework.Engine;

/// <summary>
/// A collider's shape at its present scale, and where it stands. It is worked out again only after a change.
/// </summary>
internal sealed class ColliderGeometry(Collider collider)
{
    private const float LeastSize = 1e-5f;
    private const float RaySlack = 1e-3f;
    private const float ScaleTolerance = 1e-4f;

    private readonly Node node = collider.Node;
    private readonly List<Vector3> corners = [];
    private readonly CornerTable table = new();
    private readonly List<Vector3> triangle = [];
    private Vector3 scale;
    private int seenRevision = -1;
    private int seenPose = -1;

    /// <summary>The shape about the object's position and along its axes, in world units.</summary>
    public Hull Hull { get; private set; }

    public Pose Pose { get; private set; }

    /// <summary>The box round it in the world.</summary>
    public Box Box { get; private set; }

    /// <summary>Whether it has been scaled to nothing.</summary>
    public bool IsVoid { get; private set; }

    /// <summary>Changes with <see cref="Hull"/>.</summary>
    public int ShapeVersion { get; private set; }

    /// <summary>Changes with the shape and with the pose.</summary>
    public int Version { get; private set; }

    /// <summary>The triangles that count in place of the hull, if any.</summary>
    public Mesh? Surface => collider.Surface;

    public ColliderGeometry Refreshed()
    {
        collider.CheckForChanges();
        if (seenPose == node.PoseVersion && seenRevision == collider.Revision) return this;

        if (seenRevision != collider.Revision || scale.DistanceTo(node.WorldScale) > scale.Length() * ScaleTolerance)
        {
            scale = node.WorldScale;
            corners.Clear();
            Hull = new Hull(corners, collider.Outline(scale, corners), table);
            IsVoid = Hull.Size.Largest < LeastSize;
            ShapeVersion++;
        }

        (seenPose, seenRevision) = (node.PoseVersion, collider.Revision);
        Pose = Pose.Of(node);
        Box = Hull.BoxAt(Pose);
        Version++;
        return this;
    }

    /// <summary>Whether the two shapes overlap or lie within a margin of each other.</summary>
    public bool Touches(ColliderGeometry other, float margin)
    {
        if (!Box.Grown(margin).Overlaps(other.Box)) return false;
        if (Surface is null && other.Surface is not null) return other.Touches(this, margin);

        var (shape, pose) = (other.Hull with { Radius = other.Hull.Radius + margin }, other.Pose.RelativeTo(Pose));
        if (Surface is not { } mesh) return NarrowPhase.Overlap(Hull, shape, pose.Rotation, pose.Position);

        var reach = shape.BoxAt(pose);
        for (var i = 0; i < mesh.IndexCount; i += 3)
        {
            if (!TriangleWithin(reach, i, out var face, out _)) continue;
            if (NarrowPhase.Overlap(face, shape, pose.Rotation, pose.Position)) return true;
        }
        return false;
    }

    /// <summary>Casts a ray of the world at the shape.</summary>
    public RayHit? Cast(Ray ray, float maxDistance)
    {
        if (IsVoid || !Box.Grown(RaySlack).Enters(ray, out var toBox, out _) || toBox > maxDistance) return null;

        var local = new Ray(Pose.ToLocal(ray.Origin), Pose.Rotation.Inverted * ray.Direction);
        return collider.Cast(local) is { } hit && hit.Distance <= maxDistance
            ? new RayHit(collider, ray.At(hit.Distance), Pose.Rotation * hit.Normal, hit.Distance, hit.Uv)
            : null;
    }

    /// <summary>
    /// The surface's triangle that starts at an index, if it reaches into a box. It is good until the next call.
    /// </summary>
    public bool TriangleWithin(in Box box, int start, out Hull face, out Vector3 normal)
    {
        (face, normal) = (default, default);
        var (_, a, b, c) = Triangle(Surface!, start);
        if (!box.Overlaps(new Box(Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c))))) return false;

        triangle.Clear();
        triangle.AddRange(a, b, c);
        (face, normal) = (new Hull(triangle, 0), Vector3.Cross(b - a, c - a).Normalized);
        return normal != Vector3.Zero;
    }

    /// <summary>
    /// A triangle's vertex indices and scaled corners, wound so that a mirroring scale keeps its front outside.
    /// </summary>
    public ((int A, int B, int C) Indices, Vector3 A, Vector3 B, Vector3 C) Triangle(Mesh mesh, int start)
    {
        var (a, b, c) = (mesh.Triangles[start], mesh.Triangles[start + 1], mesh.Triangles[start + 2]);
        if (scale.X * scale.Y * scale.Z < 0) (b, c) = (c, b);
        return ((a, b, c), mesh.Vertices[a] * scale, mesh.Vertices[b] * scale, mesh.Vertices[c] * scale);
    }
}
