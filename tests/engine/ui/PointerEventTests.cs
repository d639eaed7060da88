/*
 * Checks which element a finger reaches and which events it then gets. Simulated presses, moves
 * and releases go through the game, and Listener components or button handlers write to the shared
 * heard list. Elements made by Surface take the pointer and sit in the middle of the screen, so
 * tests stack them there and use Corner as a point outside them. Sliders and scroll views are
 * checked by their values as well.
 */
using Sitework.Engine.UI;

namespace Sitework.Engine.Tests;

public sealed class PointerEventTests : IDisposable
{
    private static readonly Vector2 Corner = new(20, 20);

    private readonly TestGame game = new();
    private readonly List<string> heard = [];
    private readonly Node canvas;

    public PointerEventTests() => canvas = game.Open(() => Canvas.Create("Canvas").Node);

    public void Dispose() => game.Dispose();

    [Fact]
    public void ATouchBubblesToTheNearestHandlerAndStaysWithIt()
    {
        TouchPanel.Create(canvas).Node.Add(new Listener("panel", heard));
        var card = canvas.Element("Card", 400, 400).With(new Listener("card", heard));
        // The finger lands on this surface, but its listener is disabled, so the press moves up to
        // the card.
        Surface(card).Add(new Listener("off", heard) { Enabled = false });

        game.Press(Screen.Center);
        // A finger at rest gives no drag, even over several frames.
        game.Step(3);
        // Off the card by now, yet drag and release still go to it; letting go there makes no
        // click.
        game.MoveTo(Corner);
        game.Release();
        game.Click(Corner);

        Assert.Equal(["card press", "card drag", "card release", "panel press", "panel release", "panel click"], heard);
    }

    [Fact]
    public void TheHitIsTheTopmostByDrawOrderThenHierarchy()
    {
        var upper = Canvas.Create("Upper", drawOrder: 20).Node;
        var top = Surface(upper);
        // "Later" and the first canvas share the default draw order, so the one created later lies
        // on top.
        var (first, second) = (Surface(Canvas.Create("Later").Node), Surface(canvas));
        var third = Surface(first.Parent!);
        // Covers the upper canvas but does not take the pointer, so it must not hide the surface
        // beneath it.
        upper.Cover("Decoration").Add(new Image());

        Assert.Same(top, Canvas.HitAt(Screen.Center));
        // Takes the whole upper canvas out of the search, though it is still drawn above the rest.
        upper.Add(new Group { BlocksPointer = false });
        Assert.Same(third, Canvas.HitAt(Screen.Center));
        third.Scaled(0);
        Assert.Same(first, Canvas.HitAt(Screen.Center));
        first.Active = false;
        Assert.Same(second, Canvas.HitAt(Screen.Center));
        Assert.Null(Canvas.HitAt(Corner));
    }

    [Fact]
    public void AForegroundTakesTheFingerAwayAndAloneGetsInput()
    {
        Surface(canvas).Add(new Listener("level", heard));
        var advert = Canvas.Create("Advert", drawOrder: 0).Node;

        game.Press(Screen.Center);
        // The level gets its release at once, and the real move and release that follow must not
        // reach it again.
        game.Game.Foreground = advert;
        game.MoveTo(Screen.Center + Vector2.One);
        game.Release();
        // Added after the finger has been lifted, so just the new press is heard here.
        Surface(advert).Add(new Listener("advert", heard));
        game.Press(Screen.Center);

        Assert.Equal(["level press", "level release", "advert press"], heard);
    }

    [Fact]
    public void AButtonAnswersOnlyWhileUsableAndUncovered()
    {
        var group = canvas.Add(new Group());
        var button = AddButton(canvas);

        button.Interactable = false;
        game.Click(button);
        (button.Interactable, group.Interactable) = (true, false);
        // The button itself is usable again, but the group above it now refuses, and either is
        // enough to block the click.
        game.Click(button);
        Assert.Empty(heard);

        group.Interactable = true;
        game.Click(button);
        Assert.Single(heard);

        Surface(canvas);
        // The new surface covers the button, and the test's Click refuses to press what a finger
        // could not reach.
        Assert.Throws<InvalidOperationException>(() => game.Click(button));
    }

    [Fact]
    public void ASliderFollowsFromWhereItsHandleWasTakenAndStopsWhenLocked()
    {
        // Turned upright, so values grow upwards: 400 units of height for a range of 200, or 2 a
        // unit.
        var track = canvas.Element("Slider", 400, 100).Turned(roll: 90);
        var slider = track.Add(new Slider { Handle = Surface(track).Require<Image>(), Min = -100, Max = 100 });
        // The limit lies a little under 50, so a value that rounding leaves just short of 50 still
        // locks the slider.
        slider.Changed += value => slider.Interactable = value < 49;
        var grip = new Vector2(0, 30);

        game.Press(slider.ScreenPointOf(0) + grip);
        // Far below the track's end, where the value must stop at the minimum; the offset of the
        // grip is kept for the next move.
        game.MoveTo(slider.ScreenPointOf(-100) * new Vector2(1, 0.1f));
        Assert.Equal(-100, slider.Value);

        game.MoveTo(slider.ScreenPointOf(50) + grip);
        game.MoveTo(slider.ScreenPointOf(90));
        Assert.Equal(50, slider.Value, 0.01f);
        // Value 50 is 100 above the centre at 960. The move to 90 came after the lock and changes
        // nothing.
        Near.Equal(new Vector3(540, 1060, 0), slider.Handle.Node.Position, 0.1f);
    }

    [Fact]
    public void ASlowSliderPassesThroughEverySettingOnItsWayToTheFingerAndStopsWhereASettingLocksIt()
    {
        var track = canvas.Element("Slider", 400, 100);
        var slider = track.Add(new Slider
        {
            Handle = Surface(track).Require<Image>(),
            Min = -50,
            Max = 50,
            MostChangePerSecond = 30,
        });
        var seen = new List<float>();
        slider.Changed += value =>
        {
            seen.Add(value);
            // The window is one unit wide and a step about half a unit, so the slider cannot jump
            // over it.
            if (value is > 40.5f and < 41.5f) slider.Interactable = false;
        };

        game.Press(slider.ScreenPointOf(0));
        game.MoveTo(slider.ScreenPointOf(50), frames: 1);
        game.Release();
        // The finger has been lifted, but the slider goes on towards where it was. At 30 a second,
        // 120 frames would take it past 41 if the lock did not hold.
        game.Step(frames: 120);

        // Each change must go forward by no more than one frame's share, 30 / 60 = 0.5, with a
        // little room for rounding.
        Assert.All(seen.Zip(seen.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 0, 0.51f));
        Assert.InRange(slider.Value, 40.5f, 41.5f);
    }

    [Fact]
    public void DraggingAListByAButtonScrollsItWithoutAClick()
    {
        var view = ScrollView.Create(canvas, 400, 400);
        var button = AddButton(view.Content.Node).At(Anchor.Top, 0, -200);
        view.Content.Size = new Vector2(400, 700);

        game.Press(Screen.Center);
        // Moves further than the list can scroll, so the offset stops at 700 - 400 = 300.
        game.MoveTo(Screen.Center + new Vector2(0, 600), frames: 20);
        game.Release();

        Assert.Equal(300, view.Offset);
        Assert.Empty(heard);
        // The button was 200 below the top of the view and has gone up by 300, so it now lies
        // wholly outside.
        Assert.False(game.CanReach(button));
    }

    private static Node Surface(Node parent) =>
        parent.Element("Surface", 100, 100).With(new Image { TakesPointer = true });

    private Button AddButton(Node parent)
    {
        var button = Surface(parent).Add(new Button());
        button.Clicked += () => heard.Add("clicked");
        return button;
    }

    /// <summary>
    /// Takes the four pointer events, so a disabled or passed-over listener shows up as lines
    /// missing from the list.
    /// </summary>
    private sealed class Listener(string name, List<string> heard)
        : Component, ITakesPress, ITakesDrag, ITakesRelease, ITakesClick
    {
        public void OnPress(Touch touch) => heard.Add($"{name} press");

        public void OnDrag(Touch touch) => heard.Add($"{name} drag");

        public void OnRelease(Touch touch) => heard.Add($"{name} release");

        public void OnClick(Touch touch) => heard.Add($"{name} click");
    }
}
