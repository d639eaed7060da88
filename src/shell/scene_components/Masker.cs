namespace Sitework.Shell;

/// <summary>Has its object drawn after the ordinary transparent ones.</summary>
public sealed class Masker : Component
{
    private const int Queue = 3002;

    protected override void OnFirstFrame() => Node.Require<Renderer>().OwnMaterial().RenderQueue = Queue;
}
