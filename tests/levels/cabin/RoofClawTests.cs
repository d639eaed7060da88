/*
 * Tries the claw in combinations of level, mode and realism, then the distance rule for a release
 * and the fall of a bystander. The constructor opens the level, steps one frame and finds the claw
 * that the tests share. They act on the claw's fields and on the position of its cube, and read
 * the results from the cabin's flags, the load and Gamemanager_HV.
 */
using Sitework.Levels.RoofClaw;
using static Sitework.Levels.ClawBase;

namespace Sitework.Levels.Tests;

/// <summary>The claw's other modes and the bystanders, which the level's routes do not reach.</summary>
public sealed class RoofClawTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly KiskacCTRL claw;

    public RoofClawTests()
    {
        // Written before the scene opens, so that the level finds it when it starts.
        Prefs.SetInt(Gamemanager_HV.TutorialKey, 1);
        game.Open(new RoofClawScene());
        game.Step();
        claw = Scenes.FindComponent<KiskacCTRL>()!;
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(Level.HomeConst, MechanicMode.magnet, false)]
    [InlineData(Level.HomeConst, MechanicMode.magnet, true)]
    [InlineData(Level.ShipLoad, MechanicMode.claw, false)]
    [InlineData(Level.ShipLoad, MechanicMode.magnet, false)]
    [InlineData(Level.ShipLoad, MechanicMode.magnet, true)]
    public void EveryModeTakesItsLoadAndCarriesIt(Level level, MechanicMode mode, bool realistic)
    {
        var magnet = claw.Node.Child("Magnet").With(new Body { IsKinematic = true });
        magnet.SiblingIndex = 1;
        magnet.Child("Holder").Add(new Body { IsKinematic = true });
        magnet.Child("Field").Hidden();
        (claw._level, claw.mechanicMode_, claw.RealisticMagnateMode) = (level, mode, realistic);
        // Comes after the magnet is built and the three fields are set, since it applies them.
        claw.SetMechanicMode();
        var load = level == Level.HomeConst ? claw.cati : Container();

        claw.cube.Position = load.Position + Vector3.Up * 4;
        game.Step(2);
        Assert.False(TouchController.tc.joystickactive);
        // The stick is locked while the load is being taken, so its return marks the end of the
        // grip.
        game.RunUntil(() => TouchController.tc.joystickactive, withinSeconds: 3);
        game.Run(0.3f);
        // Read only once the load has hung for a moment, so that the 5 units of lift are not mixed
        // with the movement of the grip.
        var before = load.Position;
        claw.cube.TweenMoveY(claw.cube.Position.Y + 5, 1);
        game.Run(2);

        Near.Equal(before + Vector3.Up * 5, load.Position, 0.1f);
        // A hinge joint joins the load to the claw in the realistic mode and in no other case
        // here.
        Assert.Equal((true, realistic), (claw.catialindi, load.Get<HingeJoint>() is not null));
        Assert.Equal(mode == MechanicMode.magnet, TouchController.tc.buttonactive);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(1.01, false)]
    public void AReleaseWithinOneUnitWinsAndASecondResultIsIgnored(float distance, bool wins)
    {
        claw.SuccessPutpos.Position = new Vector3(0, 8, 0);
        (claw.cube.Position, claw.catialindi) = (new Vector3(distance, 9, 0), true);
        claw.CatiyiBirakma();

        // The claw moves to where the opposite result would be due: 3 away after a win, right over
        // the marker after a failure.
        claw.cube.Position = new Vector3(wins ? 3 : 0, 9, 0);
        claw.CatiyiBirakma();

        Assert.Equal((wins, !wins), (Gamemanager_HV.hv!.win, Gamemanager_HV.hv.fail));
    }

    [Fact]
    public void ABystanderUnderTheThrownRoofFalls()
    {
        var worker = claw.ameles[0];
        claw.cati.Position = worker.Position + Vector3.Up * 4;

        claw.OpenClaw();
        game.Run(3);

        Assert.False(worker.Require<Animator>().Enabled);
        // A head between -0.1 and 0.7 means that the worker lies on the ground.
        Assert.InRange(worker.Find(Art.Skeleton.Head)!.Position.Y, -0.1f, 0.7f);
    }

    private static Node Container()
    {
        var container = new Node("Container").At(20, 6, 0).Tagged(Hizalayici.ContainerTag)
            .With(new BoxCollider { Size = new(3) });
        container.Child("Box");
        container.Child("Grip point", Vector3.Up * 5);
        container.Child("Mark").Hidden();
        return container;
    }
}
