namespace Sitework.Engine.UI;

/// <summary>
/// The option containers of the running game. They can be registered before there is a panel to show them.
/// </summary>
public static class DebugOptions
{
    /// <summary>Every option as it stands now, categories and options in the order of registration.</summary>
    public static IEnumerable<IGrouping<string, DebugOption>> ByCategory =>
        Game.Current.OptionContainers.SelectMany(container => container.Options).GroupBy(option => option.Category);

    /// <summary>A container that is registered already stays where it is.</summary>
    public static void Register(IOptionContainer container)
    {
        if (!Game.Current.OptionContainers.Contains(container)) Game.Current.OptionContainers.Add(container);
    }
}
