namespace Sitework.Engine;

/// <summary>
/// Keyframes for the parts of a model, written in code. Parts are found by name below the object that plays the clip
/// (<see cref="Self"/> is that object), so one clip serves every copy of a model. Values are local and times are
/// seconds.
/// </summary>
public sealed class Clip(float length, bool loops = false) : Motion
{
    public const string Self = "";

    internal enum Channel
    {
        Position,
        Rotation,
        Scale,
        Shown,
        Number,
    }

    public float Length { get; } = length;

    public override bool Loops { get; } = loops;

    internal List<Track> Tracks { get; } = [];

    internal override IEnumerable<Clip> Clips => [this];

    public Clip Move(string part, params Keyframe[] keys) => Move(part, new Curve(keys).VectorAt);

    public Clip Move(string part, Func<float, Vector3> at) => Add(new Target(part, Channel.Position), at);

    /// <summary>Keys the Euler angles, which may run past a full turn.</summary>
    public Clip Turn(string part, params Keyframe[] keys) => Turn(part, new Curve(keys).VectorAt);

    public Clip Turn(string part, Func<float, Vector3> at) => Add(new Target(part, Channel.Rotation), at);

    public Clip Scale(string part, params Keyframe[] keys) => Scale(part, new Curve(keys).VectorAt);

    public Clip Scale(string part, Func<float, Vector3> at) => Add(new Target(part, Channel.Scale), at);

    /// <summary>Has the part switched on from one time up to another, and off outside them.</summary>
    public Clip Show(string part, float from = 0, float until = float.PositiveInfinity) =>
        Show(part, time => time >= from && time < until);

    public Clip Show(string part, Func<float, bool> at) =>
        Add(new Target(part, Channel.Shown), time => at(time) ? Vector3.One : Vector3.Zero);

    /// <summary>
    /// Keys any other number of a part. Clips that pass the same <paramref name="write"/> blend; it rests at 0.
    /// </summary>
    public Clip Drive(string part, Action<Node, float> write, params Keyframe[] keys) =>
        Add(new Target(part, Channel.Number, write), new Curve(keys).VectorAt);

    /// <summary>
    /// Takes over another clip's tracks, stretched to this one's length. A track added later replaces an earlier one.
    /// </summary>
    public Clip Including(Clip other)
    {
        var pace = Length > 0 ? other.Length / Length : 0;
        foreach (var track in other.Tracks) Add(track.Target, time => track.At(time * pace));
        return this;
    }

    internal override float LengthIn(Animator animator) => Length;

    internal override void Mix(Animator animator, Poser poser, float progress, float weight) =>
        poser.Mix(this, progress * Length, weight);

    private Clip Add(Target target, Func<float, Vector3> at)
    {
        Tracks.RemoveAll(track => track.Target == target);
        Tracks.Add(new Track(target, at));
        return this;
    }

    internal readonly record struct Target(string Part, Channel Channel, Action<Node, float>? Write = null);

    internal sealed record Track(Target Target, Func<float, Vector3> At);
}
