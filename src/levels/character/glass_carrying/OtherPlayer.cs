using TG;

namespace Sitework.Levels.GlassCarrying;

/// <summary>A worker who walks across the way. His touch shatters the panes and fails the level.</summary>
public sealed class OtherPlayer : Component
{
    private const float FailDelay = 1;

    public void DoRagdoll()
    {
        Node.GoLimp();
        After(FailDelay, FailGame);
    }

    public void FailGame() => TG_Controller.FailLevel();

    protected override void OnTriggerEnter(Collider other)
    {
        // Another worker may have knocked the carrier over in this same step.
        if (other.Node.Tag != PlayerScript.Tag || !other.Node.Active) return;

        foreach (var pane in other.Node.Require<PlayerScript>().glasses) pane.Require<Glass>().DropMe();
        other.Node.Require<Carrier>().KillMe();
        DoRagdoll();
    }
}
