/*
 * Decides whether an interstitial may be shown now, from the time since the last interstitial, the
 * time since the last finished rewarded video and the games played. MopubHandler asks
 * AreConditionsMet before a paced show and queues InterstitialDisplayed and RewardedVideoDisplayed
 * as completion callbacks, so both waits count from the end of an advert. The first interstitial
 * of the very first launch follows MayShowFirst; later ones follow MayShowAnother. Limits come
 * from the remote configuration, while counters and times live only in this object.
 */
using TovoGames.Framework.Config;
using static System.FormattableString;

namespace TovoGames.Framework.Ads;

/// <summary>
/// The pacing of interstitials. Times are real seconds since the start; the limits are read anew each time.
/// </summary>
public sealed class InterstitialAdDisplayConditions
{
    private const string TAG = "AdDisplayConditions";
    private const string PrefsFirstAppLaunchKey = "TovoFramework.FirstAppLaunch";

    /// <summary>
    /// Looked up at first use and then kept for all instances; a lookup that yields null is tried
    /// again at the next use.
    /// </summary>
    private static TovoRemoteConfig? _remoteService;

    /// <summary>False only in the very first launch, until its first interstitial.</summary>
    private bool firstInterstitialDisplayed;
    private int gamesPlayedSinceLastInterstitial;
    /// <summary>
    /// With -1 the waits start as if an advert had ended one second before the start: at 29 s
    /// SinceInterstitial is 30.
    /// </summary>
    private float lastInterstitialTime = -1;
    private float lastRewardedVideoTime = -1;

    public InterstitialAdDisplayConditions()
    {
        // The key must be read before it is written, or no launch would count as the first. Only
        // its presence matters here, so a first launch that ends without an interstitial still
        // makes the next one use MayShowAnother.
        firstInterstitialDisplayed = Prefs.HasKey(PrefsFirstAppLaunchKey);
        Prefs.SetInt(PrefsFirstAppLaunchKey, 0);
    }

    private static TovoRemoteConfig Remote => _remoteService ??= TovoServices.GetService<TovoRemoteConfig>()!;

    private static double timeBeforeFirstInterstitial => Remote.GetDouble(RemoteKeys.TimeBeforeFirstInterstitial);

    private static double interstitialFrequency => Remote.GetDouble(RemoteKeys.InterstitialFrequency);

    private static int maxGameCountForInterstitial => Remote.GetInt(RemoteKeys.MaxGameCount);

    private static double delayBetweenRewardedVideoAndInterstitial =>
        Remote.GetDouble(RemoteKeys.DelayAfterRewardedVideo);

    private static int levelsBeforeFirstInterstitial => Remote.GetInt(RemoteKeys.LevelsBeforeFirstInterstitial);

    private float SinceInterstitial => Time.UnscaledNow - lastInterstitialTime;

    private float SinceRewardedVideo => Time.UnscaledNow - lastRewardedVideoTime;

    public bool AreConditionsMet() => firstInterstitialDisplayed ? MayShowAnother() : MayShowFirst();

    public void InterstitialDisplayed()
    {
        gamesPlayedSinceLastInterstitial = 0;
        firstInterstitialDisplayed = true;
        lastInterstitialTime = Time.UnscaledNow;
    }

    /// <summary>A video that was watched to its end restarts both waits.</summary>
    public void RewardedVideoDisplayed(bool completed)
    {
        if (!completed) return;

        var delay = delayBetweenRewardedVideoAndInterstitial;
        DebugLog($"Rewarded Videos Delay Fullscreen is enabled. Delaying the next interstitial by {delay}...");
        // Moving both times makes the video count as an interstitial too. With a frequency of 60 s
        // and a delay of 30 s, a video that ends at 100 s blocks interstitials until 160 s.
        lastRewardedVideoTime = lastInterstitialTime = Time.UnscaledNow;
    }

    /// <summary>
    /// Only InterstitialDisplayed sets the count back to zero; a rewarded video leaves it as it is.
    /// </summary>
    public void GamePlayed() => gamesPlayedSinceLastInterstitial++;

    public override string ToString() =>
        Invariant($"Interstitial display conditions = {timeBeforeFirstInterstitial}s before the first interstitial, ") +
        Invariant($"{interstitialFrequency}s OR {maxGameCountForInterstitial} max games between two interstitial ads.");

    private static void DebugLog(FormattableString message) => TovoLog.Log(TAG, Invariant(message));

    private static bool Decide(bool answer, FormattableString reason)
    {
        DebugLog(reason);
        return answer;
    }

    private bool MayShowFirst()
    {
        var (now, wait, levels) = (Time.UnscaledNow, timeBeforeFirstInterstitial, levelsBeforeFirstInterstitial);
        if (now < wait)
        {
            DebugLog($"Not showing interstitial (only played {now}s / {wait}s:  / {levels}before first interstitial).");
            return false;
        }

        return SinceRewardedVideo >= delayBetweenRewardedVideoAndInterstitial
            ? Decide(true, $"Showing first interstitial after {now}s / {wait}s")
            : Decide(false, $"First interstitial is skipped. Player watched a Rewarded.");
    }

    private bool MayShowAnother()
    {
        var (frequency, delay) = (interstitialFrequency, delayBetweenRewardedVideoAndInterstitial);
        var (games, maxGames) = (gamesPlayedSinceLastInterstitial, maxGameCountForInterstitial);
        DebugLog($"Time since last interstitial ad : {SinceInterstitial}s / {frequency}s");
        DebugLog($"Time since last rewarded video ad : {SinceRewardedVideo}s / {delay}s");
        DebugLog($"Games played since last interstitial ad : {games} / {maxGames}");

        // The frequency must have passed in every case; games played can only stand in for the
        // rewarded video delay. With a frequency of 60 s, a delay of 90 s and a maximum of 3
        // games, 70 s after a video the answer is yes with 3 games and no with 2.
        if (SinceInterstitial >= frequency)
        {
            DebugLog($"Time since last interstitial is OK to display a new one.");
            if (SinceRewardedVideo >= delay || games >= maxGames)
            {
                const string Either = "Time since last rewarded video or Games played since last interstitial";
                DebugLog($"{Either} is OK to display an interstitial.");
                return true;
            }
            DebugLog($"A rewarded video was played recently...");
        }
        return Decide(false, $"Conditions are not met, not showing an interstitial.");
    }
}
