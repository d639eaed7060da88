namespace TovoGames.Framework.UI.Events;

/// <summary>Carries start-up's progress to the loading bar, so that neither has to find the other.</summary>
public sealed class ProgressEvent
{
    private static ProgressEvent? _instance;

    /// <summary>A share of the bar, from 0 to 1, to add to it.</summary>
    public delegate void Progress(float progress);

    /// <summary>A load for the bar to follow.</summary>
    public delegate void SceneProgress(SceneLoad operation);

    private event Progress? OnProgress;

    private event SceneProgress? OnSceneProgress;

    private static ProgressEvent Instance => _instance ??= new ProgressEvent();

    public static void AddListener(Progress action) => Instance.OnProgress += action;

    public static void AddListener(SceneProgress action) => Instance.OnSceneProgress += action;

    public static void RemoveListener(Progress action) => Instance.OnProgress -= action;

    public static void RemoveListener(SceneProgress action) => Instance.OnSceneProgress -= action;

    public static void Invoke(float progress) => Instance.OnProgress?.Invoke(progress);

    public static void Invoke(SceneLoad operation) => Instance.OnSceneProgress?.Invoke(operation);
}
