using TG;

namespace Sitework.Levels.DebrisLoader;

/// <summary>The level's manager: chooses the yard whose turn it is, shows the hint and reports the win.</summary>
public sealed class DebrisPickGM : IdleHintManager
{
    public const string LevelKey = "DBLevelIndex";

    public required DebrisPickMachine machine;

    /// <summary>Its children are the variants.</summary>
    public required Node levelContainer;

    private readonly VariantCycle<DebrisLevel> cycle = new(LevelKey);

    public static DebrisPickGM Instance { get; private set; } = null!;

    public IReadOnlyList<DebrisLevel> levels => cycle.Variants;

    public int levelIndex => cycle.Counter;

    public void FinishTheGame()
    {
        (isGameEnd, machine.isControllable) = (true, false);
        cycle.CountWin();
        Log.Error("It is done");
        TG_Controller.WinLevel();
    }

    protected override void OnWake()
    {
        Instance = this;
        cycle.Load();
    }

    protected override void OnFirstFrame()
    {
        cycle.Show(levelContainer);
        base.OnFirstFrame();
    }
}
