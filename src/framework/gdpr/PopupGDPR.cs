/*
 * Keeps one flag for each statement and lets the OK button close the popup only when both are set.
 * Init runs on the first frame: it puts the toggles in their starting state, subscribes to them
 * and fills in the texts. Each later change updates its own flag and refreshes the button.
 */
using TovoGames.Framework.Popup;

namespace Sitework.Framework;

/// <summary>The consent popup. It closes only once both of its toggles are on.</summary>
public sealed class PopupGDPR : TovoPopup
{
    private bool isOverFifteen;
    private bool isConsentGiven;

    /// <summary>In the template, {0} stands for the product's name.</summary>
    public required Label headerText { get; init; }

    /// <inheritdoc cref="headerText"/>
    public required Label contentText { get; init; }

    public required Button okButton { get; init; }

    public required Sprite buttonEnabledSprite { get; init; }

    public required Sprite buttonDisabledSprite { get; init; }

    public required CustomUIToggle overFifteenToggle { get; init; }

    public required CustomUIToggle consentConfirmToggle { get; init; }

    public required Node warningText { get; init; }

    private bool MayClose => isOverFifteen && isConsentGiven;

    public void OnOkButtonTap()
    {
        // Closing raises OnClose, through which the consent service records the answer and runs
        // its callback.
        if (MayClose) Close();
        else warningText.Active = true;
    }

    protected override void Init()
    {
        overFifteenToggle.Initialize(isOverFifteen);
        consentConfirmToggle.Initialize(isConsentGiven);
        overFifteenToggle.OnValueChanged += OverFifteenToggleOnValueChanged;
        consentConfirmToggle.OnValueChanged += ConsentConfirmToggleOnValueChanged;
        warningText.Active = false;
        UpdateButton();

        var productName = Game.Current.Options.App.ProductName;
        // The label's own text is the format string, so this works once per copy: afterwards the
        // placeholder is gone.
        headerText.Text = string.Format(headerText.Text, productName);
        contentText.Text = string.Format(contentText.Text, productName);
    }

    private void OverFifteenToggleOnValueChanged(bool isOn)
    {
        isOverFifteen = isOn;
        UpdateButton();
    }

    private void ConsentConfirmToggleOnValueChanged(bool isOn)
    {
        isConsentGiven = isOn;
        UpdateButton();
    }

    private void UpdateButton()
    {
        // Only the picture changes here: a tap while an answer is missing still reaches the
        // handler, which then shows the warning.
        okButton.Image.Sprite = MayClose ? buttonEnabledSprite : buttonDisabledSprite;
        if (MayClose) warningText.Active = false;
    }
}
