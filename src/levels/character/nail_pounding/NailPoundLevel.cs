namespace Sitework.Levels.NailPounding;

/// <summary>One variant of the board: counts its targets as they are hit.</summary>
public sealed class NailPoundLevel : Component
{
    /// <summary>Its children are the targets.</summary>
    public required Node nailContainer;

    /// <summary>The template of this variant's hits.</summary>
    public required ParticleSystem hitParticle;

    public readonly List<Nail> nails = [];

    /// <summary>The targets hit.</summary>
    public int nailCounter;

    public void CountNails()
    {
        if (++nailCounter == nails.Count) NailPoundGM.Instance.FinishTheLevel();
    }

    protected override void OnEnable()
    {
        nails.Clear();
        nails.AddRange(nailContainer.Children.Select(target => target.Require<Nail>()));
    }

    protected override void OnFirstFrame() => NailPoundGM.Instance.ChangeHammerHitParticle(hitParticle);
}
