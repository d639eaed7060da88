/*
 * Checks animators, blends, timelines, carts, view switching and particles by running a test game
 * for a set time. Most of the clips move a child called Arm, so the height of the arm tells which
 * clip is playing and how far it has got. Run takes seconds and Step takes frames, and the
 * expected heights are worked out from the time that has passed.
 */
namespace Sitework.Engine.Tests;

public sealed class AnimationTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly Node model = new("model");
    private readonly Node arm;

    public AnimationTests() => arm = model.Child("Arm");

    /// <summary>
    /// Keys are a time followed by a position, so the height is ten times the time within the pass.
    /// A new clip is made on each read.
    /// </summary>
    private static Clip Rising => new Clip(1, loops: true).Move("Arm", (0, 0, 0, 0), (1, 0, 10, 0, Ease.Linear));

    public void Dispose() => game.Dispose();

    [Fact]
    public void ATriggerCrossFadesOnceAndTheStateReturnsWhenFinished()
    {
        var animator = model.Add(new Animator());
        var idle = animator.AddState("Idle", new Clip(1, loops: true));
        var raised = animator.AddState("Raised", Held(4)).To(idle, When.Finished, fade: 0);
        idle.To(raised, When.Trigger("Raise"), fade: 0.5f);

        animator.Trigger("Raise");
        game.Run(0.25f);
        // Halfway through the 0.5 second fade, the arm is halfway from 0 to 4.
        Assert.Equal(2, arm.Position.Y, 0.01f);

        game.Run(1);
        // The raised clip lasts one second and has finished. Idle does not move the arm, so it
        // goes back to rest, and still being in Idle shows that the trigger was used up.
        Assert.Equal(("Idle", 0), (animator.StateName, arm.Position.Y));
    }

    [Fact]
    public void EventsFireOnceAPassAndAHeldStateFiresNone()
    {
        var fired = 0;
        var animator = model.Add(new Animator());
        animator.AddState("1", Rising).At(0, () => fired++).At(0.5f, () => fired += 10).SpeedParameter = "speed";

        animator.Play("1", 0.7f);
        game.Run(1);
        // The speed parameter has not been set and reads as 0, so the state holds its pose at 0.7
        // and passes no event.
        Assert.Equal((0, 7), (fired, MathF.Round(arm.Position.Y, 3)));

        animator.Play("1");
        animator.SetFloat("speed", 2);
        game.Run(1.1f);
        // At double speed 1.1 seconds cover 2.2 passes: the event at 0 fires three times and the
        // one at 0.5 twice, 3 + 20 = 23.
        Assert.Equal(23, fired);
    }

    /// <summary>
    /// The corners are 0, 4, 10 and 14. The centre gives their mean, 7, and (3, 2) is held to the
    /// corner (1, 1).
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(0.25, 0, 1)]
    [InlineData(0.5, 0.5, 7)]
    [InlineData(3, 2, 14)]
    public void ABlendMixesByItsParameters(float x, float y, float height)
    {
        var animator = model.Add(new Animator());
        animator.AddState("Blend",
            new Blend("x", "y", (0, 0, Held(0)), (1, 0, Held(4)), (0, 1, Held(10)), (1, 1, Held(14))));
        animator.SetFloat("x", x);
        animator.SetFloat("y", y);

        game.Step();

        Assert.Equal(height, arm.Position.Y, 0.001f);
    }

    [Fact]
    public void ACopiedAnimatorMovesItsOwnParts()
    {
        model.Add(new Animator()).AddState("Rising", Rising);
        game.Step();
        var copy = model.Copy();
        model.Active = false;

        game.Step(29);

        // One frame before the copy and 29 after make half a second, so the copy carried on from
        // where the model was; a fresh start would reach only about 4.83.
        Assert.Equal(5, copy.Find("Arm")!.Position.Y, 0.01f);
        Assert.InRange(arm.Position.Y, 0, 0.2f);
    }

    [Fact]
    public void ATimelineScrubsBothWaysAndSignalsOnce()
    {
        var signals = 0;
        var timeline = model.Add(new Timeline { Duration = 1, PlaysOnWake = true }).Animate(model, Rising);
        // The signal stops the timeline from running on by itself, leaving the rest to Evaluate.
        timeline.Signal(0.5, () => (timeline.IsManual, signals) = (true, signals + 1));
        game.Run(2);

        // These times cross 0.5 forwards and then backwards, and neither crossing may signal
        // again.
        foreach (var time in (double[])[0.4, 0.6, 0.3])
        {
            timeline.Time = time;
            timeline.Evaluate();
        }

        Assert.Equal((1, 3), (signals, MathF.Round(arm.Position.Y, 3)));
    }

    [Fact]
    public void ACartRunsByDistanceAndSwitchedViewsBlend()
    {
        // The rail's points are 1 and 4 apart, so only a cart that goes by length is at z = 2
        // after one second.
        var cart = model.Add(new Cart { Rail = new Spline([Vector3.Zero, new(0, 0, 1), new(0, 0, 5)]), Speed = 2 });
        Viewpoint[] views =
            [new Node("near").Add(new Viewpoint()), new Node("far").At(8, 0, 0).Hidden().Add(new Viewpoint())];
        var camera = new Node("camera").With(new Camera(), new ViewSwitcher { Views = views });
        game.Run(1);
        Near.Equal(new Vector3(0, 0, 2), model.Position);

        views[1].Node.Active = true;
        game.Run(0.5f);
        Near.Equal(new Vector3(4, 0, 0), camera.Position);

        game.Run(2);
        // By now 3.5 seconds at speed 2 would make 7, but the rail ends at 5.
        Assert.Equal(5, cart.Distance, 0.001f);
    }

    [Fact]
    public void ParticlesComeByRateAndBurstAndDieOfAge()
    {
        var style = new ParticleStyle { Shape = Mesh.Quad(Vector2.One), Life = (2, 2) };
        var system =
            model.Add(new ParticleSystem { Style = style, Rate = 10.5f, Bursts = [new(5, Cycles: 3, Interval: 0.2f)] });

        game.Run(1.5f);
        // Three bursts of 5 make 15, which leaves 10 for the rate: one second's worth of 10.5, not
        // the 15 that 1.5 seconds would give.
        Assert.Equal(25, system.Count);
        Assert.Equal(25 * 6, system.MeshFor(arm.Add(new Camera()))!.IndexCount);

        game.Run(2);
        Assert.Equal(0, system.Count);
    }

    /// <summary>
    /// A single key keeps the arm at one height throughout. The clip does not loop, so a state that
    /// plays it can finish.
    /// </summary>
    private static Clip Held(float height) => new Clip(1).Move("Arm", (0, 0, height, 0));
}
