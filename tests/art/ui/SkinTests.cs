/*
 * Works the user interface parts as a player would, with presses, clicks and keys on a shared
 * canvas. It covers the button's look, the hint hand's path, the debug panel's options and the
 * floating text's rise. Two of the tests stop game time, so what they watch has to move on real
 * time.
 */
using Sitework.Engine.UI;

namespace Sitework.Art.Tests;

public sealed class SkinTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly Node canvas;

    public SkinTests() => canvas = game.Open(() => Canvas.Create("Canvas").Node);

    public void Dispose() => game.Dispose();

    [Fact]
    public void AButtonReactsWhileTimeStandsStillAndGetsItsColourBackAfterBeingDisabled()
    {
        Time.Scale = 0;
        var button = Skin.Button(canvas, "Play");
        var green = button.Image.Sprite;

        // The press is not released, so the button is still held down when it is disabled below
        // and must return to full size by itself.
        game.Press(Screen.Center);
        game.Run(0.3f);
        Assert.InRange(button.Image.Node.WorldScale.X, 0.85f, 0.95f);

        button.Interactable = false;
        game.Run(1);
        Assert.Equal(1, button.Image.Node.WorldScale.X);
        Assert.NotSame(green, button.Image.Sprite);

        button.Interactable = true;
        game.Step();
        // The same sprite object shows that the enabled look was restored and not rebuilt.
        Assert.Same(green, button.Image.Sprite);
    }

    [Fact]
    public void APinnedHandDragsFromOneObjectToAnotherAndStartsAfreshWhenShownAgain()
    {
        Time.Scale = 0;
        var camera = new Node("Camera").Add(new Camera { IsMain = true });
        var (brick, wall) = (new Node("Brick").At(-1, -2, 10), new Node("Wall").At(2, 1, 10));
        var hand = HintHand.Create(canvas, Gesture.DragTo(wall), "Drag").PinnedTo(brick);
        var glove = hand.Node.Find("Glove")!;

        game.RunUntil(() => DistanceTo(brick) < 1, withinSeconds: 0.5f);
        // The hand must let presses through to what it points at.
        Assert.Null(Canvas.HitAt(glove.Rect.ScreenCenter));
        game.RunUntil(() => DistanceTo(wall) < 1, withinSeconds: 1.5f);

        // No frame runs between hiding and showing, so the hand has to be back at the brick at
        // once.
        hand.Node.Active = false;
        hand.Node.Active = true;
        Assert.InRange(DistanceTo(brick), 0, 50);

        // The glove lives on the canvas and the target in the world, so the target is projected to
        // the screen first.
        float DistanceTo(Node target) => glove.Position.XY.DistanceTo(camera.WorldToScreen(target.Position).XY);
    }

    [Fact]
    public void TheDebugPanelWorksTheOptionsThatWereRegisteredBeforeIt()
    {
        var options = new Dials();
        DebugOptions.Register(options);
        var panel = DebugPanel.Create();
        game.Open(() => { });

        game.Type(Key.F1);
        game.Click("Banner");
        // The option takes whole numbers, so a click at 6.8 must set 7.
        game.Click(((Slider)game.FindControl("Level")!).ScreenPointOf(6.8f));
        game.Click("Load");
        game.Click("Close");

        Assert.Equal((true, 7), (options.Banner, options.Loaded));
        Assert.False(panel.IsOpen);
    }

    [Fact]
    public void ACopiedFloatingTextRisesAndHidesItselfEachTimeItIsShown()
    {
        var copy = FloatingText.Drifting(canvas).Copy(canvas);
        var label = copy.GetInChildren<Label>(includeInactive: true)!.Node;

        // The second showing proves that the text starts again from the bottom and not from where
        // it ended.
        for (var showing = 0; showing < 2; showing++)
        {
            copy.Active = true;
            game.Step();
            Assert.InRange(label.LocalPosition.Y, 0, 20);
            game.Run(0.4f);
            Assert.InRange(label.LocalPosition.Y, 60, 200);
            game.RunUntil(() => !copy.Active, withinSeconds: 0.5f);
        }
    }

    /// <summary>
    /// Offers one option of each kind. Load copies the level at the moment of the click, so Loaded
    /// also shows that the slider's value had arrived by then.
    /// </summary>
    private sealed class Dials : IOptionContainer
    {
        private float level;

        public bool Banner { get; private set; }

        public float Loaded { get; private set; }

        public IEnumerable<DebugOption> Options =>
        [
            new NumberOption("Levels", "Level", 0, 21, () => level, value => level = value) { WholeNumbers = true },
            new SwitchOption("Adverts", "Banner", () => Banner, value => Banner = value),
            new ActionOption("Levels", "Load", () => Loaded = level),
        ];
    }
}
