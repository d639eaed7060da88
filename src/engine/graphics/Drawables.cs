namespace Sitework.Engine;

/// <summary>
/// The live cameras, renderers and overlays, each in the order of creation: all that a picture is made from.
/// </summary>
public sealed class Drawables
{
    public ReadOnlySpan<Camera> Cameras => CameraSet.Snapshot;

    public ReadOnlySpan<Renderer> Renderers => RendererSet.Snapshot;

    public ReadOnlySpan<Overlay> Overlays => OverlaySet.Snapshot;

    internal LiveSet<Camera> CameraSet { get; } = new();

    internal LiveSet<Renderer> RendererSet { get; } = new();

    internal LiveSet<Overlay> OverlaySet { get; } = new();
}
