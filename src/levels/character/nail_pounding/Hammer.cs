namespace Sitework.Levels.NailPounding;

/// <summary>The hammer's head: a trigger that pounds what it meets while the hit window is open.</summary>
public sealed class Hammer : Component
{
    public const string BoardName = "Plane";

    private const int PoolSize = 5;
    private const float ShakeSeconds = 0.3f, ShakeDegrees = 5;

    public required NailPoundCharacter character;

    /// <summary>Shown while the hammer swings freely.</summary>
    public required Node trail;

    public ParticleSystem? hitParticle;

    /// <summary>"Hit particles": the pool of copies of <see cref="hitParticle"/>.</summary>
    public readonly List<ParticleSystem> hitPartciles = [];

    /// <summary>The hits so far.</summary>
    public int particleCount;

    public void ChooseHitParticle(ParticleSystem particle)
    {
        hitParticle = particle;
        for (var i = 0; i < PoolSize; i++) hitPartciles.Add(particle.Node.Copy().Require<ParticleSystem>());
    }

    public void TrailOpenClose(bool openClose) => trail.Active = openClose;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Get<Nail>() is { } nail && character.isPounding)
        {
            hitPartciles[particleCount++ % hitPartciles.Count].PlayAt(nail.Node.Position);
            nail.Pound();
            character.nailDetector.nails.Remove(nail);
            ShakeCamera();
        }

        if (other.Node.Name != BoardName) return;

        character.isPounding = false;
        ShakeCamera();
    }

    private static void ShakeCamera() => Camera.Main.Node.TweenShakeRotation(ShakeSeconds, new Vector3(ShakeDegrees));
}
