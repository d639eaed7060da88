using TG;

namespace Sitework.Levels.PlasterScraping;

/// <summary>The scraping level's manager: it shows a wall, and ends the level when that is all but bare.</summary>
public sealed class PlasterGM : IdleHintManager
{
    private const float ShareToBeat = 0.95f, FinishStep = 1;

    private static readonly Vector3 RestingPlace = new(0, 2, -2), RestingTurn = new(-90, 180, 0);

    /// <summary>Its children are the variants, each with a <see cref="PlasterLevel"/>.</summary>
    public required Node levelContainer;

    public required SpudController spudController;

    /// <summary>The bounds of the drag.</summary>
    public required Node up, down, right, left;

    public ParticleSystem? doneParticle;

    /// <summary>The variant to play.</summary>
    public int levelIndex;

    public List<PlasterLevel> plasterLevels = [];
    public PlasterLevel currentLevel = null!;

    public static PlasterGM Instance { get; private set; } = null!;

    /// <summary>Hears how many pieces have been knocked off so far.</summary>
    public void CountPlasters(int count)
    {
        if (isGameEnd || count <= (int)(currentLevel.targetPlasterCounter * ShareToBeat)) return;

        isGameEnd = true;
        FinishTheLevel();
    }

    protected override void OnWake() => Instance = this;

    protected override void OnEnable()
    {
        plasterLevels.AddRange(levelContainer.Children.Select(child => child.Require<PlasterLevel>()));
        currentLevel = plasterLevels[levelIndex];
        currentLevel.Node.Active = true;
    }

    private void FinishTheLevel()
    {
        spudController.isGameEnd = true;
        spudController.spud?.TweenMove(RestingPlace, FinishStep);
        spudController.spud?.TweenRotate(RestingTurn, FinishStep);
        Run(Celebrate());
    }

    private IEnumerator<Wait> Celebrate()
    {
        yield return Wait.Seconds(FinishStep);
        FinishParticle.Play(doneParticle);
        yield return Wait.Seconds(FinishStep);
        Log.Error("Level is Done!!!");
        TG_Controller.WinLevel();
    }
}
