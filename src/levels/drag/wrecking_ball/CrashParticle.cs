/*
 * Copies one dust system into a pool on the first frame, then plays the copies in rotation.
 * PlayDust needs that filling first, as the list starts empty.
 */
namespace Sitework.Levels.WreckingBall;

/// <summary>A pool of dust puffs, used in turn.</summary>
public sealed class CrashParticle : Component
{
    private const int PoolSize = 30;

    public required ParticleSystem dust;

    private readonly List<ParticleSystem> dusts = [];
    private int i;

    public static CrashParticle Instance { get; private set; } = null!;

    /// <summary>
    /// Call 31 comes round to index 30 % 30 = 0.
    /// </summary>
    public void PlayDust(Vector3 pos) => dusts[i++ % PoolSize].PlayAt(pos);

    protected override void OnWake() => Instance = this;

    protected override void OnFirstFrame()
    {
        while (dusts.Count < PoolSize)
            dusts.Add(dust.Node.Copy(Node.Position, Quaternion.Identity, Node).Require<ParticleSystem>());
    }
}
