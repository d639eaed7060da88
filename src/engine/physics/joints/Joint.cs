using Jitter2;

namespace Sitework.Engine;

/// <summary>
/// Ties the <see cref="Body"/> of its object to another body or to the world. The two are tied as they stand at the
/// joint's first physics step, and again after <see cref="Connected"/> or an anchor is changed; angles and offsets
/// count from there. The tie outlasts switches between kinematic and dynamic, new parents and changes of scale.
/// </summary>
public abstract class Joint : Component
{
    private Tie? tie;
    private JointRig? rig;
    private bool needsTuning;

    private protected Joint() { }

    /// <summary>
    /// Null (the default) is the world. While that body is switched off or destroyed, the joint holds nothing.
    /// </summary>
    public Body? Connected { get; set => field = field == value ? value : Retied(value); }

    /// <summary>Where the joint holds its own body, in its object's space.</summary>
    public Vector3 Anchor { get; set => field = Retied(value); }

    /// <summary>
    /// Where it holds the other body, in that one's space (with none, in the world). By default, the point at which
    /// <see cref="Anchor"/> lies when they are tied.
    /// </summary>
    public Vector3? ConnectedAnchor { get; set => field = Retied(value); }

    /// <summary>Whether the two bodies still hit each other. Off by default.</summary>
    public bool CollidesWithConnected { get; set; }

    /// <summary>The body on the joint's object. Without one the joint holds nothing.</summary>
    public Body? Body => Node.Get<Body>();

    private bool HasBothEnds => Body is { IsLive: true } && Connected is null or { IsLive: true } && Connected != Body;

    protected internal sealed override void OnEnable() => Game.Current.Simulation.Add(this);

    protected internal sealed override void OnDisable()
    {
        Game.Current.Simulation.Remove(this);
        Dismantle();
    }

    protected internal sealed override void OnCopied() => (tie, rig) = (null, null);

    internal void Pair(MeetingRules rules)
    {
        if (Connected is null || !HasBothEnds) return;

        if (!CollidesWithConnected) rules.Join(Body!, Connected);
        DynamicBody.Pair(Body!.Dynamic, Connected.Dynamic);
    }

    /// <summary>Brings the solver's constraints in line with the joint and its bodies for the coming step.</summary>
    internal void Prepare(World world, float share)
    {
        if (HasBothEnds) tie ??= TieAsTheyStand();
        if (!HasBothEnds || (Body!.Dynamic is null && Connected?.Dynamic is null))
        {
            Dismantle();
            return;
        }

        var ownAnchor = Anchor * Node.WorldScale;
        var otherAnchor = tie!.Value.OtherAnchor * (Connected?.Node.WorldScale ?? Vector3.One);
        if (rig?.Fits(Body, ownAnchor, Connected, otherAnchor) != true)
        {
            Dismantle();
            rig = new JointRig(world, new JointEnd(world, Body, ownAnchor),
                new JointEnd(world, Connected, otherAnchor));
            rig.AsTied(tie.Value.Rotation, Build);
        }

        rig.Follow(share);
        if (needsTuning || rig.HaveMassesChanged) rig.Tune();
        needsTuning = false;
    }

    /// <summary>Takes the constraints out of the solver. The next step makes them anew.</summary>
    internal void Dismantle()
    {
        rig?.Remove();
        rig = null;
    }

    /// <summary>
    /// Makes the constraints. Meanwhile the solver's bodies stand as they were tied, with their anchors together.
    /// </summary>
    private protected abstract void Build(JointRig rig);

    /// <summary>
    /// The world point at which the other body is held when <see cref="ConnectedAnchor"/> is not set.
    /// </summary>
    private protected virtual Vector3 DefaultOtherAnchor() => Node.ToWorld(Anchor);

    /// <summary>Called when the bodies are tied, with the distance between the anchors.</summary>
    private protected virtual void OnTied(float distance) { }

    /// <summary>For the setter of anything that <see cref="Build"/> reads.</summary>
    private protected T Rebuilt<T>(T value)
    {
        Dismantle();
        return value;
    }

    /// <summary>For the setter of a target, which may change every frame.</summary>
    private protected T Retuned<T>(T old, T value) where T : IEquatable<T>
    {
        needsTuning |= !old.Equals(value);
        return value;
    }

    private T Retied<T>(T value)
    {
        tie = null;
        return Rebuilt(value);
    }

    private Tie TieAsTheyStand()
    {
        var other = Connected?.Node;
        var anchor = ConnectedAnchor ?? other?.ToLocal(DefaultOtherAnchor()) ?? DefaultOtherAnchor();
        OnTied(Node.ToWorld(Anchor).DistanceTo(other?.ToWorld(anchor) ?? anchor));
        return new Tie(anchor, (other?.Rotation.Inverted ?? Quaternion.Identity) * Node.Rotation);
    }

    /// <summary>The other's anchor in its own space, and this body's rotation as seen from the other.</summary>
    private readonly record struct Tie(Vector3 OtherAnchor, Quaternion Rotation);
}
