namespace Sitework.Levels.ScrapCrane;

// The button, the change of trucks and the idle hints.
public sealed partial class Controller
{
    public const string ButtonName = "BUTTONMOVING";

    /// <summary>"Let go": the tag of the pieces that fall on the first truck.</summary>
    public const string IntroTag = "birakilan";

    /// <summary>"Come" and "go": the triggers of the trucks' animators.</summary>
    public const string Arrive = "Gel", Leave = "Git";

    private const float TruckYaw = 110, TruckReach = 0.75f, RaisedHook = -0.7f, BlinkSeconds = 0.4f;

    /// <summary>The arriving truck and the leaving truck.</summary>
    public required Animator gelKamyon, gitKamyon;

    /// <summary>The hints: press, to the pile, raise, to the truck, run the trolley, lower.</summary>
    public required Node hand1, hand2, hand3, hand4, hand5, hand6;

    /// <summary>Shows that the magnet is on.</summary>
    public required Node pickupParticle;

    /// <summary>The idle seconds after which hints show.</summary>
    public float tutorialTime = 0.5f;

    /// <summary>Whether the level still waits for the first press.</summary>
    public bool wait = true;

    /// <summary>Whether a blocking ray holds the idle hints back.</summary>
    private bool handoverride;

    private Node button = null!;
    private float lastTouchTime;
    private Routine? release;

    public void StartManageTrucks() => TouchController.OnButtonPressed += ManageTrucks;

    /// <summary>The first press, which only starts the trucks.</summary>
    public void ManageTrucks()
    {
        wait = false;
        hand1.Active = pickupParticle.Active = false;
        After(2, () => pickupParticle.Active = true);
        TouchController.OnButtonPressed += OnButton;
        TouchController.OnButtonPressed -= ManageTrucks;
    }

    /// <summary>Every later press switches the magnet off for a second.</summary>
    public void OnButton() => release ??= Run(SwitchMagnetOff());

    /// <summary>Blinks the button until the first press, and then changes the trucks.</summary>
    public IEnumerator<Wait> waitForStart()
    {
        hand1.Active = true;
        var material = button.Require<MeshRenderer>().Material;
        var usual = material.Color;
        while (wait)
        {
            material.Color = usual;
            yield return Wait.Seconds(BlinkSeconds);
            material.Color = Palette.GoGreen;
            yield return Wait.Seconds(BlinkSeconds);
        }
        material.Color = usual;
        foreach (var piece in Scenes.FindTagged(IntroTag)) piece.FreeBodies();
        yield return Wait.Seconds(0.5f);

        gitKamyon.Trigger(Leave);
        gelKamyon.Trigger(Arrive);
        TouchController.tc.ActiveJoystickControl();
        TouchController.tc.ActiveUpdownControl();
    }

    protected override void OnFirstFrame()
    {
        button = Scenes.Find(ButtonName)!;
        TouchController.tc.DeactiveJoystickControl();
        TouchController.tc.DeactiveUpdownControl();
    }

    protected override void OnDisable()
    {
        TouchController.OnButtonPressed -= OnButton;
        TouchController.OnButtonPressed -= ManageTrucks;
    }

    private IEnumerator<Wait> SwitchMagnetOff()
    {
        pickupParticle.Active = Magnet.pickupMode = false;
        yield return Wait.Seconds(1);
        pickupParticle.Active = Magnet.pickupMode = true;
        release = null;
    }

    private void UpdateHints()
    {
        if (Pointer.IsHeld) lastTouchTime = Time.Now;
        if (handoverride) return;

        var isCarrying = Magnet.pickedUpDollarCount > 0;
        if (Yaw > TruckYaw && Hook >= RaisedHook && !isCarrying) ShowHint(hand6);
        else if (wait) return;
        else if (Time.Now < lastTouchTime + tutorialTime) ShowHint(null);
        else if (Yaw <= TruckYaw) ShowHint(!isCarrying ? hand2 : Reach >= TruckReach ? hand1 : hand5);
        else if (isCarrying) ShowHint(hand4);
    }

    private void ShowHint(Node? shown)
    {
        foreach (var hand in (ReadOnlySpan<Node>)[hand1, hand2, hand4, hand5, hand6]) hand.Active = hand == shown;
    }
}
