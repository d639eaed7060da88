namespace Sitework.Levels.GlassCarrying;

/// <summary>A trigger that looks for a pane on the walls that enter it, and leaves them as they are.</summary>
public sealed class GlassGroundChecker : Component
{
    private const string WallTag = "Duvar";

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag == WallTag) _ = other.Node.Get<Glass>();
    }
}
