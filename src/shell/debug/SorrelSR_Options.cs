namespace Sitework.Shell;

/// <summary>The shell's rows in the debug panel: a level loader and the roller level's swipe sensitivity.</summary>
/// <param name="setRollerSensitivity">Passes a value to the roller level, if that is loaded.</param>
public sealed class SorrelSR_Options(Action<float>? setRollerSensitivity = null) : IOptionContainer
{
    private const string LoaderCategory = "SorrelLevelLoader";
    private const int HighestLevelId = 21;
    private const float HighestSensitivity = 10;

    private float sensivity = 5;
    private string? levelName;

    /// <summary>A copy of the play order.</summary>
    public static List<TG_LevelSetCreator> scenes { get; } = [];

    /// <summary>The entry of <see cref="scenes"/> that <see cref="LoadLevel"/> loads, from 0.</summary>
    public int LevelID { get; set; }

    /// <summary>The play order as a numbered list, as it was at the first read.</summary>
    public string LevelNames =>
        levelName ??= string.Concat(scenes.Select((level, i) => $"\n{i + 1} - {level.levelDisplayName}\n"));

    /// <summary>The roller level's swipe sensitivity. It is not carried into a later load of that level.</summary>
    public float Sensivity
    {
        get => sensivity;
        set
        {
            sensivity = value;
            setRollerSensitivity?.Invoke(value);
        }
    }

    public IEnumerable<DebugOption> Options =>
    [
        new NumberOption(LoaderCategory, nameof(LevelID), 0, HighestLevelId, () => LevelID, id => LevelID = (int)id)
        {
            WholeNumbers = true,
        },
        new ActionOption(LoaderCategory, nameof(LoadLevel), LoadLevel),
        new TextOption(LoaderCategory, nameof(LevelNames), () => LevelNames),
        new NumberOption("Sensivity", nameof(Sensivity), 0, HighestSensitivity,
            () => Sensivity, value => Sensivity = value),
    ];

    public static void FillScenes(IEnumerable<TG_LevelSetCreator> levels)
    {
        scenes.Clear();
        scenes.AddRange(levels);
    }

    /// <summary>Loads a scene past the level loop: no event, and no change of the level number or the panels.</summary>
    public void LoadLevel()
    {
        if (scenes.ElementAtOrDefault(LevelID) is { } level) LevelEnd.LeaveFor(level);
        else Log.Error($"The play order has no entry {LevelID}.");
    }

    /// <summary>The row that wipes the player's progress.</summary>
    public sealed class Utilities : IOptionContainer
    {
        public IEnumerable<DebugOption> Options =>
            [new ActionOption("Utilities", nameof(ClearPlayerPrefs), ClearPlayerPrefs)];

        public void ClearPlayerPrefs()
        {
            Log.Info("Clearing the preferences.");
            Prefs.DeleteAll();
        }
    }
}
