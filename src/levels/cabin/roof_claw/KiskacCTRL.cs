using Sitework.Shell;

namespace Sitework.Levels.RoofClaw;

/// <summary>
/// The claw: grips the roof when its aligner meets it, and seats or throws it when the button is pressed.
/// </summary>
public sealed partial class KiskacCTRL : ClawBase
{
    private const float MagnetSink = 3, LiftHeight = 4, ThrowImpulse = 800;

    /// <summary>
    /// Where the claw aligns to grip, the roof's seat on the house, and the height that counts as over it.
    /// </summary>
    public required Node catihizalapos, successcatipos, ydiffpos;

    /// <summary>The ease of the roof's drop onto its seat.</summary>
    public required Curve putcurve;

    /// <summary>The mark under the empty claw.</summary>
    public required Node izdusum;

    /// <summary>How far the load's mark lies from the claw, in x and z.</summary>
    public float izdXof, izdZof;

    /// <summary>The arrows over the roof and over the house.</summary>
    public required Node indicatortake, indicatorput;

    /// <summary>
    /// The mark's material, coloured by distance; the roof's, with its outline; and the ghost roof's.
    /// </summary>
    public required Material quadMat, catimaterialoutline, transparentmat;

    /// <summary>
    /// While the roof is held: how far the claw is from the drop point, and how far above <see cref="ydiffpos"/>.
    /// </summary>
    public float distance, ydiff;

    private OutlinePulse outline = null!;
    private Tween? tween2;

    public Material outlineMaterial => catimaterialoutline;

    private static Gamemanager_HV Manager => Gamemanager_HV.hv!;

    private static Tutorial_HV Hand => Tutorial_HV._tutotial;

    public override void SetMechanicMode()
    {
        quadMat.Color = Color.White;
        base.SetMechanicMode();
    }

    public void StartOutlineTween(float outlineWidth, float time) => outline.Start(outlineWidth, time);

    public void StopOutlineTween() => outline.Stop();

    public void StartTransparentTween() => tween2 = this.TweenValue(0, 0.3f, 1, SetGhostAlpha).BackAndForth();

    public void StopTransparentTween()
    {
        tween2?.Kill();
        SetGhostAlpha(0);
    }

    /// <summary>Aligns the claw over the roof, and grips it.</summary>
    public void HizalaCati()
    {
        izdusum.Active = false;
        Align(catihizalapos.Position, clawSeconds: 0.5f).Then(CloseClaw);
    }

    public void CloseClaw()
    {
        HideHand();
        hizalacontainer = false;
        FreezeRig();
        if (mechanicMode_ == MechanicMode.claw)
        {
            TurnJaws(Claw.GripAngle, 0.5f, Ease.OutBounce);
            cati.TweenShake(0.5f, new Vector3(0.3f), vibrato: 3, randomness: 5, fadesOut: false).Then(LiftRoof);
        }
        else
        {
            TakeWithMagnet(cati, ShowLoadMark);
        }
        catialindi = true;
    }

    /// <summary>On a first play, takes the claw the last stretch to the drop point by itself.</summary>
    public void SuccessHizala()
    {
        indicatorput.Active = false;
        HideHand();
        Cabin.LockAll();
        cube.TweenMove(SuccessPutpos.Position, 3).Then(() =>
        {
            Cabin.ActiveButtonControl();
            Manager.ButtonGreenColor();
            indicatortake.Active = indicatorput.Active = false;
            Hand.isTutorialActive(true, Tutorial_HV.AtButton);
        });
    }

    /// <summary>Seats the roof when the claw is over the house, and throws it down when not.</summary>
    public void CatiyiBirakma()
    {
        if (!catialindi) return;

        StopTransparentTween();
        HideHand();
        Camera.Main.Node.TweenPunchRotation(new Vector3(0, 0, 3), 0.5f, vibrato: 11, elasticity: 0.3f).Delayed(0.3f);
        if (DistanceToDropPoint <= SeatingRadius) SuccessPut();
        else OpenClaw();
    }

    public void SuccessPut()
    {
        ReleaseRoof();
        Run(Thud());
        cati.TweenMove(successcatipos.Position, 0.5f).Eased(putcurve);
        Manager.ButtonRedColor();
        Cabin.LockAll();
        Manager.LevelWin();
        Prefs.SetInt(Gamemanager_HV.TutorialKey, 1);
        indicatorput.Active = false;
        cube.TweenMoveY(cube.Position.Y + 1, 1);
    }

    /// <summary>The miss: the roof is thrown down on whatever is under it.</summary>
    public void OpenClaw()
    {
        EnableCollisiopsHome();
        ThrowDown(ReleaseRoof(), ThrowImpulse);
        cati.GetOrAdd<BirakilanObjeCollision>();
        Manager.LevelFailed();
    }

    public override void DiedAction()
    {
        base.DiedAction();
        Manager.LevelFailed();
    }

    public override void CarparakYik()
    {
        projectorfake.Active = false;
        base.CarparakYik();
    }

    protected override void OnWake()
    {
        outline = new OutlinePulse(outlineMaterial);
        SetMechanicMode();
        StopOutlineTween();
        StartOutlineTween(7, 1);
        StartTransparentTween();
    }

    protected override void OnFrame()
    {
        if (catialindi)
        {
            (ydiff, distance) = (cube.Position.Y - ydiffpos.Position.Y, DistanceToDropPoint);
            quadMat.Color = Color.Green.LerpTo(Color.White, distance * 0.5f);
        }
        PullToPlace();
        if (_level == Level.HomeConst)
        {
            izdusum.Position = cube.Position.WithY(projectorfake.Position.Y);
            projectorfake.Position = izdusum.Position + new Vector3(izdXof, 0, izdZof);
        }
        PollDebugKeys();
    }

    private static void HideHand() => Hand.isTutorialActive(false, Tutorial_HV.AtLever);

    private static IEnumerator<Wait> Thud()
    {
        SorrelVibrate.Hard();
        yield return Wait.Seconds(0.2f);
        SorrelVibrate.Hard();
        yield return Wait.Seconds(0.3f);
        SorrelVibrate.Medium();
    }

    /// <summary>Locks the cabin and brings the claw to a grip point; a magnet goes lower, and takes a second.</summary>
    private Tween Align(Vector3 point, float clawSeconds)
    {
        Cabin.LockAll();
        if (mechanicMode_ == MechanicMode.magnet) return cube.TweenMove(point + Vector3.Down * MagnetSink, 1);

        FreezeRig();
        return cube.TweenMove(point, clawSeconds);
    }

    private void LiftRoof()
    {
        Hold(cati);
        var arm = Cabin.vincArm.Node;
        arm.TweenMoveY(arm.Position.Y + LiftHeight, 1.5f).Then(() =>
        {
            (indicatortake.Active, indicatorput.Active) = (false, true);
            Hand.isTutorialActive(true, Tutorial_HV.AtJoystick);
        });
        if (!Gamemanager_HV.IsFirstPlay) Cabin.ActiveButtonControl();
        StopOutlineTween();
    }

    /// <summary>Hangs a gripped load under the jaws, and hands the stick and the lever back.</summary>
    private void Hold(Node load)
    {
        load.SetParent(activeMode);
        canlockpos = false;
        ShowLoadMark();
        Cabin.ActiveJoystickControl();
        Cabin.ActiveUpdownControl();
    }

    private Body ReleaseRoof()
    {
        projectorfake.Active = false;
        OpenJaws();
        return LetGo(cati, Manager.ALLPARENT);
    }

    private void ShowLoadMark() => projectorfake.Active = true;

    private void SetGhostAlpha(float alpha) => transparentmat.Color = transparentmat.Color.WithAlpha(alpha);
}
