namespace Sitework.Engine;

/// <summary>How a push on a <see cref="Body"/> is meant.</summary>
public enum ForceKind
{
    /// <summary>Acts through the next physics step, and moves a heavier body less.</summary>
    Force,

    /// <summary>Acts through the next physics step, whatever the mass.</summary>
    Acceleration,

    /// <summary>Acts all at once, and moves a heavier body less.</summary>
    Impulse,

    /// <summary>Acts all at once, whatever the mass.</summary>
    VelocityChange,
}
