/*
 * Gives the game static calls for analytics, each forwarded to the handler's AnalyticsService. The
 * shorter TrackProgression overloads fill what they lack with null or 0 and call a longer one,
 * until the eleven-argument overload builds the ProgressionData. The handler must exist before any
 * call, as nothing is queued here.
 */
using TovoGames.Framework.Analytics;

namespace TovoGames.Framework;

// A progression is a path of one to three levels, each with a name, a number and perhaps a text.
public static partial class TovoFramework
{
    public static void TrackEvent(string eventName) => Handler.AnalyticsService.TrackEvent(eventName);

    /// <summary>
    /// Pass a dictionary, if only an empty one, because the service enumerates it; the overload
    /// above is for events without parameters.
    /// </summary>
    public static void TrackEvent(string eventName, Dictionary<string, object> parameters) =>
        Handler.AnalyticsService.TrackEvent(eventName, parameters);

    public static void TrackProgression(ProgressionData progressionData) =>
        Handler.AnalyticsService.TrackProgression(progressionData);

    /// <summary>
    /// Takes one level and passes through the eight-argument overload, which in turn blanks the
    /// third level.
    /// </summary>
    public static void TrackProgression(
        ProgressionStatus progressionStatus, string? statusValue,
        string progression01, int progression01IntValue, string? progression01StringValue) => TrackProgression(
        progressionStatus, statusValue, progression01, progression01IntValue, progression01StringValue, null, 0, null);

    /// <summary>
    /// Here the fifth argument is the second level's name, whereas in the eight-argument overload
    /// it is the first level's text. "world", 2, "level", 5, "hard" gives GameAnalytics the steps
    /// "world_2" and "level_5_hard".
    /// </summary>
    public static void TrackProgression(
        ProgressionStatus progressionStatus, string? statusValue,
        string progression01, int progression01IntValue,
        string? progression02, int progression02IntValue, string? progression02StringValue) => TrackProgression(
        progressionStatus, statusValue, progression01, progression01IntValue, null,
        progression02, progression02IntValue, progression02StringValue);

    /// <summary>
    /// The null name for the third level is what makes TovoAnalytics skip it; the 0 beside it is
    /// never sent.
    /// </summary>
    public static void TrackProgression(
        ProgressionStatus progressionStatus, string? statusValue,
        string progression01, int progression01IntValue, string? progression01StringValue,
        string? progression02, int progression02IntValue, string? progression02StringValue) => TrackProgression(
        progressionStatus, statusValue, progression01, progression01IntValue, progression01StringValue,
        progression02, progression02IntValue, progression02StringValue, null, 0, null);

    /// <summary>
    /// Only the middle level goes without a text. "world", 2, "easy", "stage", 3, "level", 5,
    /// "hard" becomes "world_2_easy", "stage_3" and "level_5_hard".
    /// </summary>
    public static void TrackProgression(
        ProgressionStatus progressionStatus, string? statusValue,
        string progression01, int progression01IntValue, string? progression01StringValue,
        string? progression02, int progression02IntValue,
        string? progression03, int progression03IntValue, string? progression03StringValue) => TrackProgression(
        progressionStatus, statusValue, progression01, progression01IntValue, progression01StringValue,
        progression02, progression02IntValue, null, progression03, progression03IntValue, progression03StringValue);

    /// <summary>
    /// The other overloads with separate arguments end here, so a new field of ProgressionData has
    /// to be filled in this one place. Neighbouring arguments share types, so a swapped pair would
    /// still compile.
    /// </summary>
    public static void TrackProgression(
        ProgressionStatus progressionStatus, string? statusValue,
        string progression01, int progression01IntValue, string? progression01StringValue,
        string? progression02, int progression02IntValue, string? progression02StringValue,
        string? progression03, int progression03IntValue, string? progression03StringValue) =>
        TrackProgression(new ProgressionData
        {
            progressionStatus = progressionStatus,
            statusValue = statusValue,
            progression01 = progression01,
            progression01IntValue = progression01IntValue,
            progression01StringValue = progression01StringValue,
            progression02 = progression02,
            progression02IntValue = progression02IntValue,
            progression02StringValue = progression02StringValue,
            progression03 = progression03,
            progression03IntValue = progression03IntValue,
            progression03StringValue = progression03StringValue,
        });
}
