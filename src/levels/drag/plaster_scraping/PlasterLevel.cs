namespace Sitework.Levels.PlasterScraping;

/// <summary>One variant of the scraping level.</summary>
public sealed class PlasterLevel : Component
{
    /// <summary>Its children are the pieces of plaster.</summary>
    public required Node plasterParent;

    /// <summary>The pieces that there are to knock off.</summary>
    public int targetPlasterCounter;

    protected override void OnEnable()
    {
        // The walls may not have woken yet, and a hidden piece that was counted could never be knocked off.
        foreach (var wall in Node.AllInChildren<PlasterWall>()) wall.MakeHoles();
        targetPlasterCounter += plasterParent.Children.Count(piece => piece.Active);
    }
}
