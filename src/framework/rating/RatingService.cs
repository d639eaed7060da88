namespace TovoGames.Framework.Rating;

/// <summary>
/// Decides when to ask for a store rating. Every interstitial request counts as a check, and the prompt comes only
/// at a happy moment: one with no advert.
/// </summary>
public sealed class RatingService
{
    private const string TAG = "TovoGames.Framework.RatingService";
    private const string CheckCountKey = "RatingService.CheckCount";
    private const string ShowCountKey = "RatingService.ShowCount";

    private int minimumGamesPlayed;
    private int firstRatingThreshold;
    private bool isEnabled;

    private static IRatingPrompt Prompt => TovoFrameworkHandler.Outside.Rating;

    /// <summary>The checks since the last prompt.</summary>
    private static int checkToShowRatingCount
    {
        get => Prefs.GetInt(CheckCountKey);
        set => Prefs.SetInt(CheckCountKey, value);
    }

    /// <summary>0 until the first attempt, then 1.</summary>
    private static int showCount
    {
        get => Prefs.GetInt(ShowCountKey);
        set => Prefs.SetInt(ShowCountKey, value);
    }

    /// <param name="firstRatingThreshold">The checks before the first prompt.</param>
    /// <param name="minimumGamesPlayedParam">The checks between later prompts; with 0 or less there are none.</param>
    public void Initialize(
        string appstoreAppId, string playstoreAppId, int firstRatingThreshold, int postponeCooldownInSeconds,
        int minimumGamesPlayedParam, bool isEnabled)
    {
        (this.isEnabled, minimumGamesPlayed, this.firstRatingThreshold) =
            (isEnabled, minimumGamesPlayedParam, firstRatingThreshold);
        if (!isEnabled) return;

        Prompt.Initialize(new RatingSetup
        {
            StoreAddress = Prompt.StoreAddressFor(appstoreAppId, playstoreAppId),
            PostponeCooldown = TimeSpan.FromSeconds(postponeCooldownInSeconds),
            RequiresInternet = true,
            UsesInAppReview = true,
            Texts = new RatingTexts(
                Title: "给个评价?", Message: "", RateButton: "是", PostponeButton: "否", RejectButton: ""),
        });
    }

    public void OnReadyToShowRating(bool isPlayerHappy)
    {
        if (!isEnabled) return;

        if (showCount == 0)
        {
            if (++checkToShowRatingCount >= firstRatingThreshold && isPlayerHappy) ShowAndCountAfresh();
        }
        else if (minimumGamesPlayed <= 0 || ++checkToShowRatingCount < minimumGamesPlayed) DebugLog("Cant Show.");
        else if (isPlayerHappy) ShowAndCountAfresh();
        else DebugLog("Cant Show. Not Highscore nor level complete!");
    }

    /// <summary>Counts as an attempt even when the prompt's own conditions keep it away.</summary>
    public void TryToShow()
    {
        if (!isEnabled) return;

        DebugLog("Trying To Show Rating!");
        Prompt.TryToShow();
        showCount = 1;
    }

    /// <summary>Shows the prompt whatever the conditions, and counts nothing.</summary>
    public void ForceShow() => Prompt.ForceShow();

    public bool WillShowFirstRating() =>
        isEnabled && showCount == 0 && checkToShowRatingCount + 1 > firstRatingThreshold;

    private void ShowAndCountAfresh()
    {
        checkToShowRatingCount = 0;
        TryToShow();
    }

    private void DebugLog(string message) =>
        TovoLog.Log(TAG,
            $"Rating Interval: {minimumGamesPlayed} - Current Count: {checkToShowRatingCount} -- {message}");
}
