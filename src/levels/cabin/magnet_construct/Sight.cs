namespace Sitework.Levels.MagnetConstruct;

/// <summary>The parent of the marker ray's origin. It keeps that in the carried piece, or else on the magnet.</summary>
public sealed class Sight : Component
{
    protected override void OnLateFrame()
    {
        var unit = ControlUnit.instance;
        var from = unit.checkable ? unit.magnet : unit.selectedBuilding!.Node;
        Node.Position = from.Position + Vector3.Up - unit.projectilePos.LocalPosition;
    }
}
