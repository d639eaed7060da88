namespace Sitework.Shell;

/// <summary>Registers options when it wakes, which a second copy of the shell never does.</summary>
internal sealed class DebugOptionsHolder : Component
{
    public required List<IOptionContainer> Containers { get; init; }

    protected override void OnWake() => Containers.ForEach(DebugOptions.Register);
}
