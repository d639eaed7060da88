using Sitework.Engine.UI;

namespace Sitework.Levels.ScrapCrane;

/// <summary>
/// Points an empty magnet to the pile and a loaded one to the truck, where the prompt may show and the mark is green.
/// </summary>
public sealed class LoadSigns : Component
{
    public required Group Prompt { get; init; }

    public required Node TruckArrow { get; init; }

    public required Node PileArrow { get; init; }

    public required Material Mark { get; init; }

    protected override void OnLateFrame()
    {
        var magnet = PickUp_Magnet.instance;
        var isLoaded = magnet.pickedUpDollarCount > 0 && !magnet.win;
        (Prompt.Opacity, TruckArrow.Active) = (isLoaded ? 1 : 0, isLoaded && !magnet.truckZone);
        PileArrow.Active = !isLoaded && TouchController.tc.joystickactive;
        Mark.Color = (isLoaded && magnet.truckZone ? Palette.GoGreen : Color.White).WithAlpha(0.75f);
    }
}
