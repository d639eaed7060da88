/*
 * Holds the pointer down in the plastering level, throws with WallList emptied, then opens the
 * level again to see that the static TouchCTRLsiva.clicked does not outlive the first load.
 */
using Sitework.Levels.TrowelPlastering;

namespace Sitework.Levels.Tests;

public sealed class TrowelPlasteringTests
{
    private static readonly Vector2 Middle = new(540, 1000);

    [Fact]
    public void AThrowWithNoBareCellDoesNothingAndTheTrowelIsNotHeldInTheNextLoad() => FreshStatics.Run(() =>
    {
        using var game = new TestGame();
        game.Open(new TrowelPlasteringScene());
        var manager = GameMNGR_Siva.gm;
        game.RunUntil(() => manager.harc.Active);
        game.Press(Middle);
        manager.WallList.Clear();
        game.Type(Key.Space);
        Assert.True(manager.canpaint && manager.harc.Active && TouchCTRLsiva.clicked);

        // No release comes before this second load.
        game.Open(new TrowelPlasteringScene());
        Assert.False(TouchCTRLsiva.clicked);
    });
}
