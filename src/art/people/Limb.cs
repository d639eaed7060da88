namespace Sitework.Art;

/// <summary>
/// An arm or a leg of a <see cref="Person"/>: the joints at the shoulder or hip, the elbow or knee, and the hand or
/// foot.
/// </summary>
public sealed record Limb(Node Upper, Node Lower, Node End) : ICopiedWithOwner;
