namespace Sitework.Engine;

/// <summary>
/// Rotations in the game's terms. Euler angles are degrees, applied about z, then x, then y: a positive yaw turns
/// forward toward right and a positive pitch turns it down. In <c>a * b</c>, <c>b</c> is applied first.
/// </summary>
public static class Rotations
{
    extension(Quaternion)
    {
        public static Quaternion FromEuler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Maths.DegToRad, x * Maths.DegToRad, z * Maths.DegToRad);

        public static Quaternion FromEuler(Vector3 angles) => Quaternion.FromEuler(angles.X, angles.Y, angles.Z);

        public static Quaternion About(Vector3 axis, float degrees) => axis.Normalized == Vector3.Zero
            ? Quaternion.Identity
            : Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.DegToRad);

        /// <summary>Faces along <paramref name="forward"/>; no rotation when that is zero.</summary>
        public static Quaternion Looking(Vector3 forward, Vector3? up = null)
        {
            var z = forward.Normalized;
            if (z == Vector3.Zero) return Quaternion.Identity;

            var x = Vector3.Cross(up ?? Vector3.Up, z).Normalized;
            if (x == Vector3.Zero) return Quaternion.Between(Vector3.Forward, z);

            var y = Vector3.Cross(z, x);
            var axes = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
            return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(axes));
        }

        /// <summary>The shortest turn that takes one direction to another.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            var (a, b) = (from.Normalized, to.Normalized);
            var cosine = Vector3.Dot(a, b);
            return cosine < -0.999999f
                ? Quaternion.About(a.AnyPerpendicular(), 180)
                : Quaternion.Normalize(new Quaternion(Vector3.Cross(a, b), 1 + cosine));
        }

        public static Vector3 operator *(Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);
    }

    extension(Quaternion q)
    {
        /// <summary>The Euler angles, each in [0, 360). Facing straight up or down, the roll reads 0.</summary>
        public Vector3 Euler
        {
            get
            {
                double x = q.X, y = q.Y, z = q.Z, w = q.W;
                var sinPitch = 2 * (w * x - y * z) / (x * x + y * y + z * z + w * w);
                if (Math.Abs(sinPitch) > 0.9999999)
                    return new Vector3(sinPitch > 0 ? 90 : 270, Degrees(2 * Math.Atan2(y, w)), 0);

                return new Vector3(
                    Degrees(Math.Asin(sinPitch)),
                    Degrees(Math.Atan2(2 * (w * y + x * z), w * w - x * x - y * y + z * z)),
                    Degrees(Math.Atan2(2 * (w * z + x * y), w * w - x * x + y * y - z * z)));
            }
        }

        public Quaternion Inverted => Quaternion.Conjugate(q);

        /// <summary>The angle between two rotations along the shorter arc, in degrees.</summary>
        public float AngleTo(Quaternion other)
        {
            var turn = q.Inverted * other;
            return 2 * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)) * Maths.RadToDeg;
        }

        public Quaternion SlerpTo(Quaternion to, float t) =>
            Quaternion.Normalize(Quaternion.Slerp(q, to, Maths.Clamp01(t)));

        public Quaternion LerpTo(Quaternion to, float t) => Quaternion.Lerp(q, to, Maths.Clamp01(t));

        public Quaternion RotateTowards(Quaternion to, float maxDegrees) =>
            q.AngleTo(to) is var angle && angle <= maxDegrees ? to : q.SlerpTo(to, maxDegrees / angle);
    }

    /// <summary>Rounding noise just below zero reads as 0, not as almost 360.</summary>
    private static float Degrees(double radians) =>
        Math.Abs(radians) < 1e-6 ? 0 : Maths.Repeat((float)double.RadiansToDegrees(radians), 360);
}
