namespace Sitework.Levels.TileSlideWall;

/// <summary>Puts an element of the canvas over an object of the scene, each time that it is switched on.</summary>
public sealed class PopsUpOver : Component
{
    public required Node Target { get; init; }

    protected override void OnEnable() => Node.Position = Camera.Main.WorldToScreen(Target.Position).WithZ(0);
}
