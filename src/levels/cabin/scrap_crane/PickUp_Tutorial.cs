namespace Sitework.Levels.ScrapCrane;

/// <summary>Hides a text for good once the finger has been held down long enough.</summary>
public sealed class PickUp_Tutorial : Component
{
    private const float LongEnough = 1.5f;

    public required Node holdtext;

    private float holdtime;

    protected override void OnFrame()
    {
        holdtime = Pointer.IsHeld ? holdtime + Time.Delta : 0;
        if (holdtime >= LongEnough) holdtext.Active = false;
    }
}
