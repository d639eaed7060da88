namespace Sitework.Engine;

/// <summary>Holds the open scenes, and carries out the destructions and loads that a frame asked for.</summary>
internal sealed class Stage(Game game)
{
    private readonly List<Scene> open = [];
    private readonly Queue<Action> destructions = new();
    private readonly Queue<Action> sceneChanges = new();
    private Scene? building;

    /// <summary>
    /// Raised when a load in place of all scenes has emptied the stage, before the new scene is built.
    /// </summary>
    public event Action? Cleared;

    /// <summary>The home of the objects that outlive scene loads.</summary>
    public Scene Survivors { get; } = new SurvivorScene { Name = "Survivors", IsLoaded = true };

    public IReadOnlyList<Scene> Open => open;

    public Scene Active => building ?? (open.Count > 0 ? open[0] : Survivors);

    public bool LoadedThisFrame { get; private set; }

    public IEnumerable<Node> ActiveNodes() => open.Append(Survivors)
        .SelectMany(scene => scene.Roots)
        .Where(root => root.IsActiveInScene)
        .SelectMany(root => root.Subtree());

    public void DestroyLater(Action destroy) => destructions.Enqueue(destroy);

    public SceneLoad RequestLoad(int buildIndex, string askedFor, bool additive)
    {
        if (game.Options.Scenes.ElementAtOrDefault(buildIndex) is not { } entry)
        {
            Log.Error($"Scene {askedFor} is not in the build.");
            return new SceneLoad { IsDone = true };
        }

        var load = new SceneLoad();
        sceneChanges.Enqueue(() =>
        {
            load.IsDone = true;
            var scene = entry.Create();
            (scene.Name, scene.BuildIndex) = (entry.Name, buildIndex);
            Load(scene, additive);
        });
        return load;
    }

    public void RequestUnload(int buildIndex) => sceneChanges.Enqueue(() =>
    {
        if (open.Find(scene => scene.BuildIndex == buildIndex) is { } scene) Unload(scene);
    });

    public void EndFrame()
    {
        LoadedThisFrame = false;
        while (destructions.TryDequeue(out var destroy)) destroy();

        // What a waking scene asks for waits a frame, so that every scene gets its first-frame calls.
        for (var due = sceneChanges.Count; due > 0; due--) game.Guard(sceneChanges.Dequeue());
    }

    public void Load(Scene scene, bool additive)
    {
        if (!additive)
        {
            UnloadAll();
            Cleared?.Invoke();
        }

        open.Add(scene);
        LoadedThisFrame = true;
        building = scene;
        try
        {
            scene.Build();
        }
        finally
        {
            building = null;
        }

        scene.IsLoaded = true;
        var waking = new List<Component>();
        foreach (var root in scene.Roots) root.CollectActivityChanges(waking);
        Component.SyncInOrder(waking);
    }

    public void Close()
    {
        UnloadAll();
        Unload(Survivors);
    }

    private void UnloadAll()
    {
        while (open.Count > 0) Unload(open[^1]);
    }

    /// <summary>
    /// Everything is switched off before anything is destroyed, so that farewells still find their partners.
    /// </summary>
    private void Unload(Scene scene)
    {
        scene.IsLoaded = false;
        var leaving = new List<Component>();
        foreach (var root in scene.Roots) root.CollectActivityChanges(leaving);
        Component.SyncInOrder(leaving);

        foreach (var root in scene.Roots.ToArray()) root.DestroyNow();
        open.Remove(scene);
    }

    private sealed class SurvivorScene : Scene
    {
        protected internal override void Build() { }
    }
}
