namespace Sitework.Levels.RoadBrickThrow;

/// <summary>Sends a few cars of its pool onto the road every few seconds.</summary>
public sealed class CarSpawner : Component
{
    private const int PoolSize = 25, OpeningCars = 4, MostAtOnce = 3;
    private const float ShortestGap = 4, LongestGap = 5.5f;

    /// <summary>The templates.</summary>
    public required Node[] carPrefabs;

    public required List<CarPortal> carPortals;
    public readonly List<Node> carList = [];
    public bool gameEnd;

    /// <summary>The seconds between the last spawn and the next, and those that have passed.</summary>
    public float spawnTime = 3, timeCounter;

    public void FillCarPool(int carCount)
    {
        for (var i = 0; i < carCount; i++)
        {
            var car = Draw(carPrefabs).Copy().Hidden();
            carList.Add(car.Named($"{car.Name} {i}"));
        }
    }

    public void ScheduleCarSpawning()
    {
        timeCounter += Time.Delta;
        if (timeCounter <= spawnTime) return;

        SpawnCars(Rng.Range(1, MostAtOnce + 1));
        (timeCounter, spawnTime) = (0, Rng.Range(ShortestGap, LongestGap));
    }

    /// <summary>Places so many cars, or as many as there are idle cars and free slots for.</summary>
    public void SpawnCars(int spawnNumber)
    {
        for (var placed = 0; placed < spawnNumber; placed++)
        {
            var idle = carList.FindAll(car => !car.Active);
            var open = carPortals.FindAll(portal => portal.spawnSlots.Exists(slot => !slot.isFull));
            if (idle.Count == 0 || open.Count == 0) return;

            var (car, portal) = (Draw(idle), Draw(open));
            var slot = Draw(portal.spawnSlots.FindAll(slot => !slot.isFull));
            (car.Position, car.Rotation, car.Active) = (slot.pos, portal.Node.Rotation, true);
            slot.isFull = true;
            car.Require<CrossRoadCar>().SetSlot(slot);
        }
    }

    protected override void OnFirstFrame()
    {
        FillCarPool(PoolSize);
        After(Wait.NextFrame, () => SpawnCars(OpeningCars));
    }

    protected override void OnFrame()
    {
        if (!gameEnd) ScheduleCarSpawning();
    }

    private static T Draw<T>(IReadOnlyList<T> choices) => choices[Rng.Range(0, choices.Count)];
}
