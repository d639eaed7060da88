namespace Sitework.Levels;

/// <summary>
/// Plays the layouts of a level in turn: each win moves on to the next, a fail plays the same one again.
/// </summary>
/// <typeparam name="T">The component that each layout carries.</typeparam>
/// <param name="key">The preference that counts the level's wins.</param>
public sealed class VariantCycle<T>(string key) where T : Component
{
    /// <summary>The number of wins so far, once <see cref="Load"/> has run.</summary>
    public int Counter { get; private set; }

    /// <summary>The layouts in child order, once <see cref="Show"/> has run.</summary>
    public List<T> Variants { get; } = [];

    public void Load() => Counter = Prefs.GetCount(key);

    /// <summary>Hides the container's children, then shows and returns the one whose turn it is.</summary>
    /// <exception cref="InvalidOperationException">There is no child, or one that lacks the component.</exception>
    public T Show(Node levelContainer)
    {
        if (levelContainer.Children.Count == 0)
            throw new InvalidOperationException($"{levelContainer} holds no layout.");

        Variants.Clear();
        foreach (var child in levelContainer.Children)
        {
            Variants.Add(child.Require<T>());
            child.Active = false;
        }

        var chosen = Variants[Counter % Variants.Count];
        chosen.Node.Active = true;
        return chosen;
    }

    /// <summary>Stores one more win. Call it before the win is reported.</summary>
    public void CountWin() => Prefs.SetInt(key, ++Counter);
}
