using Sitework.Shell;

namespace Sitework.Levels.GlassCarrying;

/// <summary>A pane on the carrier's rack.</summary>
public sealed class Glass : Component
{
    public static Glass instance = null!;

    /// <summary>The pane's shattered twin, hidden until it is needed.</summary>
    public required Node crackedGlass;

    /// <summary>Its frame's index in <see cref="PlayerScript.glassPlaces"/>.</summary>
    public int destID;

    public delegate void PublishEvent2();

    /// <summary>Raised for each pane that shatters.</summary>
    public static event PublishEvent2? Publish2;

    /// <summary>Takes the pane off the rack and lets it fall.</summary>
    public void DropMe()
    {
        Node.SetParent(null);
        crackedGlass.SetParent(null);
        Node.Require<BoxCollider>().IsTrigger = false;
        Node.Add(new Body());
    }

    /// <summary>Swaps the pane for its shards.</summary>
    public void SetMeDrop()
    {
        (crackedGlass.Position, crackedGlass.Euler) = (Node.Position, Node.Euler);
        crackedGlass.Active = true;
        Publish2?.Invoke();
        SorrelVibrate.Hard();
        Node.Active = false;
    }

    protected override void OnWake() => instance = this;

    protected override void OnEnable() => Carrier.Publish += SetMeDrop;

    protected override void OnDisable() => Carrier.Publish -= SetMeDrop;
}
