namespace Sitework.Shell;

/// <summary>Asks for a picture of every frame.</summary>
public sealed class FrameRate : Component
{
    protected override void OnFirstFrame() => Game.Current.Quality.TargetFrameRate = Time.FramesPerSecond;
}
