using static Sitework.Levels.Bucket.BucketModels;

namespace Sitework.Levels.Bucket;

/// <summary>
/// The water on its way from the bucket to the pool: one slice leaves the lip each frame, as thick as the flow is
/// strong. It falls in real time, so that it dwindles and does not hang in the air when the timeline waits.
/// </summary>
public sealed class WaterJet : Component
{
    private const int Sides = 11, Slices = 36;
    private const float Gravity = 8, FlowRate = 7, Thickness = 0.14f, LeastFlow = 0.004f;

    private readonly Mesh mesh = Mesh.Grid(Sides, Slices);
    private readonly Slice[] slices = new Slice[Slices];
    private readonly ParticleSystem spray = Effects.Splash(Water.Lighter(0.55f)).OnDemand();
    private float released;

    /// <summary>Runs after the <see cref="Source"/>.</summary>
    public WaterJet() => Order = 3;

    public required BucketWater Source { get; init; }

    public required PoolWater Pool { get; init; }

    protected override void OnWake()
    {
        Node.Add(new MeshRenderer { Mesh = mesh, Material = Wet() });
        spray.Style = spray.Style with { Size = (0.025f, 0.06f), Speed = (1.1f, 2.3f), Life = (0.25f, 0.45f) };
        spray.RunsInRealTime = true;
    }

    protected override void OnLateFrame()
    {
        var flow = (Source.Poured - released) * FlowRate;
        released += flow * Time.UnscaledDelta;
        Array.Copy(slices, 0, slices, 1, Slices - 1);
        var ahead = Vector3.Cross(Source.Node.Right, Vector3.Up);
        var overLip = Source.Lip + Vector3.Up * 0.025f - ahead * 0.02f;
        slices[0] = new(overLip, ahead * (0.55f + 0.5f * MathF.Sqrt(flow)), flow, Time.UnscaledNow);
        for (var i = 0; i < Slices; i++)
        {
            if (i > 0) Fall(ref slices[i]);
            Shape(i);
        }

        mesh.Apply();
    }

    private void Fall(ref Slice slice)
    {
        if (slice.Place.Y < Pool.Level)
        {
            Pool.Take(slice.Flow * Time.UnscaledDelta, slice.Place);
            if (slice.Flow > LeastFlow) Splash(slice.Place, (int)(slice.Flow * 4 + Rng.Range(0, 1f)));
            slice.Flow = 0;
            return;
        }

        slice.Velocity += Vector3.Down * Gravity * Time.UnscaledDelta;
        slice.Place += slice.Velocity * Time.UnscaledDelta;
    }

    private void Splash(Vector3 at, int drops)
    {
        spray.Node.Position = at.WithY(Pool.Level);
        spray.Emit(drops);
    }

    /// <summary>A flat sheet at the lip, which draws together as it falls.</summary>
    private void Shape(int row)
    {
        var (slice, side) = (slices[row], Source.Node.Right);
        var swell = 1 + 0.09f * MathF.Sin(slice.Born * 43);
        var radius = slice.Flow > LeastFlow ? Thickness * MathF.Sqrt(slice.Flow) * swell : 0;
        var (outward, fallen) = (Vector3.Cross(slice.Velocity.Normalized, side), Maths.Clamp01(row / 20f));
        var (width, depth) = (radius * Maths.Lerp(1.2f, 0.7f, fallen), radius * Maths.Lerp(0.35f, 0.65f, fallen));
        for (var i = 0; i < Sides; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / (Sides - 1));
            var streak = MathF.Max(0, MathF.Sin(slice.Born * 19 + i % (Sides - 1) * 2.4f));
            mesh.Vertices[row * Sides + i] = slice.Place + side * sin * width + outward * cos * depth;
            mesh.Normals[row * Sides + i] = side * sin + outward * cos;
            mesh.Colors[row * Sides + i] = Water.Lighter(0.12f + 0.55f * streak * streak);
        }
    }

    /// <param name="Flow">In bucketfuls a second.</param>
    private record struct Slice(Vector3 Place, Vector3 Velocity, float Flow, float Born);
}
