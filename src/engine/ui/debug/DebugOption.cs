namespace Sitework.Engine.UI;

/// <summary>A row of the debug-options panel.</summary>
public abstract record DebugOption(string Category, string Name);

/// <summary>A button.</summary>
public sealed record ActionOption(string Category, string Name, Action Run) : DebugOption(Category, Name);

/// <summary>A toggle.</summary>
public sealed record SwitchOption(string Category, string Name, Func<bool> Get, Action<bool> Set)
    : DebugOption(Category, Name);

/// <summary>A slider over a range.</summary>
public sealed record NumberOption(
    string Category, string Name, float Min, float Max, Func<float> Get, Action<float> Set)
    : DebugOption(Category, Name)
{
    public bool WholeNumbers { get; init; }
}

/// <summary>A text to read.</summary>
public sealed record TextOption(string Category, string Name, Func<string> Get) : DebugOption(Category, Name);
