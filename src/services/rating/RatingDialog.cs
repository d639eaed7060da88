/*
 * Builds the rating card and reports which button was pressed. Create makes the canvas and adds
 * the component; the caller then sets the dismiss action and calls Show, which builds the card at
 * scale zero. OnFrame grows the card and then claims the foreground, and Dismiss removes the
 * window and passes the answer on.
 */
namespace Sitework.Services;

/// <summary>
/// The built-in window of the rating prompt. It outlives scene loads. Once it has popped up it holds the game still;
/// until then a level that was loaded behind it has time to set itself up.
/// </summary>
internal sealed class RatingDialog : Component, IRatingWindow
{
    private const float PopSeconds = 0.3f;

    private Action<RatingAnswer>? onDismiss;
    private Node? card;
    /// <summary>
    /// Seconds since the component's first frame, counted whether or not Show has been called.
    /// </summary>
    private float age;

    public static RatingDialog Create()
    {
        var root = Canvas.Create("Rating prompt", DrawOrders.Rating).Node;
        root.KeepAcrossScenes();
        Skin.Backdrop(root);
        return root.Add(new RatingDialog());
    }

    public void SetDismissAction(Action<RatingAnswer> onDismiss) => this.onDismiss = onDismiss;

    public void Show(RatingTexts texts)
    {
        // A second call would stack another card on the first, so it is ignored and the first
        // texts stay.
        if (card is not null) return;

        var (hasMessage, hasReject) = (texts.Message != "", texts.RejectButton != "");
        // The card grows to fit its optional parts: 700 high with neither, 820 with a message, 960
        // with a reject button as well.
        card = Skin.Card(Node, 860, 700 + (hasMessage ? 120 : 0) + (hasReject ? 140 : 0)).Node.Scaled(0);
        Skin.Icon(card, Icons.HardHat, 250).At(Anchor.Top, 0, 10).Node.Turned(roll: 8);
        Skin.Label(card, texts.Title, 88).At(Anchor.Top, 0, -185);
        // Five stars in an arch, largest in the middle. Star 0 has size 136 at height -340; star 2
        // has size 116 at x 284 and height -360, turned by -14.
        for (var star = -2; star <= 2; star++)
            Skin.Icon(card, Icons.Star, 136 - 10 * Math.Abs(star))
                .At(Anchor.Top, star * 142, -340 - 5 * star * star).Node.Turned(roll: -7 * star);
        if (hasMessage) Skin.Paragraph(card, texts.Message, 740, 120).At(Anchor.Top, 0, -490);

        // The two main buttons move up from 140 to 280 to leave room for the reject button beneath
        // them.
        var row = hasReject ? 280 : 140;
        Choice(texts.PostponeButton, ServiceButtons.RateLater, RatingAnswer.Postpone, Palette.Cream)
            .At(Anchor.Bottom, -195, row);
        Choice(texts.RateButton, ServiceButtons.RateNow, RatingAnswer.Rate, Palette.GoGreen)
            .At(Anchor.Bottom, 195, row);
        if (hasReject)
            Choice(texts.RejectButton, ServiceButtons.RateNever, RatingAnswer.Reject, Palette.Cream)
                .At(Anchor.Bottom, 0, 110);

        Button Choice(string text, string name, RatingAnswer answer, Color color) =>
            Skin.Button(card, text, () => Dismiss(answer), color, width: 350).Named(name);
    }

    public void Dismiss(RatingAnswer answer)
    {
        // The window is hidden and destroyed before the action runs, so whatever the action opens
        // is not covered by it.
        Node.Hidden().Destroy();
        onDismiss?.Invoke(answer);
    }

    protected override void OnFrame()
    {
        // Unscaled time lets the card grow even when the game's time scale is zero.
        age += Time.UnscaledDelta;
        // At 0.15 seconds the easing is read at 0.5; the clamp holds it at its end from 0.3
        // seconds on.
        card?.Scaled(Ease.OutBack.At(Maths.Clamp01(age / PopSeconds)));
        if (age >= PopSeconds) Game.Current.Foreground = Node;
    }
}
