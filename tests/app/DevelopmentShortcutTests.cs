/*
 * Runs a build with a single level, fires that level's shortcut and checks that its manager is
 * gone, then that Space brings exactly one back. Managers looks for both levels' component types,
 * so one test body serves both.
 */
using Sitework.Levels.HelmetTest;
using Sitework.Levels.SoilFilling;

namespace Sitework.App.Tests;

/// <summary>The levels' shortcuts that load a scene by its build index, in place of all open ones.</summary>
public sealed class DevelopmentShortcutTests
{
    [Theory]
    [InlineData("HelmetTest")]
    [InlineData("SoilFilling")]
    public void SpaceBringsALevelBackAfterAShortcut(string level) => FreshStatics.Run(() =>
    {
        using var folder = new TempFolder();
        var build = new SiteworkBuild { OnlyLevel = level };
        using var game = new TestGame(build.Complete(new GameOptions { DataFolder = folder.Path }));
        game.RunUntil(() => Managers().Count > 0);
        game.Run(1);
        var first = Assert.Single(Managers());

        // One level offers its shortcut as a method to call, the other listens for the R key.
        if (first is TouchShortcut panel) panel.tstbtn();
        else game.Type(Key.R);
        game.Run(15);
        Assert.False(first.IsAlive);

        game.Type(Key.Space);
        game.Run(3);
        Assert.Single(Managers());

        static List<Component> Managers() =>
            [.. Scenes.FindComponents<Robustnessmanager>(), .. Scenes.FindComponents<TouchShortcut>()];
    });
}
