namespace Sitework.Levels.GlassCarrying;

/// <summary>"Subscriber": a shard that flies off when a pane shatters.</summary>
public sealed class Subcriber : Component
{
    private const float BlastForce = 100, BlastRadius = 10;

    /// <summary>How far below the shard its blast seems to go off, which is what throws it upward.</summary>
    private const float BlastLift = 1;

    /// <summary>Throws the shard, unless it has flown already.</summary>
    public void KillMe()
    {
        if (Node.Get<Body>() is not null) return;

        Node.SetParent(null);
        Node.Add(new Body()).AddExplosionForce(BlastForce, Node.Position, BlastRadius, upward: BlastLift);
    }

    protected override void OnEnable() => Glass.Publish2 += KillMe;

    protected override void OnDisable() => Glass.Publish2 -= KillMe;
}
