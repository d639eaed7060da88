/*
 * Carries one progression report to TovoAnalytics, which reads the fields for its event parameters
 * and its path. The start-up code and the TovoFramework facade fill it; ToString serves the debug
 * log. A blank name for the second or third level makes TovoAnalytics leave out that level's
 * number and text as well.
 */
using System.Globalization;

namespace TovoGames.Framework.Analytics;

public enum ProgressionStatus
{
    Start,
    Complete,
    Fail,
}

/// <summary>A progression event: a path of up to three levels, each with a name, a number and perhaps a text.</summary>
public sealed class ProgressionData
{
    private const string Gap = "                                                    ";

    /// <summary>
    /// The places 0 to 10 follow the argument order in ToString, so a new field must be added to
    /// both. A null text prints as nothing: a step "remotefetch" without a text shows
    /// "progression01: remotefetch" and an empty progression01StringValue.
    /// </summary>
    private const string Layout =
        "Status: {0}  -- StatusValue: {1}   " +
        "-- progression01: {2}   -- progression01IntValue: {3}   -- progression01StringValue: {4}" + Gap +
        "-- progression02: {5}   -- progression02IntValue: {6}   -- progression02StringValue: {7}" + Gap +
        "-- progression03: {8}   -- progression03IntValue: {9}   -- progression03StringValue: {10}";

    public ProgressionStatus progressionStatus;
    public string? statusValue;
    public required string progression01;
    public int progression01IntValue;
    public string? progression01StringValue;
    public string? progression02;
    public int progression02IntValue;
    public string? progression02StringValue;
    public string? progression03;
    public int progression03IntValue;
    public string? progression03StringValue;

    public override string ToString() => string.Format(
        CultureInfo.InvariantCulture, Layout, progressionStatus, statusValue,
        progression01, progression01IntValue, progression01StringValue,
        progression02, progression02IntValue, progression02StringValue,
        progression03, progression03IntValue, progression03StringValue);
}
