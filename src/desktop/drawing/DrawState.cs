namespace Sitework.Desktop;

/// <summary>
/// What of a material cannot be baked into vertices. Surfaces that agree in it are drawn in one call.
/// </summary>
internal readonly record struct DrawState(
    Texture? Texture, bool IsTransparent, bool IsUnlit, bool IsTwoSided, bool IsDepthMask)
{
    public static DrawState Of(Material material) =>
        new(material.Texture, material.IsTransparent, material.IsUnlit, material.IsTwoSided, material.IsDepthMask);
}
