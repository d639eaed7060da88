using Sitework.Engine.UI;
using Sitework.Shell;
using TG;

namespace Sitework.Levels.CementPour;

/// <summary>The mixer: one press starts the pour, which then runs until the mould is full.</summary>
public sealed partial class CementController : Component
{
    public const string VariantKey = "CementLevel", HintsKey = "CementFirst";

    /// <summary>The values stored under <see cref="HintsKey"/>.</summary>
    public const int HintsDue = 0, HintsRunning = 2, HintsDone = 3;

    private const int LastVariant = 1;
    private const float PourDelay = 0.7f, HintInterval = 2, PouringPulse = 0.16f, IdlePulse = 0.3f;

    /// <summary>The scene's controller.</summary>
    public static CementController Ixcement = null!;

    /// <summary>Has one child for each variant.</summary>
    public required Node Levels;

    /// <summary>The stream: a particle system with another as its first child.</summary>
    public required Node ParticlesEffects;

    /// <summary>The hints for the button and for the joystick.</summary>
    public required Node Finger, Finger2;

    /// <summary>The button's look and its touch box.</summary>
    public required Node ButtonObj, ButtonBox;

    public required Material redMat, greenMat;

    /// <summary>The camera's pose in play, and its first pose in variant 1 and in variant 0.</summary>
    public required Node CameraDefault, CameraLevel1, CameraLevel2;

    /// <summary>The supply bar.</summary>
    public required Image CementImage;

    /// <summary>The fill that the bar heads for, and what one lump takes off it.</summary>
    public float CementImageW, Cvalue;

    /// <summary>Whether cement is pouring.</summary>
    public bool IsOnce;

    /// <summary>Whether the win has been reported.</summary>
    public bool IsFinish;

    /// <summary>Whether the hints may show.</summary>
    public bool IsFinger = true;

    private int variant;

    private static TouchController Cabin => TouchController.tc;

    /// <summary>Stops the pour and wins, unless the level has been won already.</summary>
    public void WinOnce()
    {
        if (IsFinish) return;

        (IsOnce, IsFinish) = (false, true);
        Winned();
    }

    /// <summary>Reports the win and moves on to the next variant.</summary>
    public void Winned()
    {
        TG_Controller.WinLevel();
        var wasLast = variant >= LastVariant;
        Prefs.SetInt(HintsKey, wasLast ? HintsDue : HintsDone);
        Prefs.SetInt(VariantKey, wasLast ? 0 : variant + 1);
        ShutDown();
        Log.Error("Winned");
    }

    /// <summary>Reports a fail, after which the hints are due again if they were running.</summary>
    public void Failled()
    {
        TG_Controller.FailLevel();
        if (Prefs.GetInt(HintsKey) == HintsRunning) Prefs.SetInt(HintsKey, HintsDue);
        ShutDown();
        Log.Error("Failled");
    }

    /// <summary>A development shortcut to the third scene of the build.</summary>
    public void rss() => Scenes.Load(2);

    /// <summary>"Switch the man off": frees the bodies of the first variant's worker.</summary>
    public void adamkapat() => Man.FreeBodies();

    public void DestroyLumps()
    {
        foreach (var lump in HarcClone.Children) lump.Destroy();
    }

    protected override void OnWake() => Ixcement = this;

    protected override void OnEnable()
    {
        TouchController.OnButtonPressed += StartPour;
        TouchController.OnButtonUp += NoteRelease;
    }

    protected override void OnDisable()
    {
        TouchController.OnButtonPressed -= StartPour;
        TouchController.OnButtonUp -= NoteRelease;
    }

    protected override void OnFirstFrame()
    {
        ButtonObj.Require<Renderer>().Material = redMat;
        if (Prefs.GetInt(HintsKey) == HintsDue)
        {
            Prefs.SetInt(HintsKey, HintsRunning);
            Finger.Active = true;
        }
        Log.Info("s");
        Game.Current.Quality.TargetFrameRate = Time.FramesPerSecond;

        var count = Levels.Children.Count;
        variant = (Prefs.GetInt(VariantKey) % count + count) % count;
        if (variant == 0) Log.Error("CementLevel1");
        var (camera, start) = (Camera.Main.Node, variant == 0 ? CameraLevel2 : CameraLevel1);
        (camera.Position, camera.Rotation) = (start.LocalPosition, start.Rotation);
        camera.Require<Paint>().Enabled = variant != 0;
        After(0.4f, CamposLevel2);

        foreach (var level in Levels.Children) level.Active = false;
        Levels.Children[variant].Active = true;
        CementImageW = CementImage.FillAmount;
        Cvalue = CementImageW / Levels.Children[variant].Require<IxLevelController>().CementValue;
        After(0.1f, Titresim);
    }

    private static void NoteRelease() => Log.Info("UP");

    /// <summary>Brings the camera to its pose of play.</summary>
    private void CamposLevel2()
    {
        Camera.Main.Node.TweenMove(CameraDefault.Position, 1.6f);
        Camera.Main.Node.TweenRotate(CameraDefault.Euler, 1);
    }

    /// <summary>"Vibration": taps for as long as cement pours.</summary>
    private void Titresim()
    {
        if (IsOnce)
        {
            SorrelVibrate.Medium();
            Log.Info("Pouring");
        }
        After(IsOnce ? PouringPulse : IdlePulse, Titresim);
    }

    private void StartPour()
    {
        Finger.Active = false;
        After(HintInterval, control);
        ParticlesEffects.Active = true;
        After(PourDelay, EnableRay);
        ButtonObj.Require<Renderer>().Material = greenMat;
        ButtonBox.Require<BoxCollider>().Enabled = false;
    }

    private void EnableRay() => IsOnce = true;

    /// <summary>The joystick hint's check.</summary>
    private void control()
    {
        After(HintInterval, control);
        if (Prefs.GetInt(HintsKey) != HintsRunning || !IsFinger) return;

        var isSteering = Cabin.typeofbutton == TouchController.Stick && Cabin.USE_JOYSTICK;
        Finger2.Active = !isSteering;
        if (isSteering) After(0.2f, cont2);
    }

    /// <summary>Hides the joystick hint once more.</summary>
    private void cont2()
    {
        if (IsFinger) Finger2.Active = false;
    }

    private void ShutDown()
    {
        circle.Active = ParticlesEffects.Active = false;
        Cabin.DeactiveButtonControl();
        Cabin.DeactiveJoystickControl();
        Cabin.DeactiveUpdownControl();
    }
}
