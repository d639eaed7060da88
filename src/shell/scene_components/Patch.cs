namespace Sitework.Shell;

/// <summary>
/// A trigger that reveals what it touches, and stretches that object's parent out to its full length.
/// </summary>
public sealed class Patch : Component
{
    private const float GrowTime = 0.3f;

    protected override void OnTriggerEnter(Collider other)
    {
        Log.Info(other.Node.Name);
        foreach (var renderer in other.Node.AllInChildren<MeshRenderer>()) renderer.Enabled = true;
        if (other.Node.Parent is not { } holder) return;

        ValueTweens.Number(
            holder, () => holder.LocalScale.Z, 1, GrowTime, z => holder.LocalScale = holder.LocalScale.WithZ(z));
    }
}
