namespace Sitework.Levels.DebrisLoader;

/// <summary>A pit that fills up.</summary>
public sealed class DebrisPit : Component
{
    /// <summary>Its first blend shape is the pit's depth.</summary>
    public required MeshRenderer pitMesh;

    public bool isfull;

    /// <summary>Where it was at the start.</summary>
    public Vector3 pos;

    /// <summary>As a blend weight: 0 is level with the ground.</summary>
    public float Depth
    {
        get => pitMesh.GetBlendWeight(0);
        set => pitMesh.SetBlendWeight(0, value);
    }

    protected override void OnFirstFrame() => pos = Node.Position;
}
