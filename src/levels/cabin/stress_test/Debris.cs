namespace Sitework.Levels.StressTest;

/// <summary>
/// What a room of the tower throws up when it comes down: a burst of dust and grit where it first lands hard, from
/// effects that the whole tower shares. Under the dust the room breaks: it shows its wreck from then on.
/// </summary>
public sealed class Debris : Component
{
    private const float LeastSpeed = 4;
    private const int Puffs = 4, Grit = 3;

    public required ParticleSystem Dust { get; init; }

    public required ParticleSystem Chips { get; init; }

    /// <summary>What the room looks like once it has landed. Only its look changes: it keeps its collider.</summary>
    public required Mesh Wreck { get; init; }

    /// <summary>Whether it has come down on something and thrown up its dust, which it does only once.</summary>
    public bool HasLanded { get; private set; }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (HasLanded || Node.Require<Body>().IsKinematic || collision.RelativeVelocity.Length() < LeastSpeed) return;

        HasLanded = true;
        Node.Require<MeshRenderer>().Mesh = Wreck;
        Dust.Node.Position = collision.Point;
        Dust.Emit(Puffs);
        Chips.Node.Position = collision.Point;
        Chips.Emit(Grit);
    }
}
