namespace Sitework.Engine;

/// <summary>
/// A set of objects that load and unload together. A subclass lays them out in <see cref="Build"/>; every
/// <see cref="Node"/> made there belongs to the scene, and nothing wakes until it returns.
/// </summary>
public abstract class Scene
{
    public string Name { get; internal set; } = "";

    /// <summary>The scene's place in <see cref="GameOptions.Scenes"/>.</summary>
    public int BuildIndex { get; internal set; } = -1;

    /// <summary>False while the scene is being built, and again once it is unloaded.</summary>
    public bool IsLoaded { get; internal set; }

    /// <summary>The sky, light and haze of the scene's cameras.</summary>
    public Atmosphere Atmosphere { get; set; } = new();

    public IReadOnlyList<Node> Roots => RootList;

    internal List<Node> RootList { get; } = [];

    protected internal abstract void Build();

    /// <summary>Adds the camera that shows the scene.</summary>
    /// <param name="fieldOfView">Vertical, in degrees.</param>
    protected static Camera MainCamera(Vector3 at, Vector3 lookingAt, float fieldOfView = Camera.DefaultFieldOfView) =>
        new Node("Main Camera").At(at).Facing(lookingAt).Add(new Camera { FieldOfView = fieldOfView, IsMain = true });

    /// <summary>Adds an empty object that marks a place or a pose for a script.</summary>
    protected static Node Marker(string name, Vector3 at = default) => new Node(name).At(at);
}
