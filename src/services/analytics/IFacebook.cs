namespace Sitework.Services;

/// <summary>App events, which may be sent only once it is initialised.</summary>
public interface IFacebook
{
    bool IsInitialized { get; }

    /// <param name="onDone">Called whether or not it succeeded.</param>
    /// <param name="onHide">Called when a window of the service covers the game (false) or has gone (true).</param>
    void Initialize(Action onDone, Action<bool> onHide);

    void ActivateApp();

    void LogAppEvent(string name, float? valueToSum, IReadOnlyDictionary<string, object>? parameters);
}
