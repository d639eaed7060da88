/*
 * Puts many bodies under load and checks that they settle, stay above the floor, repeat exactly,
 * allocate nothing and are freed with their scene. Collapse supplies the heavy case, a house
 * broken into chunks of very unequal mass, to three of the tests. It acts on the current game
 * through static calls, so a scene has to be open first, and the gravity it sets outlasts a change
 * of scene.
 */
using System.Runtime.CompilerServices;

namespace Sitework.Engine.Tests;

/// <summary>Many bodies at once, at the sizes and gravities that the levels use.</summary>
public sealed class HeapTests : PhysicsBench
{
    [Fact]
    public void AStackStandsAndFallsAsleepWithAFarHeavierCrateOnTop()
    {
        Ground();
        var stack = Enumerable.Range(0, 8).Select(i => Crate(new(0, 0.5f + i, 0))).ToList();
        // The top crate weighs 30 times as much as each of the seven below, which is hard on a
        // solver that passes the load down contact by contact.
        stack[^1].Mass = 30;
        Game.RunUntil(() => stack.TrueForAll(crate => crate.IsSleeping), withinSeconds: 5);
        Near.Equal(new Vector3(0, 7.5f, 0), stack[^1].Node.Position, 0.03f);
    }

    [Fact]
    public void ThreeHundredChunksOfVeryUnequalMassStayOnTheGroundAtTwelveTimesGravity()
    {
        var chunks = Collapse(count: 300);
        // The height is checked in every frame, so a chunk that sinks and is pushed back up still
        // fails. The check runs before the step, and the line below covers the last one.
        Each(240, () => Assert.All(chunks, chunk => Assert.True(chunk.Node.Position.Y > -0.5f)));
        Assert.All(chunks, chunk => Assert.InRange(chunk.Node.Position.Y, 0, 20));
        Assert.InRange(chunks.Average(chunk => chunk.Velocity.Length()), 0, 0.5f);
    }

    [Theory]
    [InlineData("thick box")]
    [InlineData("thin box")]
    [InlineData("triangles")]
    public void TinyFastPiecesComeToRestOnAFloor(string floor)
    {
        Physics.Gravity *= 3;
        // The pitch of 90 turns local Z downwards, so the three floors have their upper face at
        // height 0 and differ in what lies beneath: 1 unit, 0.02, or no thickness.
        new Node("floor").Turned(pitch: 90).Add<Collider>(floor switch
        {
            "thick box" => new BoxCollider { Center = new(0, 0, 0.5f), Size = new(50, 50, 1) },
            "thin box" => new BoxCollider { Center = new(0, 0, 0.01f), Size = new(5, 5, 0.02f) },
            _ => new MeshCollider { Mesh = Mesh.Quad(new Vector2(5)) },
        });
        var dice = new Dice(1);
        // The last piece starts at 0.5 + 24 * 0.07 = 2.18 and lands at about 11 under triple
        // gravity. That is 0.19 per step, far more than the thin floor's depth.
        var pieces = Enumerable.Range(0, 25).Select(i => new Node("scrap")
            .At(dice.Spread(0.1f), 0.5f + i * 0.07f, dice.Spread(0.1f)).Turned(dice.Spread(180), dice.Spread(180))
            .With(new BoxCollider { Size = new(0.06f, 0.025f, 0.03f) }).Add(new Body())).ToList();
        Game.RunUntil(() => pieces.TrueForAll(piece => piece.IsSleeping), withinSeconds: 6);
        Assert.All(pieces, piece => Assert.InRange(piece.Node.Position.Y, 0, 0.15f));
    }

    [Fact]
    public void ARunCanBeRepeated()
    {
        var first = Outcome(Game);
        // The first game ends before the second starts, as the chunks are made without naming a
        // game. The base class disposes it again after the test, so a second Dispose must do no
        // harm.
        Game.Dispose();
        using var again = new TestGame();
        again.Open(() => { });
        // The positions are compared exactly, with no tolerance.
        Assert.Equal(first, Outcome(again));

        static List<Vector3> Outcome(TestGame game)
        {
            var chunks = Collapse(count: 60);
            game.Run(2);
            return chunks.ConvertAll(chunk => chunk.Node.Position);
        }
    }

    [Fact]
    public void SteadyPlayAllocatesNothing()
    {
        Ground();
        for (var i = 0; i < 300; i++) new Node("zone").At(i % 20, 0, i / 20).Add(new BoxCollider { IsTrigger = true });
        var pivot = Crate(new(0, 5, 0), new Body { IsKinematic = true });
        Ball(new(0, 3, 0)).Node.Add(new RopeJoint { Connected = pivot });
        var walker = Crate(new(5, 0.5f, 5));
        void Play()
        {
            // Three degrees a frame make a full circle in 120 frames, so each measured pass covers
            // the same path and ends where it began.
            var way = Quaternion.About(Vector3.Up, Time.FrameCount * 3) * Vector3.Forward / 20;
            pivot.Node.Position += way;
            walker.MoveTo(walker.Node.Position + way);
            Physics.Raycast(new Vector3(3, 9, 3), Vector3.Down, out _);
        }

        // The delegate is made once here, because converting the method at each call would itself
        // allocate. The 240 frames before the measurement let buffers grow to their working size.
        Action play = Play;
        Each(240, play);
        Assert.Equal(0, Allocation.Steady(_ => Each(120, play)));
    }

    [Fact]
    public void LoadingASceneFreesTheLastOneAndResetsTheMatrixButNotGravity()
    {
        var left = PlayAndLeave();
        var crate = Game.Open(() =>
        {
            Ground();
            return Crate(new(0, 3, 0));
        });
        // The crate can land only if layer 0 collides with itself again, which the last scene had
        // switched off.
        Game.Run(1);
        GC.Collect();
        Assert.All(left, reference => Assert.False(reference.IsAlive));
        Near.Equal(new Vector3(0, 0.5f, 0), crate.Node.Position, 0.05f);
        Assert.Equal(Physics.EarthGravity * 12, Physics.Gravity);
    }

    /// <summary>
    /// Without inlining, the locals that hold the chunks are gone when this returns. Kept in the
    /// caller, they could keep the nodes alive through the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private List<WeakReference> PlayAndLeave()
    {
        var chunks = Collapse(count: 20);
        chunks[0].Node.Add(new BallJoint { Connected = chunks[1] });
        Game.Run(1);
        Physics.SetLayersCollide(0, 0, false);
        return chunks.ConvertAll(chunk => new WeakReference(chunk.Node));
    }

    /// <summary>Drops a fractured house from a height.</summary>
    private static List<Body> Collapse(int count)
    {
        // Assigned rather than multiplied, so a second call in the same process gives the same
        // gravity.
        Physics.Gravity = Physics.EarthGravity * 12;
        Ground();
        var house = new Node("house").At(0, 18, 0).Turned(roll: 10)
            .With(new MeshRenderer { Mesh = Mesh.Box(new Vector3(10, 24, 10)) });
        var chunks = new Node("rubble").Add(new Fracturer { Source = house, ChunkCount = count }).Fracture().Chunks;
        var bodies = chunks.Select(chunk => chunk.Body).ToList();
        // Masses alternate between 5 and 0.009, a ratio of over 500, so light chunks get caught
        // between heavy ones.
        for (var i = 0; i < count; i++)
            (bodies[i].IsKinematic, bodies[i].Mass, bodies[i].Drag, bodies[i].AngularDrag) =
                (false, i % 2 == 0 ? 5 : 0.009f, 2, 7.5f);
        return bodies;
    }
}
