/*
 * Plays the roller level with the same stroke at several values of the debug option, and compares
 * how far the timeline moves. Zero must stop it, and three times the value must give about three
 * times the time.
 */
using Sitework.Engine.UI;
using Sitework.Levels.RollerCutscene;

namespace Sitework.App.Tests;

public sealed class RollerSensitivityTests
{
    [Fact]
    public void TheDebugOptionSetsThePaceOfTheRollerLevel() => FreshStatics.Run(() =>
    {
        using var folder = new TempFolder();
        var build = new SiteworkBuild { OnlyLevel = "RollerCutscene" };
        using var game = new TestGame(build.Complete(new GameOptions { DataFolder = folder.Path }));
        game.RunUntil(() => Rulo_Extra.instance is { director.IsManual: true });
        var timeline = Rulo_Extra.instance!.director;
        var option = DebugOptions.ByCategory.SelectMany(rows => rows).OfType<NumberOption>()
            .Single(row => row.Name == "Sensivity");

        Assert.Equal(option.Get(), Rulo_Extra.instance.sensivity);
        Assert.Equal(0, SecondsRolledAt(0));
        var slow = SecondsRolledAt(2);
        // 6 / 2 is 3, so the pace must be proportional to the option, give or take 0.1.
        Assert.InRange(SecondsRolledAt(6) / slow, 2.9, 3.1);

        // Returns the time gained and not the timeline's position, because the strokes follow one
        // another on the same timeline.
        double SecondsRolledAt(float sensitivity)
        {
            option.Set(sensitivity);
            var before = timeline.Time;
            game.Press(new(500, 1200));
            game.MoveTo(new(500, 1000), frames: 20);
            game.Release();
            game.Run(2);
            return timeline.Time - before;
        }
    });
}
