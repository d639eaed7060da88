namespace Sitework.Engine;

/// <summary>
/// An object of a scene: a named place in the hierarchy that carries <see cref="Component"/>s. This file holds its
/// life and its family; its pose and its components are in the files beside it.
/// </summary>
public sealed partial class Node
{
    private readonly List<Node> children = [];
    private Scene? sceneAsRoot;
    private bool active = true;

    /// <summary>Makes an object under <paramref name="parent"/>, or at the root of the active scene.</summary>
    public Node(string name, Node? parent = null)
    {
        Name = name;
        Attach(parent, Game.Current.Stage.Active);
        IsActiveInScene = IsParentActive;
    }

    public string Name { get; set; }

    /// <summary>Empty by default.</summary>
    public string Tag { get; set; } = "";

    /// <summary>One of the 32 <see cref="Layers"/>; children do not inherit it.</summary>
    public int Layer { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public Node Root => Parent?.Root ?? this;

    public Scene Scene => Root.sceneAsRoot!;

    /// <summary>False once the object has been destroyed or its scene unloaded.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>
    /// The object's own switch. Changing it wakes, enables or disables components at once, its children's too.
    /// </summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            RefreshActivity();
        }
    }

    /// <summary>Whether the object and all its ancestors are switched on, in a scene that has been built.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>The object's place among its parent's children. Setting it past the end makes it the last.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            Siblings.Remove(this);
            Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    private List<Node> Siblings => Parent?.children ?? sceneAsRoot!.RootList;

    private bool IsParentActive => Parent?.IsActiveInScene ?? sceneAsRoot!.IsLoaded;

    /// <summary>Moves the object to the end of another's children, or with null to the root of its scene.</summary>
    /// <param name="keepWorldPose">Whether it stays where it is in the world; else it keeps its local pose.</param>
    /// <exception cref="InvalidOperationException">The new parent is this object or lies under it.</exception>
    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || !IsAlive) return;
        if (parent?.IsUnder(this) == true) throw new InvalidOperationException($"{Name} cannot go under itself.");

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        var scene = Scene == Game.Current.Stage.Survivors ? Game.Current.Stage.Active : Scene;
        Siblings.Remove(this);
        Attach(parent, scene);
        MarkPoseStale();
        if (keepWorldPose) (Position, Rotation, WorldScale) = (position, rotation, scale);
        RefreshActivity();
    }

    /// <summary>Makes the object a root that outlives scene loads.</summary>
    public void KeepAcrossScenes()
    {
        SetParent(null);
        Siblings.Remove(this);
        Attach(null, Game.Current.Stage.Survivors);
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies anywhere below it.</summary>
    public bool IsUnder(Node ancestor) => this == ancestor || Parent?.IsUnder(ancestor) == true;

    /// <summary>This object and everything below it, parents before children, in child order.</summary>
    public List<Node> Subtree(bool includeInactive = false)
    {
        var found = new List<Node>();
        Collect(this);
        return found;

        void Collect(Node node)
        {
            found.Add(node);
            foreach (var child in node.children)
            {
                if (includeInactive || child.active) Collect(child);
            }
        }
    }

    /// <summary>The first object of that name in the subtree, switched on or not.</summary>
    public Node? Find(string name)
    {
        if (Name == name) return this;

        foreach (var child in children)
        {
            if (child.Find(name) is { } found) return found;
        }
        return null;
    }

    /// <summary>A deep copy with the same local pose. References into this subtree point into the copy.</summary>
    public Node Copy(Node? parent = null) => Copier.Copy(this, parent, pose: null);

    /// <summary>A deep copy that stands at a world position and rotation before it wakes.</summary>
    public Node Copy(Vector3 position, Quaternion rotation, Node? parent = null) =>
        Copier.Copy(this, parent, (position, rotation));

    /// <summary>Destroys the object and its children at the end of the frame.</summary>
    public void Destroy() => Game.Current.Stage.DestroyLater(DestroyNow);

    /// <summary>Destroys the object after so many seconds of scaled time, switched on or not.</summary>
    public void Destroy(float afterSeconds) => Game.Current.Routines.Delay(null, Wait.Seconds(afterSeconds), Destroy);

    public void DestroyNow()
    {
        if (!IsAlive) return;

        Active = false;
        var doomed = Subtree(includeInactive: true);
        foreach (var node in doomed) node.IsAlive = false;
        foreach (var node in doomed) node.DestroyComponents();
        Siblings.Remove(this);
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>Brings the flags of a subtree up to date, and lists the components that have to hear of it.</summary>
    internal void CollectActivityChanges(List<Component> affected)
    {
        var now = active && IsAlive && IsParentActive;
        if (now == IsActiveInScene) return;

        IsActiveInScene = now;
        if (!now) TimesSwitchedOff++;
        affected.AddRange(components);
        foreach (var child in children) child.CollectActivityChanges(affected);
    }

    /// <summary>Lets a routine tell that its object was off in between, however briefly.</summary>
    internal int TimesSwitchedOff { get; private set; }

    private void RefreshActivity()
    {
        if (IsActiveInScene == (active && IsAlive && IsParentActive)) return;

        var affected = new List<Component>();
        CollectActivityChanges(affected);
        Component.SyncInOrder(affected);
    }

    private void Attach(Node? parent, Scene sceneIfRoot)
    {
        Parent = parent;
        sceneAsRoot = parent is null ? sceneIfRoot : null;
        Siblings.Add(this);
    }
}
