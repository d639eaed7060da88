namespace Sitework.Desktop;

/// <summary>What one picture took to draw, over all its passes.</summary>
public readonly record struct DrawCost(int Calls, int Triangles);

/// <summary>Adds up the draw calls of the picture being drawn.</summary>
internal sealed class DrawCounter
{
    public DrawCost Total { get; private set; }

    public void Reset() => Total = default;

    public void Add(int triangles) => Total = new DrawCost(Total.Calls + 1, Total.Triangles + triangles);
}
