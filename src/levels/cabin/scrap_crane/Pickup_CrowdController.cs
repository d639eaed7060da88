namespace Sitework.Levels.ScrapCrane;

/// <summary>Holds two crowds of onlookers.</summary>
public sealed class Pickup_CrowdController : Component
{
    public List<Node> red = [], blue = [];
}
