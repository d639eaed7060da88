namespace Sitework.Shell;

/// <summary>Starts the first level as soon as the framework has taken its loading screen away.</summary>
internal sealed class FirstLevelStarter : Component
{
    protected override void OnFirstFrame() =>
        After(Wait.Until(static () => Scenes.Open.Count == 1), TG_Manager._instance.StartLevel);
}
