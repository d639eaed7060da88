using Sitework.Shell;

namespace Sitework.Levels.RoadBrickThrow;

/// <summary>A thrown brick: the building's catch zone takes it to its place, and a car knocks it down.</summary>
public sealed class Brick : Component
{
    public const string CatchZoneName = "FloorTrigger";

    private const float PlacingSeconds = 0.5f;

    /// <summary>Its place in the building.</summary>
    public Node targetTransform = null!;

    public Body rb => Node.Require<Body>();

    /// <summary>"Set target transform": readies the brick for a flight to a place.</summary>
    public void SetTargetTransfrom(Node transformToGo)
    {
        rb.Velocity = rb.AngularVelocity = Vector3.Zero;
        rb.IsKinematic = false;
        targetTransform = transformToGo;
    }

    public void MoveToTargetTransform()
    {
        rb.IsKinematic = true;
        targetTransform.Parent!.Parent!.Require<TargetBuilding>().BounceTheBuilding();
        Node.TweenMove(targetTransform.Position, PlacingSeconds).Then(() =>
        {
            SorrelVibrate.Soft();
            (targetTransform.Active, Node.Active) = (true, false);
        });
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Node.Get<CrossRoadCar>() is not { } car) return;

        rb.UsesGravity = true;
        SorrelVibrate.Hard();
        if (!car.hitByBrick)
        {
            car.hitByBrick = true;
            car.IsHitHard();
        }

        if (CrossRoadGameManager.Instance.isGameEnd) car.speed = 0;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Name == CatchZoneName && !rb.IsKinematic) MoveToTargetTransform();
    }
}
