namespace Sitework.Levels;

/// <summary>
/// A level's manager with an idle hint, which goes when the screen is touched anywhere and returns a while after the
/// release. A manager that overrides the first-frame or the per-frame call calls the base.
/// </summary>
public abstract class IdleHintManager : Component
{
    private const float ReturnDelay = 1.8f;

    /// <summary>The hint.</summary>
    public required Node tutorial;

    /// <summary>Whether the hint is in use in this scene.</summary>
    public bool showTutorial = true;

    /// <summary>Whether the finger is down.</summary>
    public bool clicked;

    /// <summary>Whether the level has ended, which hides the hint for good.</summary>
    public bool isGameEnd;

    /// <summary>The hint's check: shows it exactly when no finger is down and the level goes on.</summary>
    public void TutorialControl() => ShowTutorial(!clicked && !isGameEnd);

    public void ShowTutorial(bool showtut) => tutorial.Active = showtut;

    protected override void OnFirstFrame() => ShowTutorial(showTutorial);

    protected override void OnFrame()
    {
        if (isGameEnd)
        {
            ShowTutorial(false);
        }
        else if (showTutorial && Pointer.WentDown)
        {
            clicked = true;
            OnFingerDown();
        }
        else if (showTutorial && Pointer.WentUp)
        {
            clicked = false;
            OnFingerUp();
        }
    }

    protected virtual void OnFingerDown() => After(Wait.EndOfFrame, TutorialControl);

    protected virtual void OnFingerUp() => After(ReturnDelay, TutorialControl);
}
