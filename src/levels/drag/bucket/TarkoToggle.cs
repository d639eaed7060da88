namespace Sitework.Levels.Bucket;

/// <summary>Signals that restart an object by switching it off until the end of the frame.</summary>
public sealed class TarkoToggle : Component
{
    /// <summary>The object to restart.</summary>
    public required Node obj;

    /// <summary>The signal for a swipe-down section.</summary>
    public void SwipeToggle()
    {
        ControlToggle();
        Log.Error("Toggle");
    }

    /// <summary>The signal for a manual section.</summary>
    public void ControlToggle()
    {
        obj.Active = false;
        After(Wait.EndOfFrame, () => obj.Active = true);
    }
}
