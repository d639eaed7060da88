/*
 * Checks pointer input, tweens and sprite painting on a canvas opened in a simulated game. The
 * constructor opens the game and canvas that a test builds its elements on, and Dispose closes the
 * game again. Tests advance the game by moving the pointer, running it for some seconds or drawing
 * by hand, then compare exact numbers.
 */
using Sitework.Engine.UI;

namespace Sitework.Engine.Tests;

public sealed class WidgetTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly Canvas canvas;

    public WidgetTests() => canvas = game.Open(() => Canvas.Create("Canvas"));

    public void Dispose() => game.Dispose();

    [Fact]
    public void HoverAndTheWheelReachOnlyWhatIsUnderThePointer()
    {
        var view = ScrollView.Create(canvas.Node, 400, 400);
        var button = view.Node.Element("Button", 100, 100).With(new Image { TakesPointer = true }).Add(new Button());
        // Content 700 high in a view of 400 leaves 300 to scroll, so one notch gives 120 and five
        // more stop at 300 instead of 720.
        view.Content.Size = new Vector2(400, 700);

        Assert.Equal((false, 0), TurnWheel(Vector2.Zero, -1));
        Assert.Equal((true, 120), TurnWheel(Screen.Center, -1));
        Assert.Equal((true, 300), TurnWheel(Screen.Center, -5));
        // 150 right of the centre is off the 100 wide button but inside the view, so hover ends
        // while the wheel still scrolls back to 0.
        Assert.Equal((false, 0), TurnWheel(Screen.Center + new Vector2(150, 0), 9));

        (bool Hovered, float Offset) TurnWheel(Vector2 at, float notches)
        {
            game.Game.Input.Scroll(notches);
            game.MoveTo(at);
            return (button.IsHovered, MathF.Round(view.Offset));
        }
    }

    [Fact]
    public void TweensOfDifferentPropertiesRunSideBySideToTheirEnds()
    {
        var element = canvas.Node.Element("Bar", 100, 20).At(Anchor.Top, 0, -50);
        var (image, group) = (element.Add(new Image { FillAmount = 0 }), element.Add(new Group()));
        var label = element.Element("Text", 300, 60).Add(new Label { Text = "Go" });
        image.TweenColor(Color.Red, 0.5f);
        image.TweenFill(0.8f, 1).Linear();
        group.TweenFade(0, 1).Linear();
        element.Rect.TweenAnchoredMove(new Vector2(40, -90), 1).Linear();
        label.TweenFade(0.5f, 0.2f);
        label.TweenText("Go <b>on!</b>", 1).Linear();

        game.Run(0.5f);
        // Halfway from (0, -50) to (40, -90) is (20, -70), measured from the top centre at (540,
        // 1920).
        Near.Equal(new Vector3(560, 1850, 0), element.Position);
        // Tags are not counted: 4 is midway between the 2 characters of "Go" and the 6 of "Go
        // on!".
        Assert.Equal(4, label.ShownCharacters);

        game.Run(0.5f);
        Assert.Equal((Color.Red, 0.8f, 0), (image.Color, image.FillAmount, group.Opacity));
        Assert.Equal((6, 0.5f), (label.ShownCharacters, label.Color.A));
    }

    [Fact]
    public void ASpriteInUseStaysPaintedWhileForgottenOnesMakeRoom()
    {
        const int Side = 1000;
        var (keptPaints, forgottenPaints) = (0, 0);
        var forgotten = new Sprite(Side, Side, _ => forgottenPaints++);
        AddImage().Sprite = new Sprite(Side, Side, _ => keptPaints++);
        var changing = AddImage();
        var list = new OverlayList();

        var others = Enumerable.Range(0, 20).Select(_ => new Sprite(Side, Side, _ => { }));
        // The forgotten sprite is drawn first and last, with 20 others between, so its second
        // paint proves that it was dropped meanwhile.
        foreach (var sprite in others.Prepend(forgotten).Append(forgotten))
        {
            changing.Sprite = sprite;
            list.Begin(pixelsPerUnit: 1);
            canvas.Draw(list);
        }

        Assert.Equal((1, 2), (keptPaints, forgottenPaints));

        Image AddImage() => canvas.Node.Element("Image", Side, Side).Add(new Image());
    }
}
