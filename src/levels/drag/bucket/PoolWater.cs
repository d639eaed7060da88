using static Sitework.Levels.Bucket.BucketModels;

namespace Sitework.Levels.Bucket;

/// <summary>The water in the pool: it spreads and rises with what it takes, in rings round where that falls.</summary>
public sealed class PoolWater : Component
{
    private const int Sides = 41, Rings = 22;

    /// <summary>The share of the bucket that it takes to cover the floor.</summary>
    private const float CoversFloor = 0.14f;

    private const float CalmingRate = 1.4f, StirPerBucket = 9, LeastStir = 0.2f, WaveHeight = 0.012f;

    private readonly Mesh mesh = Mesh.Grid(Sides, Rings);
    private Vector3 impact;
    private float stir;

    /// <summary>From 0 to 1, which is the whole bucket.</summary>
    public float Filled { get; private set; }

    public float Level => Maths.Lerp(PoolFloor + WaveHeight, PoolFull, Filled);

    public void Take(float share, Vector3 at)
    {
        Filled += share;
        Stir(share * StirPerBucket, at);
    }

    /// <param name="strength">1 makes the highest waves.</param>
    public void Stir(float strength, Vector3 at)
    {
        stir = Maths.Clamp01(stir + strength);
        impact = impact.LerpTo(Node.ToLocal(at), strength * 4);
    }

    protected override void OnWake() =>
        Node.Add(new MeshRenderer { Mesh = mesh, Material = Wet(), CastsShadow = false });

    protected override void OnLateFrame()
    {
        stir = Maths.Lerp(stir, LeastStir, Time.UnscaledDelta * CalmingRate);
        var spread = MathF.Sqrt(Maths.Clamp01(Filled / CoversFloor));
        for (var i = 0; i < mesh.Vertices.Length; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * (i % Sides) / (Sides - 1));
            var outward = i / Sides / (Rings - 1f);
            var point = impact.LerpTo(new Vector3(sin, 0, cos) * (PoolRadius + 0.03f), outward * spread);
            var distance = point.FlatDistanceTo(impact);
            var wave = stir * MathF.Sin(distance * 36 - Time.UnscaledNow * 9);
            var foam = Maths.Clamp01((stir - LeastStir) * (1.7f - distance * 9));
            mesh.Vertices[i] = point.WithY(Level + WaveHeight * wave);
            mesh.Colors[i] = Water.Lighter(0.25f * (1 - Filled) + 0.35f * MathF.Max(0, wave) + foam);
        }

        mesh.RecalculateNormals();
    }
}
