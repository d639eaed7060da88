/*
 * Keeps one record for each pair of colliders that meet, from the first step in which the pair is
 * noted until it parts. During a step, pairs are passed to Note, which files them under their ids
 * and queues the new ones. Announce then looks for pairs that are over, and calls the scripts on
 * both sides. It must run after the step's notes, since a pair's end is judged by whether this
 * step has seen it.
 */
using System.Runtime.InteropServices;

namespace Sitework.Engine;

/// <summary>
/// Two colliders that overlap or touch, the older first. The figures are as <see cref="A"/> sees them.
/// </summary>
internal record struct Meeting(LiveCollider A, LiveCollider B, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity)
{
    public int SeenAt { get; set; }

    public readonly (int, int) Key => (A.Id, B.Id);

    public readonly bool IsOverlap => A.IsTrigger || B.IsTrigger;

    /// <summary>
    /// SeenAt is not carried over, so a reversed copy holds 0 until Note stamps it.
    /// </summary>
    public readonly Meeting Reversed => new(B, A, Point, -Normal, -RelativeVelocity);
}

/// <summary>Remembers who overlaps or touches whom, and tells the scripts when that begins and ends.</summary>
internal sealed class Meetings(Simulation simulation)
{
    /// <summary>Solid colliders have parted once they are this far apart, so that resting does not flicker.</summary>
    private const float PartingGap = 0.02f;

    private readonly Dictionary<(int, int), Meeting> current = [];
    private readonly List<Meeting> begun = [];
    private readonly List<Meeting> ended = [];
    private readonly List<Component> listeners = [];

    public Dictionary<(int, int), Meeting>.ValueCollection Current => current.Values;

    /// <summary>Notes that two colliders meet in this step.</summary>
    public void Note(Meeting meeting)
    {
        if (meeting.A.Id > meeting.B.Id) meeting = meeting.Reversed;

        // The reference writes straight into the dictionary. A known pair keeps the point, normal
        // and velocity of its first note, and its exit reports those too. Ids 7 and 3 land under
        // (3, 7) whichever came first.
        ref var known = ref CollectionsMarshal.GetValueRefOrAddDefault(current, meeting.Key, out var goesOn);
        if (!goesOn) begun.Add(known = meeting);
        known.SeenAt = simulation.StepCount;
    }

    /// <summary>Ends the meetings that are over and tells the scripts: first all exits, then all enters.</summary>
    public void Announce()
    {
        // Dictionary allows Remove while it is being enumerated, but not an addition.
        foreach (var meeting in current.Values)
        {
            if (!IsOver(meeting)) continue;

            current.Remove(meeting.Key);
            ended.Add(meeting);
            if (meeting.IsOverlap) continue;

            // A sleeping body may have lost what held it up.
            meeting.A.Carrier?.Rigid.SetActivationState(true);
            meeting.B.Carrier?.Rigid.SetActivationState(true);
        }
        Announce(ended, entering: false);
        Announce(begun, entering: true);
    }

    private static void Call(Component listener, Meeting meeting, bool entering)
    {
        var other = meeting.B.Collider;
        var collision = new Collision(other, meeting.Point, meeting.Normal, meeting.RelativeVelocity);
        switch (meeting.IsOverlap, entering)
        {
            case (true, true): listener.OnTriggerEnter(other); break;
            case (true, false): listener.OnTriggerExit(other); break;
            case (false, true): listener.OnCollisionEnter(collision); break;
            case (false, false): listener.OnCollisionExit(collision); break;
        }
    }

    private bool IsOver(in Meeting meeting)
    {
        var (a, b, now) = (meeting.A, meeting.B, simulation.StepCount);
        if (a.IsGone || b.IsGone) return true;
        // Where neither side has changed, a missing note proves nothing, so a resting pair goes
        // on.
        if (meeting.SeenAt == now || (a.ChangedAt < now && b.ChangedAt < now)) return false;

        // An unnoted solid pair lasts while its gap is within the limit: 0.015 keeps it, 0.025
        // ends it.
        return meeting.IsOverlap || !simulation.Rules.Collide(a, b) || !a.Geometry.Touches(b.Geometry, PartingGap);
    }

    private void Announce(List<Meeting> meetings, bool entering)
    {
        meetings.Sort(static (x, y) => x.Key.CompareTo(y.Key));
        foreach (var meeting in meetings)
        {
            // Tested per meeting, as an earlier listener may have switched a collider off. One
            // that is gone gets no exit.
            if (!meeting.A.Collider.IsLive || !meeting.B.Collider.IsLive) continue;
            if (!entering && (meeting.A.IsGone || meeting.B.IsGone)) continue;

            Tell(meeting, entering);
            Tell(meeting.Reversed, entering);
        }
        meetings.Clear();
    }

    private void Tell(Meeting meeting, bool entering)
    {
        // Listeners are copied first, so a script may add or remove components while being called.
        Gather(meeting.A.Node);
        if (meeting.A.Body is { } body && body.Node != meeting.A.Node) Gather(body.Node);

        foreach (var listener in listeners)
        {
            if (!listener.IsAlive || !listener.Node.IsActiveInScene) continue;

            Game.Current.Guard(
                (listener, meeting, entering), static call => Call(call.listener, call.meeting, call.entering));
        }
        listeners.Clear();
    }

    private void Gather(Node node)
    {
        for (var i = 0; i < node.Components.Count; i++) listeners.Add(node.Components[i]);
    }
}
