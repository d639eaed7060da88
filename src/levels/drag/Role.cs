namespace Sitework.Levels;

/// <summary>
/// A person's part in a cut-scene, as a pure function of the timeline's time: where he stands and how, with the steps
/// in between made for him. Give each tool a <see cref="Track"/>, put his hand on it with <see cref="Person.Holds"/>,
/// and key him so that the grip is within an arm's length, about 0.5, of his shoulder; <see cref="InHand"/> covers
/// the rest.
/// </summary>
public sealed class Role
{
    private const float SamplesPerSecond = 30;

    /// <summary>
    /// The metres of two steps, and the pace in metres a second from which steps have their full size.
    /// </summary>
    private const float StrideLength = 0.75f, FullPace = 0.6f;

    private const float LegSwing = 17, KneeLift = 26;

    private readonly Track track = new();
    private readonly List<(float Time, Stance Stance)> stances = [];

    /// <summary>Adds a key; they come in rising order.</summary>
    /// <param name="ease">Shapes the way over the ground from the key before.</param>
    public Role Key(float time, Vector3 place, float yaw, Stance stance, Ease? ease = null)
    {
        track.Key(time, place, new(0, yaw, 0), ease);
        stances.Add((time, stance));
        return this;
    }

    /// <summary>Hands a person over to the timeline, in place of his own animator.</summary>
    /// <param name="change">Alters the stance of each time, for what keys are too coarse for.</param>
    public void Cast(Person person, Timeline timeline, Func<float, Stance, Stance>? change = null)
    {
        var (stanceAt, walked) = (Stance.Through([.. stances]), DistanceWalked());
        person.Animator.Enabled = false;
        track.Moves(person.Root, timeline);
        timeline.Animate(person.Root, Stance.Animate((float)timeline.Duration, loops: false, time =>
        {
            var stance = Stepping(stanceAt(time), walked, time);
            return change?.Invoke(time, stance) ?? stance;
        }));
    }

    private static Stance Stepping(Stance stance, Curve walked, float time)
    {
        const float Moment = 0.1f;
        var size = Maths.Clamp01((walked.At(time + Moment) - walked.At(time - Moment)) / (2 * Moment * FullPace));
        var phase = 360 * walked.At(time) / StrideLength;
        return stance with { LeftLeg = stance.LeftLeg + Step(phase), RightLeg = stance.RightLeg + Step(phase + 180) };

        Vector3 Step(float degrees)
        {
            var lift = KneeLift * MathF.Max(0, Maths.CosDeg(degrees));
            return size * new Vector3(LegSwing * Maths.SinDeg(degrees) + lift / 2, 0, lift);
        }
    }

    private Curve DistanceWalked()
    {
        var (places, metres) = (track.Places(), 0f);
        var keys = new Keyframe[(int)(stances[^1].Time * SamplesPerSecond) + 2];
        for (var i = 0; i < keys.Length; i++)
        {
            var time = i / SamplesPerSecond;
            metres += places.VectorAt(time).FlatDistanceTo(places.VectorAt(time - 1 / SamplesPerSecond));
            keys[i] = (time, metres, Ease.Linear);
        }
        return new Curve(keys);
    }
}
