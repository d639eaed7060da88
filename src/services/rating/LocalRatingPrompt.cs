/*
 * Decides whether to ask for a rating, shows a window and stores the answer. TryToShow checks the
 * conditions and then calls ForceShow, which prefers a window found in the scene to the built-in
 * one. The window's answer comes back through OnAnswer.
 */
using System.Globalization;

namespace Sitework.Services;

/// <summary>The rating prompt as a dialog of our own. The player's answer is kept in the preferences.</summary>
internal sealed class LocalRatingPrompt(string storeAddress, IBrowser browser) : IRatingPrompt
{
    private const string AnsweredKey = "RatingPrompt.Answered";
    private const string PostponedAtKey = "RatingPrompt.PostponedAt";

    private RatingSetup setup = new() { StoreAddress = storeAddress };

    private static long UnixNow => Time.WallClock.ToUnixTimeSeconds();

    private static AppInfo App => Game.Current.Options.App;

    /// <summary>
    /// Text that does not parse, such as an empty one, means no cooldown. With a cooldown of 3600
    /// seconds, a postponement 3599 seconds ago still blocks, and one 3600 seconds ago does not.
    /// </summary>
    private bool IsCoolingDown =>
        long.TryParse(Prefs.GetString(PostponedAtKey), CultureInfo.InvariantCulture, out var postponedAt)
        && UnixNow - postponedAt < setup.PostponeCooldown.TotalSeconds;

    public string StoreAddressFor(string appStoreId, string playStoreId) => storeAddress;

    /// <summary>
    /// Replaces the whole set-up, store address included, so the address given here is the one that
    /// Rate opens.
    /// </summary>
    public void Initialize(RatingSetup setup) => this.setup = setup;

    public void TryToShow()
    {
        // Only the presence of the answered key counts, not its value.
        if (Prefs.HasKey(AnsweredKey) || IsCoolingDown || (setup.RequiresInternet && !App.IsOnline)) return;

        ForceShow();
    }

    public void ForceShow()
    {
        var window = Scenes.FindComponent<IRatingWindow>() ?? RatingDialog.Create();
        window.SetDismissAction(OnAnswer);
        window.Show(setup.Texts);
    }

    private void OnAnswer(RatingAnswer answer)
    {
        // Postponing stores a time that wears off, while Rate and Reject both set the key that
        // silences TryToShow for good, unless the preferences are cleared.
        if (answer == RatingAnswer.Postpone)
            Prefs.SetString(PostponedAtKey, UnixNow.ToString(CultureInfo.InvariantCulture));
        else Prefs.SetInt(AnsweredKey, 1);

        if (answer == RatingAnswer.Rate && setup.StoreAddress != "") browser.Open(setup.StoreAddress, App.ProductName);
    }
}
