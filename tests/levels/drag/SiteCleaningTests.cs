using Sitework.Levels.SiteCleaning;

namespace Sitework.Levels.Tests;

public sealed class SiteCleaningTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WhicheverEndComesFirstRulesOutTheOther(bool winsFirst)
    {
        using var game = new TestGame();
        game.Open(new SiteCleaningScene());
        game.Run(2.5f);
        var (worker, machine) = (TouchCleanOv.ix.myPlayer, TouchCleanOv.ix.myMachine);

        if (winsFirst) machine.SpeedFinish();
        new Node("Obstacle").At(worker.Node.Position).OnLayer(CleanCharr.ObstacleLayer)
            .Add(new SphereCollider { IsTrigger = true });
        game.Step(3);
        machine.SpeedFinish();

        Assert.Equal(winsFirst, worker.Node.Require<Animator>().Enabled);
        Assert.Equal(winsFirst ? 1 : 0, Prefs.GetInt(CleanMachine.WinsKey));
    }
}
