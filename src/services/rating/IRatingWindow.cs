namespace Sitework.Services;

public enum RatingAnswer
{
    Rate,
    Postpone,
    Reject,
}

/// <summary>
/// The window of the rating prompt. A component of this kind in a scene is used in place of the built-in one.
/// </summary>
public interface IRatingWindow
{
    void SetDismissAction(Action<RatingAnswer> onDismiss);

    void Show(RatingTexts texts);

    /// <summary>Closes the window and passes the answer to the dismiss action.</summary>
    void Dismiss(RatingAnswer answer);
}
