/*
 * Sends a start, fail or complete progression event for one fixed set of level, minigame and step
 * values.
 */
using TovoGames.Framework;
using TovoGames.Framework.Analytics;

namespace Sitework.Framework;

/// <summary>Sends progression events.</summary>
public sealed class PopupMisc : PopupTestItem
{
    public static void TestGameStart() => Track(ProgressionStatus.Start);

    public static void TestGameFail() => Track(ProgressionStatus.Fail);

    public static void TestGameComplete() => Track(ProgressionStatus.Complete);

    /// <summary>
    /// The three public methods differ only in status, so their events describe the same step.
    /// </summary>
    private static void Track(ProgressionStatus status) =>
        TovoFramework.TrackProgression(
            status, "0", "level", 1, "LevelId", "minigame", 2, "MiniGameId", "step", 0, "stepId");
}
