namespace Sitework.Levels.BridgeBuilder;

/// <summary>A layout of the bridge.</summary>
public sealed class BridgeLevel : Component
{
    /// <summary>The parts, in the order in which they are outlined.</summary>
    public List<Node> bridgeParts = [];

    /// <summary>The drop markers.</summary>
    public List<HizalayiciCube> bridgeHizalayicis = [];

    public int howManyBridgeToPlace;

    public bool isFirstTourIsAutomatic;

    protected override void OnWake() => howManyBridgeToPlace = bridgeParts.Count;
}
