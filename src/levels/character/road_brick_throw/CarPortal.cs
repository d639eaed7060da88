namespace Sitework.Levels.RoadBrickThrow;

/// <summary>A road entry: cars start in slots behind it and drive along its right axis.</summary>
public sealed class CarPortal : Component
{
    private const float WidestSpacing = 1.3f;

    /// <summary>Where a car that enters this portal's trigger is moved to, if anywhere.</summary>
    public Node? exitPortal;

    public readonly List<SpawnSlot> spawnSlots = [];
    public float distanceBetweenCars = 15;
    public int slotCount = 3;

    protected override void OnWake()
    {
        for (var i = 0; i < slotCount; i++)
        {
            var behind = i * distanceBetweenCars * Rng.Range(1, WidestSpacing);
            spawnSlots.Add(new SpawnSlot { pos = Node.Position - Node.Right * behind, dir = Node.Right });
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (exitPortal is null || other.Node.Get<CrossRoadCar>() is not { Node: var car }) return;

        Log.Info("Work");
        car.Position = exitPortal.Position;
        car.Rotation = Quaternion.Looking(Vector3.Cross(exitPortal.Right, Vector3.Up));
    }

    public sealed class SpawnSlot
    {
        public bool isFull;

        /// <summary>Its place in the world, and the direction of travel.</summary>
        public Vector3 pos, dir;
    }
}
