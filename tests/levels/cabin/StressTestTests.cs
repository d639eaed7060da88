/*
 * Opens the stress test scene for each test, which then works the cabin by touch, types R to bring
 * the tower down, or sets the arm's velocity itself. The results are read from the static
 * MeshDeformerMaster and controller, and from the Debris and MeshDeformer components found in the
 * scene. Tests of the collapse look at the rooms while they stand and again some seconds after the
 * key, since the fall takes time.
 */
using Sitework.Levels.StressTest;

namespace Sitework.Levels.Tests;

public sealed class StressTestTests : IDisposable
{
    private readonly TestGame game = new();

    public StressTestTests() => game.Open(new StressTestScene());

    public void Dispose() => game.Dispose();

    [Fact]
    public void WithNoIntervalTheBudgetIsSetOnceAndACollapseDoesNotRaiseIt()
    {
        var master = MeshDeformerMaster.instance;
        (master.fall_interval, master.maxfc, master.maxfally) = (0, 4, 20);
        game.Step(2);

        game.Type(Key.R);
        game.Run(1);

        // The collapse raises maxfc from 4 to 504, but fallcount must keep the 4 that it was given
        // once.
        Assert.Equal((4, 504), (master.fallcount, master.maxfc));
    }

    [Fact]
    public void AButtonSinksWhileItIsHeldAndTellsOfItsPressAndItsRelease()
    {
        var (cabin, told) = (StressTestTouchController.instance, "");
        var pick = cabin.chooseColliders[0];
        // The controller tells its controls apart by name, so this name makes the scene's first
        // control, its stick, act as a button.
        pick.Name = TouchController.Press;
        void Pressed() => told += "down ";
        void Released() => told += "up";
        StressTestTouchController.OnButtonPressed += Pressed;
        StressTestTouchController.OnButtonUp += Released;
        // A new node starts at a local height of zero, so the sign of its height tells whether the
        // cap is pushed in or back up.
        cabin.ButtonPressable = new Node("Cap");
        game.Step();

        game.Press(Camera.Main.WorldToScreen(pick.Position).XY);
        game.Run(0.6f);
        // Taken in the middle of the hold, to show that the release has not been told yet.
        var held = (told, cabin.ButtonPressable.LocalPosition.Y < 0);
        game.Release();
        game.Run(0.6f);
        // The handlers come off before the assertions, so that a failed one does not leave them on
        // the type's events.
        StressTestTouchController.OnButtonPressed -= Pressed;
        StressTestTouchController.OnButtonUp -= Released;

        Assert.Equal(("down ", true), held);
        Assert.Equal(("down up", true), (told, cabin.ButtonPressable.LocalPosition.Y > 0));
    }

    [Fact]
    public void TheArmComesToRestWithoutDrainingTheGaugeThatThePushFilled()
    {
        var (master, cabin) = (MeshDeformerMaster.instance, StressTestTouchController.instance);
        game.Step();
        var stick = Camera.Main.WorldToScreen(cabin.chooseColliders[0].Position).XY;
        game.Press(stick);
        game.MoveTo(stick - Vector2.UnitX * 140, frames: 10);
        game.Run(0.5f);
        // Read while the stick is still held; the same value two seconds after the release shows
        // that letting go changed nothing.
        var filled = master.multLightCount;
        game.Release();
        game.Run(2);

        Assert.Equal((0, 0), (filled, master.multLightCount));
        Assert.True(cabin.vincArm.Velocity.Length() < 0.05f);
    }

    [Fact]
    public void EachRoomThrowsUpDustWhereItLandsAndNoneWhileItStands()
    {
        var rooms = Scenes.FindComponents<Debris>();
        game.Run(1);
        // Taken after a second of standing, so that dust found later can come only from the
        // collapse.
        var standing = (rooms.Count(room => room.HasLanded), rooms[0].Dust.Count, rooms[0].Chips.Count);

        game.Type(Key.R);
        game.Run(1.5f);
        // The first room's dust is counted 1.5 seconds into the collapse, while landing is asked
        // of all the rooms only after five seconds more.
        var (dust, grit) = (rooms[0].Dust.Count, rooms[0].Chips.Count);
        game.Run(5);

        Assert.Equal((0, 0, 0), standing);
        Assert.True(dust > 0 && grit > 0);
        Assert.All(rooms, room => Assert.True(room.HasLanded));
    }

    [Fact]
    public void ARoomShowsItsWreckOnceItLandsAndKeepsTheColliderThatItFellWith()
    {
        var rooms = Scenes.FindComponents<Debris>();
        game.Run(1);
        // Counts the rooms that already show their wreck, which must be none while the tower
        // stands.
        var whole = rooms.Count(room => room.Node.Require<MeshRenderer>().Mesh == room.Wreck);

        game.Type(Key.R);
        game.Run(6);

        Assert.Equal(0, whole);
        Assert.All(rooms, room =>
        {
            Assert.Same(room.Wreck, room.Node.Require<MeshRenderer>().Mesh);
            Assert.NotSame(room.Wreck, room.Node.Require<MeshCollider>().Mesh);
        });
    }

    /// <summary>
    /// Once the whole tower is down the testers still stand in the last view, above the cabin's desk, with no room of
    /// the heap about them.
    /// </summary>
    [Fact]
    public void TheTestersWatchTheCollapseFromWhereNoRoomComesDown()
    {
        game.Run(1);
        game.Type(Key.R);
        game.Run(10);

        // The scene may hold other animated figures, so the testers are picked out by name.
        var testers = Scenes.FindComponents<Animator>().Select(animator => animator.Node)
            .Where(node => node.Name == StressTestScene.TesterName).ToList();
        var rooms = Scenes.FindComponents<Debris>().Select(room => room.Node.Position).ToList();
        Assert.Equal(2, testers.Count);
        foreach (var tester in testers)
        {
            // Both the feet and a point 1.7 above them must be clear, so that a tester is not half
            // hidden by the desk.
            foreach (var point in (Vector3[])[tester.Position, tester.ToWorld(Vector3.Up * 1.7f)])
                InPicture.Clear(point, above: CabinDesk);
            // A room passes if it is far enough away to the side or far enough below. One that is
            // 1.5 aside at the tester's height fails, while one 2 units straight below passes.
            Assert.All(rooms, room => Assert.True(
                room.XZ.DistanceTo(tester.Position.XZ) > RoomReach || room.Y < tester.Position.Y - RoomReach,
                $"A room lies at {room}, by a tester at {tester.Position}."));
        }
    }

    /// <summary>How far up the screen the cabin's desk reaches, in screen units from the bottom.</summary>
    private const float CabinDesk = 470;

    /// <summary>How far from its middle a fallen room may reach, in world units: half its diagonal.</summary>
    private const float RoomReach = 1.9f;

    [Fact]
    public void APieceBelowZeroKeepsItsShapeWhileTheTopBends()
    {
        var pieces = Scenes.FindComponents<MeshDeformer>();
        pieces[0].Node.Position = Vector3.Down * 5;
        // One step with the piece already lowered comes before the vertices are read, so that both
        // are compared from a settled start.
        game.Step();
        var (low, top) = (pieces[0].mesh!.Mesh.Vertices[0], pieces[^1].mesh!.Mesh.Vertices[0]);

        // The arm is held at speed for half a second, which the pieces follow smoothly.
        for (var frame = 0; frame < 30; frame++)
        {
            // Set again before each step, because the arm slows to rest when nothing drives it.
            StressTestTouchController.instance.vincArm.Velocity = Vector3.Right * 30;
            game.Step();
        }

        Assert.Equal(low, pieces[0].mesh!.Mesh.Vertices[0]);
        // The bend goes against the arm's motion: a push towards +X moves the top's vertex towards
        // -X.
        Assert.True(pieces[^1].mesh!.Mesh.Vertices[0].X < top.X - 0.5f);
    }
}
