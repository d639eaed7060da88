/*
 * Fans each report out to the services that take it. General events go through the two TrackEvent
 * overloads to the log, Facebook and Firebase, and the placement reports for adverts end there
 * too. Progressions do the same and then also go to GameAnalytics as a path of up to three steps.
 * Impressions take a road of their own, to Adjust and Firebase. The class holds no state; Init has
 * to come before the reports, since it starts the services. The public methods are virtual, so a
 * subclass can change what is sent.
 */
using System.Text.Json;
using Sitework.Framework;
using static System.FormattableString;

namespace TovoGames.Framework.Analytics;

/// <summary>Turns the game's and the framework's reports into events of the analytics services.</summary>
public class TovoAnalytics
{
    private const string TAG = "TovoFramework.TovoAnalytics";

    private static OutsideServices Outside => TovoFrameworkHandler.Outside;

    public virtual void Init(bool consent)
    {
        AdjustWrapper.Init();
        FacebookWrapper.Init();
        Outside.GameAnalytics.Initialize();
        TenjinWrapper.Connect();
        Outside.CrashReporting.SetCollectionEnabled(true);
    }

    /// <summary>None of the present services wants to hear of it.</summary>
    public virtual void OnGameStarted(int level) { }

    /// <summary>Sends an event named after the player's test group.</summary>
    public virtual void SetABDetails(string keyValue)
    {
        DebugLog($"User Has AB Test: {keyValue} ");
        TrackEvent(keyValue);
    }

    /// <summary>
    /// Flattens the levels twice: into named parameters for TrackEvent and into path steps for
    /// GameAnalytics. Level "world", number 2, text "hard" gives the step "world_2_hard"; level
    /// "remotefetch" with number 0 and no text gives "remotefetch_0".
    /// </summary>
    public virtual void TrackProgression(ProgressionData progressionData)
    {
        var data = progressionData;
        DebugLog("# Progression # " + data);
        var parameters = new Dictionary<string, object> { ["progressionStatus"] = data.progressionStatus };
        if (!string.IsNullOrWhiteSpace(data.statusValue)) parameters["statusValue"] = data.statusValue;

        // The AddLevel calls also fill the dictionary, so all three must run before TrackEvent
        // sends it.
        var first =
            AddLevel("progression01", data.progression01, data.progression01IntValue, data.progression01StringValue);
        // A blank name gives an empty step and adds no parameters. The third level is judged by
        // its own name alone, not by whether the second is there.
        var second = string.IsNullOrWhiteSpace(data.progression02)
            ? ""
            : AddLevel("progression02", data.progression02, data.progression02IntValue, data.progression02StringValue);
        var third = string.IsNullOrWhiteSpace(data.progression03)
            ? ""
            : AddLevel("progression03", data.progression03, data.progression03IntValue, data.progression03StringValue);

        TrackEvent("progression", parameters);
        Outside.GameAnalytics.TrackProgression(ForGameAnalytics(data.progressionStatus), first, second, third);

        // Adds one level's parameters, and gives its step of the path.
        string AddLevel(string key, string name, int number, string? text)
        {
            parameters[key] = name;
            parameters[key + "IntValue"] = number;
            // Without a text, neither the StringValue parameter nor a trailing underscore is
            // added.
            if (string.IsNullOrWhiteSpace(text)) return Invariant($"{name}_{number}");

            parameters[key + "StringValue"] = text;
            return Invariant($"{name}_{number}_{text}");
        }
    }

    /// <summary>
    /// Runs on the advert service's own thread, so it must touch nothing of the game, not even the log.
    /// </summary>
    public virtual void OnImpressionTrackedEvent(string payload)
    {
        // Adjust gets the raw payload before it is parsed, so a payload that is not valid JSON has
        // already reached Adjust when the parser throws.
        AdjustWrapper.TrackMopubAdRevenue(payload);
        var seen = JsonSerializer.Deserialize<ImpressionObject>(payload)!;
        // Goes straight to Firebase, because TrackEvent would write to the log on this thread.
        // Fields absent from the JSON arrive as the record's empty defaults.
        Outside.FirebaseAnalytics.LogEvent(
            "impression_shown",
            ("adunit_id", seen.adunit_id),
            ("adunit_name", seen.adunit_name),
            ("adunit_format", seen.adunit_format),
            ("app_version", seen.app_version),
            ("currency", seen.currency),
            ("publisher_revenue", seen.publisher_revenue),
            ("network_name", seen.network_name),
            ("precision", seen.precision));
    }

    public virtual void OnBannerRefresh() => TrackEvent("banner_shown");

    public virtual void OnInterstitialShown(string placement) => TrackPlacement("interstitial_shown", placement);

    public virtual void OnRewardedShown(string placement) => TrackPlacement("rewarded_trigger", placement);

    /// <summary>
    /// The finished video is sent as "rewarded_shown", while OnRewardedShown sends
    /// "rewarded_trigger"; take care not to swap the two when reading reports.
    /// </summary>
    public virtual void OnRewardedComplete(string placement) => TrackPlacement("rewarded_shown", placement);

    /// <summary>
    /// The dictionary must not be null, since its pairs are listed for the log before anything is
    /// sent. An event without parameters belongs to the other overload.
    /// </summary>
    public virtual void TrackEvent(string eventName, Dictionary<string, object> parameter)
    {
        var pairs = parameter.Select(pair => Invariant($"  ***** {pair.Key} : {pair.Value}"));
        DebugLog("Tracking Regular Event : " + eventName + string.Concat(pairs));
        FacebookWrapper.LogAppEvent(eventName, parameter);
        FirebaseWrapper.LogAppEvent(eventName, parameter);
    }

    public virtual void TrackEvent(string eventName)
    {
        DebugLog("Tracking Regular Event : " + eventName);
        FacebookWrapper.LogAppEvent(eventName, null);
        FirebaseWrapper.LogAppEvent(eventName);
    }

    /// <summary>
    /// Ends as an event at Firebase only; it does not pass through TrackEvent, so Facebook gets
    /// nothing.
    /// </summary>
    public virtual void SetUserProperty(string property) => FirebaseWrapper.SetUserProperty(property);

    /// <inheritdoc cref="OnGameStarted"/>
    public virtual void OnAppPause(bool paused) { }

    public virtual void SetConsent(bool hasConsent)
    {
        Outside.FirebaseAnalytics.SetCollectionEnabled(hasConsent);
        Outside.GameAnalytics.SetEventSubmission(hasConsent);
        TenjinWrapper.SetConsent(hasConsent);
    }

    /// <summary>
    /// Start shares the default arm with any undefined value, so a status added to the enum is
    /// reported as Start until it gets an arm here.
    /// </summary>
    private static GameAnalyticsStatus ForGameAnalytics(ProgressionStatus status) => status switch
    {
        ProgressionStatus.Fail => GameAnalyticsStatus.Fail,
        ProgressionStatus.Complete => GameAnalyticsStatus.Complete,
        _ => GameAnalyticsStatus.Start,
    };

    private static void DebugLog(string message) => TovoLog.Log(TAG, message);

    /// <summary>
    /// Calls the virtual TrackEvent, so an override of it sees the placement events as well.
    /// </summary>
    private void TrackPlacement(string eventName, string placement) =>
        TrackEvent(eventName, new() { ["placement"] = placement });

    /// <summary>The advert service's record of one impression, under the names of its JSON.</summary>
    public sealed record ImpressionObject(
        string adunit_id = "", string adunit_name = "", string adunit_format = "", string app_version = "",
        string id = "", string currency = "", string publisher_revenue = "", string network_name = "",
        string network_placement_id = "", string adgroup_id = "", string adgroup_name = "", string adgroup_type = "",
        string adgroup_priority = "", string country = "", string precision = "");
}
