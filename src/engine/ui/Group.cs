namespace Sitework.Engine.UI;

/// <summary>Fades or disarms its object and everything under it.</summary>
public sealed class Group : Widget
{
    /// <summary>From 0 to 1, the default. What cannot be seen still takes the pointer.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Whether the controls in the group answer. On by default.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When off, the pointer passes through the group. On by default.</summary>
    public bool BlocksPointer { get; set; } = true;
}
