namespace Sitework.Engine.UI;

/// <summary>A switch that a click turns over. It draws nothing itself.</summary>
public sealed class Toggle : Control, ITakesClick
{
    /// <summary>Raised after every change, by the player or by a script.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Changed?.Invoke(value);
        }
    }

    void ITakesClick.OnClick(Touch touch)
    {
        if (IsUsable) IsOn = !IsOn;
    }
}
