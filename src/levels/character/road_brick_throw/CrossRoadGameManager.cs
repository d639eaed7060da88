using TG;

namespace Sitework.Levels.RoadBrickThrow;

/// <summary>The level's manager: counts the knocked cars, shows the hint and reports the end.</summary>
public sealed class CrossRoadGameManager : IdleHintManager
{
    public const int KnocksToFail = 4;

    private const float CameraSeconds = 1.5f, ParticleGap = 0.2f;

    public static CrossRoadGameManager Instance = null!;

    public required CrossRoadController crossRoadController;
    public required CarSpawner carSpawner;

    /// <summary>Where the camera goes at the win.</summary>
    public required Node camerFinalPos;

    /// <summary>Holds the warning icons.</summary>
    public required Node warningParent;

    public ParticleSystem[] finishParticles = [];

    /// <summary>The cars knocked.</summary>
    public int failCounter;

    public void TutorialShower(bool openOrClose) => ShowTutorial(openOrClose);

    /// <summary>Counts one knocked car.</summary>
    public void Fail()
    {
        if (!isGameEnd && ++failCounter >= KnocksToFail) FailTheLevel();
    }

    public void FailTheLevel()
    {
        isGameEnd = true;
        Log.Info("FAIL!!");
        carSpawner.gameEnd = crossRoadController.isGameEnd = true;
        TG_Controller.FailLevel();
    }

    public void WinTheLevel()
    {
        if (isGameEnd) return;

        isGameEnd = true;
        warningParent.Active = false;
        CameraFinalPoint();
    }

    /// <summary>Moves the camera to the building, and then reports the win.</summary>
    public void CameraFinalPoint() =>
        Camera.Main.Node.TweenMove(camerFinalPos.Position, CameraSeconds).Linear().Then(ReportWin);

    protected override void OnWake() => Instance = this;

    private void ReportWin()
    {
        Log.Info("Building Done!!");
        Run(PlayFinishParticles());
        TG_Controller.WinLevel();
    }

    private IEnumerator<Wait> PlayFinishParticles()
    {
        if (finishParticles.Length == 0) FinishParticle.Play(null);
        foreach (var particle in finishParticles)
        {
            FinishParticle.Play(particle);
            yield return Wait.Seconds(ParticleGap);
        }
    }
}
