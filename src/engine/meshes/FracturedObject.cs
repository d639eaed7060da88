namespace Sitework.Engine;

/// <summary>
/// An object that has been broken by a <see cref="Fracturer"/> and whose chunks still stand together.
/// </summary>
public sealed class FracturedObject : Component
{
    private const float SpeedSpread = 0.3f;

    private readonly List<FracturedChunk> chunks = [];

    public IReadOnlyList<FracturedChunk> Chunks => chunks;

    /// <summary>On by default. If it is off at the first frame, the chunks are let go then.</summary>
    public bool StartsStatic { get; set; } = true;

    /// <summary>The units per second that a force of 1 gives a chunk, whatever its mass; 40 by default.</summary>
    public float SpeedPerForce { get; set; } = 40;

    /// <summary>How much upward is mixed into the way that a chunk is thrown; 0.7 by default.</summary>
    public float Lift { get; set; } = 0.7f;

    /// <summary>Lets every chunk go and throws it, tumbling, away from a world point.</summary>
    public void Explode(Vector3 point, float force)
    {
        var dice = new Dice(chunks.Count);
        foreach (var chunk in chunks.Where(chunk => chunk.IsLive))
        {
            var way = ((chunk.Node.Position - point).Normalized + Vector3.Up * Lift).Normalized;
            chunk.Body.IsKinematic = false;
            chunk.Body.AddForce(way * force * SpeedPerForce * (1 + dice.Spread(SpeedSpread)), ForceKind.VelocityChange);
            chunk.Body.AddTorque(dice.InsideUnitSphere() * force * SpeedPerForce, ForceKind.VelocityChange);
        }
    }

    internal void Add(FracturedChunk chunk) => chunks.Add(chunk);

    protected internal override void OnFirstFrame()
    {
        if (!StartsStatic) Explode(Node.Position, force: 0);
    }
}
