using Sitework.Levels.Hole;

namespace Sitework.Levels.Tests;

public sealed class HoleTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("esya", false)]
    [InlineData("esya (1)", true)]
    public void OnlyItemsFallIntoTheHole(string name, bool stays)
    {
        var hole = game.OpenAndFind<HoleControllere>(new HoleScene(), afterFrames: 30);
        var body = new Node(name).At(hole.Node.Position).With(new SphereCollider())
            .Add(new Body { IsKinematic = true });
        game.Step(2);
        Assert.Equal(stays, body.IsKinematic);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 5)]
    public void TheCameraGoesOnOnlyOnceTheHoleAndTheClutterHaveMovedOn(bool cleared, float advance)
    {
        var follow = game.OpenAndFind<FollowsTheClearing>(new HoleScene(), afterFrames: 2);
        var start = follow.Node.Position;
        if (cleared)
        {
            foreach (var item in follow.Items) item.IsKinematic = false;
        }

        follow.Hole.Position += Vector3.Forward * 5;
        game.Run(5);
        Assert.Equal(start.Z + advance, follow.Node.Position.Z, 0.25f);
    }

    [Fact]
    public void TheCameraHoldsStillUnderAFinger()
    {
        var follow = game.OpenAndFind<FollowsTheClearing>(new HoleScene(), afterFrames: 2);
        foreach (var item in follow.Items) item.IsKinematic = false;
        var start = follow.Node.Position;
        game.Press(new(540, 1150));
        game.Run(2);
        Assert.True(follow.Hole.Position.Z > -3, "The hole should have followed the finger.");
        Assert.Equal(start, follow.Node.Position);
        game.Release();
        game.Run(0.5f);
        Assert.True(follow.Node.Position.Z > start.Z);
    }
}
