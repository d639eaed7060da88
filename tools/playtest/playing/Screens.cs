using Sitework.Engine.UI;

namespace Sitework.Playtest;

/// <summary>Finds the buttons of the shell and the adverts as an eye would.</summary>
internal static class Screens
{
    /// <summary>The buttons of those names that show, work, and lie under nothing else.</summary>
    public static List<Button> Reachable(params string[] names) => Scenes.FindComponents<Button>().FindAll(button =>
        names.Contains(button.Node.Name) && button.IsLive && button.IsUsable
        && Screen.Contains(button.Rect.ScreenCenter) && Canvas.ReceiverAt(button.Rect.ScreenCenter) == button.Node);
}
