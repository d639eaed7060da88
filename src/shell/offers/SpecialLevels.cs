namespace Sitework.Shell;

/// <summary>A level number whose win is followed by the offer of a special job.</summary>
public sealed record SpecialLevel(int levelNo)
{
    /// <summary>Whether the offer has been answered in this run.</summary>
    public bool isCollected { get; set; }
}

/// <summary>The special-job offer: a bonus level and its pay for a rewarded video, between two level numbers.</summary>
public sealed class SpecialLevels : Component
{
    private const string LevelsKey = "SpecialLevelArray";
    private const string TriggersKey = "SpecialLevelIndex";
    private const string AnsweredKey = "TG_SpecialLevel";

    public required TG_Ui UIManager;
    public required List<TG_BucketOfLevels> buckets;
    public required Node SpecialLevelPanel;

    /// <summary>Shows the offered level's description.</summary>
    public required Label infotext;

    public required Node AcceptSpecialButton;
    public required Node RejectSpecialButton;
    public required Image GameLogo;

    /// <summary>The levels that are offered, in turn.</summary>
    public List<TG_LevelSetCreator> specialLevels = [];

    /// <summary>The pieces of the remote list of special levels.</summary>
    public string[] splitArraytest = [];

    /// <summary>The level numbers that bring an offer.</summary>
    public List<SpecialLevel> specialLevelList = [];

    /// <summary>Set while a special job is loaded or played.</summary>
    public bool isSpecialNow;

    /// <summary>Set from the acceptance until the special job's end is reported.</summary>
    public bool isSpecialAccepted;

    private readonly AnswerGate gate = new();

    /// <summary>The live offer, from the game scene's load on.</summary>
    public static SpecialLevels _special { get; private set; } = null!;

    /// <summary>The number of offers answered over all runs, which picks the level that is offered next.</summary>
    public static int SpecialLevel
    {
        get => Prefs.GetCount(AnsweredKey);
        set => Prefs.SetInt(AnsweredKey, value);
    }

    /// <summary>The level offered last, or being played; set from the first offer on.</summary>
    public TG_LevelSetCreator CurrentSpecialList { get; private set; } = null!;

    /// <summary>The name that the special job's end is reported with.</summary>
    public string EventName => CurrentSpecialList.levelAnalyticName + "_SP";

    private List<SpecialLevel> DueTriggers =>
        specialLevelList.FindAll(trigger => trigger.levelNo == TG_Prefs.GameLevel);

    /// <summary>The index of the level that is offered next.</summary>
    public int GetCurrentSpecialLevel() => SpecialLevel % specialLevels.Count;

    /// <summary>The special job being played or just won.</summary>
    public TG_LevelSetCreator GetPreviousLevel() =>
        specialLevels[(GetCurrentSpecialLevel() + specialLevels.Count - 1) % specialLevels.Count];

    /// <summary>Opens the offer if the win at this level number brings one, and says whether it did.</summary>
    public bool isSpecialLevelTime(int level)
    {
        if (specialLevels.Count == 0) return false;

        CurrentSpecialList = specialLevels[GetCurrentSpecialLevel()];
        if (!specialLevelList.Exists(trigger => trigger.levelNo == level && !trigger.isCollected)) return false;

        OpenSpecialPanel();
        return true;
    }

    public void OpenSpecialPanel()
    {
        UIManager.ClosePanels();
        isSpecialNow = false;
        gate.Open();
        SpecialLevelPanel.Active = true;
        infotext.Text = CurrentSpecialList.levelDescription;
        GameLogo.Sprite = LevelLogo.Of(CurrentSpecialList);
    }

    /// <summary>Accepts the job for a rewarded video.</summary>
    public void CallSpecialLevelREW()
    {
        if (Rewards.HasVideoElseLog() && gate.TryAnswer()) gate.ShowVideo("SPECIAL", AcceptSpecialLevel);
    }

    public void RejectSpecialLevel()
    {
        if (!gate.TryAnswer()) return;

        isSpecialNow = SpecialLevelPanel.Active = false;
        UIManager.ClosePanels();
        DueTriggers.ForEach(Collect);
        TG_Prefs.GameLevel++;
        UIManager.ShowWinPanel();
    }

    public void LoadSpecialLevel()
    {
        isSpecialNow = true;

        // Only the start event has a blank before the suffix; the reports are built on it.
        var name = CurrentSpecialList.levelAnalyticName + " _SP";
        Log.Error($"~<b>START_EVENT_SP: {TG_Prefs.GameLevel} </b>{name}");
        Progression.Started(name);
        UIManager.ClosePanels();
        SpecialLevelPanel.Active = false;
        LevelEnd.LeaveFor(CurrentSpecialList);
        TG_EventHandler.OnOpenInGameMenu?.Invoke();
    }

    public void CompleteSpecialLevel()
    {
        isSpecialNow = false;
        SpecialLevel++;
    }

    protected override void OnWake()
    {
        _special = this;
        splitArraytest = RemoteLists.LoggedPieces(LevelsKey);
        specialLevels = RemoteLists.Levels(LevelsKey, splitArraytest, TG_BucketOfLevels.SelectedOf(buckets));
        foreach (var piece in RemoteLists.LoggedPieces(TriggersKey))
        {
            if (RemoteLists.Number(piece) is not { } levelNo) break;

            specialLevelList.Add(new(levelNo));
        }

        AcceptSpecialButton.Add(new Button()).Clicked += CallSpecialLevelREW;
        RejectSpecialButton.Add(new Button()).Clicked += RejectSpecialLevel;
    }

    protected override void OnEnable() => TG_EventHandler.OnLevelStarted += GiveWayToOrdinaryLevel;

    protected override void OnDisable() => TG_EventHandler.OnLevelStarted -= GiveWayToOrdinaryLevel;

    private static void Collect(SpecialLevel trigger)
    {
        trigger.isCollected = true;
        SpecialLevel++;
    }

    private void AcceptSpecialLevel()
    {
        foreach (var trigger in DueTriggers)
        {
            TG_Prefs.GameCoin += Rewards.SpecialJobCoins;
            isSpecialAccepted = true;
            Collect(trigger);
        }
        LoadSpecialLevel();
    }

    private void GiveWayToOrdinaryLevel() => isSpecialNow = isSpecialAccepted = SpecialLevelPanel.Active = false;
}
