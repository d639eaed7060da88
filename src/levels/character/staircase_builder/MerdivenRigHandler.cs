namespace Sitework.Levels.StaircaseBuilder;

/// <summary>"Staircase rig handler": holds the runner's arms out for as long as he carries planks.</summary>
public sealed class MerdivenRigHandler : Component
{
    /// <summary>The bones, and in the same order the objects whose local rotations they take.</summary>
    public required Node[] originals, fakes;

    public required Animator anim;

    /// <summary>Whether he carries any.</summary>
    public bool hold;

    protected override void OnLateFrame()
    {
        hold = MerdivenCollect.instance.pickedUpCount > 0;
        anim.SetBool(MerdivenCharController.EmptyBool, !hold);
        if (!hold) return;

        for (var i = 0; i < originals.Length; i++) originals[i].LocalRotation = fakes[i].LocalRotation;
    }
}
