/*
 * Builds the test scene from two canvases, one for the background and one for the popups, and
 * opens the menu on the first frame.
 */
using Sitework.Framework;
using TovoGames.Framework.Popup;
using TovoGames.Framework.UI;

namespace TovoGames.Framework.Testing;

/// <summary>A menu of popups from which each of the framework's services can be tried by hand.</summary>
public sealed class TovoTestScene : Scene
{
    public const string SceneName = "TovoTestScene";

    protected override void Build()
    {
        var board = Canvas.Create("Test Board", DrawOrders.TestScene).Node;
        board.Cover("Background").Add(new Image { Color = Palette.Blue, TakesPointer = true });
        LoadingPictures.LayGrid(board);

        var canvas = Canvas.Create("Popups", DrawOrders.Popups).Node;
        // The opener has to share a node with the handler, because it looks the handler up on its
        // own node.
        canvas.With(new TovoPopupHandler { popupTemplates = TestTemplates.BuildAll(canvas) }, new MenuOpener());
    }

    private sealed class MenuOpener : Component
    {
        protected override void OnFirstFrame() => Node.Require<TovoPopupHandler>().Show<PopupTests>(0);
    }
}
