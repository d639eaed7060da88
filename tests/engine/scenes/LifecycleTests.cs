/*
 * Checks the order and timing of what the engine calls on components, scenes, delayed calls and
 * copies. Probe components append a line to the shared calls list at each lifecycle event, and
 * tests compare that list with the expected one. The game is built with two scenes, and the first
 * is there after one step, so tests that look up its probe step first. Some clear the list before
 * the frame they measure.
 */
namespace Sitework.Engine.Tests;

public sealed class LifecycleTests : IDisposable
{
    private readonly List<string> calls = [];
    private readonly TestGame game;

    public LifecycleTests() => game = new TestGame(new GameOptions
    {
        Scenes = [new("First", () => new OneProbe("first", calls)), new("Second", () => new OneProbe("second", calls))],
    });

    public void Dispose() => game.Dispose();

    [Fact]
    public void AFrameMakesItsCallsInOrder()
    {
        // Opens the first scene; before this step there is no probe to find.
        game.Step();
        var probe = Scenes.FindComponent<Probe>()!;
        probe.Run(Steps());
        game.Step();
        // Drops what waking and the earlier frames recorded, so that the list holds one frame.
        calls.Clear();
        probe.Node.TweenMoveX(1, 0).Then(() => calls.Add("tween"));
        // Destroyed before the step, yet the node still gets its whole frame; off and destroyed
        // come after the end-of-frame routines.
        probe.Node.Destroy();

        game.Step();

        // The "first" here is the probe's name: "first frame" comes from OnFrame, while
        // OnFirstFrame would write "first first frame".
        Assert.Equal(
            ["first physics", "first frame", "routine", "tween", "first late", "end of frame",
                "first off", "first destroyed"],
            calls);

        IEnumerator<Wait> Steps()
        {
            // Two frames long, and one has passed by the time the list is cleared, so the routine
            // resumes in the measured frame.
            yield return Wait.Seconds(2 * Time.UnscaledDelta);
            calls.Add("routine");
            yield return Wait.EndOfFrame;
            calls.Add("end of frame");
        }
    }

    [Fact]
    public void ASceneIsWiredWholeBeforeItWakesInOrderOfCreation()
    {
        var hidden = game.Open(() =>
        {
            var (parent, hidden) = (new Node("parent"), new Node("hidden").Hidden());
            // Probe a sits on the child but is added before b on the parent, which shows that
            // order follows creation and not the hierarchy.
            parent.Child("child").Add(new Probe("a", calls));
            // A disabled component still wakes, but gets no "on".
            parent.Add(new Probe("b", calls) { Enabled = false });
            hidden.Child("child").Add(new Probe("c", calls));
            // Added last, yet its lower Order puts it ahead of the others.
            parent.Add(new Probe("early", calls) { Order = -1 });
            calls.Add("built");
            return hidden;
        });
        hidden.Active = true;

        Assert.Equal(["built", "early woke", "early on", "a woke", "a on", "b woke", "c woke", "c on"], calls);
    }

    [Fact]
    public void ALoadReplacesEverythingButTheSurvivors()
    {
        game.Step();
        var doomed = Scenes.Find("first")!;
        var survivor = new Node("survivor");
        survivor.KeepAcrossScenes();

        var load = Scenes.Load("Second");
        // A load is only asked for here; the scene changes during a later step.
        Assert.False(load.IsDone);
        game.Step();
        Scenes.LoadAdditive("First");
        // With two scenes there is no number 7: the request is logged and the open scenes stay as
        // they are.
        Scenes.Load(7);
        game.Step();

        // The additive load builds another node named "first", so the old one is checked through
        // its kept reference.
        Assert.Equal((true, false, true), (load.IsDone, doomed.IsAlive, survivor.IsAlive));
        Assert.Equal(["Second", "First"], Scenes.Open.Select(scene => scene.Name));
        Assert.Contains("Scene 7 is not in the build.", game.Logged);
    }

    [Fact]
    public void DelayedCallsEndWithTheirObjectButNotWithTheirComponent()
    {
        game.Step();
        var (blinked, disabled) = (new Node("a").Add(new Probe("a", [])), new Node("b").Add(new Probe("b", [])));
        var fired = new List<string>();
        blinked.After(0.5f, () => fired.Add("blinked"));
        disabled.After(0.5f, () => fired.Add("disabled"));

        // Switching the node off ends its delayed call for good, and switching it on again does
        // not bring it back. Disabling just the component, below, leaves the call running.
        blinked.Node.Active = false;
        blinked.Node.Active = true;
        disabled.Enabled = false;

        // Both calls were due at the same moment, so a surviving "blinked" would be in the list by
        // now as well.
        Assert.Equal(0.5f, game.RunUntil(() => fired.Count > 0), 0.001f);
        Assert.Equal(["disabled"], fired);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 60)]
    [InlineData(1.5, 90)]
    public void TheTimeScaleSetsThePhysicsStepsButNotRealTime(float scale, int steps)
    {
        game.Step();
        Time.Scale = scale;
        var realWait = Scenes.FindComponent<Probe>()!.After(Wait.RealSeconds(1), () => { });

        Assert.Equal(1, game.RunUntil(() => !realWait.IsRunning), 0.001f);
        // The list is not cleared after the opening step, so the count also relies on that step
        // running no physics, as the case of scale 0 shows.
        Assert.Equal(steps, calls.Count(call => call == "first physics"));
    }

    [Fact]
    public void AFaultIsReportedAndTheFrameGoesOn()
    {
        game.Step();
        Scenes.FindComponent<Probe>()!.After(0, () => throw new InvalidOperationException("broken"));

        // The step throws the fault to the test, but the late call has already been recorded, so
        // the frame ran on past it.
        Assert.Throws<InvalidOperationException>(() => game.Step());
        Assert.Equal("first late", calls[^1]);
    }

    [Fact]
    public void OnlyTheForegroundRunsWhileThereIsOne()
    {
        game.Step(2);
        game.Game.Foreground = new Node("advert").With(new Probe("advert", calls));
        var before = Time.Now;
        // Clears the advert's own wake and enable calls too, leaving the frame alone to be
        // compared.
        calls.Clear();

        game.Step();

        Assert.Equal(["advert first frame", "advert frame", "advert late"], calls);
        Assert.Equal(before, Time.Now);
    }

    [Fact]
    public void ACopyRefersToItsOwnPartsAndToTheSameOutsiders()
    {
        var (template, outsider) = (new Node("template").Hidden(), new Node("outsider"));
        var part = template.Child("part");
        // Holds the child in three ways: a list, a read-only list and a variable captured by a
        // lambda. The copy must redirect each of them to its own child, while the outsider stays
        // shared.
        template.Add(new Linked { Links = [part, outsider], Fixed = [part], Pick = () => part });

        var copy = template.Copy();

        var (linked, ownPart) = (copy.Require<Linked>(), copy.Children[0]);
        Assert.NotSame(part, ownPart);
        Assert.Equal([ownPart, outsider], linked.Links);
        Assert.Equal([ownPart, ownPart], [linked.Fixed[0], linked.Pick()]);
        // The template's list must be untouched, so the copy cannot share it.
        Assert.Equal([part, outsider], template.Require<Linked>().Links);
    }

    [Fact]
    public void AClickShorterThanAFrameStillGivesADownAndAnUp()
    {
        // Both changes arrive before one step; they are spread over two frames so that neither is
        // lost.
        game.Game.Input.SetButton(down: true);
        game.Game.Input.SetButton(down: false);

        game.Step();
        Assert.True(Pointer.WentDown);
        game.Step();
        Assert.True(Pointer.WentUp);
    }

    private sealed class Linked : Component
    {
        public required List<Node> Links { get; init; }

        public required IReadOnlyList<Node> Fixed { get; init; }

        public required Func<Node> Pick { get; init; }
    }

    private sealed class OneProbe(string name, List<string> calls) : Scene
    {
        /// <summary>
        /// Node and probe share the name, so Scenes.Find and the recorded lines use the same word.
        /// </summary>
        protected override void Build() => new Node(name).Add(new Probe(name, calls));
    }

    private sealed class Probe(string name, List<string> calls) : Component
    {
        protected override void OnWake() => calls.Add($"{name} woke");

        protected override void OnEnable() => calls.Add($"{name} on");

        protected override void OnFirstFrame() => calls.Add($"{name} first frame");

        protected override void OnPhysicsStep() => calls.Add($"{name} physics");

        protected override void OnFrame() => calls.Add($"{name} frame");

        protected override void OnLateFrame() => calls.Add($"{name} late");

        protected override void OnDisable() => calls.Add($"{name} off");

        protected override void OnDestroy() => calls.Add($"{name} destroyed");
    }
}
