/*
 * Plays the crane mostly through its controls. The constructor opens the yard and runs it for 3.5
 * seconds; tests that drive the crane then click control 0 and wait 4 seconds more. Drag holds a
 * control 130 screen units off its place for a time and lets go, with 1 as the stick and 2 as the
 * lever. Magnet and Rig look up the current instance at each use, so they follow a scene that is
 * opened again.
 */
using Sitework.Art;
using Sitework.Levels.ScrapCrane;

namespace Sitework.Levels.Tests;

/// <summary>What the scrapyard's routes do not reach.</summary>
public sealed class ScrapCraneTests : IDisposable
{
    private readonly TestGame game = new();

    public ScrapCraneTests()
    {
        game.Open(new ScrapCraneScene());
        game.Run(3.5f);
    }

    private static PickUp_Magnet Magnet => PickUp_Magnet.instance;

    private static Controller Rig => Controller.instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void LeavingBeforeTheFirstPressRestoresGravityAndLeavesNoHandler()
    {
        Assert.Equal(Physics.EarthGravity * 3, Physics.Gravity);
        // Kept in a local because Rig gives the new controller once the scene is opened again.
        var left = Rig;

        game.Open(new ScrapCraneScene());
        Assert.Equal(Physics.EarthGravity, Physics.Gravity);
        game.Run(3.5f);
        game.Click(Seen(0));

        // The click ends the wait of the new controller only; the old one still waits, so it no
        // longer listens.
        Assert.Equal((true, false), (left.wait, Rig.wait));
    }

    [Fact]
    public void TheWrecksStopALoweredMagnetOnlyAndTheCraneRestsWhenTheFingerLifts()
    {
        game.Click(Seen(0));
        game.Run(4);
        Drag(1, -Vector2.UnitX, seconds: 2);
        var restingYaw = Rig.Yaw;
        Drag(2, -Vector2.UnitY, seconds: 1.5f);
        // The yaw must be exactly as it was when the finger lifted, and the lever alone brings the
        // hook to its lowest point.
        Assert.Equal((restingYaw, Rig.yMin), (Rig.Yaw, Rig.Hook));

        Drag(1, -Vector2.UnitX, seconds: 4);
        // With the hook down, the longer drag runs into the wrecks and hand3 shows. Once the hook
        // is raised, the same drag must gain more than 3 beyond this yaw.
        var blockedYaw = Rig.Yaw;
        Assert.True(Rig.hand3.Active);

        Drag(2, Vector2.UnitY, seconds: 1.5f);
        Drag(1, -Vector2.UnitX, seconds: 1);
        Assert.True(Rig.Yaw > blockedYaw + 3 && !Rig.hand3.Active);
    }

    [Fact]
    public void AnObstacleAheadLetsTheTrolleyOfALoweredMagnetRunBackOnly()
    {
        game.Click(Seen(0));
        game.Run(4);
        Drag(1, -Vector2.UnitX, seconds: 2);
        Drag(2, -Vector2.UnitY, seconds: 1.5f);
        // Limits the ray to layer 20, so that the ball placed there is the only obstacle. Its
        // centre is 0.6 ahead and its radius 0.3, which leaves a gap of 0.3.
        Rig.rayMask = LayerMask.Of(20);
        new Node("Wall").At(Rig.rayCaster.Position + Rig.rayCaster.Forward * 0.6f).OnLayer(20)
            .Add(new SphereCollider { Radius = 0.3f });
        var reach = Rig.Reach;

        Drag(1, Vector2.UnitY, seconds: 0.5f);
        // The outward drag must not change the reach at all, while the drag back must still
        // shorten it.
        Assert.Equal((reach, true), (Rig.Reach, Rig.hand3.Active));

        Drag(1, -Vector2.UnitY, seconds: 0.5f);
        Assert.True(Rig.Reach < reach - 0.1f);
    }

    [Fact]
    public void TheHoldTextGoesOnlyAfterOneLongHold()
    {
        var text = new Node("Hold");
        new Node("Hint").Add(new PickUp_Tutorial { holdtext = text });
        // Two holds of one second add up to more than 1.6 and still leave the text, so the time
        // starts again with each press. The last short touch shows that the text does not come
        // back.
        foreach (var (seconds, stays) in ((float, bool)[])[(1, true), (1, true), (1.6f, false), (0.1f, false)])
        {
            Drag(1, Vector2.Zero, seconds);
            game.Step();
            Assert.Equal(stays, text.Active);
        }
    }

    [Fact]
    public void APieceThatWasNeverPulledIsNotCaught()
    {
        Magnet.canPickup = false;
        var piece = Magnet.scrapParent.Children[0];
        // Without gravity and at a speed of only 0.1, the piece stays by the pickup place for the
        // three frames, so distance is not what keeps it from being caught.
        piece.Require<Body>().UsesGravity = false;
        (piece.Position, piece.Require<Body>().Velocity) = (Magnet.pickuppos.Position, Vector3.Up * 0.1f);

        game.Step(3);

        Assert.Equal(Magnet.scrapParent, piece.Parent);
    }

    [Fact]
    public void SpawnedBallsArePulledInTheirModeAndScoringTheLastEndsIt()
    {
        static Node Template(string tag) => new Model().Sphere(0.02f, default, Color.White).ToNode("Piece").Hidden()
            .Tagged(tag).With(new Body(), new SphereCollider { Radius = 0.02f }, new PickUp_Coin());
        var (balls, scrap) = (new Node("Balls"), new Node("Scrap"));
        var box = new Node("Case").At(3, 0, 3).Add(new BoxCollider { IsTrigger = true });
        box.Node.Add(new PickupSpawner
        {
            moneyCase = box,
            euroPrefab = Template(PickUp_Coin.BallTag),
            dollarPrefab = Template(PickUp_Coin.ScrapTag),
            euroParent = balls,
            dollarParent = scrap,
        });

        // The ground round the bay is tagged as the place where balls score.
        game.Run(1.5f);
        Assert.InRange(balls.Children.Count, 7, 9);
        // The split between balls and scrap may vary, but the two always add up to 16 here and
        // must match the magnet's counts.
        Assert.Equal((balls.Children.Count, 16 - balls.Children.Count), (Magnet.euroCount, Magnet.dollarCount));
        // All the spawned balls have already scored, which makes the one added below the last.
        Assert.Equal(balls.Children.Count, Magnet.euroCorrect);

        Magnet.ChangeMode(PickUp_Magnet.BallMode);
        var last = Template(PickUp_Coin.BallTag).At(Magnet.Node.Position + Vector3.Down * 0.1f);
        // The template is hidden, so the ball must be switched on before the magnet can pull it.
        last.Active = true;
        game.RunUntil(() => Magnet.pickedUpEuroCount == 1, withinSeconds: 0.2f);
        // The ball is moved to the case before its release, so that it scores there; pickDollar
        // turning true then shows that the ball mode is over.
        last.Position = new Vector3(3, -0.67f, 3);
        last.Require<PickUp_Coin>().Release();
        game.RunUntil(() => Magnet.pickDollar, withinSeconds: 1);
    }

    private static Vector2 Seen(int control) =>
        Camera.Main.WorldToScreen(TouchController.tc.chooseColliders[control].Position).XY;

    private void Drag(int control, Vector2 way, float seconds)
    {
        game.Press(Seen(control));
        game.MoveTo(Seen(control) + way * 130, frames: 5);
        game.Run(seconds);
        game.Release();
    }
}
