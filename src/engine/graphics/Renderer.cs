namespace Sitework.Engine;

/// <summary>Something that cameras draw: one mesh in one material.</summary>
public abstract class Renderer : Component
{
    private Material? ownMaterial;

    /// <summary>May be shared with other renderers: a change to it shows on all of them.</summary>
    public Material Material { get; set; } = new();

    public bool CastsShadow { get; set; } = true;

    /// <summary>Takes the mesh of <see cref="MeshFor"/> into the world.</summary>
    public virtual Matrix4x4 MeshToWorld => Node.LocalToWorld;

    /// <summary>The mesh as it looks now, or null when there is nothing to draw. Changes nothing in the game.</summary>
    public abstract Mesh? MeshFor(Camera camera);

    /// <summary>
    /// As <see cref="MeshFor"/>, but an exception is logged as a fault, and there is nothing to draw.
    /// </summary>
    public Mesh? GuardedMeshFor(Camera camera)
    {
        try
        {
            return MeshFor(camera);
        }
        catch (Exception fault)
        {
            Game.Current.Report(fault);
            return null;
        }
    }

    /// <summary>Swaps the material for a copy that only this renderer uses, the first time, and returns it.</summary>
    public Material OwnMaterial()
    {
        if (ownMaterial != Material) ownMaterial = Material = Material.Clone();
        return Material;
    }

    protected internal override void OnEnable() => Game.Current.Drawables.RendererSet.Update(this);

    protected internal override void OnDisable() => Game.Current.Drawables.RendererSet.Update(this);

    protected internal override void OnCopied() => ownMaterial = null;
}
