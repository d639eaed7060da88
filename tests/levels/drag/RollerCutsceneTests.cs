using Sitework.Levels.RollerCutscene;

namespace Sitework.Levels.Tests;

/// <summary>What the roller's driver does that a straight win does not show.</summary>
public sealed class RollerCutsceneTests : IDisposable
{
    private static readonly Vector2 Middle = new(500, 900), Up = Vector2.UnitY;

    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheRollerIgnoresASwipeUpCapsAFastOneDownAndMakesAMissingHint()
    {
        var roller = game.Open(() =>
        {
            var timeline = NewTimeline();
            return timeline.Node.Add(new Rulo_Extra { director = timeline, sensivity = 1, triggerTimes = [9] });
        });
        roller.PlayerControl();
        game.Step(2);
        Assert.True(roller.onboarding!.Active);

        game.Press(Middle);
        game.MoveTo(Middle + Up * 300, frames: 10);
        Assert.Equal(0, roller.director.Time);

        game.MoveTo(Middle - Up * 500);
        Assert.Equal(-10, roller.delta.Y);
    }

    private static Timeline NewTimeline() => new Node("Cut-scene").Add(new Timeline { Duration = 10 });
}
