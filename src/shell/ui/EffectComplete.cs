namespace Sitework.Shell;

/// <summary>The celebration over a won level.</summary>
public sealed class EffectComplete : Component
{
    private const float Length = 2;

    private static EffectComplete? instance;

    /// <summary>The celebration's camera and effects.</summary>
    public required Node cam;

    /// <summary>What is called when a celebration ends.</summary>
    private Action? oncomplete;

    public static EffectComplete Instance =>
        instance ?? throw new InvalidOperationException("The game scene is not loaded.");

    /// <param name="onComplete">Null keeps the callback of the last time.</param>
    public void Play(Action? onComplete)
    {
        cam.Active = false;
        oncomplete = onComplete ?? oncomplete;
        Run(Celebrate());
    }

    /// <summary>Ends the celebration without its callback.</summary>
    public void CallOff()
    {
        StopRoutines();
        cam.Active = false;
    }

    protected override void OnWake()
    {
        if (instance is { IsAlive: true })
        {
            Node.Destroy();
            return;
        }

        instance = this;
        Node.KeepAcrossScenes();
    }

    private IEnumerator<Wait> Celebrate()
    {
        cam.Active = true;
        yield return Wait.Seconds(Length);
        cam.Active = false;
        oncomplete?.Invoke();
    }
}
