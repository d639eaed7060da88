namespace Sitework.Levels;

/// <summary>An idle hint whose wait every press calls off, so that it returns only after a full pause.</summary>
public abstract class StoppableIdleHintManager : IdleHintManager
{
    private const float ReturnDelay = 2.25f;

    private Routine? pendingReturn;

    protected void StopHintWait() => pendingReturn?.Stop();

    protected override void OnFingerDown()
    {
        StopHintWait();
        ShowTutorial(false);
    }

    protected override void OnFingerUp() => pendingReturn = After(ReturnDelay, TutorialControl);
}
