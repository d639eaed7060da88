namespace Sitework.Engine;

/// <summary>
/// How the particles of a <see cref="ParticleSystem"/> are born, move and look. A pair is a range to draw from.
/// Lengths, speeds and gravity grow with the scale of the system's object.
/// </summary>
public sealed record ParticleStyle
{
    /// <summary>The mesh of one particle, about one unit across.</summary>
    public required Mesh Shape { get; init; }

    public ParticleFacing Facing { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>In seconds.</summary>
    public (float Min, float Max) Life { get; init; } = (1, 1);

    public (float Min, float Max) Size { get; init; } = (0.2f, 0.2f);

    /// <summary>The factor on the size over the life, from 0 to 1.</summary>
    public Curve? SizeOverLife { get; init; }

    /// <summary>The factor on the alpha over the life; it shows in a transparent material.</summary>
    public Curve? AlphaOverLife { get; init; }

    /// <summary>The size of the box about the object in which particles are born.</summary>
    public Vector3 Area { get; init; }

    /// <summary>The way that particles set out, in the object's space.</summary>
    public Vector3 Direction { get; init; } = Vector3.Up;

    /// <summary>
    /// How far from <see cref="Direction"/> they set out, in degrees: (0, 180) is a ball and (90, 90) a ring.
    /// </summary>
    public (float Min, float Max) Spread { get; init; } = (0, 30);

    public (float Min, float Max) Speed { get; init; } = (1, 1);

    /// <summary>The downward acceleration; negative rises.</summary>
    public float Gravity { get; init; }

    /// <summary>The rate at which speed is lost, per second.</summary>
    public float Drag { get; init; }

    /// <summary>In degrees a second.</summary>
    public (float Min, float Max) Spin { get; init; }

    /// <summary>
    /// For <see cref="ParticleFacing.Motion"/>: how much longer a particle is for each unit of speed.
    /// </summary>
    public float Stretch { get; init; }
}

public enum ParticleFacing
{
    /// <summary>Tumbles about an axis of its own.</summary>
    Tumbling,

    /// <summary>Turns its front to the camera, and spins in the picture's plane.</summary>
    Camera,

    /// <summary>Points its z axis the way it flies.</summary>
    Motion,
}
