namespace Sitework.Levels.HelmetTest;

/// <summary>One of the two answers. Either wins.</summary>
public sealed class RT_questionsC : Component
{
    /// <summary>Whether this is the right answer.</summary>
    public bool Reply;

    /// <summary>Whether it has been given.</summary>
    public bool IsOnce;

    public void Controll()
    {
        if (IsOnce) return;

        IsOnce = true;
        Robustnessmanager.ix.questionPanel.Active = false;
        Robustnessmanager.ix.Winned();
    }
}
