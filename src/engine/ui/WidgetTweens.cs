namespace Sitework.Engine.UI;

/// <summary>
/// Tweens of the interface. Scale, turns and moves on the screen are those of <see cref="NodeTweens"/>.
/// </summary>
public static class WidgetTweens
{
    public static Tween TweenFade(this Group group, float opacity, float seconds) =>
        ValueTweens.Number(group, () => group.Opacity, opacity, seconds, value => group.Opacity = value, Tweened.Alpha);

    public static Tween TweenFade(this Graphic graphic, float alpha, float seconds) => ValueTweens.Number(
        graphic, () => graphic.Color.A, alpha, seconds,
        value => graphic.Color = graphic.Color.WithAlpha(value), Tweened.Alpha);

    public static Tween TweenColor(this Graphic graphic, Color to, float seconds) =>
        ValueTweens.Tint(graphic, () => graphic.Color, to, seconds, color => graphic.Color = color);

    /// <param name="stepped">Called after every step, for a text that follows the fill.</param>
    public static Tween TweenFill(this Image image, float to, float seconds, Action? stepped = null) =>
        ValueTweens.Number(image, () => image.FillAmount, to, seconds, value =>
        {
            image.FillAmount = value;
            stepped?.Invoke();
        });

    public static Tween TweenAnchoredMove(this Rect rect, Vector2 to, float seconds) => new(rect.Node, seconds, () =>
    {
        var from = rect.AnchoredPosition;
        return t => rect.AnchoredPosition = t == 1 ? to : from + (to - from) * t;
    }, Tweened.Position);

    /// <summary>Types a text out. As much of its beginning as the label shows already stays.</summary>
    public static Tween TweenText(this Label label, string text, float seconds) => new(label, seconds, () =>
    {
        var letters = RichText.Parse(text);
        var shown = RichText.Parse(label.Text).Take(label.ShownCharacters);
        var kept = shown.Zip(letters).TakeWhile(pair => pair.First == pair.Second).Count();
        return t =>
        {
            label.Text = text;
            label.ShownCharacters = (int)MathF.Round(Maths.Lerp(kept, letters.Count, t));
        };
    }, Tweened.Amount);
}
