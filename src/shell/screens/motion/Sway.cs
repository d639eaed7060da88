namespace Sitework.Shell;

/// <summary>Keeps a decoration moving, in real time.</summary>
internal sealed class Sway : Component
{
    private const float RocksPerSecond = 0.55f;

    /// <summary>Degrees a second, clockwise.</summary>
    public float Spin { get; init; }

    /// <summary>Degrees to either side.</summary>
    public float Rock { get; init; }

    protected override void OnLateFrame() =>
        Node.Turned(roll: Rock * Maths.SinDeg(Time.UnscaledNow * RocksPerSecond * 360) - Spin * Time.UnscaledNow);
}
