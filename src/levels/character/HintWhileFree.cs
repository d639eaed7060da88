using Sitework.Engine.UI;

namespace Sitework.Levels;

/// <summary>An idle hint for a level that at times takes the controls away: it shows only while they work.</summary>
public sealed class HintWhileFree : StoppableIdleHintManager
{
    public required Func<bool> IsFree { get; init; }

    /// <summary>Adds one to a canvas, with the hint that <paramref name="make"/> puts under a parent.</summary>
    public static void Create(Node canvas, Func<bool> isFree, Func<Node, HintHand> make) =>
        canvas.Add(new HintWhileFree { IsFree = isFree, tutorial = make(canvas.Cover("Hint")).Node });

    protected override void OnLateFrame() => tutorial.Parent!.Active = IsFree();
}
