namespace Sitework.Levels.MagnetConstruct;

/// <summary>A storey of the building, or its base.</summary>
public sealed class BuildingPart : Component
{
    public const string Tag = "Duvar";
    public const int Layer = 12;

    /// <summary>Its place in the order, from 0.</summary>
    public required int partId;

    /// <summary>The area on top of it. Child 0 is the ghost of the next piece, and child 1 an arrow.</summary>
    public required Node destinationArea;

    /// <summary>Whether it is taken or not yet free, so that the magnet ignores it.</summary>
    public bool isCollected;

    public bool isPlaced;

    private OutlinePulse Pulse => field ??= new OutlinePulse(Node.Require<MeshRenderer>().OwnMaterial());

    public void StartOutlineTween(float outlineWidth, float time) => Pulse.Start(outlineWidth, time);

    public void StopOutlineTween() => Pulse.Stop();
}
