namespace Sitework.Levels;

/// <summary>
/// A steering panel with an idle hint, which a press hides and which returns a while after the release.
/// </summary>
public abstract class HintedDragSteering<TWalker> : DragSteering<TWalker> where TWalker : SteeredWalker
{
    private const float ReturnDelay = 1.3f;

    /// <summary>The hint.</summary>
    public required Node Tutorial;

    /// <summary>The hint's check: shows it when no finger is down.</summary>
    public virtual void TutorialControll()
    {
        if (!clicked) Tutorial.Active = true;
    }

    protected override void OnFingerDown() => Tutorial.Active = false;

    protected override void OnFingerUp() => After(ReturnDelay, TutorialControll);
}
