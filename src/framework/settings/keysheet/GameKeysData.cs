namespace TovoGames.Framework.Common;

/// <summary>One row of the key sheet.</summary>
/// <param name="Type">The service, such as "MoPub - Live".</param>
/// <param name="Data">What the value is, such as "Banner" or "App ID".</param>
public readonly record struct GameKeysData(string Type, string Data, Platform Platform, string Value);
