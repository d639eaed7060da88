using TG;

namespace Sitework.Levels.SiteCleaning;

/// <summary>"Cleaning character": the worker, who wins at the finish and falls at an obstacle.</summary>
public sealed class CleanCharr : SteeredWalker
{
    public const string RunBool = "run", HappyBool = "happy", FinishName = "FinishTrigger";
    public const int ObstacleLayer = 30;

    private const float FailDelay = 1.3f;

    public required Node RightARM;

    /// <summary>The right arm's local rotation while he holds the machine.</summary>
    public Quaternion Right_CarryingRotate;

    /// <summary>True until the level is won or failed.</summary>
    public bool life = true;

    protected override float TurnRate => 600;

    public void DelayedFail() => TG_Controller.FailLevel();

    protected override void OnLateFrame()
    {
        if (life) RightARM.LocalRotation = Right_CarryingRotate;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (life && other.Node.Layer == ObstacleLayer) FallOver(other.Node);
        if (other.Node.Name == FinishName) TouchCleanOv.ix.myMachine.SpeedFinish();
    }

    private void FallOver(Node obstacle)
    {
        Log.Error("FAILLED");
        TouchCleanOv.ix.Enabled = false;
        Camera.Main.Node.Require<ShortcutCameraFollow>().Enabled = false;
        obstacle.GoLimp();
        Node.GoLimp();
        rb.IsKinematic = true;
        life = false;
        Node.Require<CapsuleCollider>().Enabled = false;
        After(FailDelay, DelayedFail);
    }
}
