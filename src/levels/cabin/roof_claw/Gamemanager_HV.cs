using TG;

namespace Sitework.Levels.RoofClaw;

/// <summary>The roof claw's manager: the resident's intro and win, the button's colour, and the one report.</summary>
public sealed class Gamemanager_HV : Component
{
    /// <summary>0 until the roof has been seated for the first time.</summary>
    public const string TutorialKey = "tutorialcati";

    /// <summary>The yaw of the shut door, and so of the house.</summary>
    public const float DoorShut = 140;

    public const float DoorOpen = 190;

    /// <summary>The manager of the roof claw level that was loaded last, if any was.</summary>
    public static Gamemanager_HV? hv;

    public required KiskacCTRL kiskacctrl;

    /// <summary>The material of the cabin's button.</summary>
    public required Material buttoncolor;

    public Color greencolor = Palette.GoGreen, redcolor = Palette.Red;

    /// <summary>The level's root, which released loads go under.</summary>
    public required Node ALLPARENT;

    /// <summary>What the cabin shows when a locked control is touched.</summary>
    public Node? lockedtext;

    /// <summary>The resident, his place indoors and his place in front of the house.</summary>
    public required Node dyingman, dyingmanpos, dyingmanoutpos;

    /// <summary>The door, whose parent is its hinge.</summary>
    public required Node kapi;

    /// <summary>The camera's pose for play.</summary>
    public required Node mainposcam;

    public bool win, fail;

    public static bool IsFirstPlay => Prefs.GetCount(TutorialKey) == 0;

    private static TouchController Cabin => TouchController.tc;

    private Animator Resident => dyingman.Require<Animator>();

    public void ButtonRedColor() => buttoncolor.Color = redcolor;

    public void ButtonGreenColor() => buttoncolor.Color = greencolor;

    /// <summary>The resident goes indoors while the camera draws back into the cabin.</summary>
    public void StartAnimGame()
    {
        Cabin.CameraFollow = false;
        dyingman.TweenMove(dyingmanpos.Position, 1).Delayed(0.5f).Then(() =>
        {
            Resident.SetBool("idle", true);
            dyingman.TweenRotate(new Vector3(0, 230, 0), 0.5f);
            TurnDoor(DoorShut);
        });
        Camera.Main.Node.TweenPose(mainposcam, 1).Delayed(1).Then(() => Cabin.CameraFollow = true);
    }

    public void LevelWin()
    {
        if (win || fail) return;

        win = true;
        Log.Error("LEVEL WIN ! ");
        After(2, CallWin);
        HappyWinAnim();
    }

    public void LevelFailed()
    {
        if (win || fail) return;

        fail = true;
        Log.Error("LEVEL FAIL ! ");
        After(1, CallFail);
    }

    /// <summary>The door opens, and the resident comes out and cheers.</summary>
    public void HappyWinAnim() => TurnDoor(DoorOpen).Delayed(1).Then(() =>
    {
        Resident.SetBool("idle", false);
        dyingman.TweenRotate(new Vector3(0, 127, 0), 0.5f);
        dyingman.TweenMove(dyingmanoutpos.Position, 1).Linear().Then(() =>
        {
            Resident.SetBool("idle", true);
            dyingman.TweenRotate(dyingmanoutpos.Rotation, 0.1f).Then(() => Resident.SetBool("win", true));
        });
    });

    /// <summary>Handles the button's press.</summary>
    public void sasa() => kiskacctrl.CatiyiBirakma();

    /// <summary>Handles the button's release, which means nothing here.</summary>
    public void zaza() { }

    public void CallWin() => TG_Controller.WinLevel();

    public void CallFail() => TG_Controller.FailLevel();

    /// <summary>The shell's celebration brings the confetti.</summary>
    public void ConfettiEffect() { }

    protected override void OnWake() => hv = this;

    protected override void OnFirstFrame()
    {
        TouchController.OnButtonUp += zaza;
        TouchController.OnButtonPressed += sasa;
        if (IsFirstPlay)
        {
            Cabin.DeactiveButtonControl();
            Cabin.DeactiveJoystickControl();
        }
        ButtonRedColor();
        StartAnimGame();
    }

    protected override void OnFrame() => Cabin.PollLockKeys();

    protected override void OnDisable()
    {
        TouchController.OnButtonUp -= zaza;
        TouchController.OnButtonPressed -= sasa;
    }

    private Tween TurnDoor(float yaw) => kapi.Parent!.TweenRotate(new Vector3(0, yaw, 0), 0.5f);
}
