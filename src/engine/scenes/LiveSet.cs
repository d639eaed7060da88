namespace Sitework.Engine;

/// <summary>Live components in call order. The set may change while a snapshot of it is being walked.</summary>
internal sealed class LiveSet<T> where T : Component
{
    private readonly HashSet<T> members = [];
    private T[]? sorted;

    public T[] Snapshot
    {
        get
        {
            if (sorted is not null) return sorted;

            sorted = [.. members];
            Array.Sort(sorted, Component.CallOrder);
            return sorted;
        }
    }

    /// <summary>Takes the component in or out, as it is live or not.</summary>
    public void Update(T component)
    {
        if (component.IsLive ? members.Add(component) : members.Remove(component)) sorted = null;
    }
}
