namespace Sitework.Services;

public sealed record AdjustOptions(string AppToken, bool IsProduction, bool SuppressLog);

/// <summary>Attribution: where players come from and what their adverts earn.</summary>
public interface IAdjust
{
    string DeviceId { get; }

    void Start(AdjustOptions options);

    void TrackEvent(string token);

    /// <summary>Safe from any thread.</summary>
    void TrackAdRevenue(string source, string payload);
}
