namespace Sitework.Levels.BridgeBuilder;

/// <summary>A drop marker: the shining silhouette of a missing part, and the leg that rises to take it.</summary>
public sealed class HizalayiciCube : Component
{
    public const float LegRise = 0.7f;

    private const int Green = 0, Plain = 1, Shining = 2;

    /// <summary>The silhouette, and the leg below it.</summary>
    public required Node siluet, bridgeLeg;

    /// <summary>The silhouette's colours: under a part, at rest, and shining.</summary>
    public required Color[] colors;

    public required ParticleSystem doneParticle;

    /// <summary>The seconds of each half of a shine.</summary>
    public float shineSpeed = 0.5f;

    private Material Look => siluet.Require<MeshRenderer>().Material;

    /// <summary>Shows the marker as waiting.</summary>
    public void MakeRedGrayHiza()
    {
        Look.Color = colors[Plain];
        Shine();
    }

    /// <summary>Shows that a part is over it.</summary>
    public void MakeGreenForHiza()
    {
        Look.Color = colors[Green];
        Tween.KillAll(Look);
    }

    public void Shine()
    {
        Tween.KillAll(Look);
        Look.TweenColor(colors[Shining], shineSpeed).Linear().BackAndForth();
    }

    public void MakeItDisable()
    {
        After(0.4f, () =>
        {
            doneParticle.Node.Active = true;
            doneParticle.Play();
            Node.Require<Collider>().Enabled = false;
        });
        siluet.Active = false;
        bridgeLeg.TweenLocalMoveY(bridgeLeg.LocalPosition.Y + LegRise, 0.5f);
    }

    protected override void OnFirstFrame() => MakeRedGrayHiza();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag == BridgeHizalayici.PartTag) MakeGreenForHiza();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Node.Tag == BridgeHizalayici.PartTag) MakeRedGrayHiza();
    }
}
