namespace Sitework.Engine;

/// <summary>
/// A value at a time in seconds, written as a tuple: <c>(time, x, y, z)</c>, <c>(time, vector)</c> or
/// <c>(time, number)</c>. An ease at the end shapes the way from the key before; without one the motion flows
/// smoothly through the keys and never overshoots them.
/// </summary>
public readonly record struct Keyframe(float Time, Vector3 Value, Ease? Ease = null)
{
    public static implicit operator Keyframe((float Time, Vector3 Value) key) => new(key.Time, key.Value);

    public static implicit operator Keyframe((float Time, Vector3 Value, Ease Ease) key) =>
        new(key.Time, key.Value, key.Ease);

    public static implicit operator Keyframe((float Time, float Value) key) => new(key.Time, new Vector3(key.Value));

    public static implicit operator Keyframe((float Time, float Value, Ease Ease) key) =>
        new(key.Time, new Vector3(key.Value), key.Ease);

    public static implicit operator Keyframe((float Time, float X, float Y, float Z) key) =>
        new(key.Time, new Vector3(key.X, key.Y, key.Z));

    public static implicit operator Keyframe((float Time, float X, float Y, float Z, Ease Ease) key) =>
        new(key.Time, new Vector3(key.X, key.Y, key.Z), key.Ease);
}
