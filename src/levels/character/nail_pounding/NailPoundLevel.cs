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

#pragma warning disable CS0067 // It can be listened to, but the level never raises it.
    public static event Action? PoundNail;
#pragma warning restore CS0067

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
