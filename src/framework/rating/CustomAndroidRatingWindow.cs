namespace TovoGames.Framework.Rating;

/// <summary>A rating window that shows nothing. Put in a scene, it keeps the prompt from appearing there.</summary>
public sealed class CustomAndroidRatingWindow : Component, IRatingWindow
{
    public Action<RatingAnswer>? onDismiss { get; private set; }

    public void SetDismissAction(Action<RatingAnswer> onDismiss) => this.onDismiss = onDismiss;

    public void Show(RatingTexts texts) { }

    public void Dismiss(RatingAnswer answer) { }
}
