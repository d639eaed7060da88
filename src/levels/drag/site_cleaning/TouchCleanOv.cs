namespace Sitework.Levels.SiteCleaning;

/// <summary>The input panel that steers the cleaner. The machine switches it on when the camera has come in.</summary>
public sealed class TouchCleanOv : HintedDragSteering<CleanCharr>
{
    private const float HintRepeatSeconds = 0.3f;

    /// <summary>The live panel, from its first frame on.</summary>
    public static TouchCleanOv ix = null!;

    public required CleanMachine myMachine;

    /// <summary>The scenery of the dirty street, which the win hides.</summary>
    public required Node Level2Enviroment;

    public override void TutorialControll()
    {
        base.TutorialControll();
        After(HintRepeatSeconds, TutorialControll);
    }

    /// <summary>"Restart": a development shortcut to the first scene.</summary>
    public void Ress() => Scenes.Load(0);

    /// <summary>"Test button": a development shortcut to the first scene.</summary>
    public void btntest() => Scenes.Load(0);

    protected override void OnFirstFrame()
    {
        ix = this;
        base.OnFirstFrame();
    }

    protected override void OnFingerDown()
    {
        base.OnFingerDown();
        myPlayer.Node.Require<Animator>().SetBool(CleanCharr.RunBool, true);
    }

    protected override void OnFingerUp()
    {
        base.OnFingerUp();
        myPlayer.Node.Require<Animator>().SetBool(CleanCharr.RunBool, false);
    }
}
