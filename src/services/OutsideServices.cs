/*
 * Bundles one implementation of each outside service, so that the code using them depends on the
 * interfaces alone. Every member is required and init-only: whoever makes a set must fill it
 * whole, as LocalServices.Create does, and cannot swap a member afterwards.
 */
namespace Sitework.Services;

/// <summary>Everything outside the game that the publishing framework talks to.</summary>
public sealed record OutsideServices
{
    public required IFirebaseApp Firebase { get; init; }

    public required IRemoteConfig RemoteConfig { get; init; }

    public required IFirebaseAnalytics FirebaseAnalytics { get; init; }

    public required ICrashReporting CrashReporting { get; init; }

    public required IAdjust Adjust { get; init; }

    public required IFacebook Facebook { get; init; }

    public required IGameAnalytics GameAnalytics { get; init; }

    public required ITenjin Tenjin { get; init; }

    public required IAdMediation Ads { get; init; }

    public required IRatingPrompt Rating { get; init; }

    public required IBrowser Browser { get; init; }

    public required IClipboard Clipboard { get; init; }
}
