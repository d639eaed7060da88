namespace Sitework.Levels.SiteCleaning;

/// <summary>A mess that the machine wipes away where it lies. It adds nothing to the bag.</summary>
public sealed class CleanParticlesEffect : Component
{
    public const string ObjectName = "esya2";

    public required Node DefaultEffect, NewEffect;

    /// <summary>"Change effect".</summary>
    public void EffectDegis() => (DefaultEffect.Active, NewEffect.Active) = (false, true);
}
