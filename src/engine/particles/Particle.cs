/*
 * Mutable state that ParticleSystem ages and moves in place, and that ParticleMesh reads to draw.
 */
namespace Sitework.Engine;

/// <summary>One particle, in world space.</summary>
internal struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Vector3 SpinAxis;
    public Color Color;
    public float Size;
    public float Angle;
    public float Spin;
    public float Age;
    public float Life;
}
