namespace Sitework.Levels.RoofClaw;

/// <summary>The aligner: a trigger between the jaws that starts the grip and the first play's glide.</summary>
public sealed class Hizalayici : Component
{
    /// <summary>The tags of the roof, the drop zone and a ship's container.</summary>
    public const string RoofTag = "kiskacset", DropZoneTag = "birakilan", ContainerTag = "Container";

    protected override void OnTriggerEnter(Collider other)
    {
        var claw = Node.Parent!.Require<KiskacCTRL>();
        switch (other.Node.Tag)
        {
            case RoofTag when claw.once && claw._level == ClawBase.Level.HomeConst:
                claw.once = false;
                claw.HizalaCati();
                break;
            case ContainerTag when claw.once2 && claw._level == ClawBase.Level.ShipLoad:
                claw.once2 = false;
                Log.Info("XXX");
                claw.HizalaContainer(other.Node.Children[1]);
                break;
            case DropZoneTag when claw.once3 && claw.catialindi:
                claw.once3 = false;
                if (Gamemanager_HV.IsFirstPlay) claw.SuccessHizala();
                break;
        }
    }
}
