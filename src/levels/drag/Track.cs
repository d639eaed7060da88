namespace Sitework.Levels;

/// <summary>
/// The way that a tool, a person or a camera takes through a cut-scene. Add its keys in rising order.
/// </summary>
public sealed class Track
{
    private readonly List<Keyframe> places = [], turns = [];

    /// <param name="turn">Euler angles in degrees.</param>
    /// <param name="ease">Shapes the way from the key before; without one the motion flows through the keys.</param>
    public Track Key(float time, Vector3 place, Vector3 turn, Ease? ease = null)
    {
        places.Add(new Keyframe(time, place, ease));
        turns.Add(new Keyframe(time, turn, ease));
        return this;
    }

    /// <summary>The place as a function of time, through the keys so far.</summary>
    public Curve Places() => new([.. places]);

    /// <summary>Has the timeline move and turn an object, within its parent, through the keys so far.</summary>
    public void Moves(Node node, Timeline timeline)
    {
        var (place, turn) = (Places(), new Curve([.. turns]));
        timeline.Drive(time => (node.LocalPosition, node.LocalEuler) = (place.VectorAt(time), turn.VectorAt(time)));
    }
}
