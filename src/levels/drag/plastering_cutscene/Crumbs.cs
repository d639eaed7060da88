namespace Sitework.Levels.PlasteringCutscene;

/// <summary>Drops mortar from its object as that is drawn to the right along the wall.</summary>
public sealed class Crumbs : Component
{
    private const float Spacing = 0.06f, Touching = -0.08f;

    private float lastX;

    public required ParticleSystem Drops { get; init; }

    protected override void OnLateFrame()
    {
        var at = Node.Position;
        if (at.Z < Touching) lastX = at.X;
        if (at.X - lastX < Spacing) return;

        lastX = at.X;
        Drops.Node.Position = at;
        Drops.Emit(1);
    }
}
