namespace Sitework.Desktop;

/// <summary>
/// All that a <see cref="Patch"/>'s vertices are made from. While it stays equal, they stay as they are.
/// </summary>
/// <param name="Glow">As in <see cref="WorldVertex"/>.</param>
/// <param name="OutlineWidth">In screen units; above 0 this is the mesh's outline and not the mesh itself.</param>
internal readonly record struct Shape(
    Mesh Mesh, int Version, int IndexCount, Matrix4x4 ToWorld, Color Tint, uint Glow, float OutlineWidth = 0);
