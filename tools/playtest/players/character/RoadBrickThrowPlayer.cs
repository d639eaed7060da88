/*
 * Holds the finger down while no warning icon is active and lifts it as soon as one is, until the
 * manager reports the end of the game. The heedless route presses once, never lifts, and expects
 * the knocks to add up to a failure.
 */
using Sitework.Levels.RoadBrickThrow;

namespace Sitework.Playtest;

internal sealed class RoadBrickThrowPlayer : Player
{
    private static readonly Vector2 Grip = new(260, 420);

    public override Route[] Routes =>
    [
        new("won", Outcome.Won, PlayOn)
        {
            Shows = () => Manager.failCounter == 0 && Find<TargetBuilding>().bricks.TrueForAll(place => place.Active),
        },
        new("heedless", Outcome.Failed, () => Hand.Press(Grip))
        {
            Shows = () => Manager.failCounter == CrossRoadGameManager.KnocksToFail,
        },
    ];

    public override (float Seconds, float Height) Logo => (12, 1000);

    private static CrossRoadGameManager Manager => CrossRoadGameManager.Instance;

    /// <summary>It goes by the warning icons alone, as a player must.</summary>
    public override void PlayOn()
    {
        var icons = Scenes.FindComponents<CrossRoadWarning>().ConvertAll(zone => zone.warnings[0]);
        while (!Manager.isGameEnd)
        {
            Hand.WaitUntil(() => !IsWarned() || Manager.isGameEnd);
            // The wait above also ends with the game. If an icon is still active then, this
            // returns to the loop's test without another press.
            if (IsWarned()) continue;

            Hand.Press(Grip);
            Hand.WaitUntil(() => IsWarned() || Manager.isGameEnd);
            Hand.Release();
        }

        bool IsWarned() => icons.Exists(icon => icon.Active);
    }
}
