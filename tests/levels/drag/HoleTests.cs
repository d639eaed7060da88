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
}
