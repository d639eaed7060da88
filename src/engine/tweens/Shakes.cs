namespace Sitework.Engine;

/// <summary>
/// Shakes and punches. They are laid over an object's pose for the picture and taken off before the next frame's
/// scripts, so they mix with whatever else moves it, and neither overlapping nor killing them leaves it askew.
/// </summary>
public static class Shakes
{
    private const int FewestSwings = 2;

    extension(Node node)
    {
        /// <param name="vibrato">Swings a second.</param>
        /// <param name="randomness">How far each swing strays from straight back, in degrees.</param>
        public Tween TweenShake(
            float seconds, Vector3 strength, int vibrato = 10, float randomness = 90, bool fadesOut = true) =>
            Displace(node, seconds, ShakeSwings(seconds, strength, vibrato, randomness, fadesOut));

        /// <summary>As <c>TweenShake</c>, with the strength in degrees about each axis.</summary>
        public Tween TweenShakeRotation(
            float seconds, Vector3 strength, int vibrato = 10, float randomness = 90, bool fadesOut = true) =>
            Tilt(node, seconds, ShakeSwings(seconds, strength, vibrato, randomness, fadesOut));

        /// <summary>Swings out by so many degrees and settles back.</summary>
        /// <param name="elasticity">How far it swings to the other side, from 0 to 1.</param>
        public Tween TweenPunchRotation(Vector3 degrees, float seconds, int vibrato = 10, float elasticity = 1) =>
            Tilt(node, seconds, PunchSwings(seconds, degrees, vibrato, elasticity));

        /// <summary>Swells by <paramref name="growth"/> and settles back.</summary>
        public Tween TweenPunchScale(Vector3 growth, float seconds, int vibrato = 10, float elasticity = 1) => LayOver(
            node, seconds, PunchSwings(seconds, growth, vibrato, elasticity),
            () => node.LocalScale, value => node.LocalScale = value, Vector3.Add);
    }

    private static Tween Displace(Node node, float seconds, Vector3[] swings) =>
        LayOver(node, seconds, swings, () => node.LocalPosition, value => node.LocalPosition = value, Vector3.Add);

    private static Tween Tilt(Node node, float seconds, Vector3[] swings) => LayOver(
        node, seconds, swings, () => node.LocalRotation, value => node.LocalRotation = value,
        (rotation, swing) => rotation * Quaternion.FromEuler(swing));

    private static Tween LayOver<T>(Node node, float seconds, Vector3[] swings, Func<T> read, Action<T> write,
        Func<T, Vector3, T> offset) where T : struct, IEquatable<T>
    {
        (T Plain, T Shaken)? laid = null;
        var tween = new Tween(node, seconds, () => t =>
        {
            if (t is 0 or 1) return;

            var plain = read();
            write(offset(plain, SwingAt(swings, t)));
            laid = (plain, read());
        });
        tween.Undo = () =>
        {
            // A pose that something else has written since is no longer ours to take back.
            if (laid is { } pose && IsSame(read(), pose.Shaken)) write(pose.Plain);
            laid = null;
        };
        return tween.Linear();
    }

    /// <summary>
    /// A rotation is normalised as it is written, so one that was put back may differ in its last digits.
    /// </summary>
    private static bool IsSame<T>(T a, T b) where T : struct, IEquatable<T> =>
        a is Quaternion first && b is Quaternion second ? (first - second).Length() < 1e-5f : a.Equals(b);

    private static Vector3 SwingAt(Vector3[] swings, float t)
    {
        var place = Maths.Clamp01(MathF.Abs(t)) * (swings.Length - 1);
        var index = Math.Min((int)place, swings.Length - 2);
        return swings[index].LerpTo(swings[index + 1], Ease.InOutSine.At(place - index));
    }

    private static Vector3[] ShakeSwings(float seconds, Vector3 strength, int vibrato, float randomness, bool fadesOut)
    {
        var dice = Game.Current.LooksDice;
        var direction = new Vector3(Side(), Side(), Side()).Normalized;
        return Swings(seconds, vibrato, (_, left) =>
        {
            direction = Quaternion.About(dice.InsideUnitSphere(), dice.Spread(randomness)) * -direction;
            return direction * strength * (fadesOut ? left : 1);
        });

        float Side() => dice.Chance(0.5f) ? 1 : -1;
    }

    private static Vector3[] PunchSwings(float seconds, Vector3 punch, int vibrato, float elasticity) =>
        Swings(seconds, vibrato, (index, left) => punch * left * (index % 2 == 0 ? 1 : -Maths.Clamp01(elasticity)));

    /// <summary>
    /// The turning points from rest to rest. Each is made from its number and the share of the time left.
    /// </summary>
    private static Vector3[] Swings(float seconds, int vibrato, Func<int, float, Vector3> make)
    {
        var count = Math.Max(FewestSwings, (int)(vibrato * seconds));
        return [Vector3.Zero, .. Enumerable.Range(0, count - 1).Select(i => make(i, 1 - (float)i / count)),
            Vector3.Zero];
    }
}
