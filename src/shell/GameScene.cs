namespace Sitework.Shell;

/// <summary>The scene that the framework loads once it is ready. It brings the shell, which then outlives it.</summary>
public sealed class GameScene : Scene
{
    public const string SceneName = "Game";

    private const string BucketName = TG_BucketOfLevels.FilePrefix + "Main";

    /// <summary>The name of a level scene to play in place of the play order, with no special jobs between.</summary>
    public string? OnlyLevel { get; init; }

    /// <summary>Hands the debug panel's swipe sensitivity to the roller level, when that is loaded.</summary>
    public Action<float>? SetRollerSensitivity { get; init; }

    protected override void Build()
    {
        var bucket = TG_BucketOfLevels.Load(BucketName);
        var onlyLevel = OnlyLevel is null ? null : TG_LevelSetCreator.Load(TG_LevelSetCreator.FilePrefix + OnlyLevel);
        var specialJobs = onlyLevel is null ? bucket : new TG_BucketOfLevels { mainMenuLevel = bucket.mainMenuLevel };

        var shell = new Node("Shell");
        var manager = shell.Add(new TG_Manager());
        shell.With(
            new TG_SceneBasedLoop { buckets = [bucket], OnlyLevel = onlyLevel },
            new AnalyticEventSender(),
            new SpeedKeeper(),
            new FirstLevelStarter());

        BuildScreens(shell, manager, specialJobs);
        AddEmptySky(shell);
        var sceneStepper = shell.Child("TestBuild").Add(new TestBuild { sceneIndex = BuildIndex });
        shell.Add(new DebugOptionsHolder
        {
            Containers = [new SorrelSR_Options(SetRollerSensitivity), new SorrelSR_Options.Utilities(), sceneStepper],
        });
    }

    private static void BuildScreens(Node shell, TG_Manager manager, TG_BucketOfLevels specialJobs)
    {
        var canvas = Canvas.Create("Panels", ShellOrders.Panels, shell);
        var panels = canvas.Node;
        var switcher = shell.Add(new TG_Ui
        {
            mainMenuPanel = MainMenuPanel.Build(panels),
            inGamePanel = Header.Build(panels, manager),
            winGamePanel = ResultPanels.Win(panels),
            failGamePanel = ResultPanels.Fail(panels),
            winGamePanel_normal = ResultPanels.ReducedWin(panels),
            failGamePanel_normal = ResultPanels.ReducedFail(panels),
        });
        shell.With(
            GiftBars.Build(panels),
            SpecialJobPanel.Build(panels, switcher, specialJobs),
            LicencePanel.Build(shell, canvas));
        Celebration.Build(shell);
    }

    /// <summary>
    /// The main camera whenever no scene has one on. The licence panel switches a level's cameras off while its
    /// scripts, which may ask for the main camera, run on.
    /// </summary>
    private static void AddEmptySky(Node shell) =>
        shell.Child("Empty sky")
            .Add(new Camera { IsMain = true, Sees = LayerMask.None, DrawOrder = ShellOrders.EmptySky });
}
