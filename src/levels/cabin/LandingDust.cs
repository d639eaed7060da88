namespace Sitework.Levels;

/// <summary>Raises dust round its object's lower edge whenever that lands hard on something.</summary>
public sealed class LandingDust : Component
{
    private const float LeastSpeed = 2;
    private const int PuffsAround = 12;

    private ParticleSystem dust = null!;
    private int lastFrame;

    /// <summary>The object's width and depth about its origin, in its own units.</summary>
    public required Vector2 Footprint { get; init; }

    /// <summary>The size of the puffs; 1 suits a person.</summary>
    public float PuffScale { get; init; } = 1.6f;

    public void Puff()
    {
        for (var i = 0; i < PuffsAround; i++)
        {
            var way = Outlines.OnCircle(360f * i / PuffsAround);
            var edge = way / MathF.Max(MathF.Abs(way.X), MathF.Abs(way.Y)) * Footprint / 2;
            dust.Node.Position = Node.ToWorld(new Vector3(edge.X, 0, edge.Y));
            dust.Emit(3);
        }
    }

    protected override void OnWake() => (dust = Effects.Dust().OnDemand()).Node.Scaled(PuffScale);

    protected override void OnCollisionEnter(Collision collision)
    {
        // Landing on four walls at once is one landing.
        if (collision.RelativeVelocity.Length() < LeastSpeed || Time.FrameCount < lastFrame + Time.FramesPerSecond / 3)
            return;

        lastFrame = Time.FrameCount;
        Puff();
    }
}
