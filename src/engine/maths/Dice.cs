namespace Sitework.Engine;

/// <summary>A seeded random source. Models and effects keep their own, so that looks never disturb play.</summary>
public sealed class Dice(int seed)
{
    private readonly Random source = new(seed);

    /// <summary>From <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public float Range(float min, float max) => Maths.Lerp(min, max, source.Next((1 << 24) + 1) / (float)(1 << 24));

    /// <summary>
    /// From <paramref name="min"/> up to but not including <paramref name="max"/>; an empty range gives min.
    /// </summary>
    public int Range(int min, int max) => max > min ? source.Next(min, max) : min;

    /// <summary>Up to <paramref name="amount"/> either side of zero.</summary>
    public float Spread(float amount) => Range(-amount, amount);

    public bool Chance(float probability) => source.NextSingle() < probability;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    public Vector3 InsideUnitSphere()
    {
        while (true)
        {
            var point = new Vector3(Spread(1), Spread(1), Spread(1));
            if (point.LengthSquared() <= 1) return point;
        }
    }
}
