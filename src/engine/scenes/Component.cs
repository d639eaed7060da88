namespace Sitework.Engine;

/// <summary>
/// A behaviour on a <see cref="Engine.Node"/>. Its callbacks come in this order:
/// <list type="number">
/// <item><see cref="OnWake"/>, once, when its object is first active, even if the component is switched off;</item>
/// <item><see cref="OnEnable"/>, whenever it comes to be <see cref="IsLive"/>;</item>
/// <item><see cref="OnFirstFrame"/>, once, before any of the next three;</item>
/// <item>each frame <see cref="OnPhysicsStep"/> (none at time scale 0), <see cref="OnFrame"/> and, after routines,
/// tweens and animation, <see cref="OnLateFrame"/>;</item>
/// <item><see cref="OnDisable"/>, whenever it stops being live;</item>
/// <item><see cref="OnDestroy"/>, once, if it ever woke.</item>
/// </list>
/// Among components the order is that of <see cref="Order"/>, then of creation. An exception in a callback is logged
/// as a fault and the frame goes on.
/// <para>
/// After each physics step come its events: <see cref="OnTriggerExit"/> and <see cref="OnCollisionExit"/>, then
/// <see cref="OnTriggerEnter"/> and <see cref="OnCollisionEnter"/>, pair by pair in the order in which the colliders
/// were switched on. They reach every component, even one that is switched off, on the objects of both colliders and
/// of their bodies, but never an object that is switched off. A collider that is switched off leaves without an exit.
/// </para>
/// </summary>
public abstract class Component
{
    internal static readonly Comparison<Component> CallOrder =
        (a, b) => a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Serial.CompareTo(b.Serial);

    private Node? node;
    private bool enabled = true;
    private bool hasWoken;

    /// <exception cref="InvalidOperationException">The component has not been added to an object yet.</exception>
    public Node Node => node ?? throw new InvalidOperationException($"{GetType().Name} is on no object.");

    /// <summary>Lower comes earlier in every round of callbacks. 0 by default.</summary>
    public int Order { get; init; }

    /// <summary>The component's own switch, on by default.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Sync();
        }
    }

    /// <summary>Whether it is switched on, on an object that is active in its scene.</summary>
    public bool IsLive { get; private set; }

    /// <summary>False once the component or its object has been destroyed.</summary>
    public bool IsAlive { get; private set; } = true;

    internal long Serial { get; private set; }

    internal bool HasHadFirstFrame { get; set; }

    /// <summary>Removes the component at the end of the frame; its object stays.</summary>
    public void Destroy() => Game.Current.Stage.DestroyLater(DestroyNow);

    public void DestroyNow()
    {
        if (!IsAlive) return;

        IsAlive = false;
        Sync();
        if (hasWoken) Game.Current.Guard(this, static self => self.OnDestroy());
        node?.Remove(this);
    }

    /// <summary>
    /// Starts a routine, which runs at once up to its first wait. It ends when the object is switched off or the
    /// component destroyed, not when only the component is switched off; on an inactive object it never starts.
    /// </summary>
    public Routine Run(IEnumerator<Wait> steps) => Game.Current.Routines.Start(this, steps);

    /// <summary>
    /// Calls <paramref name="action"/> after so many seconds of scaled time. It ends as a routine does.
    /// </summary>
    public Routine After(float seconds, Action action) => After(Wait.Seconds(seconds), action);

    public Routine After(Wait wait, Action action) => Game.Current.Routines.Delay(this, wait, action);

    /// <summary>Stops this component's routines; its delayed calls stay.</summary>
    public void StopRoutines() => Game.Current.Routines.StopAll(this, delayedCalls: false);

    public void CancelDelayedCalls() => Game.Current.Routines.StopAll(this, delayedCalls: true);

    protected internal virtual void OnWake() { }

    protected internal virtual void OnEnable() { }

    protected internal virtual void OnFirstFrame() { }

    protected internal virtual void OnPhysicsStep() { }

    /// <summary>Two colliders have come to overlap: at least one is a trigger, and at least one has a body.</summary>
    protected internal virtual void OnTriggerEnter(Collider other) { }

    protected internal virtual void OnTriggerExit(Collider other) { }

    /// <summary>Two solid colliders have come to touch, and at least one has a dynamic body.</summary>
    protected internal virtual void OnCollisionEnter(Collision collision) { }

    protected internal virtual void OnCollisionExit(Collision collision) { }

    protected internal virtual void OnFrame() { }

    /// <summary>
    /// The engine's own turn between tweens and late calls: animators, timelines, rails and particles.
    /// </summary>
    internal virtual void OnAnimate() { }

    protected internal virtual void OnLateFrame() { }

    /// <summary>The app went to the background (true) or came back.</summary>
    protected internal virtual void OnAppPause(bool paused) { }

    protected internal virtual void OnDisable() { }

    protected internal virtual void OnDestroy() { }

    /// <summary>
    /// Called on a fresh copy before it wakes, to drop run-time state that must not be shared with its template.
    /// </summary>
    protected internal virtual void OnCopied() { }

    internal static void SyncInOrder(List<Component> components)
    {
        components.Sort(CallOrder);
        foreach (var component in components) component.Sync();
    }

    internal void AttachTo(Node owner)
    {
        if (node is not null) throw new InvalidOperationException($"{GetType().Name} is on {node} already.");

        node = owner;
        Serial = Game.Current.Callbacks.NextSerial();
    }

    /// <summary>A shallow copy that is on no object and has had no callback.</summary>
    internal Component BlankCopy()
    {
        var copy = (Component)MemberwiseClone();
        (copy.node, copy.hasWoken, copy.IsLive, copy.HasHadFirstFrame) = (null, false, false, false);
        return copy;
    }

    /// <summary>Makes the calls that the present state of the component and its object asks for.</summary>
    internal void Sync()
    {
        if (node is null) return;

        if (!hasWoken && IsAlive && node.IsActiveInScene)
        {
            hasWoken = true;
            Game.Current.Guard(this, static self => self.OnWake());
        }

        var live = enabled && IsAlive && node.IsActiveInScene;
        if (live == IsLive) return;

        IsLive = live;
        Game.Current.Callbacks.Update(this);
        if (live) Game.Current.Guard(this, static self => self.OnEnable());
        else Game.Current.Guard(this, static self => self.OnDisable());
    }
}
