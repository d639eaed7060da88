namespace Sitework.Services;

public enum DependencyStatus
{
    Available,
    Unavailable,
}

/// <summary>What the Firebase services share.</summary>
public interface IFirebaseApp
{
    /// <summary>Finds out whether remote configuration can be used on this device.</summary>
    Task<DependencyStatus> CheckDependenciesAsync();

    /// <summary>The token that names this installation.</summary>
    Task<string> GetInstanceTokenAsync();
}
