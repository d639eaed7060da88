namespace Sitework.Engine;

/// <summary>The world's axes (left-handed: x right, y up, z forward) and vector helpers that never give NaN.</summary>
public static class Vectors
{
    private const float Tiny = 1e-8f;

    extension(Vector3)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => new(-1, 0, 0);
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => new(0, -1, 0);
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => new(0, 0, -1);
    }

    extension(Vector3 vector)
    {
        /// <summary>The direction, or zero for a zero vector.</summary>
        public Vector3 Normalized => vector.Length() is var length and > Tiny ? vector / length : Vector3.Zero;

        public Vector2 XY => new(vector.X, vector.Y);

        public Vector2 XZ => new(vector.X, vector.Z);

        public Vector3 WithX(float x) => vector with { X = x };

        public Vector3 WithY(float y) => vector with { Y = y };

        public Vector3 WithZ(float z) => vector with { Z = z };

        public float DistanceTo(Vector3 other) => Vector3.Distance(vector, other);

        /// <summary>The distance with the heights left out.</summary>
        public float FlatDistanceTo(Vector3 other) => Vector2.Distance(vector.XZ, other.XZ);

        public Vector3 LerpTo(Vector3 to, float t) => t >= 1 ? to : vector + (to - vector) * Maths.Clamp01(t);

        public Vector3 MoveTowards(Vector3 to, float maxStep) =>
            vector.DistanceTo(to) <= maxStep ? to : vector + (to - vector).Normalized * maxStep;

        /// <summary>What is left of the vector without its part along <paramref name="normal"/>.</summary>
        public Vector3 ProjectOnPlane(Vector3 normal)
        {
            var unit = normal.Normalized;
            return vector - unit * Vector3.Dot(vector, unit);
        }

        /// <summary>Some unit vector at right angles to this one.</summary>
        public Vector3 AnyPerpendicular() =>
            Vector3.Cross(MathF.Abs(vector.Normalized.Y) < 0.99f ? Vector3.UnitY : Vector3.UnitZ, vector).Normalized;
    }

    extension(Vector2 vector)
    {
        /// <summary>The direction, or zero for a zero vector.</summary>
        public Vector2 Normalized => vector.Length() is var length and > Tiny ? vector / length : Vector2.Zero;

        public Vector3 WithZ(float z) => new(vector, z);

        public float DistanceTo(Vector2 other) => Vector2.Distance(vector, other);

        public Vector2 LerpTo(Vector2 to, float t) => t >= 1 ? to : vector + (to - vector) * Maths.Clamp01(t);

        public Vector2 MoveTowards(Vector2 to, float maxStep) =>
            vector.DistanceTo(to) <= maxStep ? to : vector + (to - vector).Normalized * maxStep;
    }
}
