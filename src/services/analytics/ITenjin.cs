namespace Sitework.Services;

/// <summary>Install attribution. Every call names the account by its API key.</summary>
public interface ITenjin
{
    void Connect(string apiKey);

    /// <summary>Opted in by default. While opted out, events are dropped.</summary>
    void SetOptedIn(string apiKey, bool optedIn);

    void SendEvent(string apiKey, string name);
}
