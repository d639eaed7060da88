using Sitework.Art;
using Sitework.Levels.NailPounding;

namespace Sitework.Levels.Tests;

public sealed class NailPoundingTests
{
    /// <summary>The builder and his hammer are in the picture above the hint, and still there when he cheers.</summary>
    [Fact]
    public void TheBuilderAndHisHammerStayInThePictureAboveTheHint()
    {
        using var game = new TestGame();
        game.Open(new NailPoundingScene());
        game.Run(2);
        var manager = NailPoundGM.Instance;
        var caption = manager.tutorial.Require<HintHand>().Caption;
        AssertInPicture(manager, above: caption.Node.Position.Y + caption.TextSize.Y / 2);

        manager.FinishTheLevel();
        game.Run(1.5f);
        AssertInPicture(manager, above: InPicture.Banner);
    }

    private static void AssertInPicture(NailPoundGM manager, float above)
    {
        var (builder, hammer) = (manager.character.Node, manager.characterHammer.Node);
        Vector3[] points = [builder.Position, builder.ToWorld(Vector3.Up * 1.8f), hammer.ToWorld(Vector3.Forward)];
        foreach (var point in points) InPicture.Clear(point, above);
    }
}
