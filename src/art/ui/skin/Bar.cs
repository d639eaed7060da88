using Sitework.Engine.UI;

namespace Sitework.Art;

/// <summary>A progress bar: a track, which is this object, and the image whose fill shows the progress.</summary>
public sealed class Bar : Widget
{
    public required Image Fill { get; init; }
}
