namespace Sitework.Levels.LogSawing;

/// <summary>A link of the chain: its cart runs at the speed that the saw publishes.</summary>
public sealed class Subscriber : Component
{
    public void ChangeSpeed(float speed) => Node.Require<Cart>().Speed = speed;

    protected override void OnEnable() => ChainsawContoller.Publish += ChangeSpeed;

    protected override void OnDisable() => ChainsawContoller.Publish -= ChangeSpeed;
}
