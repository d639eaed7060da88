namespace Sitework.Levels;

/// <summary>A hole in the ground's picture. Only what is drawn before the ground shows in it.</summary>
internal static class Opening
{
    /// <summary>The render queue of whatever is to be seen down a hole.</summary>
    public const int InsideQueue = Material.OpaqueQueue - 2;

    /// <summary>Keeps the ground from being drawn under a flat shape.</summary>
    public static Node Cut(Model shape, Node parent)
    {
        var mask = shape.ToNode("Opening", parent, castsShadow: false).At(0, 0.01f, 0);
        mask.Require<MeshRenderer>().Material = new Material { IsDepthMask = true, RenderQueue = InsideQueue + 1 };
        return mask;
    }

    /// <summary>Gives an object a material of its own that shows down a hole.</summary>
    public static Node SeenInside(this Node node)
    {
        node.Require<MeshRenderer>().Material = new Material { RenderQueue = InsideQueue };
        return node;
    }
}
