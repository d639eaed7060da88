namespace Sitework.Desktop;

/// <summary>
/// Tells what can cast a shadow into one slice of the view: what sunlight carries, on its way down to the floor, into
/// the part of the view that the slice holds. The rest of the sun's box need not be drawn into the slice's tile.
/// </summary>
/// <param name="Slice">The view between the slice's near and far depths.</param>
/// <param name="SunWay">The way that sunlight travels.</param>
/// <param name="Floor">The height below which the camera sees nothing.</param>
/// <param name="Margin">Added all round, for the texels that the shadow filter reads beside a point.</param>
internal readonly record struct ShadowReach(Frustum Slice, Vector3 SunWay, float Floor, float Margin)
{
    /// <param name="caster">Bounds round what may cast.</param>
    public bool Holds(in Bounds caster)
    {
        // Sunlight that runs level or upward may cast anywhere.
        if (SunWay.Y > -0.05f) return true;

        var fall = MathF.Max(0, caster.Max.Y - Floor) / -SunWay.Y;
        var landing = caster with { Center = caster.Center + SunWay * fall };
        var swept = caster.Union(landing);
        return Slice.Touches(swept with { Size = swept.Size + new Vector3(2 * Margin) });
    }
}
