namespace Sitework.Levels.RoofClaw;

/// <summary>A worker who falls as a ragdoll if the first thing that ever hits him is the roof.</summary>
public sealed class DeadWorker : Component
{
    private bool check;

    protected override void OnCollisionEnter(Collision collision)
    {
        if (check) return;

        check = true;
        if (collision.Node.Tag != Hizalayici.RoofTag) return;

        Node.GoLimp();
        Node.Require<CapsuleCollider>().IsTrigger = true;
    }
}
