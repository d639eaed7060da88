namespace Sitework.Levels.CementPour;

/// <summary>Stamps a rectangle of colour into the texture of the surface under an object, every frame.</summary>
public sealed class Paint : Component
{
    /// <summary>The stamp's pixels for one unit of <see cref="obje"/>'s scale.</summary>
    public const float PixelsPerScale = 90;

    private const float Reach = 2;

    private readonly HashSet<Texture> copies = [];

    /// <summary>"Object": stands over the stamp's first corner, and its scale in x and z is the stamp's size.</summary>
    public required Node obje;

    public required Color _newColor;

    public required LayerMask _layerMask;

    protected override void OnFrame()
    {
        if (!Physics.Raycast(new Ray(obje.Position, Vector3.Down), out var hit, Reach, _layerMask)) return;
        if (hit.Collider is not MeshCollider) return;
        if (hit.Node.Get<Renderer>()?.Material is not { Texture: { } canvas } material) return;

        if (!copies.Contains(canvas)) copies.Add(material.Texture = canvas = canvas.Clone());
        var (corner, size) = (hit.Uv * new Vector2(canvas.Width, canvas.Height), obje.LocalScale.XZ * PixelsPerScale);
        canvas.Fill((int)corner.X, (int)corner.Y, (int)size.X, (int)size.Y, _newColor);
        canvas.Apply();
    }
}
