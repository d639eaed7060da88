using Sitework.Art;
using Sitework.Levels.NailPounding;

namespace Sitework.Levels.Tests;

public sealed class NailPoundingTests
{
    /// <summary>
    /// The builder and his hammer are in the picture above the hint, and still there when he cheers, with the hammer
    /// laid on the boards at his feet, where its head no longer strikes anything.
    /// </summary>
    [Fact]
    public void TheBuilderAndHisHammerStayInThePictureAboveTheHint()
    {
        using var game = new TestGame();
        game.Open(new NailPoundingScene());
        game.Run(2);
        var manager = NailPoundGM.Instance;
        var caption = manager.tutorial.Require<HintHand>().Caption;
        AssertInPicture(manager, above: caption.Node.Position.Y + caption.TextSize.Y / 2);

        manager.character.Pound();
        manager.FinishTheLevel();
        game.Run(1.5f);
        AssertInPicture(manager, above: InPicture.Banner);
        Assert.Equal("Victory", manager.character.animator.StateName);
        var (hammer, feet) = (manager.characterHammer.Node, manager.character.Node.Position);
        foreach (var end in (Vector3[])[hammer.ToWorld(new Vector3(0, 0, 0.08f)), hammer.ToWorld(Vector3.Forward)])
        {
            Assert.InRange(end.Y, 0, 0.35f);
            Assert.True(end.XZ.DistanceTo(feet.XZ) < 2, $"The hammer lies at {end}, his feet at {feet}.");
        }

        Assert.False(hammer.Require<BoxCollider>().Enabled);
    }

    /// <summary>
    /// The last view draws back far enough to show every target of the board, driven, with the builder among them,
    /// whether he finishes at the far end or near a corner, and his head stays below the word of praise that the win
    /// shows over the top of the picture.
    /// </summary>
    [Theory]
    [InlineData(1, 4.6f)]
    [InlineData(-3.6f, -3.2f)]
    [InlineData(3.2f, 6)]
    public void TheLastViewShowsTheWholeBoardAndTheBuilder(float x, float z)
    {
        using var game = new TestGame();
        game.Open(new NailPoundingScene());
        game.Run(1);
        var manager = NailPoundGM.Instance;
        manager.character.Node.Position = new(x, 0, z);
        manager.character.Pound();
        manager.FinishTheLevel();
        game.Run(2.5f);

        var board = manager.levels.Single(level => level.Node.Active);
        foreach (var target in board.nails) InPicture.Clear(target.Node.Position, above: InPicture.Banner);
        AssertInPicture(manager, above: InPicture.Banner);
        var head = Camera.Main.WorldToScreen(manager.character.Node.ToWorld(Vector3.Up * 2.2f)).Y;
        Assert.True(head < UnderPraise, $"His head shows at {head}.");
    }

    /// <summary>The lower edge of the win's "Well done!", in screen units from the bottom, with room.</summary>
    private const float UnderPraise = 1240;

    /// <summary>A drag straight up the screen runs the builder straight up the screen.</summary>
    [Fact]
    public void ADragUpTheScreenRunsTheBuilderUpTheScreen()
    {
        using var game = new TestGame();
        game.Open(new NailPoundingScene());
        game.Run(2);
        var builder = NailPoundGM.Instance.character.Node;
        var start = builder.Position;

        game.Press(new(540, 600));
        game.MoveTo(new(540, 900), frames: 10);
        game.Run(0.5f);
        game.Release();
        var (from, to) = (Camera.Main.WorldToScreen(start).XY, Camera.Main.WorldToScreen(builder.Position).XY);

        Assert.True(to.Y - from.Y > 100, $"He went from {from} to {to}.");
        Assert.True(MathF.Abs(to.X - from.X) < 0.05f * (to.Y - from.Y), $"He went from {from} to {to}.");
    }

    private static void AssertInPicture(NailPoundGM manager, float above)
    {
        var (builder, hammer) = (manager.character.Node, manager.characterHammer.Node);
        Vector3[] points = [builder.Position, builder.ToWorld(Vector3.Up * 1.8f), hammer.ToWorld(Vector3.Forward)];
        foreach (var point in points) InPicture.Clear(point, above);
    }
}
