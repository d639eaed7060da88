namespace Sitework.Engine;

/// <summary>The world axes that a <see cref="Body"/> is frozen along and about.</summary>
[Flags]
public enum BodyConstraints
{
    None = 0,
    PositionX = 1,
    PositionY = 2,
    PositionZ = 4,
    RotationX = 8,
    RotationY = 16,
    RotationZ = 32,
    Position = PositionX | PositionY | PositionZ,
    Rotation = RotationX | RotationY | RotationZ,
    All = Position | Rotation,
}
