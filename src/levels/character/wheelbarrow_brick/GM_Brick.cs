using Sitework.Shell;
using TG;

namespace Sitework.Levels.WheelbarrowBrick;

/// <summary>
/// The level's manager: loads the barrow while the finger is held, sends it off at the release, and judges the trips.
/// This file holds the play; what shows it is in the file beside it.
/// </summary>
public sealed partial class GM_Brick : Component
{
    public const string CarryTrigger = "carry", WinTrigger = "win", SadTrigger = "sad";
    public const int Trips = 4, LeastLoad = 5;
    public const float RiskyLoad = 60, BreakingLoad = 100, LoadedScale = 0.5f;

    private const int BricksPerSink = 10;
    private const float LoadPerSecond = 40, EmptyMass = 10, MassPerLoad = 5;
    private const float HopSeconds = 0.05f, SettleSeconds = 0.3f, TipSeconds = 1, ReportDelay = 2;
    private const float Sink = 0.05f, SinkSeconds = 2, Rebound = 0.3f, ReboundSeconds = 0.5f;

    public static GM_Brick gm = null!;

    /// <summary>Whether loading is allowed.</summary>
    public bool canfill = true;

    /// <summary>The load, from 0 to 100.</summary>
    public float blendweight;

    /// <summary>The bricks on the barrow in this trip.</summary>
    public int putCount;

    /// <summary>Whether no brick is in flight.</summary>
    public bool once = true;

    /// <summary>Whether the warning is still to come in this trip.</summary>
    public bool oncebarrisky = true;

    /// <summary>Asks for the load to be reset in the next frame.</summary>
    public bool setblendzeroback = true;

    public bool lastpiecetaken, win, fail;

    /// <summary>The trips completed, and the wall's tiles completed.</summary>
    public int roundtime, whichindexend;

    /// <summary>The barrow: its first blend shape shows the load, and its object has a body.</summary>
    public required MeshRenderer blendshapeObj;

    /// <summary>The ease of a brick that settles and of a barrow that breaks.</summary>
    public required Curve puteffect;

    /// <summary>What tips the barrow, and its tipped and resting poses.</summary>
    public required Node MovingCarrier, uppos, downpos;

    /// <summary>The parents of the pile's bricks, the barrow's slots, the loaded bricks and the wall's tiles.</summary>
    public required Node DecreasingSlotParent, PutPlaceParent, TEMPPARENT, EndPlaceParent;

    /// <summary>The carrier, and the parent of the bricks in his hands.</summary>
    public required Node Worker, workerhandPArent;

    /// <summary>The template of the broken barrow.</summary>
    public required Node brokenpiece;

    /// <summary>The three dots that stand for the trips to come, which the win hides.</summary>
    public required Node threepoint;

    private Node Barrow => blendshapeObj.Node;

    private bool IsPileEmpty => DecreasingSlotParent.Children.Count == 0;

    /// <summary>Hops one brick from the pile onto the barrow, and goes on while the finger is down.</summary>
    public void Put()
    {
        if (IsPileEmpty)
        {
            (lastpiecetaken, canfill) = (true, false);
            return;
        }

        if (putCount >= PutPlaceParent.Children.Count || !once) return;

        once = false;
        var (brick, slot) = (DecreasingSlotParent.Children[^1], PutPlaceParent.Children[putCount]);
        brick.SetParent(TEMPPARENT);
        brick.TweenLocalMove(slot.LocalPosition, HopSeconds);
        brick.TweenRotate(slot.Euler, HopSeconds).Then(() => Land(brick));
    }

    /// <summary>Tips the barrow and hands its bricks to the carrier.</summary>
    public void Transport()
    {
        if (fail) return;

        Tween.CompleteAll(MovingCarrier);
        MoveCarrierTo(uppos).Then(() =>
        {
            foreach (var brick in TEMPPARENT.Children) brick.Destroy();
            foreach (var brick in workerhandPArent.Children.Take(putCount)) brick.Active = true;
            setblendzeroback = true;
            Tell(CarryTrigger);
        });
    }

    /// <summary>Ends a trip: lays its bricks, judges the level and brings the barrow back.</summary>
    public void PutTheEnd()
    {
        if (++roundtime >= Trips && !IsPileEmpty)
        {
            fail = true;
            Dead(isoverweight: false);
        }

        whichindexend += putCount;
        if (roundtime <= Trips && IsPileEmpty) Win();
        foreach (var tile in EndPlaceParent.Children.Take(whichindexend))
            tile.Require<MeshRenderer>().Material = completedTileMat;

        putCount = 0;
        MoveCarrierTo(downpos).Then(() =>
        {
            if (win || fail) return;

            oncebarrisky = true;
            Ready();
        });
        SetCircles();
    }

    public void Dead(bool isoverweight)
    {
        TutorialBar.Active = false;
        if (isoverweight)
        {
            brokenpiece.Copy(Barrow.Position, Barrow.Rotation).Active = true;
            Barrow.Active = false;
            MovingCarrier.TweenMoveY(MovingCarrier.Position.Y + Rebound, ReboundSeconds).Eased(puteffect);
        }

        Tell(SadTrigger);
        After(ReportDelay, CallLevelFail);
    }

    public void CallWin()
    {
        Log.Info("win");
        TG_Controller.WinLevel();
    }

    public void CallLevelFail()
    {
        Log.Info("faill");
        TG_Controller.FailLevel();
    }

    public void Ready()
    {
        canfill = true;
        OpenBar();
    }

    /// <summary>Gives the barrow's body the weight of its load.</summary>
    public void SetMass()
    {
        var body = Barrow.Require<Body>();
        body.Mass = EmptyMass + blendweight * MassPerLoad;
        body.WakeUp();
    }

    public void SetBlendZeroBack() => (setblendzeroback, canfill) = (true, false);

    /// <summary>A scene event may be bound to this; running out of time has no effect.</summary>
    public void NoTimeDead() { }

    protected override void OnWake() => (gm, startColor) = (this, vagonMesh.Material.Color);

    protected override void OnFirstFrame()
    {
        TransparentMatEffect();
        SetCircles();
    }

    protected override void OnFrame()
    {
        ShowLoad();
        if (setblendzeroback) ResetLoad();
        Glow();
        if (touchCTRL_brick.tc.clicked && canfill) RaiseLoad();
        if (touchCTRL_brick.tc.released && putCount >= LeastLoad && canfill) Send();
        if (lastpiecetaken) Send();
    }

    private void Land(Node brick)
    {
        SorrelVibrate.Medium();
        putCount++;
        once = true;
        brick.TweenScale(LoadedScale, SettleSeconds).Eased(puteffect);

        // A brick that lands after the release must not drag down a barrow that is being tipped.
        if (putCount % BricksPerSink == 0 && canfill)
        {
            SetMass();
            MovingCarrier.TweenMoveY(MovingCarrier.Position.Y - Sink, SinkSeconds);
        }

        if (touchCTRL_brick.tc.clicked && canfill) Put();
    }

    private void ResetLoad()
    {
        (setblendzeroback, blendweight) = (false, 0);
        SetMass();
        Barrow.TweenPunchRotation(Vector3.One, 0.3f, vibrato: 30, elasticity: 10);
    }

    private void RaiseLoad()
    {
        blendweight += LoadPerSecond * Time.Delta;
        if (blendweight >= RiskyLoad && oncebarrisky)
        {
            oncebarrisky = false;
            RiskyBar();
        }

        if (blendweight < BreakingLoad || fail) return;

        fail = true;
        Dead(isoverweight: true);
    }

    private void Send()
    {
        (canfill, lastpiecetaken) = (false, false);
        Transport();
        TutorialBar.Active = false;
    }

    private void Win()
    {
        (whichindexend, win) = (EndPlaceParent.Children.Count, true);
        Camera.Main.Node.Children[0].Active = true;
        After(ReportDelay, CallWin);
        threepoint.Active = false;
        SorrelVibrate.Hard();
        Tell(WinTrigger);
    }

    private Tween MoveCarrierTo(Node pose)
    {
        MovingCarrier.TweenMove(pose.Position, TipSeconds);
        return MovingCarrier.TweenRotate(pose.Euler, TipSeconds);
    }

    private void Tell(string trigger) => Worker.Require<Animator>().Trigger(trigger);
}
