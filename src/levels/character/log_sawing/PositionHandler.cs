namespace Sitework.Levels.LogSawing;

/// <summary>Spaces the chain's links along their rail, when the saw is put together.</summary>
public sealed class PositionHandler : Component
{
    public List<Node> chains = [];

    /// <summary>The distance from one link to the next.</summary>
    public required float treshold;

    public void BuildObject()
    {
        var point = 0f;
        foreach (var link in chains)
        {
            Log.Info($"{point}");
            link.Require<Cart>().Distance = point;
            point += treshold;
        }
    }
}
