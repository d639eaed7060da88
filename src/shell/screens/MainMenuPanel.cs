/*
 * Builds the main menu, switched off, with its controls on the panel itself, so that each showing
 * of the panel reopens the gate that lets a press of Play through.
 */
namespace Sitework.Shell;

/// <summary>The title and the play button, over the main menu's scene.</summary>
internal static class MainMenuPanel
{
    public static Node Build(Node canvas)
    {
        var panel = canvas.Cover("Main menu panel").Hidden();
        var controls = panel.Add(new MainMenuControls());
        Skin.Icon(panel, Logo.Title, 410).At(Anchor.Top, 0, -270).Node.SlidesIn(300).Rocking(1);
        Skin.Button(panel, "Play", controls.Play, width: 600, height: 190, icon: Icons.Play)
            .Named(ShellButtons.Play).At(Anchor.Bottom, 0, 270).Node.PopsIn(0.25f);
        return panel;
    }
}
