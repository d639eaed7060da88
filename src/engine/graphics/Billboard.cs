namespace Sitework.Engine;

/// <summary>Keeps a flat picture turned to the main camera.</summary>
public sealed class Billboard : Component
{
    protected internal override void OnLateFrame()
    {
        if (Camera.MainOrNull is { } camera) Node.Rotation = camera.Node.Rotation;
    }
}
