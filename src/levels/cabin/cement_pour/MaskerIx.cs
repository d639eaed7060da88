namespace Sitework.Levels.CementPour;

/// <summary>Sets when its object is drawn among the others.</summary>
public sealed class MaskerIx : Component
{
    public required int renderQueue;

    protected override void OnFirstFrame() => Node.Require<Renderer>().Material.RenderQueue = renderQueue;
}
