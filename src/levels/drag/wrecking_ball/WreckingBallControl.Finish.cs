/*
 * Ends the level and runs the idle hint for the crane. Each floor that collapses calls
 * CheckDestruction, and the third call sets isDestructed and starts Finish, which reports the win
 * after two waits. ShowHint, run from OnFrame, times the spell without a touch and reads the same
 * flag to switch itself off.
 */
using Sitework.Engine.UI;
using Sitework.Shell;
using TG;

namespace Sitework.Levels.WreckingBall;

public sealed partial class WreckingBallControl
{
    private const int FloorsToDestroy = 3;
    private const float HintDrop = 50, HintRise = 200;

    /// <summary>The hand that shows the stick.</summary>
    public required Node tutorial;

    public bool showTutorial = true;

    /// <summary>The seconds without a touch after which the hand shows.</summary>
    public float time = 2;

    /// <summary>How often a floor has been destroyed.</summary>
    public int katCount;

    public bool isDestructed;

    public ParticleSystem? doneParticle;

    /// <summary>The ease of the last shake.</summary>
    public required Curve curve;

    private float timer;
    private bool showed;

    /// <summary>Counts the destruction of a floor, and ends the level at the third.</summary>
    public void CheckDestruction()
    {
        // The flag shuts out later reports, such as those from the ground floor, which the scene
        // collapses once the flag is set; without it Finish would run again.
        if (isDestructed || ++katCount < FloorsToDestroy) return;

        isDestructed = true;
        SorrelVibrate.Hard();
        After(PulseSeconds, SorrelVibrate.Hard);
        wreckingBall.Require<Ball>().canShake = false;
        Camera.Main.Node.TweenShakeRotation(3, new Vector3(0.6f)).Eased(curve);
        Run(Finish());
    }

    private IEnumerator<Wait> Finish()
    {
        // The pulse loops never end by themselves, so a control still held would go on buzzing.
        vib1?.Stop();
        vib2?.Stop();
        yield return Wait.Seconds(1.5f);
        FinishParticle.Play(doneParticle);
        yield return Wait.Seconds(0.5f);
        WreckingBallLevelManager.instance.CountWin();
        Log.Error("Destruction Complete");
        TG_Controller.WinLevel();
    }

    private void ShowHint()
    {
        if (!showTutorial) return;

        timer += Time.Delta;
        if (timer > time) tutorial.Active = true;
        // Clearing showed makes the next showing place the hand and build its tween afresh.
        if (Pointer.IsHeld) (tutorial.Active, timer, showed) = (false, 0, false);
        if (tutorial.Active && !showed)
        {
            showed = true;
            Tween.KillAll(tutorial);
            tutorial.Position = Camera.Main.WorldToScreen(touch.Position).WithZ(0) + Vector3.Down * HintDrop;
            var way = (touch.Position + Vector3.Up * HintRise).XY;
            tutorial.Rect.TweenAnchoredMove(tutorial.Rect.AnchoredPosition + way, 1).Linear().BackAndForth();
        }
        // Comes last, to overrule the timer above in the same frame.
        if (isDestructed) showTutorial = tutorial.Active = false;
    }
}
