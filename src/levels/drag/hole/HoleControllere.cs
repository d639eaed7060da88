namespace Sitework.Levels.Hole;

/// <summary>The hole's trigger, which lets the items that it reaches fall.</summary>
public sealed class HoleControllere : Component
{
    /// <summary>Turkish for item.</summary>
    public const string ItemName = "esya";

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Name == ItemName) other.Node.Get<Body>()?.IsKinematic = false;
    }
}
