namespace Sitework.Desktop;

/// <summary>
/// Tells the parts of a picture that no shadow can darken: what lies wholly at or past the depth in the view where
/// shadows have faded out, and what turns wholly away from the sun, which lights it no more than shadow would.
/// </summary>
/// <param name="SunWay">
/// The way that sunlight travels; zero when facing is not to count, as for two-sided surfaces.
/// </param>
internal readonly record struct ShadowFree(View View, float Reach, Vector3 SunWay)
{
    /// <summary>Nothing is free of shadow.</summary>
    public static readonly ShadowFree None = new(default, float.PositiveInfinity, Vector3.Zero);

    /// <param name="place">Bounds round the positions.</param>
    /// <param name="normals">Bounds round the normals at them, which the surface faces along.</param>
    public bool Holds(in Bounds place, in Bounds normals)
    {
        if (SunWay != Vector3.Zero &&
            Vector3.Dot(normals.Center, SunWay) - Vector3.Dot(normals.Extents, Vector3.Abs(SunWay)) >= 0)
            return true;

        return float.IsFinite(Reach) && View.NearestDepth(place) >= Reach;
    }
}
