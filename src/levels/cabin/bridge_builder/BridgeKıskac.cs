using Sitework.Levels.RoofClaw;

namespace Sitework.Levels.BridgeBuilder;

/// <summary>The bridge claw: fetches a deck part at one press, and drops it on its leg at the next.</summary>
public sealed class BridgeKıskac : ClawBase
{
    /// <summary>The jaws' angle on a part, and how far above a marker the claw stops.</summary>
    public const float GripAngle = 107, OverMarker = 2;

    private const float SinkSpeed = 8, DropImpulse = 200, ThrowImpulse = 500;

    /// <summary>Where the first tour carries its part.</summary>
    public static readonly Vector3 firstBridgePartPlace = new(-2.96f, 13.58f, 9);

    /// <summary>What released parts go under, and the object whose colliders are switched off at the end.</summary>
    public required Node globalParent, Claw;

    /// <summary>The part held, and the pick-up spot that the claw is over.</summary>
    public Node? currentParca, hizaTransform;

    /// <summary>The marker reached.</summary>
    public HizalayiciCube? currentCube;

    /// <summary>The parts placed.</summary>
    public int partCounter;

    public bool canTakeTheBridgePart, isGoDown = true;

    private Vector3 firstPos;

    private static BridgeGM Manager => BridgeGM.bridgeGM;

    private Node RopeEnd => Node.Children[0].Children[0];

    /// <summary>Whether a part still lies on a pick-up spot.</summary>
    public static bool HoldsPart(Node spot) => Manager.bridgePartList.Exists(
        part => !part.Require<BridgePart>().isPlaced && part.Position.FlatDistanceTo(spot.Position) <= SeatingRadius);

    /// <summary>The claw has come over a pick-up spot, or has left one.</summary>
    public void TriggerButton(Node enterObject, bool entered)
    {
        canTakeTheBridgePart = entered;
        OfferButton(entered);
        if (!entered) return;

        hizaTransform = enterObject;
        if (Manager.firstTour) After(0.4f, CatiyiBirakma);
    }

    /// <summary>The button's press: lets go of the part held, or fetches the one below.</summary>
    public void CatiyiBirakma()
    {
        if (currentParca is null)
        {
            if (canTakeTheBridgePart && !Manager.isGettingBridge) GetBridgePart();
        }
        else if (DistanceToDropPoint <= SeatingRadius) SuccessPut();
        else OpenClaw();
    }

    public void GetBridgePart()
    {
        Manager.isGettingBridge = true;
        Cabin.LockAll();
        Manager.ButtonRedColor();
        cube.TweenMove(hizaTransform!.Position, 0.9f).Linear().Then(() => Run(Sink()));
    }

    /// <summary>Takes hold of a part, wherever <paramref name="pos"/> says it is.</summary>
    public void HizalaCati(Vector3 pos, Node parca)
    {
        currentParca = parca;
        Cabin.LockAll();
        CloseClaw(parca);
    }

    public void CloseClaw(Node parca)
    {
        hizalacontainer = false;
        FreezeRig();
        if (mechanicMode_ == MechanicMode.claw) TurnJaws(GripAngle, 0.3f).Then(() => Lift(parca));
        else TakeWithMagnet(RealisticMagnateMode ? cati : parca);
        catialindi = true;
    }

    /// <summary>Takes the claw the last stretch to a marker by itself.</summary>
    public void SuccessHizala(Vector3 successPos)
    {
        SuccessPutpos.Position = successPos;
        Cabin.LockAll();
        cube.TweenMove(successPos + Vector3.Up * OverMarker, 0.71f).Then(() =>
        {
            OfferButton(true);
            Manager.ChangeTutorial(TutorialState.Release);
            if (Manager.firstTour) CatiyiBirakma();
        });
    }

    public void CancelSuccess() => Manager.ButtonRedColor();

    public void GetCurrentCube(HizalayiciCube cube) => currentCube = cube;

    public void SuccessPut()
    {
        currentCube?.MakeItDisable();
        if (currentParca is not { } part) return;

        ThrowDown(LetGo(part, globalParent), DropImpulse);
        OpenJaws();
        Cabin.UnlockAll();
        OfferButton(false);
        once = once2 = once3 = true;
        (catialindi, currentParca) = (false, null);
        part.OnLayer(Layers.Named("Ignore")).Require<BridgePart>().isPlaced = true;
        partCounter++;
        Manager.StartOutLine();
        Manager.ChangeTutorial(TutorialState.GoToBridge);
        if (partCounter != Manager.currentBridgeLevel.howManyBridgeToPlace) return;

        CloseColliders();
        Manager.SuccesTheBridgeLevel();
    }

    /// <summary>The miss: the part is thrown down, and the level fails when the jaws are open.</summary>
    public void OpenClaw()
    {
        if (currentParca is { } part)
        {
            ThrowDown(LetGo(part, globalParent), ThrowImpulse);
            part.GetOrAdd<BirakilanObjeCollision>();
        }
        OpenJaws().Then(() =>
        {
            if (currentParca is not null) Manager.FailTheBridgeLevel();
        });
    }

    public void CloseColliders()
    {
        foreach (var collider in Claw.Components.OfType<Collider>()) collider.Enabled = false;
    }

    public void CloseCoroutine()
    {
        StopRoutines();
        CancelDelayedCalls();
    }

    protected override void OnWake() => SetMechanicMode();

    protected override void OnFirstFrame() => firstPos = RopeEnd.Position;

    protected override void OnFrame()
    {
        PullToPlace();
        projectorfake.Position = RopeEnd.Position.WithY(projectorfake.Position.Y);
        if (Keyboard.WentDown(Key.B)) OpenClaw();
    }

    protected override void OnDisable() => Time.Scale = 1;

    /// <summary>Unlocks the button and turns it green, or locks it and turns it red.</summary>
    private static void OfferButton(bool isOffered)
    {
        Cabin.buttonactive = isOffered;
        if (isOffered) Manager.ButtonGreenColor();
        else Manager.ButtonRedColor();
    }

    private IEnumerator<Wait> Sink()
    {
        while (isGoDown)
        {
            cube.Position += Vector3.Down * (SinkSpeed * Time.Delta);
            yield return Wait.NextFrame;
        }
    }

    private void Lift(Node part)
    {
        part.SetParent(activeMode);
        part.TweenLocalMove(Vector3.Up * part.LocalPosition.Y, 0.1f);
        part.Require<BridgePart>().StopOutlineTween();
        canlockpos = false;
        cube.TweenMove(cube.Position.WithY(firstPos.Y), 1.3f).Then(BeginCarry);
    }

    private void BeginCarry()
    {
        Manager.isGettingBridge = false;
        Manager.OpenHand();
        if (Manager.firstTour)
        {
            cube.TweenMove(firstBridgePartPlace, 1.5f).Linear()
                .Then(() => (Time.Scale, Manager.firstTour) = (1, false));
            return;
        }

        Cabin.ActiveJoystickControl();
        Manager.ChangeTutorial(TutorialState.GoToBridge);
    }
}
