namespace Sitework.Levels.BridgeBuilder;

/// <summary>The aligner: a trigger between the jaws that notices pick-up spots, parts and drop markers.</summary>
public sealed class BridgeHizalayici : Component
{
    /// <summary>The tags of a pick-up spot (and of a leg), a deck part and a drop marker.</summary>
    public const string SpotTag = "Respawn", PartTag = "kiskacset", MarkerTag = "birakilan";

    /// <summary>Whether it is inside a pick-up spot.</summary>
    public bool enter;

    private BridgeKıskac Claw => Node.Parent!.Require<BridgeKıskac>();

    protected override void OnTriggerEnter(Collider other)
    {
        var (claw, met) = (Claw, other.Node);
        switch (met.Tag)
        {
            // Over an emptied spot there would be nothing to stop the claw's sinking.
            case SpotTag when claw.currentParca is null && !enter && BridgeKıskac.HoldsPart(met):
                enter = true;
                claw.TriggerButton(met, true);
                break;
            case PartTag when claw.once && !met.Require<BridgePart>().isPlaced:
                claw.CloseCoroutine();
                claw.once = false;
                claw.HizalaCati(met.Position, met);
                break;
            case MarkerTag when claw.once3 && claw.catialindi:
                claw.once3 = false;
                claw.SuccessHizala(met.Position);
                claw.GetCurrentCube(met.Require<HizalayiciCube>());
                break;
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        var claw = Claw;
        switch (other.Node.Tag)
        {
            case SpotTag:
                enter = false;
                claw.TriggerButton(other.Node, false);
                break;
            case MarkerTag when !claw.once3 && claw.catialindi:
                claw.once3 = true;
                claw.CancelSuccess();
                break;
        }
    }
}
