using TG;

namespace Sitework.Levels.BlockClaw;

/// <summary>The block pincer, and the level's manager: grabs and sets down wall blocks at presses of the button.</summary>
public sealed partial class BlokKiskac : Component
{
    /// <summary>The pincer animator's triggers.</summary>
    public const string Open = "Ac", Shut = "Kapat";

    /// <summary>The yaws that the pincer carries block 1 and block 2 at.</summary>
    public const float CarryYaw1 = 37.657f, CarryYaw2 = -50;

    private const float BaseSpeed = 5, RiseHeight = 5;

    /// <summary>Where the head waits after the tutorial.</summary>
    public static readonly Vector3 StartPoint = new(-13.68f, 30.6f, 7.37f);

    public static BlokKiskac instance = null!;

    public required WallBlock block1, block2;

    /// <summary>The tutorial block, its highlight, its ghost, and where the head sets it down.</summary>
    public required Node obj3, green3, placementDuvar3, placement3Pos;

    /// <summary>The pincer, whose object holds a grabbed block.</summary>
    public required Animator kiskacAnim;

    /// <summary>The crane head, and what a block goes under when it is set down.</summary>
    public required Node vinc, setDownParent;

    /// <summary>The tutorial's hand, and what is shown at the win.</summary>
    public required Node hand, confetti;

    /// <summary>The factor on the speed of every automatic move.</summary>
    public float speedModifier = 1.5f;

    /// <summary>Whether the self-playing first step is still due, and whether it has begun.</summary>
    public bool tutorial = true, tonce;

    /// <summary>The grab mode, which every press flips.</summary>
    public bool buttonMode;

    public bool win;

    private DomiFakeProjector fakeProjector = null!;

    /// <summary>Whether a block is held.</summary>
    public bool picked => block1.picked || block2.picked;

    private static TouchController Cabin => TouchController.tc;

    private static Node ArrowTarget => DomiOkTutorial.instance!.target;

    private Node Pincer => kiskacAnim.Node;

    public void SwitchButtonMode() => buttonMode = !buttonMode;

    public void Win()
    {
        confetti.Active = true;
        Cabin.LockAll();
        After(1, () =>
        {
            win = true;
            Log.Info("Win");
            TG_Controller.WinLevel();
        });
    }

    protected override void OnWake() => instance = this;

    protected override void OnFirstFrame()
    {
        fakeProjector = DomiFakeProjector.instance;
        TouchController.OnButtonPressed += SwitchButtonMode;
        ArrowTarget.Position = block1.obj.Position;
        Run(PulseGhosts());
    }

    protected override void OnFrame()
    {
        if (tutorial)
        {
            if (!tonce) AwaitFirstPress();
            return;
        }
        if (win) return;

        if (IsDueToGrab(block1)) Grab(block1, CarryYaw1);
        if (IsDueToGrab(block2)) Grab(block2, CarryYaw2);
        if (IsDueToSetDown(block1)) SetDownBlock1();
        if (IsDueToSetDown(block2)) SetDownBlock2();
    }

    protected override void OnDisable() => TouchController.OnButtonPressed -= SwitchButtonMode;

    private bool IsDueToGrab(WallBlock block) => block.select && buttonMode && !picked && !block.placed;

    private bool IsDueToSetDown(WallBlock block) => block.selectPlace && !buttonMode && block.picked;

    private void AwaitFirstPress()
    {
        Cabin.DeactiveJoystickControl();
        Cabin.DeactiveUpdownControl();
        if (!buttonMode) return;

        (tonce, hand.Active) = (true, false);
        MoveHead(placement3Pos.Position).Then(() =>
        {
            LetGo(obj3, green3, placementDuvar3, 0.5f / speedModifier);
            Pause(() => Rise().Then(ReturnToStart));
        });
    }

    private void ReturnToStart()
    {
        Pincer.TweenLocalRotate(Vector3.Zero, 1);
        var distance = vinc.Position.DistanceTo(StartPoint.WithZ(7.3f));
        vinc.TweenMove(StartPoint, 1.5f / speedModifier * distance / BaseSpeed).Then(() =>
        {
            Cabin.UnlockAll();
            buttonMode = tutorial = false;
        });
    }

    private void Grab(WallBlock block, float carryYaw)
    {
        block.picked = true;
        Cabin.LockAll();
        MoveHead(block.objPos.Position).Then(() =>
        {
            kiskacAnim.Trigger(Shut);
            (fakeProjector.close, block.objPoint.Active, block.green.Active) = (false, true, false);
            Pause(() =>
            {
                block.obj.SetParent(Pincer);
                block.obj.TweenLocalMove(Vector3.Zero, 0.5f / speedModifier);
                Rise().Then(() => BeginCarry(block, carryYaw));
            });
        });
    }

    private void BeginCarry(WallBlock block, float yaw)
    {
        Pincer.TweenLocalRotate(new Vector3(0, yaw, 0), 1 / speedModifier);
        Cabin.ActiveJoystickControl();
        Cabin.ActiveUpdownControl();
        ArrowTarget.Position = block.placementPos.Position;
        block.placementDuvar.Active = block.glow = true;
    }

    private void SetDownBlock1()
    {
        block1.obj.TweenRotate(new Vector3(0, -90, 0), 1.5f / speedModifier);
        LowerToPlace(block1).Then(() => Seat(block1, 0.5f / speedModifier));
    }

    private void SetDownBlock2() => LowerToPlace(block2).Then(() =>
    {
        block2.obj.TweenRotate(Vector3.Zero, 0.75f);
        Seat(block2, 0.5f / speedModifier * vinc.Position.DistanceTo(block2.obj.Position) / BaseSpeed);
    });

    private Tween LowerToPlace(WallBlock block)
    {
        block.picked = block.placementDuvar.Active = block.glow = false;
        Cabin.LockAll();
        return MoveHead(block.placementPos.Position);
    }

    private void Seat(WallBlock block, float seconds)
    {
        block.objPoint.Active = false;
        LetGo(block.obj, block.green, block.placementDuvar, seconds);
        Pause(() => Rise().Then(() =>
        {
            Pincer.TweenLocalRotate(Vector3.Zero, 1 / speedModifier);
            block.objTrigger.Active = block.objTrigger.Require<Collider>().Enabled = false;
            block.placed = true;
            Cabin.UnlockAll();
            if (block == block1) ArrowTarget.Position = block2.obj.Position;
            if (block1.placed && block2.placed) Win();
        }));
    }

    private void LetGo(Node block, Node green, Node ghost, float seconds)
    {
        kiskacAnim.Trigger(Open);
        (fakeProjector.close, green.Active) = (true, false);
        block.SetParent(setDownParent);
        block.TweenMove(ghost.Position, seconds);
    }

    private Tween MoveHead(Vector3 to) => vinc.TweenMove(to, vinc.Position.DistanceTo(to) / (BaseSpeed * speedModifier));

    private Tween Rise() => MoveHead(vinc.Position + Vector3.Up * RiseHeight);

    private void Pause(Action then) => After(1.2f / (2 * speedModifier), then);
}
