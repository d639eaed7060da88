/*
 * Offers debug options that open and close the test scene, skip rewarded videos and copy the
 * instance id. LoadTestScene records the open scenes in _previousScenes before it unloads them,
 * and UnloadTestScene loads them again from that list.
 */
namespace TovoGames.Framework.Testing;

/// <summary>The framework's rows in the debug-options panel.</summary>
public sealed class TovoFrameworkSROptions : IOptionContainer
{
    private const string TestCategory = "TovoFrameworkTest";

    /// <summary>
    /// Static, so the way back is shared by all instances: one may load the test scene and another
    /// unload it.
    /// </summary>
    private static readonly List<string> _previousScenes = [];

    public IEnumerable<DebugOption> Options =>
    [
        new ActionOption(TestCategory, "Load test scene", LoadTestScene),
        new ActionOption(TestCategory, "Unload test scene", UnloadTestScene),
        new SwitchOption(TestCategory, "Skip rewarded videos",
            () => IsRewardedSkipped, skip => IsRewardedSkipped = skip),
        new ActionOption("Get InstanceId", "Copy instance id", CopyInstanceId),
    ];

    public bool IsRewardedSkipped
    {
        get => TovoFramework.IsRewardedSkipped;
        set => TovoFramework.IsRewardedSkipped = value;
    }

    private static bool IsTestSceneOpen => Scenes.Open.Any(scene => scene is TovoTestScene);

    /// <summary>Does nothing while the test scene is open, which would lose the way back.</summary>
    public void LoadTestScene()
    {
        if (IsTestSceneOpen) return;

        _previousScenes.Clear();
        _previousScenes.AddRange(Scenes.Open.Select(scene => scene.Name));
        // Unloads from last to first. The call names Enumerable because the list's own Reverse
        // would turn it round in place and spoil the order for the way back.
        foreach (var name in Enumerable.Reverse(_previousScenes)) Scenes.Unload(name);
        Scenes.LoadAdditive(TovoTestScene.SceneName);
    }

    public void UnloadTestScene()
    {
        if (!IsTestSceneOpen) return;

        foreach (var name in _previousScenes) Scenes.Load(name);
        Scenes.Unload(TovoTestScene.SceneName);
    }

    public void CopyInstanceId()
    {
        var outside = TovoFrameworkHandler.Outside;
        // The continuation runs only after a successful request, so reading Result neither waits
        // nor throws. After a failed or cancelled one the clipboard keeps its content.
        outside.Firebase.GetInstanceTokenAsync().ContinueWith(
            request => outside.Clipboard.SetText(request.Result),
            TaskContinuationOptions.OnlyOnRanToCompletion | TaskContinuationOptions.ExecuteSynchronously);
    }
}
