namespace Sitework.Services;

/// <summary>
/// Marks the object that stands for <see cref="IGameAnalytics"/> in the scenes. There may be only one.
/// </summary>
public sealed class GameAnalyticsObject : Component;
