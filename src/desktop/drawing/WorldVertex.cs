using System.Runtime.Intrinsics;

namespace Sitework.Desktop;

/// <summary>
/// A vertex in the world with its material's colours baked in, so that unlike materials share a draw call.
/// </summary>
/// <param name="Color">sRGB and straight alpha, packed.</param>
/// <param name="Glow">The emission and, in place of alpha, the gloss, packed.</param>
internal readonly record struct WorldVertex(Vector3 Position, Vector3 Normal, Vector2 Uv, uint Color, uint Glow)
{
    public static readonly VertexField[] Fields =
        [new(3), new(3), new(2), new(4, IsBytes: true), new(4, IsBytes: true)];

    /// <summary>Four channels from 0 to 1 as four bytes.</summary>
    public static uint Pack(Vector4 channels)
    {
        var scaled = Vector4.ClampNative(channels, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        var whole = Vector128.ConvertToInt32Native(scaled.AsVector128()).AsUInt32();
        var halves = Vector128.Narrow(whole, whole);
        return Vector128.Narrow(halves, halves).AsUInt32().ToScalar();
    }
}
