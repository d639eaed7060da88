namespace Sitework.Levels.PaintMachine;

/// <summary>A checkpoint, which counts once with its parent's <see cref="FinishDetector"/>.</summary>
public sealed class PainttedTrigger : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag != PainterMovement.Tag) return;

        Node.Parent!.Require<FinishDetector>().CheckFinish();
        Node.Active = false;
    }
}
