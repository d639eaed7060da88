namespace Sitework.Levels.MortarScoop;

/// <summary>Keeps an arm pointing from its wrist to a shoulder outside the picture.</summary>
public sealed class Forearm : Component
{
    public required Vector3 Shoulder { get; init; }

    protected override void OnLateFrame() => Node.LookAt(Shoulder);
}
