namespace Sitework.Services;

public enum GameAnalyticsStatus
{
    Start,
    Complete,
    Fail,
}

/// <summary>Progression through the game, as paths of up to three steps.</summary>
public interface IGameAnalytics
{
    /// <summary>To be filled in before <see cref="Initialize"/>.</summary>
    GameAnalyticsSettings Settings { get; }

    void Initialize();

    /// <summary>On by default. While it is off, events are dropped.</summary>
    void SetEventSubmission(bool enabled);

    void TrackProgression(GameAnalyticsStatus status, string first, string second, string third);
}
