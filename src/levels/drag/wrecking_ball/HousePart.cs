namespace Sitework.Levels.WreckingBall;

/// <summary>A convex piece of a house, and the trim that it bears, both about the house's origin.</summary>
internal sealed record HousePart(Model Solid, int Chunks, Color Inside)
{
    public List<Model> Trim { get; } = [];

    /// <summary>Fixes each bit of trim to the nearest chunk, so that it breaks off with it.</summary>
    public void Dress(FracturedObject broken)
    {
        var byChunk = Trim.GroupBy(bit =>
        {
            var middle = broken.Node.ToWorld(bit.Bounds.Center);
            return broken.Chunks.MinBy(chunk => chunk.Node.Position.DistanceTo(middle))!;
        });
        foreach (var bits in byChunk)
        {
            var look = bits.Key.Renderer.Node;
            bits.Aggregate(new Model(), (all, bit) => all.Add(bit))
                .ToNode("Trim", look).Position = broken.Node.Position;
        }
    }
}
