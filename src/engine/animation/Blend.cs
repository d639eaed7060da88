/*
 * Turns one or two animator parameters into a weight per clip, so that several clips play as one
 * motion. The animator takes the pass length from LengthIn to advance its progress, then has Mix
 * add the poses. Both weigh the clips afresh from the present parameters.
 */
namespace Sitework.Engine;

/// <summary>
/// Clips placed along one float parameter or in the plane of two, mixed by how near the parameters are to each.
/// </summary>
public sealed class Blend : Motion
{
    private readonly string xParameter;
    private readonly string? yParameter;
    private readonly (Vector2 At, Clip Clip)[] places;

    public Blend(string parameter, params (float At, Clip Clip)[] clips) =>
        (xParameter, places) = (parameter, [.. clips.Select(place => (new Vector2(place.At, 0), place.Clip))]);

    public Blend(string x, string y, params (float X, float Y, Clip Clip)[] clips) =>
        (xParameter, yParameter, places) =
            (x, y, [.. clips.Select(place => (new Vector2(place.X, place.Y), place.Clip))]);

    /// <summary>
    /// The first clip answers for all, so there must be at least one.
    /// </summary>
    public override bool Loops => places[0].Clip.Loops;

    internal override IEnumerable<Clip> Clips => places.Select(place => place.Clip);

    internal override float LengthIn(Animator animator)
    {
        var weights = Weigh(animator, stackalloc float[places.Length]);
        var length = 0f;
        // Clips share one progress, so clips of 1 s and 0.6 s at even weights both take 0.8 s.
        for (var i = 0; i < places.Length; i++) length += weights[i] * places[i].Clip.Length;
        return length;
    }

    internal override void Mix(Animator animator, Poser poser, float progress, float weight)
    {
        var weights = Weigh(animator, stackalloc float[places.Length]);
        for (var i = 0; i < places.Length; i++) places[i].Clip.Mix(animator, poser, progress, weight * weights[i]);
    }

    /// <summary>A clip's weight falls evenly from 1 at its own place to 0 at each other clip's.</summary>
    private Span<float> Weigh(Animator animator, Span<float> weights)
    {
        var point = new Vector2(animator.GetFloat(xParameter), yParameter is null ? 0 : animator.GetFloat(yParameter));
        var total = 0f;
        for (var i = 0; i < places.Length; i++)
        {
            weights[i] = 1;
            foreach (var other in places)
            {
                var toOther = other.At - places[i].At;
                // Skips the clip itself and any at the same place, where the division would be 0 /
                // 0.
                if (toOther == Vector2.Zero) continue;

                // With clips at 0, 1 and 3 and the parameter at 2, the weights are 0, 0.5 and 0.5.
                var share = 1 - Vector2.Dot(point - places[i].At, toOther) / toOther.LengthSquared();
                weights[i] = MathF.Min(weights[i], Maths.Clamp01(share));
            }
            total += weights[i];
        }
        // The nearest clip has at least 0.5, so the total is not 0.
        foreach (ref var weight in weights) weight /= total;
        return weights;
    }
}
