namespace Sitework.Levels.RoadBrickThrow;

/// <summary>A floor slab: the building's catch zone takes it to its place, and it stops a car that meets it.</summary>
public sealed class Floor : Component
{
    private const float PlacingSeconds = 1;

    public required Node targetTransform;
    public bool isTriggered;

    public Body rb => Node.Require<Body>();

    protected override void OnTriggerEnter(Collider other)
    {
        if (isTriggered || other.Node.Name != Brick.CatchZoneName) return;

        isTriggered = rb.IsKinematic = true;
        Node.TweenMove(targetTransform.Position, PlacingSeconds);
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Node.Get<CrossRoadCar>() is { } car) (car.speed, rb.UsesGravity) = (0, true);
    }
}
