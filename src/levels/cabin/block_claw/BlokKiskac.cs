using TG;

namespace Sitework.Levels.BlockClaw;

/// <summary>The block pincer, and the level's manager: grabs and sets down wall blocks at each press.</summary>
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

    /// <summary>Block 1, block 2 and the tutorial block, and their green highlights.</summary>
    public required Node obj1, obj2, obj3, green1, green2, green3;

    /// <summary>Where the head goes to grab each block, and to set each down.</summary>
    public required Node obj1Pos, obj2Pos, placement1Pos, placement2Pos, placement3Pos;

    /// <summary>What shows while a block is carried, and the triggers round the blocks.</summary>
    public required Node obj1Point, obj2Point, obj1Trigger, obj2Trigger;

    /// <summary>An unseen object, whose tween times the pauses.</summary>
    public required Node dummy;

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

    /// <summary>Which block is held, and which are set.</summary>
    public bool picked1, picked2, placed1, placed2;

    public bool win;

    private DomiFakeProjector fakeProjector = null!;

    /// <summary>Whether a block is held.</summary>
    public bool picked => picked1 || picked2;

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
        ArrowTarget.Position = obj1.Position;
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

        if (select1 && buttonMode && !picked && !placed1) GrabBlock1();
        if (select2 && buttonMode && !picked && !placed2) GrabBlock2();
        if (select11 && !buttonMode && picked1) SetDownBlock1();
        if (select12 && !buttonMode && picked2) SetDownBlock2();
    }

    protected override void OnDisable() => TouchController.OnButtonPressed -= SwitchButtonMode;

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

    private void GrabBlock1()
    {
        picked1 = true;
        Grab(obj1, obj1Pos, obj1Point, green1, whenRisen: () =>
        {
            BeginCarry(CarryYaw1, placement1Pos);
            placementDuvar1.Active = duvar1glow = true;
        });
    }

    private void GrabBlock2()
    {
        picked2 = true;
        Grab(obj2, obj2Pos, obj2Point, green2, whenRisen: () =>
        {
            BeginCarry(CarryYaw2, placement2Pos);
            placementDuvar2.Active = duvar2glow = true;
        });
    }

    private void Grab(Node block, Node grabPoint, Node pointer, Node green, Action whenRisen)
    {
        Cabin.LockAll();
        MoveHead(grabPoint.Position).Then(() =>
        {
            kiskacAnim.Trigger(Shut);
            (fakeProjector.close, pointer.Active, green.Active) = (false, true, false);
            Pause(() =>
            {
                block.SetParent(Pincer);
                block.TweenLocalMove(Vector3.Zero, 0.5f / speedModifier);
                Rise().Then(whenRisen);
            });
        });
    }

    private void BeginCarry(float yaw, Node place)
    {
        Pincer.TweenLocalRotate(new Vector3(0, yaw, 0), 1 / speedModifier);
        Cabin.ActiveJoystickControl();
        Cabin.ActiveUpdownControl();
        ArrowTarget.Position = place.Position;
    }

    private void SetDownBlock1()
    {
        picked1 = placementDuvar1.Active = duvar1glow = false;
        Cabin.LockAll();
        obj1.TweenRotate(new Vector3(0, -90, 0), 1.5f / speedModifier);
        MoveHead(placement1Pos.Position).Then(() =>
        {
            obj1Point.Active = false;
            LetGo(obj1, green1, placementDuvar1, 0.5f / speedModifier);
            Withdraw(obj1Trigger, whenRisen: () => (placed1, ArrowTarget.Position) = (true, obj2.Position));
        });
    }

    private void SetDownBlock2()
    {
        picked2 = placementDuvar2.Active = duvar2glow = false;
        Cabin.LockAll();
        MoveHead(placement2Pos.Position).Then(() =>
        {
            obj2.TweenRotate(Vector3.Zero, 0.75f);
            obj2Point.Active = false;
            var distance = vinc.Position.DistanceTo(obj2.Position);
            LetGo(obj2, green2, placementDuvar2, 0.5f / speedModifier * distance / BaseSpeed);
            Withdraw(obj2Trigger, whenRisen: () => placed2 = true);
        });
    }

    private void Withdraw(Node trigger, Action whenRisen) => Pause(() => Rise().Then(() =>
    {
        Pincer.TweenLocalRotate(Vector3.Zero, 1 / speedModifier);
        trigger.Active = trigger.Require<Collider>().Enabled = false;
        whenRisen();
        Cabin.UnlockAll();
        if (placed1 && placed2) Win();
    }));

    private void LetGo(Node block, Node green, Node ghost, float seconds)
    {
        kiskacAnim.Trigger(Open);
        (fakeProjector.close, green.Active) = (true, false);
        block.SetParent(setDownParent);
        block.TweenMove(ghost.Position, seconds);
    }

    private Tween MoveHead(Vector3 to) =>
        vinc.TweenMove(to, vinc.Position.DistanceTo(to) / (BaseSpeed * speedModifier));

    private Tween Rise() => MoveHead(vinc.Position + Vector3.Up * RiseHeight);

    private void Pause(Action then) => dummy.TweenMove(Vector3.Zero, 1.2f / (2 * speedModifier)).Then(then);
}
