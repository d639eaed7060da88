namespace Sitework.Playtest;

/// <summary>How a run ended, and when.</summary>
/// <param name="Complaint">What was wrong; null when it ended as expected.</param>
internal sealed record Result(Outcome Outcome, float Seconds, string? Complaint = null)
{
    /// <summary>Whatever else the run has to print.</summary>
    public string Detail { get; init; } = "";

    /// <summary>The game's dice took it down another road than the route's.</summary>
    public bool WasUnlucky { get; init; }

    public override string ToString() =>
        FormattableString.Invariant($"{Outcome.ToString().ToLowerInvariant()} {Seconds:F1}");
}
