namespace Sitework.Engine;

/// <summary>
/// Cuts what lies ahead of its object in two, by the plane through its position whose normal is its right axis. The
/// object that is hit keeps the left half; the right half becomes a loose piece. Both are capped, and collide as
/// their hulls. The meshes on that object and below it must together be closed, and the cutter must stand outside it.
/// </summary>
public sealed class PlaneCutter : Component
{
    /// <summary>
    /// For the cut faces. Its texture is laid on each with the middle at the middle, as suits a log's rings.
    /// </summary>
    public Material CapMaterial { get; set; } = new();

    /// <summary>What can be cut. Triggers never are.</summary>
    public LayerMask Cuts { get; set; } = Physics.DefaultRayLayers;

    /// <summary>The seconds after which the loose piece is destroyed; 1 by default.</summary>
    public float PieceLifetime { get; set; } = 1;

    /// <returns>The loose piece, which has a dynamic body; null when there was nothing to cut.</returns>
    public Node? Cut()
    {
        if (!Physics.Raycast(Node.Position, Node.Forward, out var hit, layers: Cuts, hitTriggers: false)) return null;

        var (target, frame) = (hit.Node, Pose.Of(hit.Node));
        var section = new Section(frame.ToLocal(Node.Position), frame.Rotation.Inverted * Node.Right);
        var parts = target.AllInChildren<MeshRenderer>().ConvertAll(look =>
            (Look: look, Halves: Facets.Of(look.Mesh).Transformed(frame.From(look.Node)).Split(section)));
        if (parts.All(part => part.Halves.Back.IsEmpty) || parts.All(part => part.Halves.Front.IsEmpty)) return null;

        var piece = new Node($"{target.Name} piece")
        {
            Position = frame.Position,
            Rotation = frame.Rotation,
            Layer = target.Layer,
        };
        var (kept, loose) = (section.Cap(ofFrontHalf: false, Color.White), section.Cap(ofFrontHalf: true, Color.White));
        Show(target, "Cap", MeshOn(target, kept, frame), CapMaterial);
        Show(piece, "Cap", loose.ToMesh(), CapMaterial);
        foreach (var (look, (back, front)) in parts)
        {
            if (!front.IsEmpty)
            {
                Show(piece, look.Node.Name, front.ToMesh(), look.Material);
                (look.Mesh, look.Enabled) = (MeshOn(look.Node, back, frame), look.Enabled && !back.IsEmpty);
            }
            kept.Add(back);
            loose.Add(front);
        }

        target.Add(HullLike(hit.Collider, MeshOn(target, kept, frame)));
        piece.With(HullLike(hit.Collider, loose.ToMesh()), new Body()).Destroy(PieceLifetime);
        hit.Collider.DestroyNow();
        return piece;
    }

    private static Mesh MeshOn(Node node, Facets facets, Pose frame)
    {
        Matrix4x4.Invert(frame.From(node), out var toNode);
        return facets.Transformed(toNode).ToMesh();
    }

    private static void Show(Node parent, string name, Mesh mesh, Material material) =>
        parent.Child(name).OnLayer(parent.Layer).Add(new MeshRenderer { Mesh = mesh, Material = material });

    private static MeshCollider HullLike(Collider old, Mesh mesh) => new()
    {
        Mesh = mesh,
        IsConvex = true,
        Friction = old.Friction,
        FrictionCombine = old.FrictionCombine,
        Bounciness = old.Bounciness,
    };
}
