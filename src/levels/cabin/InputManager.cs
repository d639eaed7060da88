namespace Sitework.Levels;

/// <summary>Polls the pointer each frame. The cabin has its own input, so nothing acts on the answers.</summary>
public sealed class InputManager : Component
{
    protected override void OnFrame() => _ = (Pointer.IsHeld, Pointer.WentDown, Pointer.WentUp);
}
