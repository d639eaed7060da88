using Sitework.Shell;
using TG;

namespace Sitework.Levels.SoilFilling;

/// <summary>The worker, who takes up the heaps that he walks into and fills the open tiles that he crosses.</summary>
public sealed class ShortcutCharacterControll : SteeredWalker
{
    public const string RunBool = "run", HappyBool = "happy", RightArea = "sagda", LeftArea = "solda";

    private const int TilesToFill = 29;
    private const float RayLength = 1, FlightSeconds = 0.13f, RightPieceYaw = -29, LeftPieceYaw = 63.323f;
    private const float BlinkSeconds = 1.5f, BlinkRate = 3, LastTileCheckSeconds = 0.7f;
    private const float WinDelay = 0.2f, WinTurnSeconds = 0.3f;

    private static readonly Vector3 WinEuler = new(0, -150.638f, 0), WinCameraOffset = new(-0.28f, 0.68f, -0.74f);

    /// <summary>The loads that he carries.</summary>
    public int value;

    /// <summary>Its children are the carried pieces, from the bottom up: one for every load in the scene.</summary>
    public required Node soilParent;

    /// <summary>The tiles still to fill.</summary>
    public int FinishValue;

    /// <summary>True for as long as he may move.</summary>
    public bool IsFinish = true;

    /// <summary>True until the win has begun.</summary>
    public bool Iswinned = true;

    /// <summary>Where the ray that looks for a tile starts.</summary>
    public required Node RayTrans;

    /// <summary>The layers of the tiles.</summary>
    public LayerMask Lmask;

    /// <summary>"Brick template": the piece that flies onto a tile.</summary>
    public required Node tuglaPrefab;

    /// <summary>The burst of a fill.</summary>
    public required Node ParticEffect;

    /// <summary>The input panel, which is made after the worker.</summary>
    public TouchShortcut touch = null!;

    /// <summary>Points out the heaps until one is taken.</summary>
    public required Node Arrow;

    /// <summary>The right and the left arrow, for the last tile.</summary>
    public required Node sagArrow, solArrow;

    /// <summary>Whether he stands in the right, or in the left side area.</summary>
    public bool sagda, solda;

    /// <summary>"Grounds": all the tiles.</summary>
    public required ShortSoilControll[] zeminn;

    public required Node LeftARM, RightARM;

    /// <summary>The arms' local rotations under a load.</summary>
    public Quaternion Left_CarryingRotate, Right_CarryingRotate;

    /// <summary>The arms' local rotations with no load.</summary>
    public Quaternion Left_FirstRotate = Quaternion.Identity, Right_FirstRotate = Quaternion.Identity;

    /// <summary>The material that blinks.</summary>
    public required Material CloneMat;

    /// <summary>The two colours of the blink.</summary>
    public Color defaultC, TargetC;

    /// <summary>Whether the blink heads for <see cref="TargetC"/>, and whether it has begun.</summary>
    public bool IsColor, IsColorBl;

    protected override float TurnRate => 600;

    public override void Move(bool _donuyor, float _angle, int isRight)
    {
        if (IsFinish) base.Move(_donuyor, _angle, isRight);
    }

    /// <summary>Starts the blink, and turns it round for ever after.</summary>
    public void Ccolor()
    {
        (IsColorBl, IsColor) = (true, !IsColor);
        After(BlinkSeconds, Ccolor);
    }

    /// <summary>Waits for the last tile, and shows its side's arrow if he is on that side then.</summary>
    public void soilCo()
    {
        if (FinishValue != 1)
        {
            After(LastTileCheckSeconds, soilCo);
            return;
        }

        foreach (var tile in zeminn.Where(tile => tile.IsOnce && (tile.right ? sagda : solda)))
        {
            (tile.right ? sagArrow : solArrow).Active = true;
            Log.Info(tile.right ? "sol ok goster" : "sag ok göster");
        }
    }

    /// <summary>Begins the win.</summary>
    public void winned()
    {
        Log.Info("Winned");
        sagArrow.Active = solArrow.Active = false;
        After(WinDelay, Camp);
    }

    /// <summary>Brings the camera close and reports the win.</summary>
    public void Camp()
    {
        Camera.Main.Node.Require<ShortcutCameraFollow>().Distance = WinCameraOffset;
        TG_Controller.WinLevel();
    }

    /// <summary>"Restart": a development shortcut to the first scene.</summary>
    public void Rs() => Scenes.Load(0);

    protected override void OnFirstFrame() => FinishValue = TilesToFill;

    protected override void OnFrame()
    {
        if (value > 0 && TileUnderfoot() is { IsOnce: true } tile) Fill(tile);
        if (IsColorBl) CloneMat.Color = CloneMat.Color.LerpTo(IsColor ? TargetC : defaultC, BlinkRate * Time.Delta);
        if (FinishValue <= 0 && Iswinned) Celebrate();
    }

    protected override void OnLateFrame()
    {
        LeftARM.LocalRotation = value > 0 ? Left_CarryingRotate : Left_FirstRotate;
        RightARM.LocalRotation = value > 0 ? Right_CarryingRotate : Right_FirstRotate;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var name = other.Node.Name;
        if (name == ShortcurtSoil.ObjectName) PickUp(other.Node);
        else if (name is RightArea or LeftArea) (sagda, solda) = (name == RightArea, name == LeftArea);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Node.Name == RightArea) sagda = false;
        else if (other.Node.Name == LeftArea) solda = false;
    }

    private void PickUp(Node item)
    {
        SorrelVibrate.Hard();
        Arrow.Active = false;
        if (item.Get<ShortcurtSoil>() is not { } heap) return;

        value += heap.value;
        for (var i = 0; i < value; i++) soilParent.Children[i].Active = true;
        heap.dstroy();
    }

    private ShortSoilControll? TileUnderfoot() =>
        Physics.Raycast(RayTrans.Position, -RayTrans.Up, out var hit, RayLength, Lmask)
        && hit.Node.Name == ShortSoilControll.ObjectName
            ? hit.Node.Get<ShortSoilControll>()
            : null;

    private void Fill(ShortSoilControll tile)
    {
        tile.IsOnce = false;
        ParticEffect.Active = false;
        ParticEffect.Active = true;
        value--;
        FinishValue--;
        soilParent.Children[value].Active = false;

        var yaw = tile.right ? RightPieceYaw : LeftPieceYaw;
        var piece = tuglaPrefab.Copy(RayTrans.Position, Quaternion.FromEuler(0, yaw, 0));
        piece.Active = true;
        piece.TweenMove(tile.Node.Position, FlightSeconds).Then(tile.enableSoil).Then(piece.Destroy);
        SorrelVibrate.Medium();
    }

    private void Celebrate()
    {
        Iswinned = false;
        winned();
        Node.Require<Animator>().SetBool(HappyBool, true);
        Node.TweenRotate(WinEuler, WinTurnSeconds);
        rb.IsKinematic = true;
        touch.Node.Active = false;
        IsFinish = false;
    }
}
