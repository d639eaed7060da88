namespace TovoGames.Framework;

/// <summary>The framework's services, by the type under which each was registered.</summary>
public static class TovoServices
{
    private static Dictionary<Type, object?> Services { get; } = [];

    /// <summary>Replaces an earlier entry. Null registers a service that is switched off.</summary>
    public static void AddService<T>(object? serviceInstance) => Services[typeof(T)] = serviceInstance;

    /// <summary>The service, or null for one that is switched off.</summary>
    /// <exception cref="KeyNotFoundException">The type was never added.</exception>
    /// <exception cref="InvalidCastException">What was added is not of that type.</exception>
    public static T? GetService<T>() where T : class => (T?)Services[typeof(T)];

    public static void Reset() => Services.Clear();
}
