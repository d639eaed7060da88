namespace Sitework.Levels.WreckingBall;

/// <summary>The sphere round a hit, which frees the chunks that it reaches without counting them as broken.</summary>
public sealed class TriggerBall : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Get<Chunk>() is { } chunk) Chunk.Free(chunk.rb);
    }
}
