namespace Sitework.Engine;

/// <summary>Tweens of numbers and colours.</summary>
public static class ValueTweens
{
    /// <summary>
    /// Hands every step from one number to another to <paramref name="write"/>. It ends with its owner.
    /// </summary>
    public static Tween TweenValue(this Component owner, float from, float to, float seconds, Action<float> write) =>
        Number(owner, () => from, to, seconds, write, Tweened.Other);

    public static Tween TweenColor(this Material material, Color to, float seconds) =>
        Tint(material, () => material.Color, to, seconds, color => material.Color = color);

    public static Tween TweenFade(this Material material, float alpha, float seconds) => Number(
        material, () => material.Color.A, alpha, seconds,
        value => material.Color = material.Color.WithAlpha(value), Tweened.Alpha);

    public static Tween TweenFieldOfView(this Camera camera, float to, float seconds) =>
        Number(camera, () => camera.FieldOfView, to, seconds, value => camera.FieldOfView = value);

    /// <summary>Tweens any number of a target from the value that it has when the delay ends.</summary>
    public static Tween Number(object target, Func<float> read, float to, float seconds, Action<float> write,
        Tweened property = Tweened.Amount) => new(target, seconds, () =>
    {
        var from = read();
        return t => write(t == 1 ? to : from + (to - from) * t);
    }, property);

    /// <summary>Tweens any colour of a target from the value that it has when the delay ends.</summary>
    public static Tween Tint(object target, Func<Color> read, Color to, float seconds, Action<Color> write) =>
        new(target, seconds, () =>
        {
            var from = read();
            return t => write(from.LerpTo(to, t));
        }, Tweened.Color);
}
