namespace Sitework.Levels.RoadBrickThrow;

/// <summary>A pooled car, nose along its +x, that drives along the world's z by spinning its wheels.</summary>
public sealed class CrossRoadCar : Component
{
    private const float LifeSeconds = 18, SlotSeconds = 4, TopWheelSpin = 20, KnockDelay = 0.2f, KnockedSpin = 1;
    private const float RightingDelay = 0.1f, RightingSeconds = 2;

    public enum CarType { Normal, PickUp }

    public CarType carType;
    public required Body[] wheels;

    /// <summary>A pickup's further wheels, which only turn with the first.</summary>
    public Node[] pickUpWheels = [];

    /// <summary>Times the frame time, the wheels' spin in radians a second; and its value at the start.</summary>
    public float speed = 5, firstSpeed;

    public bool hitByBrick;
    public CarPortal.SpawnSlot? spawnedSlot;
    public Vector3 direction;

    /// <summary>The Euler angles that <see cref="GetBackTheRoad"/> turns the car to.</summary>
    public Vector3 hitRot;

    public Body carRB => Node.Require<Body>();

    public void SetSlot(CarPortal.SpawnSlot slot)
    {
        (spawnedSlot, direction) = (slot, slot.dir);
        After(SlotSeconds, () => slot.isFull = false);
    }

    /// <summary>Counts the car as knocked if it is still spinning a moment from now.</summary>
    public void IsHitHard()
    {
        PutOnLayer("BrokenPiece");
        After(KnockDelay, () =>
        {
            if (carRB.AngularVelocity.Length() > KnockedSpin) CrossRoadGameManager.Instance.Fail();
        });
    }

    /// <summary>Stops the car and puts it back in the pool.</summary>
    public void DisableItself()
    {
        foreach (var body in wheels.Append(carRB)) body.Velocity = body.AngularVelocity = Vector3.Zero;
        Node.Active = false;
    }

    public void GetBackTheRoad() => Node.TweenRotate(hitRot, RightingSeconds).Delayed(RightingDelay);

    protected override void OnEnable()
    {
        (firstSpeed, hitByBrick) = (speed, false);
        After(LifeSeconds, DisableItself);
        PutOnLayer("CrossRoadCar");
    }

    protected override void OnFirstFrame()
    {
        (speed, hitByBrick) = (firstSpeed, false);
        foreach (var wheel in wheels) wheel.MaxAngularSpeed = TopWheelSpin;
    }

    protected override void OnFrame()
    {
        foreach (var wheel in wheels) wheel.AngularVelocity = new Vector3(direction.Z * speed * Time.Delta, 0, 0);
        if (carType != CarType.PickUp) return;

        foreach (var wheel in pickUpWheels) wheel.LocalEuler = new Vector3(wheels[0].Node.LocalEuler.Z, 0, 0);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Name == "UITrigger") Log.Info("Hit");
    }

    private void PutOnLayer(string name)
    {
        Node.Layer = Layers.Named(name);
        foreach (var wheel in wheels) wheel.Node.Layer = Node.Layer;
    }
}
