namespace Sitework.Shell;

/// <summary>
/// Starts the first level at the end of the game scene's first frame: in that frame the framework ends its start-up
/// and takes its loading screen away. The level's load then replaces both scenes at once, so that no picture shows
/// the game scene alone, an empty sky, between the loading screen and the level.
/// </summary>
internal sealed class FirstLevelStarter : Component
{
    protected override void OnFirstFrame() => After(Wait.EndOfFrame, TG_Manager._instance.StartLevel);
}
