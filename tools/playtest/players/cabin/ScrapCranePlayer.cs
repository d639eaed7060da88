/*
 * Moves scrap with a magnet crane in loads until the magnet reports a win. PlayOn repeats Gather,
 * a swing to the far side and Drop; the spilt route first drops a load too early, checks that it
 * returns to the pile, and then plays on. Start comes first in both and does nothing harmful when
 * repeated, as it presses only while the rig still waits.
 */
using Sitework.Levels.ScrapCrane;

namespace Sitework.Playtest;

internal sealed class ScrapCranePlayer : CabinPlayer
{
    /// <summary>
    /// The number of pieces at which Gather stops and the load is carried off; with fewer left
    /// loose, it takes what there is.
    /// </summary>
    private const int FairLoad = 12;

    public override Route[] Routes =>
    [
        new("won", Outcome.Won, PlayOn) { Shows = () => Physics.Gravity == Physics.EarthGravity },
        new("spilt", Outcome.Won, SpillFirst),
    ];

    public override (float Seconds, float Height) Logo => (13, 1080);

    private static Controller Rig => Controller.instance;

    private static PickUp_Magnet Magnet => PickUp_Magnet.instance;

    private static IEnumerable<Node> Loose =>
        Magnet.scrapParent.Children.Where(piece => !piece.Require<PickUp_Coin>().picked);

    public override void PlayOn()
    {
        Start();
        while (!Magnet.win)
        {
            Gather();
            // A diagonal push swings and extends the arm together, and both limits must be met
            // before the drop.
            Push(Vector2.One, until: () => Rig.Yaw < 100 && Rig.Reach > 0.85f);
            Drop();
        }
    }

    private void SpillFirst()
    {
        Start();
        Gather();
        // The arm is drawn in and swung only to a yaw below 125, not the 100 of a proper delivery,
        // so the load falls short.
        Push(-Vector2.UnitY, until: () => Rig.Reach < 0.2f);
        Push(Vector2.UnitX, until: () => Rig.Yaw < 125);
        Expect(Magnet.pickedUpDollarCount >= FairLoad, "the magnet is loaded");
        Drop();
        var isBack = Hand.WaitUntil(() => Loose.All(piece => piece.Position is { X: < 0.95f, Z: < 6.21f }), 4);
        Expect(isBack && Magnet.pickedUpDollarCount == 0, "the spilt load is back on the pile");
        PlayOn();
    }

    private void Start()
    {
        Hand.WaitUntil(() => Rig.hand1.Active || !Rig.wait);
        if (Rig.wait) PressButton();
        Hand.WaitUntil(() => Cabin.joystickactive);
    }

    private void Gather()
    {
        while (Magnet.pickedUpDollarCount < FairLoad && Loose.Any())
        {
            var piece = Loose.MinBy(each => each.Position.FlatDistanceTo(Magnet.Node.Position))!;
            // The way is turned into the frame of the rig's parent, which the stick's directions
            // follow, and is worked out anew at each call because the magnet moves.
            Vector2 Way() => (Rig.parent.Rotation.Inverted * (piece.Position - Magnet.Node.Position)).XZ;
            Hand.Press(Stick);
            Hand.Steer(() => Stick + Way().Normalized * FullDrag, () => Way().Length() < 0.06f, atMostSeconds: 3);
            Hand.Release();
            // A hook already at its lowest needs no lever.
            if (Rig.Hook > Rig.yMin) HoldLever(-1, until: () => Rig.Hook <= Rig.yMin, atMostSeconds: 2);
            Hand.Wait(0.3f);
        }
    }

    private void Push(Vector2 way, Func<bool> until)
    {
        Hand.Press(Stick);
        Hand.MoveTo(Stick + way * FullDrag);
        Hand.WaitUntil(until, atMostSeconds: 8);
        Hand.Release();
    }

    private void Drop()
    {
        Hand.Wait(0.3f);
        PressButton();
        Hand.Wait(1);
    }
}
