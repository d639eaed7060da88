namespace Sitework.Engine;

/// <summary>
/// While it is switched on, draws an unbroken line into the texture of whatever its ray meets. The surface needs a
/// <see cref="MeshCollider"/> and a renderer with a texture on one object; that texture itself is written to.
/// </summary>
public sealed class TexturePainter : Component
{
    private (Texture Canvas, Vector2 Pixel)? last;

    /// <summary>White by default.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>In pixels of the texture; 8 by default.</summary>
    public float BrushRadius { get; set; } = 8;

    /// <summary>The way its ray goes, in its object's space; down by default.</summary>
    public Vector3 Direction { get; set; } = Vector3.Down;

    /// <summary>Paints under the held pointer, as the main camera sees it, in place of its own ray.</summary>
    public bool FollowsPointer { get; set; }

    public float Reach { get; set; } = float.PositiveInfinity;

    /// <summary>What the ray can meet. It passes through triggers.</summary>
    public LayerMask Paints { get; set; } = Physics.DefaultRayLayers;

    protected internal override void OnLateFrame()
    {
        var now = Aim();
        if (now is var (canvas, pixel) && now != last)
            Stroke(canvas, last?.Canvas == canvas ? last.Value.Pixel : pixel, pixel);
        last = now;
    }

    protected internal override void OnEnable() => last = null;

    private (Texture Canvas, Vector2 Pixel)? Aim()
    {
        if (FollowsPointer && !Pointer.IsHeld) return null;

        var ray = FollowsPointer
            ? Camera.Main.ScreenRay(Pointer.Position)
            : new Ray(Node.Position, Node.Rotation * Direction);
        if (!Physics.Raycast(ray, out var hit, Reach, Paints, hitTriggers: false)) return null;

        return hit.Collider is MeshCollider && hit.Node.Get<Renderer>()?.Material.Texture is { } canvas
            ? (canvas, hit.Uv * new Vector2(canvas.Width, canvas.Height))
            : null;
    }

    private void Stroke(Texture canvas, Vector2 from, Vector2 to)
    {
        var reach = new Vector2(BrushRadius + 1);
        var min = Vector2.Max(Vector2.Min(from, to) - reach, Vector2.Zero);
        var max = Vector2.Min(Vector2.Max(from, to) + reach, new Vector2(canvas.Width, canvas.Height));
        var (way, length) = ((to - from).Normalized, from.DistanceTo(to));
        for (var y = (int)min.Y; y < max.Y; y++)
        {
            for (var x = (int)min.X; x < max.X; x++)
            {
                var pixel = new Vector2(x + 0.5f, y + 0.5f);
                var nearest = from + way * Maths.Clamp(Vector2.Dot(pixel - from, way), 0, length);
                var cover = BrushRadius + 0.5f - pixel.DistanceTo(nearest);
                if (cover <= 0) continue;

                // A clear pixel takes the paint's hue, or the soft edge would show a dark fringe.
                var under = canvas.GetPixel(x, y);
                canvas.SetPixel(x, y, (under.A == 0 ? Color.WithAlpha(0) : under).LerpTo(Color, cover));
            }
        }
        canvas.Apply();
    }
}
