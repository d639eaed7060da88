using Sitework.Shell;
using TG;

namespace Sitework.Levels.PaintRoller;

/// <summary>"Roller manager": holds its object's animator in three strokes, which drags down scrub through.</summary>
public sealed class RuloManager : Component
{
    /// <summary>The animator's float that is 0 while a stroke is held, and else 1.</summary>
    public const string Speed = "speed";

    private const float PlaysOnFrom = 0.9f, WinDelay = 0.5f, ResetDelay = 0.2f;

    /// <summary>The animator of the same object, from the first frame on.</summary>
    public Animator anim = null!;

    /// <summary>How far the held stroke has come, from 0 to 1.</summary>
    public float delta;

    /// <summary>Sensitivity: the strokes a second of the fastest drag.</summary>
    public required float sensivityY;

    /// <summary>The seconds that a stroke has been held since the last release.</summary>
    public float touchTimer;

    /// <summary>The seconds without a touch after which the hint shows.</summary>
    public float timeTuto = 0.5f;

    /// <summary>The hint.</summary>
    public required Node tutorialObject;

    /// <summary>The bounds of the gap between two pulses, in seconds of real time.</summary>
    public float VibrateTimeMin = 0.9f, VibrateTimeMax = 1.35f;

    /// <summary>Whether the next pulse may come.</summary>
    public bool vibrateON = true;

    /// <summary>"One", "two", "three": whether that stroke is held.</summary>
    public bool bir, iki, uc;

    /// <summary>"Open one": the animation event that holds the first stroke.</summary>
    public void BirAc() => bir = true;

    /// <summary>"Open two": the animation event that holds the second stroke.</summary>
    public void IkiAc()
    {
        Log.Info("iki");
        iki = true;
    }

    /// <summary>"Open three": the animation event that holds the third stroke.</summary>
    public void UcAc()
    {
        Log.Info("uc");
        uc = true;
    }

    protected override void OnFirstFrame() => anim = Node.Require<Animator>();

    protected override void OnFrame()
    {
        if (Pointer.WentUp) touchTimer = 0;
        if (anim.GetFloat(Speed) == 0)
        {
            if (Pointer.IsHeld) Scrub();
            else WaitForTouch();
        }

        if (Pointer.WentDown || anim.GetFloat(Speed) == 1) tutorialObject.Active = false;
        if (delta >= PlaysOnFrom)
        {
            delta = 0;
            Run(wait());
            anim.SetFloat(Speed, 1);
        }

        if (bir) Hold("1");
        if (iki) Hold("2");
        if (uc) Hold("3");
    }

    private void Scrub()
    {
        delta = Maths.Clamp01(delta - Maths.Clamp(Pointer.Axes.Y, -1, 0) * sensivityY * Time.Delta);
        Log.Info($"{delta}");
        Run(Vibrate());
    }

    private void WaitForTouch()
    {
        touchTimer += Time.Delta;
        tutorialObject.Active = touchTimer > timeTuto;
    }

    private void Hold(string state)
    {
        anim.SetFloat(Speed, 0);
        anim.Play(state, delta);
    }

    /// <summary>Ends a stroke, and after the third wins the level.</summary>
    private IEnumerator<Wait> wait()
    {
        if (uc)
        {
            uc = false;
            yield return Wait.Seconds(WinDelay);
            TG_Controller.WinLevel();
        }

        bir = iki = uc = false;
        yield return Wait.Seconds(ResetDelay);
        delta = 0;
    }

    private IEnumerator<Wait> Vibrate()
    {
        if (!vibrateON) yield break;

        vibrateON = false;
        Log.Info("VIBRATE");
        SorrelVibrate.Medium();
        yield return Wait.RealSeconds(Rng.Range(VibrateTimeMin, VibrateTimeMax));
        vibrateON = true;
    }
}
