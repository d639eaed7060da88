/*
 * Frees the drop button through TouchController when a collider enters the trigger, and locks it
 * again when one leaves.
 */
namespace Sitework.Levels.MagnetConstruct;

/// <summary>The landing trigger: the button is free while something is in it.</summary>
public sealed class ConstructDetector : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        TouchController.tc.ActiveButtonControl();
        if (PieceOf(other) is not { } piece) return;

        Log.Info($"{piece.partId}");
        if (ControlUnit.instance.showTutorial) Tutorial.instance.OnOffButton(true);
        ControlUnit.instance.CloseArrow(piece.partId);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (PieceOf(other) is { } piece) Log.Info($"{piece.partId}");
        TouchController.tc.DeactiveButtonControl();
    }

    /// <summary>
    /// The tag is tested first, and the part is then sought up the parents, because the collider
    /// may be a tagged child of the storey; anything untagged gives null.
    /// </summary>
    private static BuildingPart? PieceOf(Collider collider) =>
        collider.Node.Tag == BuildingPart.Tag ? collider.Node.GetInParents<BuildingPart>() : null;
}
