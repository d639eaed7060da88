using Sitework.Shell;
using TG;

namespace Sitework.Levels.TreeSpade;

/// <summary>
/// The tree spade: finds the tree with a ray, digs it out and sets it on the truck. This file holds that; the first
/// play's demonstration is in the file beside it.
/// </summary>
public sealed partial class MachineControl : Component
{
    /// <summary>The triggers of the machine's animator.</summary>
    public const string DigTrigger = "Dig", CloseTrigger = "Close", ReleaseTrigger = "Release", RestTrigger = "SetDef";

    /// <summary>The height in the machine at which a root ball is carried.</summary>
    public const float PlugHeight = 5.5f;

    private const float RayLength = 11, DigsWithin = 1, WindUpSeconds = 1.2f, CarryHeight = 30, PlugMass = 2000;

    public static MachineControl instance = null!;

    /// <summary>The height that the machine sinks to, and the seconds that takes.</summary>
    public required float targetYPos, digTime;

    /// <summary>The root ball's plug of earth, the roots, and the tree with its body and hinge.</summary>
    public required Node treeGround, treeRoot, tree;

    public required Node crackedGroundParent;
    public required TouchController tc;

    /// <summary>The sign on the ground that follows the machine.</summary>
    public required Node sign;

    /// <summary>What the dig ray hits.</summary>
    public required LayerMask mask;

    public required Material buttonMatGreen, buttonMatRed;
    public required MeshRenderer button;

    /// <summary>What a finger can touch of the button; there only while digging is possible.</summary>
    public required Node pressButtonCollider;

    public required Node machine, worker;

    /// <summary>The truck, where it drives to, and what shakes when the tree lands on it.</summary>
    public required Node truck, truckPos, truckDamp;

    /// <summary>Where the machine lets the tree go.</summary>
    public required Node treeLastPos;

    /// <summary>The dig ray is in range; digging has stopped the ray; the real tree is rising.</summary>
    public bool digable, castRay, finished;

    private Animator anim = null!, workerAnim = null!;
    private List<Crack> crackedGrounds = [];

    private (Node Plug, Node Roots, Node Tree) Job =>
        isTuto ? (treeGroundTutorial, treeRootTutorial, treeTutorial) : (treeGround, treeRoot, tree);

    public void Dig()
    {
        if (!digable) return;

        ShowCabin(false);
        StartDigging();
        castRay = true;
    }

    /// <summary>Lifts the tree out, at the end of the dig animation.</summary>
    public void RiseUpTree()
    {
        var (plug, _, lifted) = Job;
        plug.SetParent(machine);
        if (!isTuto)
        {
            finished = true;
            truck.TweenMove(truckPos.Position, 1).Linear();
        }
        lifted.Parent!.TweenShakeRotation(0.3f, new Vector3(10), vibrato: 1, randomness: 5);
        Camera.Main.Node.TweenShakeRotation(1.2f, new Vector3(0.6f), vibrato: 9, randomness: 36);
        if (isTuto) plug.TweenLocalMoveY(PlugHeight, 0.7f).Linear().Then(CarryTutorialTree);
        else plug.TweenLocalMoveY(PlugHeight, 1.03f).Then(CarryTree);
    }

    public void WinGame() => TG_Controller.WinLevel();

    public void SetWorkerAnimSad() => workerAnim.Trigger("Sad");

    protected override void OnWake() => instance = this;

    protected override void OnEnable() => TouchController.OnButtonPressed += Dig;

    protected override void OnDestroy() => TouchController.OnButtonPressed -= Dig;

    protected override void OnFirstFrame()
    {
        After(0.1f, Close);
        (anim, workerAnim) = (Node.Require<Animator>(), worker.Require<Animator>());
        crackedGrounds = crackedGroundParent.AllInChildren<Crack>();

        isTuto = Prefs.GetInt(checkTutorial) == 0;
        treeGroundTutorial.Active = treeRootTutorial.Active = treeTutorial.Active = tutoCar.Active = isTuto;
        sign.Active = !isTuto;
        if (isTuto) StartTutorial();
        else machine.Position = machineLastPosTutorial.Position;
    }

    protected override void OnPhysicsStep()
    {
        if (castRay) return;

        var isOverTree = Physics.Raycast(machine.Position, Vector3.Down, out var hit, RayLength, mask);
        if (isOverTree && hit.Distance <= DigsWithin)
        {
            Dig();
            return;
        }

        pressButtonCollider.Active = digable = isOverTree;
        var look = digable ? buttonMatGreen : buttonMatRed;
        if (button.Material == look) return;

        Limtter.instance.InvokeEventColor(digable ? Color.Green : Color.White);
        Tutorial1.instance.OnOffButton(digable);
        button.Material = look;
    }

    protected override void OnFrame()
    {
        if (tc.clicked) sign.TweenMove(machine.Position.WithY(sign.Position.Y), 0.1f).Linear();
    }

    private void Close() => pressButtonCollider.Active = false;

    private void ShowCabin(bool isShown) => tc.Node.Active = tc.KABINPARENT.Active = isShown;

    private void StartDigging()
    {
        anim.Trigger(DigTrigger);
        Job.Tree.Require<Body>().IsKinematic = false;
        sign.Active = false;
        After(WindUpSeconds, SetYPos);
    }

    private void SetYPos()
    {
        machine.TweenMoveY(targetYPos, digTime).Linear();
        After(0.3f, CloseMachine);
        After(0.6f, Diged);
    }

    private void CloseMachine()
    {
        anim.Trigger(CloseTrigger);
        Log.Info("Vibrate");
        SorrelVibrate.Hard();
    }

    private void Diged()
    {
        var (plug, roots, dug) = Job;
        plug.Position = machine.Position.WithY(plug.Position.Y);
        roots.Position = machine.Position.WithY(roots.Position.Y);
        dug.Require<HingeJoint>().Connected = machine.Require<Body>();
        machine.TweenMoveY(targetYPos, digTime).Linear();
        if (!isTuto) crackedGrounds.ForEach(piece => piece.CrackIt());
    }

    private void CarryTree() => machine.TweenMoveY(CarryHeight, 1).Eased(Ease.InOutQuad).Then(() =>
        CarryTo(treeLastPos, seconds: 3).Then(() =>
        {
            SetDown().Mass = PlugMass;
            tree.Parent!.SetParent(treeGround);
            truckDamp.TweenShakeRotation(0.5f, new Vector3(0, 0, 50), vibrato: 10, randomness: 1.8f).BackAndForth(2);
            After(2, EndGameCondition2);
        }));

    private Tween CarryTo(Node place, float seconds)
    {
        Camera.Main.Node.TweenLookAt(place.Position, 1);
        return machine.TweenMove(place.Position, seconds).Eased(Ease.InOutQuad);
    }

    /// <summary>Opens the blades and lets the plug fall, with the tree hinged to its new body.</summary>
    private Body SetDown()
    {
        var (plug, _, carried) = Job;
        anim.Trigger(ReleaseTrigger);
        plug.SetParent(null);
        return carried.Require<HingeJoint>().Connected = plug.Add(new Body());
    }

    private void EndGameCondition2() => TG_Controller.WinLevel();
}
