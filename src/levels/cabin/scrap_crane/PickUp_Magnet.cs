using Sitework.Engine.UI;
using Sitework.Shell;
using TG;

namespace Sitework.Levels.ScrapCrane;

/// <summary>The electromagnet: pulls, holds, drops and counts. "Dollars" are scrap pieces and "euros" balls.</summary>
public sealed class PickUp_Magnet : Component
{
    public const string TruckTrigger = "TruckTrigger", ScrapMode = "Dollar", BallMode = "Euro";

    private const float ShareToWin = 0.8f, GravityFactor = 3, PromptBeyondZ = 6.355f;
    private const int ReleasesPerFrame = 5;

    public static PickUp_Magnet instance = null!;

    /// <summary>What is inside the detector.</summary>
    public readonly List<Node> currentDollars = [], currentEuros = [];

    /// <summary>The scrap that hangs in the stack, and the balls that have been pulled.</summary>
    public readonly List<Node> pickedupDollars = [], pickedupEuros = [];

    /// <summary>The parents of delivered, hanging and released pieces. Nothing else may hang in the stack.</summary>
    public required Node finishparent, dollarParent, scrapParent;

    /// <summary>The stack point: <see cref="dollarParent"/> itself.</summary>
    public required Node pickuppos;

    /// <summary>Shown once a stack of that kind hangs.</summary>
    public required Node dollarArrow, euroArrow;

    public required ParticleSystem dollarCorrectParticle, euroCorrectParticle;

    /// <summary>The prompt to let go.</summary>
    public required Node releaseText;

    /// <summary>The bar of what is delivered, and the one that also counts what is carried.</summary>
    public required Image redcorrImg, dollarpickedImg;

    public required Node truck;
    public required Animator truckAnim;

    /// <summary>How many are on the magnet, and how many delivered.</summary>
    public int pickedUpEuroCount, pickedUpDollarCount, dollarCorrect, euroCorrect;

    /// <summary>How many the level has.</summary>
    public float dollarCount = 25, euroCount = 25;

    /// <summary>The magnet's reach, and a speed that the pieces are told but do not go by.</summary>
    public float pickupdistance = 7, pullspeed = 50;

    /// <summary>Whether pulling is allowed, and whether the magnet is on.</summary>
    public bool canPickup = true, pickupMode = true;

    public bool pickDollar, pickEuro, win, falling, truckZone;

    public void ChangeMode(string mode)
    {
        if (mode is ScrapMode or BallMode) (pickDollar, pickEuro) = (mode == ScrapMode, mode == BallMode);
    }

    public void AddDollarCorrect()
    {
        if (ShareToWin * dollarCount > ++dollarCorrect || win) return;

        win = true;
        Physics.Gravity = Physics.EarthGravity;
        truckAnim.Trigger(Controller.Leave);
        After(1, () =>
        {
            Log.Error("Win");
            TG_Controller.WinLevel();
        });
        TouchController.tc.LockAll();
        dollarCorrectParticle.Play();
    }

    public void AddEuroCorrect()
    {
        if (euroCount > ++euroCorrect) return;

        ChangeMode(ScrapMode);
        euroCorrectParticle.Play();
    }

    public void RemoveDollarCorrect() => dollarCorrect--;

    public void RemoveEuroCorrect() => euroCorrect--;

    protected override void OnWake() => instance = this;

    protected override void OnFirstFrame()
    {
        Physics.Gravity = Physics.EarthGravity * GravityFactor;
        new Node("PosTarget", Node.Parent).Position = Node.Position;
        ChangeMode(ScrapMode);
    }

    protected override void OnDestroy() => Physics.Gravity = Physics.EarthGravity;

    protected override void OnPhysicsStep()
    {
        if (win) return;

        redcorrImg.FillAmount = dollarCorrect / (ShareToWin * dollarCount);
        dollarpickedImg.FillAmount = (pickedUpDollarCount + dollarCorrect) / (ShareToWin * dollarCount);
        if (falling) return;

        for (var i = 0; i < dollarParent.Children.Count; i++)
        {
            if (!pickedupDollars.Contains(dollarParent.Children[i])) pickedupDollars.Add(dollarParent.Children[i]);
        }
        if (canPickup && pickupMode && pickDollar) PullScrap();
        if (canPickup && pickupMode && pickEuro) PullBalls();
        if (!pickupMode && pickDollar) Run(Drop());
    }

    protected override void OnTriggerEnter(Collider other) => Meet(other, isOver: true);

    protected override void OnTriggerExit(Collider other) => Meet(other, isOver: false);

    protected override void OnCollisionEnter(Collision collision) => Meet(collision.Collider, isOver: true);

    protected override void OnCollisionExit(Collision collision) => Meet(collision.Collider, isOver: false);

    private void Meet(Collider other, bool isOver)
    {
        if (other.Node.Name == TruckTrigger) (truck.Require<Body>().IsKinematic, truckZone) = (!isOver, isOver);
    }

    private void PullScrap()
    {
        foreach (var scrap in currentDollars)
        {
            if (!TryPull(scrap.Require<PickUp_Coin>(), weight: 1)) continue;

            pickedUpDollarCount++;
            Log.Info("Topluyor");
        }
        if (pickedUpDollarCount > 0) Prompt(0.99f, 1.03f);
    }

    private void PullBalls()
    {
        foreach (var ball in currentEuros)
        {
            var piece = ball.Require<PickUp_Coin>();
            if (!TryPull(piece, piece.size)) continue;

            pickedupEuros.Add(ball);
            pickedUpEuroCount++;
        }
        if (pickedUpEuroCount > 0) Prompt(0.73f, 0.79f);
    }

    private bool TryPull(PickUp_Coin piece, float weight)
    {
        var distance = piece.Node.Position.DistanceTo(Node.Position);
        if (piece.picked || piece.correct || weight * distance > pickupdistance) return false;

        piece.SetPickup(pullspeed, pickuppos, pickedUpEuroCount + pickedUpDollarCount);
        return true;
    }

    private void Prompt(float fromX, float toX)
    {
        releaseText.Active = Node.Position.X > fromX && Node.Position.X < toX && Node.Position.Z > PromptBeyondZ;
        (dollarArrow.Active, euroArrow.Active) = (pickDollar, pickEuro);
    }

    private IEnumerator<Wait> Drop()
    {
        SorrelVibrate.Hard();
        (canPickup, falling) = (false, true);
        for (var i = 0; i < pickedupDollars.Count; i++)
        {
            pickedupDollars[i].Require<PickUp_Coin>().Release();
            pickedUpDollarCount--;
            if ((i + 1) % ReleasesPerFrame == 0) yield return Wait.NextFrame;
        }
        yield return Wait.Seconds(0.5f);
        pickedupDollars.Clear();
        canPickup = true;
        yield return Wait.Seconds(1);
        falling = false;
    }
}
