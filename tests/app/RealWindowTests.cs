namespace Sitework.App.Tests;

public sealed class RealWindowTests
{
    private const int MostRounds = 25;

    private static readonly Vector2 Stick = new(250, 400), Button = new(540, 340), Lever = new(830, 400);

    [Fact]
    public void ANewPlayerWinsTheFirstLevelWithTheMouse()
    {
        using var data = new TempFolder();
        using var desktop = new VirtualDesktop("--data-dir", data.Path);

        // The first play locks every control but the one that is due, so all three can be tried in turn, unseen.
        for (var round = 0; round < MostRounds && !Saved("\"tutorialcati\": 1"); round++)
        {
            desktop.Drag(Lever, Lever + new Vector2(0, -150), seconds: 1.5f);
            desktop.Drag(Stick, Stick + new Vector2(55, 110), seconds: 2.5f);
            desktop.Click(Button);
        }
        var hasAdvanced = SpinWait.SpinUntil(() => Saved("\"TG_level\": 1"), TimeSpan.FromSeconds(30));

        Assert.Equal("", desktop.Kill());
        Assert.True(hasAdvanced, data.Read("game.log"));

        bool Saved(string entry) => File.Exists(data.PathOf("prefs.json")) && data.Read("prefs.json").Contains(entry);
    }
}
