namespace Sitework.Engine.UI;

/// <summary>An object that offers rows to the debug-options panel. It is asked each time the panel opens.</summary>
public interface IOptionContainer
{
    IEnumerable<DebugOption> Options { get; }
}
