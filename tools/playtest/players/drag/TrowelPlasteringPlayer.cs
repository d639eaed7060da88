/*
 * Plasters and then paints the wall by working over the manager's list of cells, once for each
 * time mortar appears, until the manager says the level is won. Spread runs those rounds and
 * counts them: the plain route expects three, while the other scribbles on the wall between rounds
 * and checks that this changes no cell.
 */
using Sitework.Levels.TrowelPlastering;

namespace Sitework.Playtest;

internal sealed class TrowelPlasteringPlayer : PlaneDragPlayer
{
    public override Route[] Routes =>
    [
        new("won", Outcome.Won, () => Expect(Spread() == 3, "mortar was thrown three times")) { Shows = IsFinished },
        new("scribbled", Outcome.Won, ScribbleThroughThrows) { Shows = IsFinished },
    ];

    public override (float Seconds, float Height) Logo => (7.9f, 1080);

    protected override float WallDepth => 0;

    private static GameMNGR_Siva Manager => Find<GameMNGR_Siva>();

    public override void PlayOn() => Spread();

    /// <summary>
    /// Compares heights exactly, so a cell still short of its final value counts as unfinished.
    /// </summary>
    private static bool IsFinished() =>
        Scenes.Find("Plaster")!.Children.All(cell => cell.LocalPosition.Y == MalaSettings.Plastered)
        && Manager.duvarBoyasi.Children.All(cell => cell.LocalPosition.Y == MalaSettings.Painted);

    /// <returns>How often the trowel was taken up.</returns>
    private int Spread(Action? duringThrow = null)
    {
        var (manager, rounds) = (Manager, 0);
        for (; !manager.win; rounds++)
        {
            while (duringThrow is not null && !manager.harc.Active) duringThrow();
            // Winning ends the wait too, since no more mortar may come after the last round.
            Hand.WaitUntil(() => manager.harc.Active || manager.win);
            WorkOver(manager.harc, () => manager.WallList, () => TouchCTRLsiva.clicked && !manager.win);
        }
        return rounds;
    }

    /// <summary>
    /// Spread repeats this for as long as the mortar is inactive, so the strokes fall only between
    /// rounds.
    /// </summary>
    private void ScribbleThroughThrows() => Spread(duringThrow: () =>
    {
        Hand.Press(new(250, 700));
        Hand.MoveTo(new(750, 1000));
        Hand.MoveTo(new(250, 1300));
        Expect(Manager.WallList.TrueForAll(cell => cell.LocalPosition.Y == 0), "every cell on the list is still bare");
    });
}
