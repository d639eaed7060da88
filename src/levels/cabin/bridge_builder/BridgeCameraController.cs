namespace Sitework.Levels.BridgeBuilder;

/// <summary>Turns the cabin, and the camera in it, after the arm.</summary>
public sealed class BridgeCameraController : Component
{
    /// <summary>The cabin's root, and the arm.</summary>
    public required Node KABINPARENT, vincArm;

    protected override void OnFrame() => KABINPARENT.TweenLookAt(vincArm.Position.WithY(KABINPARENT.Position.Y), 0.75f);
}
