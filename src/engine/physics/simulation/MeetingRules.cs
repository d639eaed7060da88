namespace Sitework.Engine;

/// <summary>Says which colliders take notice of each other.</summary>
internal sealed class MeetingRules
{
    private readonly uint[] ignored = new uint[Layers.Count];
    private readonly HashSet<(Body, Body)> joined = [];

    /// <summary>Changes with the layer matrix.</summary>
    public int Version { get; private set; }

    public void SetLayersMeet(int layer, int other, bool meet)
    {
        ignored[layer] = meet ? ignored[layer] & ~(1u << other) : ignored[layer] | 1u << other;
        ignored[other] = meet ? ignored[other] & ~(1u << layer) : ignored[other] | 1u << layer;
        Version++;
    }

    public void LetAllLayersMeet()
    {
        Array.Clear(ignored);
        Version++;
    }

    /// <summary>Lets two bodies pass through each other until <see cref="ForgetJoined"/>.</summary>
    public void Join(Body a, Body b)
    {
        joined.Add((a, b));
        joined.Add((b, a));
    }

    public void ForgetJoined() => joined.Clear();

    /// <summary>Whether an overlap counts, given that one of the two is a trigger.</summary>
    public bool Notice(LiveCollider a, LiveCollider b) =>
        a.Body != b.Body && (ignored[a.Node.Layer] >> b.Node.Layer & 1) == 0 && !a.Geometry.IsVoid
        && !b.Geometry.IsVoid;

    /// <summary>Whether two solid colliders stop each other.</summary>
    public bool Collide(LiveCollider a, LiveCollider b) =>
        Notice(a, b) && !AreJoined(a.Body, b.Body) && !Rides(a, b) && !Rides(b, a);

    /// <summary>
    /// A kinematic part below a dynamic body goes wherever that goes, so it would push it on for ever.
    /// </summary>
    private static bool Rides(LiveCollider rider, LiveCollider mount) =>
        rider is { Carrier: null, Body: not null } && mount.Carrier is { } body && rider.Node.IsUnder(body.Node);

    private bool AreJoined(Body? a, Body? b) =>
        joined.Count > 0 && a is not null && b is not null && joined.Contains((a, b));
}
