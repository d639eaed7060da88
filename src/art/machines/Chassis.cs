namespace Sitework.Art;

/// <summary>
/// A body and the places of its wheels, which becomes a vehicle that drives or a model that is parked.
/// </summary>
/// <param name="Track">From the middle to each wheel, along x.</param>
/// <param name="Axles">Along z.</param>
internal sealed record Chassis(Model Body, Model WheelShape, float WheelRadius, float Track, float[] Axles)
{
    private IEnumerable<Vector3> Hubs =>
        Axles.SelectMany(z => new Vector3[] { new(-Track, WheelRadius, z), new(Track, WheelRadius, z) });

    public Model ToModel() => Hubs.Aggregate(new Model().Add(Body), (model, hub) => model.Add(WheelShape, hub));

    public Node ToNode(string name)
    {
        var vehicle = Body.ToNode(name);
        foreach (var hub in Hubs) WheelShape.ToNode("Wheel", vehicle).At(hub).Add(new Wheel { Radius = WheelRadius });
        return vehicle;
    }
}
