namespace Sitework.Services;

/// <summary>The words of the rating prompt. A message or reject button that is empty is not shown.</summary>
public sealed record RatingTexts(
    string Title, string Message, string RateButton, string PostponeButton, string RejectButton);

/// <summary>What the rating prompt says and when it may. It waits for no number of launches, events or days.</summary>
public sealed record RatingSetup
{
    public string StoreAddress { get; init; } = "";

    /// <summary>How long the player is left alone after "later".</summary>
    public TimeSpan PostponeCooldown { get; init; }

    public bool RequiresInternet { get; init; }

    /// <summary>Whether iOS shows its own review sheet in place of the prompt.</summary>
    public bool UsesInAppReview { get; init; }

    public RatingTexts Texts { get; init; } = new("Like the game?", "", "Rate it", "Later", "");
}
