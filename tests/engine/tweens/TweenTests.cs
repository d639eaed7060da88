/*
 * Checks how tweens run, overlap and end. One node at the origin is tweened while the game runs
 * for set lengths of time, and the pose is then compared with a value worked out by hand. Where no
 * ease is named, the default one applies. End poses are often compared exactly, because a finished
 * tween must leave no rounding error.
 */
namespace Sitework.Engine.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly Node node;

    public TweenTests() => node = game.Open(() => new Node("tweened"));

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Points picked for easy sums: OutCirc at 0.2 is the root of 1 - 0.8², or 0.6, and InSine at
    /// 2/3 is 1 - cos 60°, or 0.5.
    /// </summary>
    [Theory]
    [InlineData(Ease.OutQuad, 0.5, 0.75)]
    [InlineData(Ease.InOutCubic, 0.25, 0.0625)]
    [InlineData(Ease.InSine, 2 / 3.0, 0.5)]
    [InlineData(Ease.OutCirc, 0.2, 0.6)]
    [InlineData(Ease.OutBack, 0.58, 1.1)]
    [InlineData(Ease.OutBounce, 1.5 / 2.75, 0.75)]
    [InlineData(Ease.OutElastic, 0.15, 1.3536)]
    public void EasesPassThroughTheirKnownPoints(Ease ease, float t, float expected) =>
        Assert.Equal(expected, ease.At(t), 0.001f);

    [Fact]
    public void ATweenStartsFromWhereItsDelayLeavesItAndEndsExactly()
    {
        var done = false;
        node.TweenMoveX(1.2f, 1).Delayed(0.5f).Then(() => done = true);
        // Moves the node during the delay, so the tween must read its start of 0.2 when it begins.
        // Halfway the default ease has covered 0.75 of the one unit left, giving 0.95; Y is not
        // its to change.
        node.Position = new Vector3(0.2f, 5, 0);

        game.Run(1);
        Assert.Equal(0.95f, node.Position.X, 0.001f);

        Assert.Equal(0.5f, game.RunUntil(() => done), 0.001f);
        Assert.Equal(new Vector3(1.2f, 5, 0), node.Position);
    }

    [Fact]
    public void TheLaterTweenWinsEvenWhenItEndsFirst()
    {
        var earlierCompleted = false;
        node.TweenMove(Vector3.Up, 2).Then(() => earlierCompleted = true);
        node.TweenMove(Vector3.Right, 0.5f);

        game.Run(2);

        // The short tween ends at 0.5 s, but the earlier one must not take the node back; it still
        // runs out and reports completion.
        Assert.Equal((Vector3.Right, true), (node.Position, earlierCompleted));
    }

    [Fact]
    public void LoopsCompleteKillAndRestart()
    {
        var completions = 0;
        var tween = node.TweenMoveY(2, 1).Linear().BackAndForth(2).Then(() => completions++);
        game.Run(1.25f);
        // A quarter into the second lap, on the way back from 2: 2 - 0.25 * 2 = 1.5.
        Assert.Equal(1.5f, node.Position.Y, 0.001f);

        Tween.CompleteAll(node);
        // Completing goes to the end of the last lap, which for two laps is the starting height.
        Assert.Equal((0, 1), (node.Position.Y, completions));

        tween.Restart();
        game.Run(0.5f);
        Tween.KillAll(node);
        game.Run(2);
        // Half a lap after the restart is height 1; killing leaves the node there and adds no
        // completion.
        Assert.Equal((1, 1), (MathF.Round(node.Position.Y, 3), completions));
    }

    [Fact]
    public void TweensEndSilentlyWithTheirScene()
    {
        var material = new Material();
        // The material belongs to no node, yet its tween must end with the scene too.
        Tween[] tweens = [node.TweenScale(2, 1).Then(() => Assert.Fail()), material.TweenFade(0, 1).BackAndForth()];

        game.Open(() => { });
        game.Run(1);

        Assert.DoesNotContain(tweens, tween => tween.IsRunning);
    }

    [Fact]
    public void OverlappingAndKilledShakesLeaveThePoseAsItWas()
    {
        var rest = node.Turned(yaw: 40).Rotation;
        node.TweenPunchRotation(new Vector3(0, 0, 10), 0.5f);
        game.Run(0.1f);
        // The punch is at its full 10 degrees by now, so the shake starts from a pose that is
        // already offset.
        Assert.Equal(10, rest.AngleTo(node.Rotation), 0.1f);

        node.TweenShakeRotation(0.8f, new Vector3(5)).BackAndForth();
        // The punch has run out, while the repeating shake is killed partway and must still take
        // its offset back.
        game.Run(1.1f);
        Tween.KillAll(node);
        game.Step();

        Near.Equal(rest, node.Rotation, 0.001f);
    }

    [Fact]
    public void ManyShakesAtOnceLeaveATurnedObjectAsItWas()
    {
        var rest = node.Turned(yaw: 153, pitch: 13).Rotation;
        // Twenty offsets overlap on a rotation that lies along no axis, where errors from applying
        // and removing them would add up.
        for (var i = 0; i < 20; i++) node.TweenShakeRotation(1, Vector3.One);

        game.Run(1.1f);

        Near.Equal(rest, node.Rotation, 0.01f);
    }

    [Fact]
    public void APathIsWalkedEvenlyAndFacingAhead()
    {
        node.TweenPath([new(1, 0, 0), new(4, 0, 0)], 2, lookAhead: 0.02f).Linear();

        game.Run(1);

        // The path runs 4 units from the origin, so half the time gives 2; equal time for each
        // stretch would give 1.
        Near.Equal(new Vector3(2, 0, 0), node.Position);
        Near.Equal(Vector3.Right, node.Forward);
    }

    [Fact]
    public void ATweenThatIsStillWaitingIsNotOverruled()
    {
        node.TweenScale(0, 0.2f).Delayed(1);
        node.TweenScale(2, 0.2f);

        game.Run(1.5f);

        // The delayed tween starts at 1 s, after the other has ended, and being created first does
        // not cost it its turn.
        Assert.Equal(Vector3.Zero, node.LocalScale);
    }

    [Fact]
    public void AShakeShowsOverALaterMoveAndLeavesNoTraceInIt()
    {
        node.TweenShake(0.5f, Vector3.One);
        node.TweenMoveY(3, 1);
        game.Run(0.1f);
        Assert.NotEqual(0, node.Position.X);

        game.Run(1);

        // The move reads and writes the pose beneath the shake, so no offset is baked into its
        // end.
        Assert.Equal(new Vector3(0, 3, 0), node.Position);
    }

    [Fact]
    public void CompletingOneOfTwoShakesLateInAFrameLeavesNoTrace()
    {
        var first = node.TweenShake(0.5f, Vector3.One);
        node.TweenShake(0.5f, Vector3.One);
        game.Run(0.1f);

        // Called between frames, when both offsets have been applied; just the first one's share
        // may be taken out.
        first.Complete();
        game.Run(1);

        Assert.Equal(Vector3.Zero, node.Position);
    }
}
