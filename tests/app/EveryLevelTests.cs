/*
 * Checks that the level scenes, the bucket of level assets and the shipped order strings agree,
 * and that each scene can be drawn within a budget. The tests share a game that knows all level
 * scenes, and a bucket loaded once that game exists.
 */
using Sitework.Desktop;
using Sitework.Framework;
using Sitework.Levels;
using TGM;

namespace Sitework.App.Tests;

/// <summary>Holds the level scenes, their assets and the shipped play order together.</summary>
public sealed class EveryLevelTests : IDisposable
{
    private const int MostDrawCalls = 80;

    private readonly TestGame game = new(new GameOptions { Scenes = LevelScene.All });
    private readonly List<TG_LevelSetCreator> bucket = TG_BucketOfLevels.Load("Bucket_Main").gameLevels;

    public void Dispose() => game.Dispose();

    [Fact]
    public void EverySceneHasAnAssetWithATaskAndALogo()
    {
        // Only the bucket is sorted, so this also requires LevelScene.All to be in ordinal order
        // of name.
        Assert.Equal(LevelScene.All.Select(scene => scene.Name),
            bucket.Select(level => level.levelSceneName).Order(StringComparer.Ordinal));
        Assert.All(bucket, level => Assert.NotEmpty(level.levelDescription));
        Assert.All(bucket, level => Assert.True(File.Exists(Path.Combine(game.Game.Options.AssetFolder, level.logo))));
    }

    [Fact]
    public void ThePlayOrderOpensWithTheRoofClawAndHoldsEachLevelThatCanBeWonOnce()
    {
        var order = Shipped("LevelArray");

        Assert.Equal("RoofClaw", order[0].levelSceneName);
        // Sorting the play order by bucket position undoes its shuffling, so a level that is
        // missing or listed twice breaks the equality.
        Assert.Equal(bucket.Where(level => level.canBeWon), order.OrderBy(bucket.IndexOf));
        Assert.All(Shipped("SpecialLevelArray"), level => Assert.True(level.canBeWon));
    }

    [Fact]
    public void EverySceneIsDrawnInARealWindow()
    {
        using var window = GameWindow.OpenForTiming(270);
        foreach (var scene in LevelScene.All)
        {
            Scenes.Load(scene.Name);
            game.Run(0.5f);
            window.Show(game.Game);
            game.Step();

            // The lower bound on triangles catches a scene that draws next to nothing, which the
            // limit on calls would let through.
            Assert.True(window.LastCost is { Calls: <= MostDrawCalls, Triangles: > 5000 },
                $"{scene.Name}: {window.LastCost}");
        }
    }

    /// <summary>
    /// The setting holds one-based numbers split by commas: "3,1" gives bucket[2], then bucket[0].
    /// </summary>
    private List<TG_LevelSetCreator> Shipped(string key) =>
    [
        .. Assets.Load<TovoFrameworkSettings>("TovoFrameworkSettings").DefaultValues.Single(row => row.Key == key)
            .Value.Split(',').Select(number => bucket[int.Parse(number) - 1]),
    ];
}
