namespace Sitework.Shell;

/// <summary>A licence that the player can be awarded.</summary>
public sealed record Licence(string licenseName)
{
    /// <summary>The level number whose win brings it; from remote configuration.</summary>
    public int levelNo { get; set; }

    /// <summary>Which of the models shows it; from remote configuration.</summary>
    public int myIndex { get; set; }
}

/// <summary>The licence reward after five chosen levels: taken for a rewarded video, or passed.</summary>
public sealed class LicenseUnlocker : Component
{
    private const string LevelsKey = "LicenseLevelIndex";
    private const string ModelsKey = "LicenseType";
    private const string SwitchedOff = "1000";
    private const int LicenceCount = 5;
    private const float TypingDelay = 2;
    private const float TypingTime = 0.4f;

    public required List<Licence> licenseLevels;
    public required Node licensePanel;

    /// <summary>The canvas of the other panels, which stays on.</summary>
    public required Canvas main;

    /// <summary>The canvas of the panel's words and buttons.</summary>
    public required Canvas license;

    public required Button getLicenseButton;

    /// <summary>The button that passes.</summary>
    public required Button missLicense;

    /// <summary>Holds one model for each licence.</summary>
    public required Node licenseModelParent;

    public required Label licenseText;

    /// <summary>The panel's own camera.</summary>
    public Camera? tempCamera;

    /// <summary>Set when remote configuration switches the licences off, or its lists are faulty.</summary>
    public bool isLicenseLocked;

    /// <summary>The pieces of the remote list of level numbers.</summary>
    public string[] licenseArray = [];

    /// <summary>The pieces of the remote list of models.</summary>
    public string[] licenseOpeningIndex = [];

    private readonly AnswerGate gate = new();

    /// <summary>The live reward, from the game scene's load on.</summary>
    public static LicenseUnlocker instance { get; private set; } = null!;

    /// <summary>
    /// Whether the win at the current level number brings a licence; if so the panel is filled with it.
    /// </summary>
    public bool IsLicenseExist()
    {
        var index = licenseLevels.FindIndex(licence => licence.levelNo == TG_Prefs.GameLevel);
        if (isLicenseLocked || index is < 0 or >= LicenceCount) return false;

        Log.Error("UNLOCKED");
        FillLicense(index);
        return true;
    }

    public void OpenLicensePanel()
    {
        SwitchOffLevelViews();
        gate.Open();
        licensePanel.Active = license.Node.Active = true;
    }

    public void OnClick_GetLicenseButton()
    {
        if (TovoFramework.HasRewardedVideo && gate.TryAnswer()) gate.ShowVideo("UNLOCK_LICENSE", TakeLicence);
    }

    public void OnClick_MissLicenseButton()
    {
        if (!gate.TryAnswer()) return;

        Log.Info("<color=red> Lisans alınmadı </color>");
        license.Node.Active = false;
        TG_Ui._instance.ShowWinPanel(DelayedNextLevel);
    }

    protected override void OnWake()
    {
        instance = this;
        licenseArray = RemoteLists.Pieces(LevelsKey);
        isLicenseLocked = licenseArray[0] == SwitchedOff || !TryAssignLicences();
    }

    protected override void OnEnable()
    {
        getLicenseButton.Clicked += OnClick_GetLicenseButton;
        missLicense.Clicked += OnClick_MissLicenseButton;
        TG_EventHandler.OnLevelStarted += ClosePanel;
    }

    protected override void OnFirstFrame() => tempCamera = licensePanel.GetInChildren<Camera>(includeInactive: true);

    protected override void OnDisable()
    {
        getLicenseButton.Clicked -= OnClick_GetLicenseButton;
        missLicense.Clicked -= OnClick_MissLicenseButton;
        TG_EventHandler.OnLevelStarted -= ClosePanel;
    }

    private bool TryAssignLicences()
    {
        licenseOpeningIndex = RemoteLists.Pieces(ModelsKey);
        for (var i = 0; i < LicenceCount; i++)
        {
            if (licenseLevels.ElementAtOrDefault(i) is not { } licence
                || NumberIn(licenseArray) is not { } levelNo
                || NumberIn(licenseOpeningIndex) is not { } model
                || licenseModelParent.Children.ElementAtOrDefault(model) is null)
            {
                Log.Warning(
                    $"{LevelsKey} and {ModelsKey} need {LicenceCount} valid numbers each; the licences are locked.");
                return false;
            }
            (licence.levelNo, licence.myIndex) = (levelNo, model);

            int? NumberIn(string[] pieces) => i < pieces.Length ? RemoteLists.Number(pieces[i]) : null;
        }
        return true;
    }

    private void FillLicense(int index)
    {
        var licence = licenseLevels[index];
        foreach (var model in licenseModelParent.Children) model.Active = false;
        licenseModelParent.Children[licence.myIndex].Active = true;
        licenseText.Text = licence.licenseName;
        Log.Error($"{index} - {licence.licenseName}");
        licenseText.TweenText(licence.licenseName, TypingTime).Delayed(TypingDelay).Eased(Ease.InOutExpo);
    }

    /// <summary>
    /// What outlives the level stays on: later screens need the adverts, the celebration and the debug panel.
    /// </summary>
    private void SwitchOffLevelViews()
    {
        var cameras = Scenes.FindComponents<Camera>().Where(camera => camera != tempCamera);
        var canvases = Scenes.FindComponents<Canvas>().Where(canvas => canvas != main && canvas != license);
        foreach (var view in cameras.Concat<Component>(canvases))
        {
            if (view.Node.Scene != Node.Scene) view.Node.Active = false;
        }
    }

    private void TakeLicence()
    {
        Log.Info("<color=yellow> Lisans Alındı </color>");
        TG_Manager._instance.StartLevel();
        TG_Prefs.GameCoin += Rewards.LevelCoins;
        ClosePanel();
    }

    private void DelayedNextLevel()
    {
        TG_Ui._instance.DelayedNextLevel();
        ClosePanel();
    }

    private void ClosePanel() => licensePanel.Active = false;
}
