/*
 * Stacks pieces on a platform with a magnet, one after another. For each, PlayOn repeats steering
 * and lowering until the piece is collected, then steering and pressing until it is placed.
 * IsStacked checks the finished pile.
 */
using Sitework.Levels.MagnetConstruct;

namespace Sitework.Playtest;

internal sealed class MagnetConstructPlayer : CabinPlayer
{
    public override Route[] Routes => [new("won", Outcome.Won, PlayOn) { Shows = IsStacked }];

    public override (float Seconds, float Height) Logo => (12, 1150);

    private static ControlUnit Unit => Find<ControlUnit>();

    public override void PlayOn()
    {
        var unit = Unit;
        // The last destination is left out, here and in IsStacked.
        foreach (var piece in unit.destinations[..^1].Where(piece => !piece.isPlaced))
        {
            Hand.Wait(0.5f);
            while (!piece.isCollected)
            {
                SteerTo(piece.Node.Position, within: 1.4f, slowFrom: 3.5f);
                HoldLever(-1, until: () => piece.isCollected, atMostSeconds: 4);
            }
            Hand.WaitUntil(() => !unit.checkable);
            // Read as an implication: if the button is active, the arm must be within 2.5 of the
            // platform.
            Expect(!Cabin.buttonactive || Arm.FlatDistanceTo(unit.platform.Position) < 2.5f, "a drop needs the base");
            while (!piece.isPlaced)
            {
                SteerTo(unit.platform.Position, within: 1, slowFrom: 3.5f);
                PressButton();
            }
        }
    }

    /// <summary>
    /// Pieces sit 3 units apart: partId 0 belongs 3 above the platform, partId 2 belongs 9 above.
    /// </summary>
    private static bool IsStacked() => Unit.destinations[..^1].All(piece =>
        piece.Node.Position.DistanceTo(Unit.platform.Position + Vector3.Up * 3 * (piece.partId + 1)) < 0.15f);
}
