using Sitework.Engine.UI;

namespace Sitework.Levels.NailPounding;

/// <summary>The touch panel: a drag gives the builder his direction, and the release swings his hammer.</summary>
public sealed class NailPoundTouchController : Component, ITakesPress, ITakesDrag, ITakesRelease
{
    public static NailPoundTouchController Instance = null!;

    public required NailPoundCharacter character;
    public Hammer hammer = null!;

    /// <summary>Where the finger went down, and the unit direction of its drag; zero while it is up.</summary>
    public Vector2 origin, direction;

    public void OnPress(Touch touch)
    {
        origin = touch.Position;
        hammer.TrailOpenClose(false);
    }

    public void OnDrag(Touch touch)
    {
        direction = (touch.Position - origin).Normalized;
        character.isPounding = false;
    }

    public void OnRelease(Touch touch)
    {
        direction = origin = Vector2.Zero;
        character.Pound();
        hammer.TrailOpenClose(true);
    }

    protected override void OnWake() => (Instance, hammer) = (this, character.Node.GetInChildren<Hammer>()!);
}
