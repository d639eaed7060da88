/*
 * Drives a TovoPopupHandler with one template, Plain, in a bare game without the framework's
 * loader scene. The constructor builds the canvas, the template and the handler, and xUnit makes a
 * new instance for each case, so no popup carries over.
 */
using TovoGames.Framework.Popup;

namespace Sitework.Framework.Tests;

public sealed class PopupHandlerTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly TovoPopupHandler handler;

    public PopupHandlerTests() => handler = game.Open(() =>
    {
        var canvas = Canvas.Create("Popups").Node;
        var (root, backdrop, card) = PopupFrame.Create(canvas, "Plain", 500, dim: 0.7f);
        var template = root.Add(new Plain { background = backdrop, popupContent = card });
        return canvas.Add(new TovoPopupHandler { popupTemplates = [template] });
    });

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void APopupSpringsOpenAfterItsDelayAndDimsToItsTemplatesAlpha(float delay)
    {
        var popup = handler.Show<Plain>(delay)!;
        Assert.Equal(delay, game.RunUntil(() => popup.IsLive), 0.01f);

        var largest = 0f;
        // The scale overshoots to 1.1 and is back at exactly 1 by the end of these 18 frames, so
        // the peak has to be gathered frame by frame.
        for (var frame = 0; frame < 18; frame++, game.Step())
            largest = MathF.Max(largest, popup.popupContent!.LocalScale.X);
        Assert.Equal(1.1f, largest, 0.01f);
        Assert.Equal((Vector3.One, 0.7f), (popup.popupContent!.LocalScale, popup.background!.Color.A));
    }

    [Fact]
    public void PopupsAreFoundByTheirExactClassAndAllCloseNewestFirst()
    {
        var closed = new List<int>();
        // A popup already destroyed when OnClose runs would be recorded as 0.
        foreach (var number in new[] { 1, 2, 3 })
            handler.Show<Plain>(0)!.OnClose += popup => closed.Add(popup.IsAlive ? number : 0);

        // Plain derives from TovoPopup, yet asking for the base class neither shows nor hides it.
        Assert.Null(handler.Show<TovoPopup>(0));
        Assert.False(handler.Hide<TovoPopup>());
        Assert.True(handler.Hide<Plain>());
        handler.CloseAllPopups();
        // Hide took the oldest, 1; closing the rest went from the newest, 3 then 2.
        Assert.Equal([1, 3, 2], closed);
        Assert.False(handler.Hide<Plain>());
    }

    private sealed class Plain : TovoPopup
    {
        protected override void Init() { }
    }
}
