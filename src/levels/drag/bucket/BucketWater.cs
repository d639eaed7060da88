using static Sitework.Levels.Bucket.BucketModels;

namespace Sitework.Levels.Bucket;

/// <summary>
/// The water in its object, the bucket: it stays level, and runs out as the bucket tips toward its +z.
/// </summary>
public sealed class BucketWater : Component
{
    /// <summary>
    /// The tilts, in degrees, at which the water reaches the lip and at which the last of it has gone.
    /// </summary>
    private const float SpillsFrom = 18, EmptyAt = 88;

    private const float FullHeight = 0.17f, OverLip = 0.03f;
    private const int Sides = 25;

    private readonly Mesh mesh = Mesh.Grid(Sides, 2);
    private readonly Node surface;

    /// <summary>Runs once the bucket is in the worker's hands.</summary>
    public BucketWater()
    {
        Order = 2;
        surface = new Node("Water").With(new MeshRenderer { Mesh = mesh, Material = Wet(), CastsShadow = false });
        Array.Fill(mesh.Normals, Vector3.Up);
        Array.Fill(mesh.Colors, Water.Lighter(0.3f));
        Array.Fill(mesh.Colors, Water, 0, Sides);
    }

    /// <summary>The share that has run out, from 0 to 1.</summary>
    public float Poured { get; private set; }

    public Vector3 Lip => Node.ToWorld(new(0, HalfHeight, MouthRadius));

    protected override void OnLateFrame()
    {
        var tilt = MathF.Acos(Maths.Clamp(Node.Up.Y, -1, 1)) * Maths.RadToDeg;
        Poured = MathF.Max(Poured, Maths.InverseLerp(SpillsFrom, EmptyAt, tilt));
        surface.Active = Poured < 1;
        if (!surface.Active) return;

        var level = MathF.Min(Node.ToWorld(Vector3.Up * FullHeight).Y, Lip.Y + OverLip);
        var (deepest, middle) = (Node.ToWorld(new(0, -HalfHeight, FloorRadius)), Vector3.Zero);
        for (var i = 0; i < Sides; i++)
        {
            var way = Quaternion.About(Vector3.Up, 360f * i / (Sides - 1)) * Vector3.Forward;
            var foot = Node.ToWorld((way * FloorRadius).WithY(-HalfHeight));
            var rim = Node.ToWorld((way * MouthRadius).WithY(HalfHeight));

            // The water's edge lies on the wall, or on the floor where that has risen out of it.
            var (low, high) = foot.Y < level ? (foot, rim) : (deepest, foot);
            mesh.Vertices[Sides + i] = low.LerpTo(high, Maths.InverseLerp(low.Y, high.Y, level));
            middle += mesh.Vertices[Sides + i] / Sides;
        }

        Array.Fill(mesh.Vertices, middle, 0, Sides);
        mesh.Apply();
    }
}
