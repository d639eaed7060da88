using System.Globalization;

namespace TovoGames.Framework.GDPR;

/// <summary>
/// The consent step of start-up. Whether the player has to be asked is the advert service's decision.
/// </summary>
public sealed class TovoGDPRService
{
    private const string TAG = "TovoGDPRService";
    private const string SHOULD_ASK_FOR_CONSENT = "ShouldAskForConsent";

    private static readonly List<string> GDPR_COUNTRIES =
    [
        "AT", "BE", "BG", "CH", "CY", "CZ", "DE", "DK", "EE", "ES", "FI", "FR", "GR", "HR", "HU",
        "IE", "IT", "LT", "LU", "LV", "MT", "NL", "PL", "PT", "RO", "SE", "SI", "SK", "UK", "GB",
    ];

    /// <summary>A two-letter region code; empty until a caller sets it.</summary>
    public string userCountry { get; set; } = "";

    public bool IsGdprApplicable => GDPR_COUNTRIES.Contains(userCountry);

    /// <summary>True until the player has once given consent.</summary>
    public bool shouldAskForConsent
    {
        get => Prefs.GetInt(SHOULD_ASK_FOR_CONSENT, 1) == 1;
        private set => Prefs.SetInt(SHOULD_ASK_FOR_CONSENT, value ? 1 : 0);
    }

    /// <summary>Whether consent was due and there was no popup to ask with.</summary>
    public bool CouldNotAsk { get; private set; }

    /// <summary>The device's two-letter region code.</summary>
    public static string GetUserCountry() => RegionInfo.CurrentRegion.TwoLetterISORegionName;

    /// <param name="onConsentCallback">Called once: when the popup closes, or at once when there is none.</param>
    public void Init(Action? onConsentCallback, bool shouldShowConsent)
    {
        if (shouldShowConsent)
        {
            TovoLog.Log(TAG, "User is applicable for GDPR. Need to get consent. Showing Consent Popup.");
            ShowConsentDialog(onConsentCallback);
            return;
        }

        TovoLog.Log(TAG, "User is not Applicable for GDPR.");
        onConsentCallback?.Invoke();
    }

    public void ShowConsentDialog(Action? onConsentResultCallback)
    {
        var popup = TovoFrameworkHandler.Instance.ShowGDPRPopup();
        CouldNotAsk = popup is null;
        if (popup is null)
        {
            onConsentResultCallback?.Invoke();
            return;
        }

        popup.OnClose += _ =>
        {
            shouldAskForConsent = false;
            onConsentResultCallback?.Invoke();
        };
    }
}
