namespace Sitework.Engine;

/// <summary>
/// Loads, unloads and searches scenes. Loads and unloads happen at the end of the frame; asking for a scene that is
/// not in the build logs an error and loads nothing.
/// </summary>
public static class Scenes
{
    /// <summary>The open scenes, oldest first.</summary>
    public static IReadOnlyList<Scene> Open => Stage.Open;

    /// <summary>The scene that new root objects go to: the one being built, else the oldest open one.</summary>
    public static Scene Active => Stage.Active;

    public static int CountInBuild => Game.Current.Options.Scenes.Count;

    private static Stage Stage => Game.Current.Stage;

    /// <summary>Loads a scene in place of all open ones.</summary>
    public static SceneLoad Load(string name) => Stage.RequestLoad(IndexOf(name), name, additive: false);

    /// <inheritdoc cref="Load(string)"/>
    public static SceneLoad Load(int buildIndex) => Stage.RequestLoad(buildIndex, $"{buildIndex}", additive: false);

    /// <summary>Loads a scene beside the open ones.</summary>
    public static SceneLoad LoadAdditive(string name) => Stage.RequestLoad(IndexOf(name), name, additive: true);

    /// <summary>Unloads the scene if it is open.</summary>
    public static void Unload(string name) => Unload(IndexOf(name));

    /// <inheritdoc cref="Unload(string)"/>
    public static void Unload(int buildIndex) => Stage.RequestUnload(buildIndex);

    /// <summary>The first active object of that name, in any open scene or among those that outlive scenes.</summary>
    public static Node? Find(string name) => Stage.ActiveNodes().FirstOrDefault(node => node.Name == name);

    public static List<Node> FindTagged(string tag) => [.. Stage.ActiveNodes().Where(node => node.Tag == tag)];

    /// <summary>The first such component on an active object.</summary>
    public static T? FindComponent<T>() where T : class => FindComponents<T>().FirstOrDefault();

    public static List<T> FindComponents<T>() where T : class =>
        [.. Stage.ActiveNodes().SelectMany(node => node.Components).OfType<T>()];

    private static int IndexOf(string name) =>
        Game.Current.Options.Scenes.Select(entry => entry.Name).ToList().IndexOf(name);
}
