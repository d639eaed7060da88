using TG;

namespace Sitework.Levels.MortarScoop;

#pragma warning disable CS8981 // The name is all lower case.
/// <summary>The mortar level's controller: eight times a swipe up scoops and a swipe down throws.</summary>
public sealed class domideneme : ScoopCycle
#pragma warning restore CS8981
{
    /// <summary>Further parameters of the trowel's animator, and the state in which the bucket turns.</summary>
    public const string SplashSpeed = "splashSpeed", RotateKova = "RotateKova", BucketTurn = "kova_donme";

    private const int TurningCycle = 3, LastCycle = 7;
    private const float LumpSeconds = 1, LiftDamping = 0.5f;

    /// <summary>Where across the bucket each cycle scoops; at least eight values.</summary>
    public required List<float> deltaxList;

    /// <summary>The parent of thrown lumps.</summary>
    public required Node kovaParent;

    /// <summary>The bucket's animator.</summary>
    public required Animator kovaAnimControl;

    /// <summary>The hints: to tap, to swipe up and to swipe down.</summary>
    public required Node swipeDown, swipeUp, swipeSplash;

    /// <summary>The load last sent to the carving.</summary>
    public float yMax = -1;

    public Vector2 oldMousePos;
    public bool isGameFinished;

    private bool IsShortOfThrow => idleDeltaY > swipeAmount;

    public override void StartGame()
    {
        base.StartGame();
        swipeUp.Active = true;
        Deformer.instance.Active();
    }

    public void IdleFinished() => idle = true;

    public void RotateBucket() => kovaAnimControl.Play(BucketTurn);

    public void RotateCompleted() => anim.SetBool(RotateKova, false);

    /// <summary>An event that an animation may send, and that needs no answer.</summary>
    public void VumoDrag(float yMAX) { }

    public override void siyir()
    {
        swipeUp.Active = false;
        anim.SetFloat(SplashSpeed, 0);
        base.siyir();
    }

    /// <summary>Another lift, a routine that eases the trowel up over frames.</summary>
    public IEnumerator<Wait> siyirma()
    {
        while (anim.GetFloat(Y) < NearlyLifted)
        {
            anim.DampFloat(Y, Lifted, LiftDamping);
            yield return Wait.NextFrame;
        }
        base.AwaitThrow();
        swipeSplash.Active = true;
    }

    /// <summary>Lets the lump go.</summary>
    public void BlendShapeBirak()
    {
        var lump = ThrowLump(from: blendShapePrefab, aim: blendShapeAnim.Node.Children[1].Children[0]);
        lump.SetParent(kovaParent);
        lump.Destroy(LumpSeconds);
        yMax = -1;
        Deformer.instance.Atti();
    }

    /// <summary>Ends the cycle, and after the last one the level.</summary>
    public void SplashFinished()
    {
        if (index == LastCycle)
        {
            swipeDown.Active = swipeUp.Active = swipeSplash.Active = false;
            isGameFinished = true;
            TG_Controller.WinLevel();
            Log.Info("Game Fınıshed");
        }
        else
        {
            index++;
        }
        ResetCycle();
    }

    protected override void OnFrame()
    {
        if (isGameFinished) return;

        AwaitTap();
        swipeDown.Active = !started && index == 0;
        if (!moving)
        {
            if (control) Scoop();
            anim.SetFloat(Sway, solsag);
            ShowStroke(deltaxList[index]);
        }

        if (idle) FollowThrow();
        else swipeSplash.Active = false;
    }

    protected override void AwaitThrow()
    {
        base.AwaitThrow();
        swipeSplash.Active = true;
        Deformer.instance.Passive();
    }

    private void Scoop()
    {
        if (Pointer.WentUp) swipeUp.Active = true;
        if (Pointer.WentDown) swipeUp.Active = false;
        if (Pointer.IsHeld)
        {
            delta.Y = Maths.Clamp(delta.Y + Maths.Clamp01(Pointer.Axes.Y) * Time.Delta * sensivityY, Bottom, Top);
            oldMousePos = Pointer.Position;
        }

        yMax = (delta.Y + 1) / 2;
        Deformer.instance.Deform(yMax);
    }

    private void FollowThrow()
    {
        if (!Pointer.IsHeld || Pointer.Axes.Y > 0)
        {
            if (IsShortOfThrow) swipeSplash.Active = true;
            return;
        }

        swipeSplash.Active = false;
        idleDeltaY += Pointer.Axes.Y;
        if (IsShortOfThrow) return;

        anim.SetFloat(SplashSpeed, 1);
        anim.SetBool(Splash, true);
        anim.SetBool(RotateKova, index == TurningCycle);
    }
}
