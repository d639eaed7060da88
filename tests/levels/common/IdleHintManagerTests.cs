/*
 * Checks when the idle hint comes back after taps, for the plain and the stoppable manager, and
 * that it stays away once the game has ended.
 */
namespace Sitework.Levels.Tests;

public sealed class IdleHintManagerTests
{
    [Theory]
    [InlineData(false, 0.8f)]
    [InlineData(true, 2.25f)]
    public void TheIdleHintReturnsAfterTwoTapsButNotAfterTheEnd(bool isStoppable, float afterSecondTap)
    {
        using var game = new TestGame();
        var hint = new Node("Hint").Hidden();
        // The type argument is needed because the two branches have no common type of their own.
        var manager = new Node("Manager")
            .Add<IdleHintManager>(isStoppable
                ? new StoppableManager { tutorial = hint }
                : new Manager { tutorial = hint });
        game.Step();
        Assert.True(hint.Active);

        game.Click(Screen.Center);
        game.Run(1);
        game.Click(Screen.Center);
        Assert.Equal(afterSecondTap, game.RunUntil(() => hint.Active), tolerance: 0.05f);

        game.Click(Screen.Center);
        manager.isGameEnd = true;
        // Here the timeout is the success: the last click hid the hint, and three seconds pass
        // without it.
        Assert.Throws<TimeoutException>(() => game.RunUntil(() => hint.Active, withinSeconds: 3));
    }

    private sealed class Manager : IdleHintManager;

    private sealed class StoppableManager : StoppableIdleHintManager;
}
