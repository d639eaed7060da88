/*
 * Checks which trigger and collision events are sent, to whom and in what order. Thing builds a
 * named box with a Witness, and the tests compare its whole list of heard events, so a missing,
 * repeated or misplaced event fails. Overlaps are made by moving, scaling or switching nodes
 * between steps, and the events arrive while the game steps.
 */
namespace Sitework.Engine.Tests;

public sealed class PhysicsEventTests : PhysicsBench
{
    public enum Kind { Static, Kinematic, Dynamic }

    /// <summary>
    /// Two static colliders are the one pairing that stays silent. A kinematic body on either side
    /// is enough, even if both colliders are triggers.
    /// </summary>
    [Theory]
    [InlineData(Kind.Static, Kind.Static, false, false)]
    [InlineData(Kind.Static, Kind.Kinematic, false, true)]
    [InlineData(Kind.Kinematic, Kind.Static, false, true)]
    [InlineData(Kind.Kinematic, Kind.Kinematic, false, true)]
    [InlineData(Kind.Static, Kind.Dynamic, false, true)]
    [InlineData(Kind.Static, Kind.Kinematic, true, true)]
    public void ATriggerReportsWhenEitherSideHasABody(
        Kind zoneKind, Kind visitorKind, bool bothTriggers, bool reports)
    {
        var zone = Thing("zone", default, zoneKind, isTrigger: true);
        var visitor = Thing("visitor", new(-3, 0, 0), visitorKind, bothTriggers);
        // The visitor goes from -3 to 3, and unit boxes overlap between -1 and 1, so it both
        // enters and leaves.
        Each(60, () => visitor.Node.Position += new Vector3(0.1f, 0, 0));
        Assert.Equal(reports ? ["enter visitor", "exit visitor"] : [], zone.Heard);
        Assert.Equal(reports ? ["enter zone", "exit zone"] : [], visitor.Heard);
    }

    [Fact]
    public void EventsReachTheBodyAboveButNotItsOwnPartsNorIgnoredLayers()
    {
        var owner = Thing("owner", default, Kind.Kinematic);
        // The feeler overlaps its owner's box, yet neither may hear of the other. What it does
        // meet is heard by its own Witness and by the one on the body above.
        var feeler = owner.Node.Child("feeler").With(new SphereCollider { IsTrigger = true }).Add(new Witness());
        Thing("rock", default, Kind.Static);
        Thing("ghost", default, Kind.Static).Node.Layer = 9;
        Physics.SetLayersCollide(9, 0, false);
        Game.Step(5);
        Assert.Equal(["enter rock"], feeler.Heard);
        Assert.Equal(["enter rock"], owner.Heard);
    }

    [Fact]
    public void ATriggerThatGrowsFromNothingMeetsThingsAndSwitchingMakesThemEnterAnew()
    {
        var zone = Thing("zone", default, Kind.Static, isTrigger: true);
        zone.Node.LocalScale = Vector3.Zero;
        var chunk = Thing("chunk", default, Kind.Kinematic);
        Game.Step(2);
        Assert.Empty(zone.Heard);

        zone.Node.LocalScale = Vector3.One;
        Game.Step(2);
        chunk.Node.Active = false;
        // Switching off and on between steps gives a second enter with no exit before it. Turning
        // the chunk dynamic afterwards adds no event.
        chunk.Node.Active = true;
        Game.Step(2);
        chunk.Node.Require<Body>().IsKinematic = false;
        Game.Step(2);
        zone.Node.LocalScale = Vector3.Zero;
        Game.Step(2);
        Assert.Equal(["enter chunk", "enter chunk", "exit chunk"], zone.Heard);
    }

    [Fact]
    public void WhatAnEventSwitchesOffHearsNoMoreAndOtherChangesAreSafe()
    {
        // Both boxes overlap the zone, being 0.7 from its centre, but are 1.4 apart and do not
        // touch each other.
        var (first, second) =
            (Thing("first", new(-0.7f, 0, 0), Kind.Dynamic), Thing("second", new(0.7f, 0, 0), Kind.Dynamic));
        var zone = new Node("zone").With(new BoxCollider { IsTrigger = true }).Add(new Witness
        {
            OnEnter = other =>
            {
                // The second is destroyed while its own overlap with the zone is still due, so
                // neither side may hear of it.
                second.Node.DestroyNow();
                other.Body!.DestroyNow();
                // The new body takes over the same collider, which must not enter again. At speed
                // 5 it clears the zone in 0.2 second and gives the one exit.
                other.Node.Add(new Body { UsesGravity = false }).AddForce(Vector3.Up * 5, ForceKind.Impulse);
            },
        });
        Game.Run(1);
        Assert.Equal(["enter first", "exit first"], zone.Heard);
        Assert.Equal(["enter zone", "exit zone"], first.Heard);
        Assert.Empty(second.Heard);
    }

    [Theory]
    [InlineData(Kind.Static, 3f)]
    [InlineData(Kind.Kinematic, 60f)]
    public void ACollisionIsReportedOnceWithItsPointNormalAndSpeed(Kind floorKind, float speed)
    {
        var floor = Thing("floor", new(0, -0.5f, 0), floorKind);
        // At 60 the ball covers a whole unit per step and its gap to the floor is 0.3, so the
        // contact must be found within the step for the point to lie on the surface.
        var ball = Ball(new(0.2f, 0.8f, 0), new Body { Velocity = Vector3.Down * speed });
        var witness = ball.Node.Add(new Witness());
        Game.Run(2);
        var hit = Assert.Single(witness.Hits);
        Near.Equal(new Vector3(0.2f, 0, 0), hit.Point, 0.05f);
        Near.Equal(Vector3.Up, hit.Normal, 0.02f);
        // The velocity is that of the other side relative to the listener, so the ball sees the
        // floor come up and the floor sees the opposite. The tolerance takes in the speed gained
        // while falling.
        Near.Equal(Vector3.Up * speed, hit.RelativeVelocity, 1.1f);
        Assert.Equal(-hit.RelativeVelocity, Assert.Single(floor.Hits).RelativeVelocity);

        ball.Velocity = Vector3.Up * 5;
        Game.Step(3);
        Assert.Equal(["hit floor", "part floor"], witness.Heard);
    }

    private static Witness Thing(string name, Vector3 at, Kind kind, bool isTrigger = false)
    {
        var node = new Node(name).At(at).With(new BoxCollider { IsTrigger = isTrigger });
        // Things with a body are weightless, so they stay where a test puts them. A static one
        // gets no Body at all.
        if (kind != Kind.Static) node.Add(new Body { IsKinematic = kind == Kind.Kinematic, UsesGravity = false });
        return node.Add(new Witness());
    }
}
