/*
 * Runs the hole scene in a TestGame and checks what the hole swallows, how far it can be dragged,
 * and how the camera and the crew answer to it. Each test opens its own scene, lets some frames or
 * seconds pass, then moves the hole's node directly or drags it with a finger. An item counts as
 * swallowed once its body's IsKinematic is false, so the tests also clear the yard by writing that
 * flag themselves. Expected places are measured from positions recorded before the change, so
 * those have to be read first.
 */
using Sitework.Levels.Hole;

namespace Sitework.Levels.Tests;

public sealed class HoleTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The name alone decides: both cases put the same kinematic sphere right in the hole, and
    /// after two steps the body named "esya" has been let go while "esya (1)" is still kinematic.
    /// </summary>
    [Theory]
    [InlineData("esya", false)]
    [InlineData("esya (1)", true)]
    public void OnlyItemsFallIntoTheHole(string name, bool stays)
    {
        var hole = game.OpenAndFind<HoleControllere>(new HoleScene(), afterFrames: 30);
        var body = new Node(name).At(hole.Node.Position).With(new SphereCollider())
            .Add(new Body { IsKinematic = true });
        game.Step(2);
        Assert.Equal(stays, body.IsKinematic);
    }

    /// <summary>
    /// The hole moves 9 to the side and 5 on in both cases. With the clutter standing, the camera's
    /// Z stays as it was; with it cleared, Z gains 5 plus DrawBack.Z and Y gains DrawBack.Y. The
    /// sideways shift is SideReach either way, so it does not wait for the clearing.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 5)]
    public void TheCameraGoesOnOnlyOnceTheHoleAndTheClutterHaveMovedOn(bool cleared, float advance)
    {
        var follow = game.OpenAndFind<FollowsTheClearing>(new HoleScene(), afterFrames: 2);
        var start = follow.Node.Position;
        if (cleared)
        {
            foreach (var item in follow.Items) item.IsKinematic = false;
        }

        // On past the side of the clutter, so that it swallows none of it on the way.
        follow.Hole.Position += new Vector3(9, 0, 5);
        game.Run(5);
        var drawBack = cleared ? FollowsTheClearing.DrawBack : default;
        Assert.Equal(start.Z + advance + drawBack.Z, follow.Node.Position.Z, 0.25f);
        Assert.Equal(start.Y + drawBack.Y, follow.Node.Position.Y, 0.25f);
        Assert.Equal(start.X + FollowsTheClearing.SideReach, follow.Node.Position.X, 0.25f);
    }

    [Fact]
    public void TheCameraFollowsTheHoleToASide()
    {
        var follow = game.OpenAndFind<FollowsTheClearing>(new HoleScene(), afterFrames: 2);
        var start = follow.Node.Position;
        // A move this small stays under the sideways limit, so the camera takes a proportional
        // share of it: 1.6 times SideShare.
        follow.Hole.Position = follow.Hole.Position.WithX(-1.6f);
        game.Run(5);
        Assert.Equal(start.X - 1.6f * FollowsTheClearing.SideShare, follow.Node.Position.X, 0.1f);
    }

    [Fact]
    public void TheCameraHoldsStillUnderAFinger()
    {
        var follow = game.OpenAndFind<FollowsTheClearing>(new HoleScene(), afterFrames: 2);
        // With the clutter still standing the camera would hold back anyway, so it is cleared
        // first to leave the finger as what stops it.
        foreach (var item in follow.Items) item.IsKinematic = false;
        var start = follow.Node.Position;
        game.Press(new(540, 1150));
        game.Run(2);
        Assert.True(follow.Hole.Position.Z > -3, "The hole should have followed the finger.");
        Assert.Equal(start, follow.Node.Position);
        game.Release();
        game.Run(0.5f);
        Assert.True(follow.Node.Position.Z > start.Z);
    }

    [Theory]
    [InlineData(0, 330)]
    [InlineData(0, 1150)]
    [InlineData(1080, 1150)]
    [InlineData(0, 1800)]
    [InlineData(540, 1800)]
    [InlineData(1080, 1800)]
    public void WhereverTheFingerDragsItTheChuteSitsWholeOnTheSlabWithItsCollar(float x, float y)
    {
        var hole = game.OpenAndFind<HoleControllere>(new HoleScene(), afterFrames: 2).Node;
        var slab = Scenes.Find("Slab")!.Get<MeshRenderer>()!.Bounds;
        var start = hole.Position;
        game.Press(new(540, 1100));
        game.MoveTo(new(x, y), frames: 600);
        // The finger stays down for four seconds more, so that the hole can catch up with it
        // before the bounds are read.
        game.Run(4);
        game.Release();
        Assert.True(hole.Position.FlatDistanceTo(start) > 2.5f, $"The hole should have gone off to {hole.Position}.");

        var collar = hole.Find("Collar")!.Get<MeshRenderer>()!.Bounds;
        Assert.True(hole.Position.FlatDistanceTo(collar.Center) < 0.01f, "The collar should be round the hole.");
        Assert.True(slab.Min.X < collar.Min.X && collar.Max.X < slab.Max.X, $"{collar} should lie on {slab}.");
        Assert.True(slab.Min.Z < collar.Min.Z && collar.Max.Z < slab.Max.Z, $"{collar} should lie on {slab}.");
    }

    [Fact]
    public void WhateverReachesOverTheRimGoesInAndWhatStaysClearOfItStays()
    {
        var follow = game.OpenAndFind<FollowsTheClearing>(new HoleScene(), afterFrames: 2);
        var rim = follow.Hole.Get<SphereCollider>()!.Radius;
        // ToArray fixes the six items before the first one falls; a lazy query would test
        // IsKinematic afresh on the way and pass over items that an earlier placing had already
        // taken.
        foreach (var item in follow.Items.Where(item => item.IsKinematic).Take(6).ToArray())
        {
            // The item's middle lies just outside the opening, so its foot hangs over.
            var from = item.Node.Position;
            follow.Hole.Position = from + Vector3.Right * (rim + 0.3f);
            game.Step(2);
            Assert.False(item.IsKinematic, $"The {item.Node.Position} item should have gone in.");
        }

        var standing = follow.Items.First(item => item.IsKinematic);
        follow.Hole.Position = standing.Node.Position + Vector3.Right * (rim + 2.2f);
        game.Step(2);
        Assert.True(standing.IsKinematic);
    }

    [Fact]
    public void TheFarCrewWaitForAClearYardAndThenKeepClearOfTheHole()
    {
        game.Open(new HoleScene());
        game.Run(3);
        var goers = Scenes.FindComponents<ComesBackToTheYard>();
        var homes = goers.Select(goer => goer.Node.Position).ToArray();
        Assert.All(goers, goer => Assert.True(goer.Node.Position.FlatDistanceTo(goer.Spot) > 5));

        foreach (var item in goers[0].Items) item.IsKinematic = false;
        var hole = goers[0].Hole;
        hole.Position = new(4.5f, 0, -3);
        game.Run(15);
        Assert.All(goers, goer => Assert.Equal(0, goer.Node.Position.FlatDistanceTo(goer.Spot), 0.2f));

        // The hole now takes the first goer's own spot: he has to end more than 2.8 away from it,
        // and not by standing at the very place he started from.
        hole.Position = goers[0].Spot;
        game.Run(2);
        Assert.True(goers[0].Node.Position.FlatDistanceTo(hole.Position) > 2.8f);
        Assert.NotEqual(homes[0], goers[0].Node.Position);
    }

    [Fact]
    public void TheCrewWaitAtTheEdgeTillTheYardIsCleanThenCheerBesideTheHole()
    {
        game.Open(new HoleScene());
        game.Run(3);
        var crew = Scenes.FindComponents<CheersTheCleanYard>();
        var edges = crew.Select(person => person.Node.Position).ToArray();
        var hole = crew[0].Hole;
        // One item is left standing on purpose: a nearly clean yard must not set the crew moving,
        // and must leave Spot null.
        foreach (var item in crew[0].Items.Skip(1)) item.IsKinematic = false;
        game.Run(3);
        Assert.Equal(edges, crew.Select(person => person.Node.Position));
        Assert.All(crew, person => Assert.Null(person.Spot));

        crew[0].Items[0].IsKinematic = false;
        hole.Position = new(0.5f, 0, 6);
        game.Run(8);
        Assert.All(crew, person =>
        {
            Assert.Equal(0, person.Node.Position.FlatDistanceTo(hole.Position + person.Beside), 0.2f);
            Assert.True(person.Animator.GetBool(CheersTheCleanYard.CheeringBool));
        });

        // Dragged on to one of them, the hole pushes them aside, and they come round to its side again.
        hole.Position = crew[1].Node.Position;
        game.Step(1);
        Assert.True(crew[1].Node.Position.FlatDistanceTo(hole.Position) >= CheersTheCleanYard.Berth - 0.01f);
        game.Run(6);
        Assert.Equal(0, crew[1].Node.Position.FlatDistanceTo(hole.Position + crew[1].Beside), 0.2f);
    }
}
