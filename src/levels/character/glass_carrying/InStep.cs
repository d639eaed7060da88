namespace Sitework.Levels.GlassCarrying;

/// <summary>Has the bearer behind walk whenever the one in front does.</summary>
internal sealed class InStep : Component
{
    public required Animator Leader { get; init; }

    protected override void OnFrame() => Node.Require<Animator>()
        .SetBool(PlayerScript.CarryingParameter, Leader.GetBool(PlayerScript.CarryingParameter));
}
