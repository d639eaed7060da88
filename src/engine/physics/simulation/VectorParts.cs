/*
 * Measures a vector by its largest or smallest signed component, and caps its length by moving
 * from zero towards it.
 */
namespace Sitework.Engine;

internal static class VectorParts
{
    extension(Vector3 vector)
    {
        public float Largest => MathF.Max(vector.X, MathF.Max(vector.Y, vector.Z));

        public float Smallest => MathF.Min(vector.X, MathF.Min(vector.Y, vector.Z));

        public Vector3 NoLongerThan(float length) => Vector3.Zero.MoveTowards(vector, length);
    }
}
