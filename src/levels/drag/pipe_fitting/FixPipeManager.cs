using Sitework.Engine.UI;

namespace Sitework.Levels.PipeFitting;

/// <summary>Picks the layout to play, and holds the sliders that all pipes share.</summary>
public sealed class FixPipeManager : Component
{
    public const string WinsKey = "pipeLevelNo";

    public static FixPipeManager instance = null!;

    /// <summary>Slider k turns joint k of the current pipe.</summary>
    public required List<Slider> sliders;

    /// <summary>Its children are the layouts, each with a <see cref="PipeLevel"/>.</summary>
    public required Node levelPackage;

    public VariantCycle<PipeLevel> Cycle { get; } = new(WinsKey);

    public void LoadNewLevelSet()
    {
        Cycle.Load();
        Cycle.Show(levelPackage);
    }

    public void HideSliders() => sliders.ForEach(slider => slider.Node.Active = false);

    public void UnlinkSliders() => sliders.ForEach(slider => slider.ClearHandlers());

    protected override void OnWake() => instance = this;

    protected override void OnFirstFrame() => LoadNewLevelSet();
}
