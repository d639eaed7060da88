using System.Runtime.Intrinsics;

namespace Sitework.Engine;

/// <summary>
/// The corners of a hull, a coordinate to a row, so that the farthest of many is found several at a time. It finds
/// the same corner as a search of the list one by one: the first of those that reach farthest.
/// </summary>
internal sealed class CornerTable
{
    private static readonly int Lanes = Vector256<float>.Count;

    /// <summary>The x of every corner, then the y of every corner, then the z, each padded to whole lanes.</summary>
    private float[] rows = [];
    private int count, length;

    /// <summary>Whether a hull of so many corners is searched faster through a table than one by one.</summary>
    public static bool Pays(int corners) => Vector256.IsHardwareAccelerated && corners >= Lanes;

    /// <summary>
    /// Takes the corners as they are now, which must be enough to <see cref="Pays"/>. The table does not follow later
    /// changes to the list.
    /// </summary>
    public CornerTable Filled(List<Vector3> corners)
    {
        (count, length) = (corners.Count, (corners.Count + Lanes - 1) / Lanes * Lanes);
        if (rows.Length < 3 * length) rows = new float[3 * length];

        // A gap never wins: no number is greater than it.
        Array.Fill(rows, float.NaN);
        for (var i = 0; i < count; i++)
            (rows[i], rows[length + i], rows[2 * length + i]) = (corners[i].X, corners[i].Y, corners[i].Z);
        return this;
    }

    /// <summary>The index of the first corner that reaches farthest along a direction; 0 when none does.</summary>
    public int Farthest(Vector3 direction)
    {
        var (alongX, alongY, alongZ) =
            (Vector256.Create(direction.X), Vector256.Create(direction.Y), Vector256.Create(direction.Z));
        var (best, bestAt) = (Vector256.Create(float.NegativeInfinity), Vector256<int>.Zero);
        var (at, step) = (Vector256.Create(0, 1, 2, 3, 4, 5, 6, 7), Vector256.Create(Lanes));
        for (var i = 0; i < count; i += Lanes)
        {
            // In the order of the one-by-one search, so that every sum rounds alike.
            var reach = Vector256.LoadUnsafe(ref rows[i]) * alongX + Vector256.LoadUnsafe(ref rows[length + i]) * alongY
                + Vector256.LoadUnsafe(ref rows[2 * length + i]) * alongZ;
            var isFarther = Vector256.GreaterThan(reach, best);
            (best, bestAt) = (Vector256.ConditionalSelect(isFarther, reach, best),
                Vector256.ConditionalSelect(isFarther.AsInt32(), at, bestAt));
            at += step;
        }

        // No lane holds a gap, so the greatest reach is a number; of the lanes that hold it, the first corner wins.
        var farthest = Widest(Vector128.Max(best.GetLower(), best.GetUpper()));
        var isFarthest = Vector256.Equals(best, Vector256.Create(farthest)).AsInt32();
        var candidates = Vector256.ConditionalSelect(isFarthest, bestAt, Vector256.Create(int.MaxValue));
        return First(Vector128.Min(candidates.GetLower(), candidates.GetUpper()));
    }

    private static float Widest(Vector128<float> four)
    {
        var two = Vector128.Max(four, Vector128.Shuffle(four, Vector128.Create(2, 3, 0, 1)));
        return Vector128.Max(two, Vector128.Shuffle(two, Vector128.Create(1, 0, 3, 2))).ToScalar();
    }

    private static int First(Vector128<int> four)
    {
        var two = Vector128.Min(four, Vector128.Shuffle(four, Vector128.Create(2, 3, 0, 1)));
        return Vector128.Min(two, Vector128.Shuffle(two, Vector128.Create(1, 0, 3, 2))).ToScalar();
    }
}
