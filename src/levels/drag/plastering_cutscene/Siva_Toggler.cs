namespace Sitework.Levels.PlasteringCutscene;

/// <summary>
/// "Plaster toggler": signals that restart an object and move an idle wobble to the timeline's present time.
/// </summary>
public sealed class Siva_Toggler : Component
{
    /// <summary>The timeline of the same object, from the first frame on.</summary>
    public Timeline director = null!;

    /// <summary>The object that is switched off until the end of the frame.</summary>
    public required Node obj;

    /// <summary>The signal for a manual section.</summary>
    public void ControlToggle() => Run(Blink(control => control.controlTime = director.Time));

    /// <summary>The signal for a gate.</summary>
    public void SwipeToggle() => Run(Blink(control => control.swipeTime = director.Time));

    protected override void OnFirstFrame() => director = Node.Require<Timeline>();

    private IEnumerator<Wait> Blink(Action<Siva_Control> rebase)
    {
        obj.Active = false;
        yield return Wait.EndOfFrame;
        obj.Active = true;
        rebase(Node.Require<Siva_Control>());
    }
}
