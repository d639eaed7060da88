namespace Sitework.Levels.BlockClaw;

/// <summary>One of the two blocks that the player sets: its objects, and how far it has come.</summary>
public sealed class WallBlock
{
    /// <summary>The block, its green highlight, what shows while it is carried, and the trigger round it.</summary>
    public required Node obj, green, objPoint, objTrigger;

    /// <summary>Where the crane head goes to grab it, and to set it down.</summary>
    public required Node objPos, placementPos;

    /// <summary>The ghost at its place, whose child 0 pulses.</summary>
    public required Node placementDuvar;

    /// <summary>Whether the pincer is over it, and whether it has been carried over its place.</summary>
    public bool select, selectPlace;

    /// <summary>Whether it is held, whether it is set, and whether its ghost pulses.</summary>
    public bool picked, placed, glow;
}
