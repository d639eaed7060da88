namespace Sitework.Engine;

/// <summary>What of its target a tween writes. Of two tweens on the same property the later wins.</summary>
[Flags]
public enum Tweened
{
    /// <summary>Never overruled.</summary>
    Other = 0,
    X = 1,
    Y = 2,
    Z = 4,
    Position = X | Y | Z,
    Rotation = 8,
    Scale = 16,
    Alpha = 32,
    Color = 64 | Alpha,

    /// <summary>The target's one number, such as a fill amount or a field of view.</summary>
    Amount = 128,
}
