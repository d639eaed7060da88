namespace Sitework.Levels.BridgeBuilder;

/// <summary>The queue of cars that waits for the bridge.</summary>
public sealed class CarMovement : Component
{
    public required BridgeCar[] cars;

    public void MoveTheCars()
    {
        foreach (var car in cars) car.StartTheEngine();
    }
}
