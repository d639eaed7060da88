using Sitework.Engine.UI;

namespace Sitework.Levels.ScrapCrane;

/// <summary>Lets the prompt and the arrow show only while there is a load, and greens the mark over the truck.</summary>
public sealed class LoadSigns : Component
{
    public required Group Prompt { get; init; }

    public required Node Arrow { get; init; }

    public required Material Mark { get; init; }

    protected override void OnLateFrame()
    {
        var magnet = PickUp_Magnet.instance;
        var isLoaded = magnet.pickedUpDollarCount > 0 && !magnet.win;
        (Prompt.Opacity, Arrow.Active) = (isLoaded ? 1 : 0, isLoaded && !magnet.truckZone);
        Mark.Color = (isLoaded && magnet.truckZone ? Palette.GoGreen : Color.White).WithAlpha(0.75f);
    }
}
