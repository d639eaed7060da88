namespace Sitework.Levels.LogSawing;

/// <summary>Spaces the chain's links along their rail, when the saw is put together.</summary>
public sealed class PositionHandler : Component
{
    public List<Node> chains = [];

    /// <summary>The distance from one link to the next.</summary>
    public required float treshold;

    /// <summary>The place on the rail for the next link.</summary>
    private float point;

    public void BuildObject()
    {
        point = 0;
        foreach (var link in chains)
        {
            Log.Info($"{point}");
            link.Require<Cart>().Distance = point;
            point += treshold;
        }
    }
}
