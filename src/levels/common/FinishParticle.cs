namespace Sitework.Levels;

/// <summary>The effect that closes a level, which a scene may leave out.</summary>
internal static class FinishParticle
{
    public static void Play(ParticleSystem? effect)
    {
        if (effect is null)
        {
            Log.Error("Finish Particle is not set");
            return;
        }

        effect.Node.Active = true;
        effect.Play();
    }
}
