namespace Sitework.Engine;

/// <summary>A load that has been asked for. It is carried out whole at the end of the frame.</summary>
public sealed class SceneLoad
{
    /// <summary>Also true for a load that was refused because there is no such scene.</summary>
    public bool IsDone { get; internal set; }

    /// <summary>From 0 to 1.</summary>
    public float Progress => IsDone ? 1 : 0;
}
