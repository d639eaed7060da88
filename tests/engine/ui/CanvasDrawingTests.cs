/*
 * Checks layout, fills, sprites, labels and hit lookup on a canvas by reading the geometry it
 * draws. Draw refills one overlay list from the canvas, and tests then inspect its vertices, its
 * runs and their textures. At one pixel per unit, positions in the list are screen units. Textures
 * are painted during drawing, so text sizes and runs are read after a Draw.
 */
using Sitework.Engine.UI;
using SkiaSharp;

namespace Sitework.Engine.Tests;

public sealed class CanvasDrawingTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly OverlayList list = new();
    private readonly Canvas canvas;

    public CanvasDrawingTests() => canvas = game.Open(() => Canvas.Create("Canvas"));

    public void Dispose() => game.Dispose();

    [Fact]
    public void ChildrenKeepToTheirAnchorsWhenTheParentIsResized()
    {
        var strip = canvas.Node.Element("Strip", 200, 100).At(Anchor.Bottom, 0, 0);
        // With its pivot at the bottom, the strip grows upwards and equally to both sides: at 400
        // by 300 it spans x 340 to 740 and y 0 to 300.
        strip.Rect.Pivot = Anchor.Bottom;
        var (badge, inside) = (strip.Element("Badge").At(Anchor.TopRight, -10, -10), strip.Cover("Inside", margin: 5));

        strip.Rect.Size = new Vector2(400, 300);

        Near.Equal(new Vector3(730, 290, 0), badge.Position);
        Assert.Equal(new Vector2(345, 5), inside.Rect.ScreenPoint(Anchor.BottomLeft));
        Assert.Equal(new Vector2(735, 295), inside.Rect.ScreenPoint(Anchor.TopRight));
    }

    /// <summary>
    /// Three quarters clockwise from the top leaves out the upper left quarter, centred at (-25,
    /// 25), so the centre of the rest moves a third as far the other way.
    /// </summary>
    [Theory]
    [InlineData(FillStyle.Linear, 0.25f, -37.5f, 0)]
    [InlineData(FillStyle.Radial, 0.25f, 25, 25)]
    [InlineData(FillStyle.Radial, 0.75f, 25 / 3f, -25 / 3f)]
    public void AFillCoversItsShareFromTheLeftOrClockwise(FillStyle style, float amount, float x, float y)
    {
        canvas.Node.Element("Image", 100, 100).Add(new Image { FillStyle = style, FillAmount = amount });
        Draw();

        var (area, moment) = (0f, Vector2.Zero);
        // Each three vertices make a triangle. Weighting its centre by its area gives the centre
        // of the whole fill, however it is cut up.
        foreach (var corners in list.Vertices.ToArray().Select(vertex => vertex.Position - Screen.Center).Chunk(3))
        {
            // The absolute value lets triangles count alike whichever way they wind.
            var part = MathF.Abs(Vector2.Cross(corners[1] - corners[0], corners[2] - corners[0])) / 2;
            (area, moment) = (area + part, moment + part * (corners[0] + corners[1] + corners[2]) / 3);
        }
        Assert.Equal(amount * 100 * 100, area, 1f);
        Near.Equal(new Vector3(x, y, 0), (moment / area).WithZ(0), 0.1f);
    }

    [Fact]
    public void ASpriteIsPaintedOnceWhenFirstDrawnUprightAndWithStraightAlpha()
    {
        var paintings = 0;
        var topHalf = new Sprite(28, 28, surface =>
        {
            paintings++;
            // 51 of 255 is 0.2. The red read back must still be full, not scaled by that alpha.
            using var red = new SKPaint { Color = SKColors.Red.WithAlpha(51) };
            surface.DrawRect(0, 0, 28, 14, red);
        });
        canvas.Node.Element("Image", 28, 28).Add(new Image { Sprite = topHalf });
        game.Step();
        // Building and stepping must not paint; that waits for the first Draw.
        Assert.Equal(0, paintings);

        Draw();
        Draw();

        var texture = list.Runs[0].Texture!;
        Assert.Equal(1, paintings);
        // Skia counts rows downwards, while the texture is read upwards, so the painted half is
        // found from row 16 up and row 15 is clear.
        Assert.Equal((Color.Red.WithAlpha(0.2f), Color.Clear), (texture.GetPixel(16, 16), texture.GetPixel(16, 15)));
    }

    [Fact]
    public void FadingAndMovingAllocateNothing()
    {
        var card = canvas.Node.Element("Card", 300, 200)
            .With(new Image { Sprite = Sprite.Rounded(30), TakesPointer = true });
        var label = card.Cover("Label").Add(new Label { Text = "关卡 <b>1</b>" });
        var group = card.Add(new Group());
        // The step and two draws get the one-time work, such as painting textures, done before
        // anything is measured.
        game.Step();
        Draw();
        Draw();

        var allocated = Allocation.Steady(round =>
        {
            (group.Opacity, label.Color) = (1 - round / 8f, label.Color.WithAlpha(1 - round / 8f));
            card.At(10 * round, 10).Scaled(1 + 0.025f * round);
            Canvas.ReceiverAt(Screen.Center);
            Draw();
        });

        Assert.Equal(0, allocated);
        // The last vertex is the label's. Its own alpha and the group's opacity multiply, and 0.5
        // * 0.5 = 0.25 after the round with 4.
        Assert.Equal(0.25f, list.Vertices[^1].Color.A);
    }

    [Fact]
    public void ACopiedLabelPaintsATextureOfItsOwn()
    {
        var template = AddLabel("1", 200, 100);
        Draw();
        template.Node.Copy(canvas.Node).Require<Label>().Text = "7";
        Draw();

        // Runs are divided by texture; had the copy kept the template's, both labels would show
        // the same digit.
        Assert.Equal(2, list.Runs.Length);
    }

    /// <summary>
    /// Covers breaking at spaces, within a word, in text without spaces, and tags that are
    /// malformed or closed out of turn.
    /// </summary>
    [Theory]
    [InlineData("A sentence that is far too long for one line of this label")]
    [InlineData("Unbreakablewordthatfitsnoline")]
    [InlineData("这是一个没有空格的很长很长的句子")]
    [InlineData("one\ntwo\n\n<size=90>three</size> <size=big><color=?>four</b>")]
    public void TextWrapsAndShrinksIntoItsRectangle(string text)
    {
        var label = AddLabel(text, 300, 150);
        Draw();

        Assert.InRange(label.TextSize.X, 100, 300);
        Assert.InRange(label.TextSize.Y, 15, 150);
    }

    [Fact]
    public void ALinkIsFoundUnderItsOwnWordsOnly()
    {
        var label = AddLabel("Read the\n<link=\"https://example.com/?a=b\">privacy <b>policy</b></link>", 800, 200);

        // Y runs upwards, so -30 is the second line; the nested bold words still belong to the
        // link.
        Assert.Equal("https://example.com/?a=b", label.LinkAt(Screen.Center + new Vector2(60, -30)));
        Assert.Null(label.LinkAt(Screen.Center + new Vector2(0, 30)));
        // Inside the label's half width of 400 but past the end of the words.
        Assert.Null(label.LinkAt(Screen.Center + new Vector2(390, -30)));
    }

    [Fact]
    public void TypingCountsNoTagsAndKeepsWhatShowsAlready()
    {
        var label = AddLabel("Well", 800, 200);
        label.TweenText("Well <b>done!</b>", 1).Linear();

        game.Run(0.5f);
        // Four characters show already and six are to come, so halfway is 4 + 3 = 7.
        Assert.Equal("Well do".Length, label.ShownCharacters);
        game.Run(0.5f);
        Assert.Equal("Well done!".Length, label.ShownCharacters);
    }

    private Label AddLabel(string text, float width, float height) =>
        canvas.Node.Element("Label", width, height).Add(new Label { Text = text });

    private void Draw()
    {
        // Begin empties the list, so each Draw leaves the geometry of a single frame.
        list.Begin(pixelsPerUnit: 1);
        canvas.Draw(list);
    }
}
