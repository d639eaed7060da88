/*
 * Opens the stress test scene for each test and drives it through the static MeshDeformerMaster
 * and touch controller. One test types R and reads the budget a second later; the other pushes the
 * arm and compares a vertex of the first piece with one of the last.
 */
using Sitework.Levels.StressTest;

namespace Sitework.Levels.Tests;

public sealed class StressTestTests : IDisposable
{
    private readonly TestGame game = new();

    public StressTestTests() => game.Open(new StressTestScene());

    public void Dispose() => game.Dispose();

    [Fact]
    public void WithNoIntervalTheBudgetIsSetOnceAndACollapseDoesNotRaiseIt()
    {
        var master = MeshDeformerMaster.instance;
        (master.fall_interval, master.maxfc, master.maxfally) = (0, 4, 20);
        game.Step(2);

        game.Type(Key.R);
        game.Run(1);

        // The fallcount keeps the 4 that maxfc held at first, although maxfc itself has grown by
        // 500.
        Assert.Equal((4, 504), (master.fallcount, master.maxfc));
    }

    [Fact]
    public void APieceBelowZeroKeepsItsShapeWhileTheTopBends()
    {
        var pieces = Scenes.FindComponents<MeshDeformer>();
        pieces[0].Node.Position = Vector3.Down * 5;
        game.Step();
        var (low, top) = (pieces[0].mesh!.Mesh.Vertices[0], pieces[^1].mesh!.Mesh.Vertices[0]);

        StressTestTouchController.instance.vincArm.Velocity = Vector3.Right * 30;
        game.Step(4);

        Assert.Equal(low, pieces[0].mesh!.Mesh.Vertices[0]);
        // The arm is pushed towards +X, yet the top's vertex must go more than 0.5 towards -X.
        Assert.True(pieces[^1].mesh!.Mesh.Vertices[0].X < top.X - 0.5f);
    }
}
