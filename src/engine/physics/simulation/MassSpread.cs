using Jitter2.LinearMath;

namespace Sitework.Engine;

/// <summary>Where the mass of a body lies: its centre in the body's frame, and its inertia for a mass of 1.</summary>
internal readonly record struct MassSpread(Vector3 Center, JSymmetricMatrix Inertia)
{
    private const float LeastThickness = 0.01f;

    /// <summary>Keeps the inertia of a needle invertible.</summary>
    private const float Padding = 2e-4f;

    /// <summary>That of a body with no solid collider.</summary>
    public static readonly MassSpread Shapeless = new(Vector3.Zero, JSymmetricMatrix.Identity);

    /// <summary>
    /// Exact for boxes and balls. Other hulls count as the box round them, which errs on the steady side.
    /// </summary>
    public static MassSpread Of(List<LiveCollider> parts)
    {
        if (parts.Count == 0) return Shapeless;

        var (volume, center) = (0f, Vector3.Zero);
        foreach (var part in parts) volume += VolumeOf(part);
        foreach (var part in parts) center += CenterOf(part) * (VolumeOf(part) / volume);

        var moments = JSymmetricMatrix.Zero;
        foreach (var part in parts)
        {
            var hull = part.Geometry.Hull;
            var size = Vector3.Max(hull.Core.Size, hull.Size.Largest * new Vector3(LeastThickness));
            var own = JSymmetricMatrix.CreateScale(size * size / 12 + new Vector3(hull.Radius * hull.Radius / 5));
            var turned = JSymmetricMatrix.Transform(own, JMatrix.CreateFromQuaternion(part.InCarrier.Rotation));
            moments += (turned + JSymmetricMatrix.Outer(CenterOf(part) - center)) * (VolumeOf(part) / volume);
        }
        return new MassSpread(center, JSymmetricMatrix.Identity * (moments.Trace() * (1 + Padding)) - moments);
    }

    private static Vector3 CenterOf(LiveCollider part) => part.InCarrier.ToWorld(part.Geometry.Hull.Center);

    private static float VolumeOf(LiveCollider part)
    {
        var size = part.Geometry.Hull.Size;
        size = Vector3.Max(size, size.Largest * new Vector3(LeastThickness));
        return size.X * size.Y * size.Z;
    }
}
