namespace Sitework.Levels.TrowelPlastering;

/// <summary>Has a thrown lump splash as it lands, and be spread flat when the trowel comes by.</summary>
public sealed class Splat : Component
{
    private const float FlightSeconds = 0.2f, Reach = 0.36f, SpreadSeconds = 0.35f;

    private bool hasLanded;

    public required ParticleSystem Splash { get; init; }

    protected override void OnFirstFrame()
    {
        // The lump on the trowel is only the pattern of those that fly.
        if (Node.Parent is null) After(FlightSeconds, Land);
    }

    protected override void OnFrame()
    {
        var gm = GameMNGR_Siva.gm;
        var isTouched = gm.harc.Active && gm.harc.Position.XY.DistanceTo(Node.Position.XY) < Reach;
        if (!hasLanded || !(isTouched || gm.win)) return;

        Enabled = false;
        Node.TweenScale((Node.LocalScale * 0.8f).WithY(0.01f), SpreadSeconds).Then(Node.Destroy);
    }

    private void Land()
    {
        hasLanded = true;
        Splash.PlayAt(Node.Position);
    }
}
