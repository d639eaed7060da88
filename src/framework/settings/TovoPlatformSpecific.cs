using System.Text.Json.Serialization;

namespace TovoGames.Framework.Settings;

/// <summary>A setting with one value for iOS and one for Android.</summary>
public abstract class TovoPlatformSpecific<T>
{
    public T? iOS;
    public T? android;

    /// <summary>The Android value on Android, and the iOS value everywhere else.</summary>
    [JsonIgnore]
    public T? Value => Game.Current.Options.App.Platform == Platform.Android ? android : iOS;

    /// <summary>Writes the iOS value for iOS, and the Android value for any other platform.</summary>
    public void SetValue(T value, Platform platform)
    {
        if (platform == Platform.IOS) iOS = value;
        else android = value;
    }
}

public sealed class TovoPlatformSpecificString : TovoPlatformSpecific<string>;

public sealed class TovoPlatformSpecificInt : TovoPlatformSpecific<int>;
