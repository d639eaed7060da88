namespace Sitework.Engine;

// Adding and finding components. The lookups take a component class or an interface.
public sealed partial class Node
{
    private readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    /// <summary>Puts a component on the object. It wakes at once when the object is active in its scene.</summary>
    /// <exception cref="InvalidOperationException">The component is on an object already.</exception>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        component.Sync();
        return component;
    }

    /// <summary>The first component of that type, or null.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match) return match;
        }
        return null;
    }

    /// <exception cref="InvalidOperationException">The object has no such component.</exception>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add(new T());

    /// <summary>The first such component on this object or the nearest ancestor that has one.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first such component on this object or below it.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class =>
        AllInChildren<T>(includeInactive).FirstOrDefault();

    /// <summary>Every such component on this object and below it, in hierarchy order.</summary>
    public List<T> AllInChildren<T>(bool includeInactive = false) where T : class =>
        [.. Subtree(includeInactive).SelectMany(node => node.components).OfType<T>()];

    internal void Remove(Component component) => components.Remove(component);

    private void DestroyComponents()
    {
        foreach (var component in components.ToArray()) component.DestroyNow();
    }
}
