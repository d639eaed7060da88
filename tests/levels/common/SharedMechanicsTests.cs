/*
 * Checks mechanics that several levels use, each on a few bare nodes: turns between variants, drag
 * steering, the idle hint and the follow camera. Each test makes its own TestGame and disposes it
 * at the end. The nested classes are minimal subclasses that make the shared base types usable
 * here. OpenSteering builds the stage for both steering tests.
 */
using Sitework.Engine.UI;

namespace Sitework.Levels.Tests;

public class SharedMechanicsTests
{
    [Theory]
    [InlineData(-4, 0)]
    [InlineData(2, 2)]
    [InlineData(3, 0)]
    public void Variants_take_turns_by_the_stored_wins(int stored, int shown)
    {
        using var game = new TestGame();
        Prefs.SetInt("wins", stored);
        var container = new Node("Variants");
        for (var i = 0; i < 3; i++) container.Child($"{i}").Add(new Variant());

        // The elements run from left to right, so each Play sees the wins counted by the one
        // before. With 2 stored the result is 2, 2, 0: the loss repeats the variant and the win
        // moves on, wrapping at three. A stored -4 counts as 0 and is not wrapped.
        Assert.Equal([shown, shown, (shown + 1) % 3], [Play(wins: false), Play(wins: true), Play(wins: false)]);

        int Play(bool wins)
        {
            // A new cycle each time means that the turn can pass between plays only through the
            // stored value.
            var cycle = new VariantCycle<Variant>("wins");
            cycle.Load();
            var chosen = cycle.Show(container).Node;
            Assert.Equal([chosen], container.Children.Where(child => child.Active));
            if (wins) cycle.CountWin();
            return chosen.SiblingIndex;
        }
    }

    [Theory]
    [InlineData(0, 200, 0)]
    [InlineData(200, 0, 90)]
    [InlineData(0, -200, 180)]
    [InlineData(-200, 0, -90)]
    [InlineData(0, 0, 30)]
    public void The_walker_turns_toward_the_drag_and_stops_at_the_release(float right, float up, float heading)
    {
        using var game = new TestGame();
        var walker = game.Open(OpenSteering).myPlayer;
        game.Step();
        game.Press(Screen.Center);
        game.MoveTo(Screen.Center + new Vector2(right, up));
        // Long enough for the widest turn, 150 degrees at 150 a second.
        game.Run(1.1f);
        Near.Equal(Quaternion.FromEuler(0, heading, 0), walker.Node.Rotation);
        Near.Equal(walker.Node.Forward * 2, walker.rb.Velocity, tolerance: 0.05f);

        game.Release();
        Near.Equal(Vector3.Zero, walker.rb.Velocity);
        // Gravity comes on only after the stop was measured, and shows that the released walker is
        // free to fall.
        walker.rb.UsesGravity = true;
        game.Run(0.5f);
        Assert.True(walker.rb.Velocity.Y < -4);
    }

    [Fact]
    public void The_turn_keeps_to_its_rate_and_the_panel_hint_returns_after_the_release()
    {
        using var game = new TestGame();
        var panel = game.Open(OpenSteering);
        game.Step();
        game.Press(Screen.Center);
        game.MoveTo(Screen.Center - new Vector2(0, 200), frames: 30);
        // From 30 the shorter way to 180 is upward; half a second at 150 degrees a second adds 75.
        Assert.Equal(30 + 75, panel.myPlayer.Node.Euler.Y, tolerance: 0.5f);
        game.Release();
        Assert.Equal(1.3f, game.RunUntil(() => panel.Tutorial.Active), tolerance: 0.04f);
    }

    [Theory]
    [InlineData(false, 0.8f)]
    [InlineData(true, 2.25f)]
    public void The_idle_hint_returns_after_two_taps_but_not_after_the_end(bool isStoppable, float afterSecondTap)
    {
        using var game = new TestGame();
        var hint = new Node("Hint").Hidden();
        var manager = new Node("Manager")
            .Add<IdleHintManager>(isStoppable ? new StoppableManager { tutorial = hint } : new Manager { tutorial = hint });
        game.Step();
        Assert.True(hint.Active);

        game.Click(Screen.Center);
        // With a second between the taps, 0.8 after the second tap is 1.8 after the first.
        game.Run(1);
        game.Click(Screen.Center);
        Assert.Equal(afterSecondTap, game.RunUntil(() => hint.Active), tolerance: 0.05f);

        game.Click(Screen.Center);
        manager.isGameEnd = true;
        // The hint must stay hidden, so running out of time is the expected result.
        Assert.Throws<TimeoutException>(() => game.RunUntil(() => hint.Active, withinSeconds: 3));
    }

    [Fact]
    public void The_follow_camera_closes_a_twelfth_of_the_gap_each_frame()
    {
        using var game = new TestGame();
        var target = new Node("Target").At(12, 0, 0);
        var camera = new Node("Camera").With(new ShortcutCameraFollow { Target = target, Distance = new(0, 24, 0) });
        game.Step();
        // The camera starts at the origin and aims for the target plus Distance, (12, 24, 0); one
        // twelfth of that is (1, 2, 0).
        Near.Equal(new Vector3(1, 2, 0), camera.Position);
    }

    private static Panel OpenSteering()
    {
        var walker = new Node("Walker").Turned(yaw: 30).With(new Body { UsesGravity = false }, new SphereCollider());
        return TouchPanel.Create(Canvas.Create("Input").Node).Node
            .Add(new Panel { myPlayer = walker.Add(new Walker { speed = 120 }), Tutorial = new Node("Hint") });
    }

    private sealed class Variant : Component;

    private sealed class Manager : IdleHintManager;

    private sealed class StoppableManager : StoppableIdleHintManager;

    private sealed class Panel : HintedDragSteering<Walker>;

    private sealed class Walker : SteeredWalker
    {
        protected override float TurnRate => 150;
    }
}
