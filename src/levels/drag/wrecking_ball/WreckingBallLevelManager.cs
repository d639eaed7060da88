namespace Sitework.Levels.WreckingBall;

/// <summary>Chooses the house whose turn it is.</summary>
public sealed class WreckingBallLevelManager : Component
{
    public const string LevelKey = "wreckLevel";

    /// <summary>Its children are the houses, each with its fractured form as the first child.</summary>
    public required Node levelContainer;

    public required WreckingBallControl wreckingBallControl;

    private readonly VariantCycle<HomeBuilder> cycle = new(LevelKey);

    public static WreckingBallLevelManager instance { get; private set; } = null!;

    public IReadOnlyList<HomeBuilder> levelList => cycle.Variants;

    public Node currentLevel { get; private set; } = null!;

    public int levelIndex => cycle.Counter;

    public void CountWin() => cycle.CountWin();

    protected override void OnWake()
    {
        instance = this;
        cycle.Load();
        currentLevel = cycle.Show(levelContainer).Node;
        wreckingBallControl.fracturedHouse = currentLevel.Children[0];
    }
}
