namespace Sitework.Levels.RoofClaw;

/// <summary>A wall that tips outward when the thrown roof comes down on it, where a plain box would stand.</summary>
public sealed class BucklingWall : Component
{
    private const float LeastSpeed = 8, Spin = 3.5f, Outward = 4.5f;

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Node.Tag != Hizalayici.RoofTag || collision.RelativeVelocity.Length() < LeastSpeed) return;

        var wall = Node.Require<Body>();
        wall.AddForce(Node.Forward * Outward, ForceKind.VelocityChange);
        wall.AddTorque(Node.Right * Spin, ForceKind.VelocityChange);
    }
}
