namespace Sitework.Levels;

/// <summary>
/// Draws its object, a tool on a <see cref="Track"/>, back to the hand wherever the arm cannot reach its grip.
/// </summary>
public sealed class InHand : Component
{
    /// <summary>Runs after the arm has been bent.</summary>
    public InHand() => Order = 1;

    public required HandHold Hold { get; init; }

    protected override void OnLateFrame() => Node.Position += Hold.Arm.End.Position - Hold.Grip.Position;
}
