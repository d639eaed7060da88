namespace Sitework.Engine;

/// <summary>A tween that the scene lays on an object, for a script to play without knowing what it does.</summary>
public sealed class TweenPreset : Component
{
    private Tween? tween;

    /// <summary>Makes the tween for the object, the first time that it is played.</summary>
    public required Func<Node, Tween> Make { get; init; }

    public string Id { get; init; } = "";

    /// <summary>Whether it also plays whenever it is switched on.</summary>
    public bool PlaysOnEnable { get; init; }

    /// <summary>Restarts the presets with that id on an object.</summary>
    public static void Restart(Node node, string id)
    {
        foreach (var preset in node.Components.OfType<TweenPreset>().Where(preset => preset.Id == id)) preset.Restart();
    }

    /// <summary>Rewinds and plays.</summary>
    public void Restart()
    {
        if (tween is null) tween = Make(Node);
        else tween.Restart();
    }

    protected internal override void OnEnable()
    {
        if (PlaysOnEnable) Restart();
    }

    protected internal override void OnDisable() => tween?.Kill();

    protected internal override void OnCopied() => tween = null;
}
