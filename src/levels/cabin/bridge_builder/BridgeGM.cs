using TG;

namespace Sitework.Levels.BridgeBuilder;

/// <summary>The bridge builder's manager: the layout, the button's colour, the finish and the one report.</summary>
public sealed partial class BridgeGM : Component
{
    /// <summary>The number of bridges built, which chooses the layout.</summary>
    public const string CounterKey = "bridgeLevelCounter";

    private const float TourTimeScale = 1.5f;

    public static BridgeGM bridgeGM = null!;

    /// <summary>The claw.</summary>
    public required BridgeKıskac kiskacctrl;

    /// <summary>The cap of the cabin's button.</summary>
    public required Node buttonPushed;

    public Color greencolor = Palette.GoGreen, redcolor = Palette.Red;

    /// <summary>Its children are the layouts.</summary>
    public required Node levelContainer;

    public required CarMovement car;

    /// <summary>The solid deck that the cars cross on, and the mark under the claw.</summary>
    public required Node bridgeFullCube, fakeShadow;

    public ParticleSystem[] finishParticles = [];

    /// <summary>Where the claw is parked at the finish.</summary>
    public Vector3 cubeFinalPos = new(0, 12, 1);

    /// <summary>The links of a simulated rope, if the scene has one.</summary>
    public Body[] halatJoints = [];

    public BridgeLevel currentBridgeLevel = null!;

    public List<Node> bridgePartList = [];

    /// <summary>Whether the first part is being placed without the player.</summary>
    public bool firstTour = true;

    public bool isEnd, isGettingBridge;

    private readonly VariantCycle<BridgeLevel> bridgeLevels = new(CounterKey);
    private Material buttoncolor = null!;

    /// <summary>The parts outlined so far.</summary>
    private int bridgePartCounter;

    private static TouchController Cabin => TouchController.tc;

    public void ButtonGreenColor() => buttoncolor.Color = greencolor;

    public void ButtonRedColor() => buttoncolor.Color = redcolor;

    /// <summary>Outlines the next part, if there is one.</summary>
    public void StartOutLine()
    {
        if (bridgePartCounter < bridgePartList.Count)
            bridgePartList[bridgePartCounter].Require<BridgePart>().ColorChanger();
        bridgePartCounter++;
    }

    /// <summary>Calms the rope, or lets it swing.</summary>
    public void SetHalatJointsDrags(bool controlOnMe)
    {
        foreach (var link in halatJoints) (link.Drag, link.AngularDrag) = controlOnMe ? (6, 20) : (0, 5);
    }

    public void SuccesTheBridgeLevel()
    {
        if (isEnd) return;

        isEnd = true;
        car.MoveTheCars();
        fakeShadow.Active = false;
        Cabin.LockAll();
        After(1, () => bridgeFullCube.Active = true);
        kiskacctrl.cube.TweenMove(cubeFinalPos, 3).Delayed(0.3f).Then(Win);
    }

    public void FailTheBridgeLevel()
    {
        if (isEnd) return;

        isEnd = true;
        Log.Error("Fail");
        TG_Controller.FailLevel();
    }

    /// <summary>Handles the button's press.</summary>
    public void sasa() => kiskacctrl.CatiyiBirakma();

    /// <summary>Handles the button's release, which means nothing here.</summary>
    public void zaza() { }

    public void GetCarTheFinish() => car.MoveTheCars();

    /// <summary>The finish particles bring the confetti.</summary>
    public void ConfettiEffect() { }

    protected override void OnWake()
    {
        bridgeGM = this;
        buttoncolor = buttonPushed.Require<MeshRenderer>().Material;
        bridgeLevels.Load();
        currentBridgeLevel = bridgeLevels.Show(levelContainer);
        (bridgePartList, firstTour) = (currentBridgeLevel.bridgeParts, currentBridgeLevel.isFirstTourIsAutomatic);
    }

    protected override void OnEnable()
    {
        TouchController.OnButtonUp += zaza;
        TouchController.OnButtonPressed += sasa;
        Cabin.DeactiveButtonControl();
        ButtonGreenColor();
        StartOutLine();
        SetHalatJointsDrags(false);
    }

    protected override void OnFirstFrame()
    {
        if (firstTour) Time.Scale = TourTimeScale;
    }

    protected override void OnFrame()
    {
        ShowTutorial();
        Cabin.PollLockKeys();
        if (Keyboard.WentDown(Key.A)) GetCarTheFinish();
    }

    protected override void OnDisable()
    {
        TouchController.OnButtonUp -= zaza;
        TouchController.OnButtonPressed -= sasa;
        Cabin.DeactiveButtonControl();
        ButtonRedColor();
    }

    private void Win()
    {
        if (finishParticles.Length == 0) Log.Error("Finish Particles are not set");
        foreach (var particles in finishParticles)
        {
            particles.Node.Active = true;
            particles.Play();
        }
        bridgeLevels.CountWin();
        Log.Error("Bridge is Done!");
        TG_Controller.WinLevel();
    }
}
