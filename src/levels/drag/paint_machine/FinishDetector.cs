namespace Sitework.Levels.PaintMachine;

/// <summary>Counts the checkpoints, which are its children, and at the last one takes up the end poses.</summary>
public sealed class FinishDetector : Component
{
    private const float GlideSeconds = 0.5f;

    /// <summary>The end poses of the camera and of the machine.</summary>
    public required Node camLastPos, machineLastPos;

    /// <summary>Both are hidden at the end. The painter's parent is the machine.</summary>
    public required Node stencil, painter;

    /// <summary>The checkpoints in all, and those passed.</summary>
    public int maxCount, currentCounter;

    public void CheckFinish()
    {
        if (++currentCounter != maxCount) return;

        Log.Error("FINSSED");
        FinishCondition();
    }

    public void FinishCondition()
    {
        Camera.Main.Node.TweenPose(camLastPos, GlideSeconds);
        painter.Parent!.TweenPose(machineLastPos, GlideSeconds);
        stencil.Active = painter.Active = false;
    }

    protected override void OnFirstFrame() => maxCount = Node.Children.Count;
}
