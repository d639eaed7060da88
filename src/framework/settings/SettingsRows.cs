using TovoGames.Framework.Notification;
using TovoGames.Framework.Settings;

namespace Sitework.Framework;

/// <summary>The default of one remote value.</summary>
public sealed record ConfigDetails(string Key = "", string Value = "");

/// <summary>A key with a value for each platform.</summary>
public sealed record AdConfigDetails(string Key, TovoPlatformSpecificString Value);

/// <summary>One Adjust conversion event.</summary>
public sealed class ConversionDetails
{
    public TovoPlatformSpecificInt ValueToSend = new();
    public TovoPlatformSpecificString EventToken = new();
}

public struct AdjustKeys()
{
    public TovoPlatformSpecificString AppToken = new();
    public List<ConversionDetails> ConversionList = [];
}

public struct GameAnalyticsKeys()
{
    public TovoPlatformSpecificString GameKey = new();
    public TovoPlatformSpecificString SecretKey = new();
}

/// <summary>The words of one reminder.</summary>
public readonly record struct NotificationText(string Title, string Description, Emojis Emoji);
