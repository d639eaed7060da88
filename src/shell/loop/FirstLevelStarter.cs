namespace Sitework.Shell;

/// <summary>
/// Starts the first level on the game scene's first frame, the frame in which the framework takes its loading screen
/// away. The level's load replaces both scenes at the end of that frame, so that no picture shows the game scene
/// alone, an empty sky, between the loading screen and the level.
/// </summary>
internal sealed class FirstLevelStarter : Component
{
    protected override void OnFirstFrame() => TG_Manager._instance.StartLevel();
}
