namespace Sitework.Levels.RoadBrickThrow;

/// <summary>
/// A trigger on the road that shows the warning icons when a car comes, or hides them when all have left.
/// </summary>
public sealed class CrossRoadWarning : Component
{
    public enum UIControlType { Opener, Closer }

    public UIControlType controlType;
    public required Node[] warnings;
    public readonly List<CrossRoadCar> triggeredCars = [];

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Get<CrossRoadCar>() is not { } car) return;

        if (!triggeredCars.Contains(car)) triggeredCars.Add(car);
        if (controlType == UIControlType.Opener && !warnings[0].Active) Show(true);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Node.Get<CrossRoadCar>() is { } car) Forget(car);
    }

    /// <summary>A car that retires inside the trigger gives no exit, and would keep the warning up for good.</summary>
    protected override void OnFrame()
    {
        if (triggeredCars.Find(static car => !car.IsLive) is { } retired) Forget(retired);
    }

    private void Forget(CrossRoadCar car)
    {
        triggeredCars.Remove(car);
        if (controlType == UIControlType.Closer && triggeredCars.Count == 0 && warnings[0].Active) Show(false);
    }

    private void Show(bool shown)
    {
        foreach (var icon in warnings) icon.Active = shown;
    }
}
