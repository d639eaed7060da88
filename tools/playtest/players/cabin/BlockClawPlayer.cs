using Sitework.Levels.BlockClaw;

namespace Sitework.Playtest;

internal sealed class BlockClawPlayer : CabinPlayer
{
    public override Route[] Routes =>
    [
        new("in-order", Outcome.Won, PlayOn) { Shows = AreWallsSet },
        new("reversed", Outcome.Won, () => Build(Manager.block2, Manager.block1)) { Shows = AreWallsSet },
    ];

    public override (float Seconds, float Height) Logo => (9.5f, 1100);

    private static BlokKiskac Manager => Find<BlokKiskac>();

    public override void PlayOn() => Build(Manager.block1, Manager.block2);

    private static bool AreWallsSet() => new[] { Manager.block1, Manager.block2 }.All(block =>
        block.obj.Position.DistanceTo(block.placementDuvar.Position) < 0.01f
        && block.obj.Rotation.AngleTo(block.placementDuvar.Rotation) < 1);

    private void Build(params WallBlock[] order)
    {
        Hand.Wait(0.6f);
        if (!Manager.tonce) PressButton();
        while (Array.Exists(order, block => !block.placed))
        {
            Hand.WaitUntil(() => Cabin.joystickactive);
            var next = Array.Find(order, block => block.picked) ?? order.First(block => !block.placed);
            SteerTo((next.picked ? next.placementPos : next.objPos).Position, within: 0.8f);
            if (Cabin.joystickactive) PressButton();
        }
    }
}
