using Sitework.Shell;

namespace Sitework.Levels.PlasterScraping;

/// <summary>The scraper's blade, a trigger that knocks off every piece of plaster that it touches.</summary>
public sealed class PlasterSpud : Component
{
    /// <summary>The tags of a piece that is on the wall, and of one that has been knocked off.</summary>
    public const string OnWallTag = "Duvar", FallenTag = "Finish";

    private const int PoolSize = 20;
    private const float OutwardForce = 22.5f, DownwardForce = 0.5f;

    /// <summary>The template of the <see cref="dusts"/>, which are played in turn.</summary>
    public required ParticleSystem dust;

    public List<ParticleSystem> dusts = [];
    public Body rigidBody = null!;

    /// <summary>The dusts played and the pieces knocked off so far.</summary>
    public int dustCount, plasterCount;

    protected override void OnFirstFrame()
    {
        rigidBody = Node.Require<Body>();
        for (var i = 0; i < PoolSize; i++) dusts.Add(dust.Node.Copy().Require<ParticleSystem>());
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var piece = other.Node;
        if (piece.Tag != OnWallTag) return;

        piece.Tag = FallenTag;
        PlasterGM.Instance.CountPlasters(++plasterCount);
        SorrelVibrate.Medium();

        var body = piece.Require<Body>();
        (body.UsesGravity, body.IsKinematic) = (true, false);
        body.AddForce(Vector3.Back * OutwardForce);
        body.AddForce(Vector3.Down * DownwardForce);
        dusts[dustCount++ % dusts.Count].PlayAt(piece.Position);
    }
}
