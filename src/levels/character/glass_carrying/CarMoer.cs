namespace Sitework.Levels.GlassCarrying;

/// <summary>"Car mover": the trigger that sends a parked car off when the carrier comes near.</summary>
public sealed class CarMoer : Component
{
    private const float GoneX = 50, Speed = 10;

    public required Node car;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag == PlayerScript.Tag)
            car.TweenMoveX(GoneX, MathF.Abs(GoneX - car.Position.X) / Speed).Linear();
    }
}
