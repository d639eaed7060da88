/*
 * Checks the stick, lever and button on a rig that is built without a level. Open builds the rig
 * and stores it, and Cabin and Arm read from it, so a test must call Open before using either.
 * Drag and Press then work the controls at their places on the screen, and the tests read the
 * arm's motion, the active flags or the words that the two handlers add to heard.
 */
using Sitework.Engine.UI;
using Mode = Sitework.Levels.TouchController.JoystickMode;

namespace Sitework.Levels.Tests;

public sealed class CabinTests : IDisposable
{
    private const int WallLayer = 9;

    private readonly TestGame game = new();
    private readonly List<string> heard = [];
    private CabinRig rig = null!;

    public CabinTests()
    {
        // These events belong to the type, so they can be joined before a rig exists, and Dispose
        // must leave them or presses in later tests would still reach this list.
        TouchController.OnButtonPressed += HearPress;
        TouchController.OnButtonUp += HearRelease;
    }

    private TouchController Cabin => rig.Controller;

    private Body Arm => Cabin.vincArm;

    public void Dispose()
    {
        TouchController.OnButtonPressed -= HearPress;
        TouchController.OnButtonUp -= HearRelease;
        game.Dispose();
    }

    /// <summary>
    /// A drag of 3000 gives the same 4 units as one of 400, so the pull is capped. The last two
    /// rows drag diagonally and lose the part that their mode forbids. The screen's Y becomes the
    /// world's Z.
    /// </summary>
    [Theory]
    [InlineData(Mode.free, 400, 0, 4, 0)]
    [InlineData(Mode.free, 0, -400, 0, -4)]
    [InlineData(Mode.free, -3000, 0, -4, 0)]
    [InlineData(Mode.vertical, 400, 400, 0, 4)]
    [InlineData(Mode.horizontal, -400, 400, -4, 0)]
    public void TheStickTranslatesTheArmTheWayItsModeAllows(
        Mode mode, float dragX, float dragY, float speedX, float speedZ)
    {
        Open(new CabinLayout { StickMode = mode, HasButton = false, HasLever = false })
            .TranslatingArm(speed: 4, new Bounds(default, new(100)));
        Drag(rig.Panel.StickPick, new(dragX, dragY));
        // Read after the drag, because the arm already moves during it; the second that follows at
        // speed 4 then gives 4 units.
        var from = Arm.Node.Position;

        game.Run(1);

        Near.Equal(new Vector3(speedX, 0, speedZ), Arm.Node.Position - from, 0.1f);
    }

    [Fact]
    public void ALeverLockedWhileHeldMovesOnToTheLimitAndThenNoMore()
    {
        Open().TranslatingArm(speed: 4, new Bounds(default, new(10)));
        Drag(rig.Panel.LeverPick, new(0, -200));
        Cabin.DeactiveUpdownControl();
        // Three seconds at speed 4 would cover 12 units, but bounds of size 10 about zero stop the
        // arm at -5.
        game.Run(3);
        game.Release();
        game.Run(1);

        Drag(rig.Panel.LeverPick, new(0, 200));

        Assert.Equal((TouchController.Lever, -5), (Cabin.typeofbutton, MathF.Round(Arm.Node.Position.Y, 2)));
    }

    [Fact]
    public void APushedArmKeepsItsVelocityAndSlidesAlongWalls()
    {
        Open().PushingArm(speed: 2, leverSpeed: 1, walls: LayerMask.Of(WallLayer));
        Arm.IsKinematic = false;
        new Node("Wall").At(2, 0, 0).OnLayer(WallLayer).Add(new BoxCollider { Size = new(1, 50, 50) });

        Drag(rig.Panel.StickPick, new(30, 40));
        game.Run(1);
        game.Release();
        game.Run(0.5f);
        // A drag of (30, 40) has the direction (0.6, 0.8), which at speed 2 gives (1.2, 1.6). The
        // wall takes the X part, and 1.6 along Z is still there half a second after the release.
        Near.Equal(new Vector3(0, 0, 1.6f), Arm.Velocity);
        Assert.InRange(Arm.Node.Position.X, 0.5f, 0.55f);

        Drag(rig.Panel.LeverPick, new(0, 300));
        Near.Equal(Vector3.Up, Arm.Velocity, 0.01f);
    }

    [Fact]
    public void OnlyAnAcceptedPressRaisesTheButtonsEvents()
    {
        Open();
        game.Press(Seen(rig.Panel.ButtonPick));
        // The lock comes while the button is held, so its release is still heard, but the click
        // after it is not.
        Cabin.DeactiveButtonControl();
        game.Release();
        game.Click(Seen(rig.Panel.ButtonPick));
        game.Click(Screen.Center);

        Assert.Equal(["press", "release"], heard);
    }

    [Fact]
    public void SwitchingTheCabinOnUnlocksJustTheControlsThatItHas()
    {
        Open(new CabinLayout { HasLever = false });
        Cabin.LockAll();

        Cabin.Enabled = false;
        Cabin.Enabled = true;

        Assert.Equal((true, true, false), (Cabin.joystickactive, Cabin.buttonactive, Cabin.updownactive));
        Assert.False(rig.Panel.LeverModel.Active || rig.Panel.LeverPick.Active);
    }

    private static Vector2 Seen(Node node) => Camera.Main.WorldToScreen(node.Position).XY;

    private CabinRig Open(CabinLayout? layout = null)
    {
        rig = game.Open(() => CabinRig.Build(
            new Node("Camera").At(0, 20, -30).Facing(Vector3.Zero).Add(new Camera { IsMain = true }),
            Vector3.Zero, Canvas.Create("Canvas").Node,
            new Node("Arm").Add(new Body { IsKinematic = true, UsesGravity = false }), layout));
        game.Step();
        return rig;
    }

    private void Drag(Node pick, Vector2 by)
    {
        game.Press(Seen(pick));
        game.MoveTo(Seen(pick) + by, frames: 5);
        game.Run(0.4f);
    }

    private void HearPress() => heard.Add("press");

    private void HearRelease() => heard.Add("release");
}
