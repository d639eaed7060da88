namespace Sitework.Levels.BridgeBuilder;

/// <summary>What the player is to do next.</summary>
public enum TutorialState
{
    PickUp,
    GoToBridge,
    Release,
    None,
}

// The hints.
public sealed partial class BridgeGM
{
    private const float ReopenSeconds = 1.2f, HintSeconds = 1;

    public bool showTutorial;

    /// <summary>What a touch hides, and what comes back a while after it.</summary>
    public required Node[] tutorialSprites;

    public required Node buttonTutorial, joystickTutorial;

    public TutorialState tutorialState = TutorialState.None;

    /// <summary>The pending return of the sprites, and the pending change of hint.</summary>
    private Routine? t1, t2;

    public void ShowTutorial()
    {
        if (showTutorial && Pointer.WentDown)
        {
            t1?.Stop();
            foreach (var sprite in tutorialSprites) sprite.Active = false;
        }
        if (showTutorial && Pointer.WentUp) t1 = After(ReopenSeconds, ReopenUnlessFetching);
        if (!isEnd) return;

        showTutorial = false;
        HideControlHints();
    }

    public void OpenHand()
    {
        foreach (var sprite in tutorialSprites) sprite.Active = true;
    }

    public void ChangeTutorial(TutorialState currentState)
    {
        tutorialState = currentState;
        t2?.Stop();
        HideControlHints();
        t2 = After(HintSeconds, () =>
        {
            var isWanted = showTutorial && !firstTour;
            joystickTutorial.Active = isWanted && currentState == TutorialState.GoToBridge;
            buttonTutorial.Active = isWanted && currentState == TutorialState.Release && !isGettingBridge;
        });
    }

    /// <summary>Nothing is left to do: <see cref="ChangeTutorial"/> hides the hint.</summary>
    public void CloseButtonTut() { }

    /// <inheritdoc cref="CloseButtonTut"/>
    public void CloseJoystickTut() { }

    private void ReopenUnlessFetching()
    {
        if (!isGettingBridge) OpenHand();
    }

    private void HideControlHints() => buttonTutorial.Active = joystickTutorial.Active = false;
}
