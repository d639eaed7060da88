namespace Sitework.Engine;

/// <summary>A scene of the build: its name, and how to make it afresh for each load.</summary>
public sealed record SceneEntry(string Name, Func<Scene> Create);
