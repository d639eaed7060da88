namespace Sitework.Engine;

public enum Platform
{
    Desktop,
    Android,
    IOS,
}

/// <summary>Facts about the app and the device it runs on.</summary>
public sealed record AppInfo
{
    public string Identifier { get; init; } = "com.tovogames.sitework";

    public string ProductName { get; init; } = "Sitework";

    public string Version { get; init; } = typeof(AppInfo).Assembly.GetName().Version!.ToString(3);

    public Platform Platform { get; init; } = Platform.Desktop;

    /// <summary>Whether outside services count as reachable.</summary>
    public bool IsOnline { get; init; } = true;
}
