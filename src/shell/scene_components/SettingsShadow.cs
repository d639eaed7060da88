namespace Sitework.Shell;

/// <summary>Sets how far shadows reach, in world units, when its scene starts.</summary>
public sealed class SettingsShadow : Component
{
    public float ShadowDistance = 40;
    public float ShadowNearOffset = 1;

    /// <summary>Whether the two default values are set in place of the scene's own.</summary>
    public bool Default;

    public float Default_ShadowDistance = float.PositiveInfinity;
    public float Default_ShadowNearOffset;

    protected override void OnFirstFrame()
    {
        var quality = Game.Current.Quality;
        quality.ShadowDistance = Default ? Default_ShadowDistance : ShadowDistance;
        quality.ShadowNearOffset = Default ? Default_ShadowNearOffset : ShadowNearOffset;
    }
}
