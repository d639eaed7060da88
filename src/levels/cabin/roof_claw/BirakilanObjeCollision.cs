namespace Sitework.Levels.RoofClaw;

/// <summary>On a thrown load: what it does to the house and the workers that it hits.</summary>
public sealed class BirakilanObjeCollision : Component
{
    public const string HouseTag = "ev", WorkerTag = "Player";

    protected override void OnCollisionEnter(Collision collision)
    {
        if (Gamemanager_HV.hv is not { IsAlive: true, kiskacctrl: var claw }) return;

        if (collision.Node.Tag == WorkerTag) claw.DiedAction();
        if (collision.Node.Tag != HouseTag) return;

        if (claw.distance <= ClawBase.SeatingRadius && claw.ydiff >= 1) claw.SuccessPut();
        else collision.Body?.IsKinematic = false;
    }
}
