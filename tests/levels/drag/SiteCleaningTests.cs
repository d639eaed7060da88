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

    /// <summary>
    /// Turned either way, further than the trail winds, he keeps his machine in view; and the last view finds him
    /// wherever he stops.
    /// </summary>
    [Theory]
    [InlineData(-220)]
    [InlineData(0)]
    [InlineData(220)]
    public void TheCleanerAndHisMachineStayInThePicture(float sideways)
    {
        using var game = new TestGame();
        game.Open(new SiteCleaningScene());
        game.Run(2.5f);
        var (worker, machine) = (TouchCleanOv.ix.myPlayer.Node, TouchCleanOv.ix.myMachine);

        game.Press(new(540, 700));
        game.MoveTo(new(540 + sideways, 1000), frames: 10);
        for (var check = 0; check < 10; check++, game.Step(6)) AssertInPicture(worker, machine, nozzles: true);
        machine.SpeedFinish();
        game.Release();
        game.Run(2.6f);
        AssertInPicture(worker, machine, nozzles: false);
    }

    private static void AssertInPicture(Node worker, CleanMachine machine, bool nozzles)
    {
        const float Nozzle = 0.65f;
        List<Vector3> points =
            [worker.Position, worker.ToWorld(Vector3.Up * 1.9f), machine.BlensShape.Node.ToWorld(Vector3.Up * 0.6f)];
        if (nozzles)
        {
            points.AddRange(
                [machine.Node.ToWorld(new(-Nozzle, 0.1f, 1.45f)), machine.Node.ToWorld(new(Nozzle, 0.1f, 1.45f))]);
        }
        foreach (var point in points) InPicture.Clear(point);
    }
}
