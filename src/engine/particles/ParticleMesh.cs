/*
 * Draws all particles as one mesh whose buffers are sized once, for a fixed capacity. The system
 * asks Holds first and builds a new instance if it says no; Fill then rewrites positions, normals
 * and colours, while triangles and texture coordinates stay as built.
 */
namespace Sitework.Engine;

/// <summary>One mesh that holds a copy of a shape for each particle of a system.</summary>
internal sealed class ParticleMesh(Mesh shape, int capacity)
{
    /// <summary>
    /// Copy i has its indices raised by i times the shape's vertex count: with 4 vertices, index 2
    /// at i = 3 becomes 14.
    /// </summary>
    private readonly Mesh mesh = new(
        new Vector3[shape.Vertices.Length * capacity],
        [.. Enumerable.Range(0, capacity)
            .SelectMany(i => shape.Triangles.Select(index => index + i * shape.Vertices.Length))],
        normals: new Vector3[shape.Vertices.Length * capacity],
        uvs: [.. Enumerable.Repeat(shape.Uvs, capacity).SelectMany(uvs => uvs)]);

    public bool Holds(Mesh wantedShape, int count) => wantedShape == shape && count <= capacity;

    /// <summary>
    /// Needs at least one particle; the next call overwrites the mesh it returns.
    /// </summary>
    public Mesh Fill(ReadOnlySpan<Particle> particles, ParticleStyle style, Camera camera, float scale)
    {
        var next = 0;
        foreach (ref readonly var particle in particles)
        {
            var lived = particle.Age / particle.Life;
            // Velocity carries the object's scale from birth; dividing takes it out, since Size
            // already brings it in.
            var stretch = scale > 0 ? style.Stretch * particle.Velocity.Length() / scale : 0;
            var size = new Vector3(1, 1, 1 + stretch) * particle.Size * (style.SizeOverLife?.At(lived) ?? 1);
            var color = particle.Color.WithAlpha(particle.Color.A * (style.AlphaOverLife?.At(lived) ?? 1));
            var rotation = style.Facing switch
            {
                ParticleFacing.Camera => camera.Node.Rotation * Quaternion.About(Vector3.Forward, particle.Angle),
                ParticleFacing.Motion => Quaternion.Looking(particle.Velocity),
                _ => Quaternion.About(particle.SpinAxis, particle.Angle),
            };

            for (var i = 0; i < shape.Vertices.Length; i++, next++)
            {
                mesh.Vertices[next] = particle.Position + rotation * (shape.Vertices[i] * size);
                mesh.Normals[next] = rotation * shape.Normals[i];
                mesh.Colors[next] = color * shape.Colors[i];
            }
        }

        // The spare vertices are not drawn, but they count toward the mesh's bounds.
        mesh.Vertices.AsSpan(next).Fill(particles[0].Position);
        // Live copies come first, so a shorter index count leaves out just the spare ones.
        mesh.IndexCount = particles.Length * shape.Triangles.Length;
        mesh.Apply();
        return mesh;
    }
}
