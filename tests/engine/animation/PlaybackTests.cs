/*
 * Covers starts, stops and events that fall inside a frame, where the order of work decides the
 * result. The constructor opens a scene with one node, to which a test adds an animator, timeline
 * or particle system. It then runs the game and checks what a picture would show or how often
 * something fired.
 */
namespace Sitework.Engine.Tests;

/// <summary>Animators, timelines and particles, as scripts start and stop them in mid-frame.</summary>
public sealed class PlaybackTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly Node node;

    public PlaybackTests() => node = game.Open(() => new Node("played"));

    public void Dispose() => game.Dispose();

    [Fact]
    public void AnAnimatorSwitchedOnInMidFrameIsPosedBeforeItsFirstPicture()
    {
        node.Hidden().Add(new Animator()).AddState("Grow", new Clip(1).Scale(Clip.Self, (0, 0), (1, 1)));
        // This second animator only serves to run the delayed call, since the hidden node's own
        // cannot.
        new Node("script").Add(new Animator()).After(0.1f, () => node.Active = true);

        game.RunUntil(() => node.Active);

        // The clip starts from a scale of 0, so a node shown unposed, at its full scale of 1,
        // would fail here.
        Assert.InRange(node.LocalScale.X, 0, 0.1f);
    }

    [Fact]
    public void AnEventThatSwitchesItsAnimatorOffHasTheLastWordOnThePose()
    {
        var animator = node.Add(new Animator());
        animator.AddState("Rise", new Clip(1).Move(Clip.Self, (0, 0, 0, 0), (1, 0, 1, 0)))
            .At(0.5f, () => (animator.Enabled, node.Position) = (false, Vector3.Right));

        game.Run(1);

        // Neither the pose of the frame that raised the event nor a later one may overwrite the
        // position it set.
        Assert.Equal(Vector3.Right, node.Position);
    }

    [Fact]
    public void ASignalAtTheVeryEndFiresThoughItsTimeWasRoundedUp()
    {
        var fired = 0;
        // The float 0.1f widens to a double slightly above 0.1, so the signal lies just past the
        // duration.
        node.Add(new Timeline { Duration = 0.1, PlaysOnWake = true }).Signal(0.1f, () => fired++);

        game.Run(1);

        Assert.Equal(1, fired);
    }

    [Fact]
    public void ALoopingSystemThatIsPlayedEveryFrameKeepsItsRateAndItsBursts()
    {
        var style = new ParticleStyle { Shape = new Mesh([], []), Life = (5, 5) };
        var system = node.Add(new ParticleSystem { Style = style, Rate = 20, Loops = true, Bursts = [new(5)] });

        for (var frame = 0; frame < 31; frame++)
        {
            system.Play();
            game.Step();
        }

        // Half a second at 20 a second gives 10, plus one burst of 5. Were Play to restart the
        // system, the burst would repeat every frame.
        Assert.Equal(15, system.Count);
    }
}
