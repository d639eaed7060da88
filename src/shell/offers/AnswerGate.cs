namespace Sitework.Shell;

/// <summary>
/// Lets a panel be answered once for each showing, so that a double click neither pays twice nor skips a level.
/// </summary>
internal sealed class AnswerGate
{
    private bool isAnswered;

    public void Open() => isAnswered = false;

    /// <summary>True for the first answer since <see cref="Open"/>.</summary>
    public bool TryAnswer()
    {
        if (isAnswered) return false;

        isAnswered = true;
        return true;
    }

    /// <summary>Shows the rewarded video that an answer costs. One that is not earned takes the answer back.</summary>
    public void ShowVideo(string placement, Action onEarned) => Rewards.ShowVideo(placement, earned =>
    {
        if (earned) onEarned();
        else Open();
    });
}
