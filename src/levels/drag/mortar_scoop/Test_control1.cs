namespace Sitework.Levels.MortarScoop;

/// <summary>A prototype of the controller: the stroke can be steered sideways, and nothing is carved or won.</summary>
public sealed class Test_control1 : ScoopCycle
{
    private const float MostAxis = 0.5f, SwayGain = 5, SwayDamping = 0.1f, RiseRate = 50, RestartDelay = 1;

    /// <summary>Where across the bucket each cycle starts.</summary>
    public required List<float> xStartPos;

    /// <summary>Where this cycle started, and how far to either side of that the trowel may be steered.</summary>
    public float startingX, xRange;

    /// <summary>The sideways gain.</summary>
    public float sensivityX = 20;

    /// <summary>How fast the stroke rises by itself while the finger is down.</summary>
    public float ySpeed = 1;

    /// <summary>An event of the animation that needs no answer here.</summary>
    public void IdleFinished() { }

    /// <summary>Another lift, a routine that raises the trowel at an even pace.</summary>
    public IEnumerator<Wait> siyirma()
    {
        for (var seconds = Time.Delta; anim.GetFloat(Y) < NearlyLifted; seconds += Time.Delta)
        {
            anim.SetFloat(Y, Top + RiseRate * seconds);
            yield return Wait.NextFrame;
        }
        AwaitThrow();
    }

    /// <summary>A routine that only waits.</summary>
    public IEnumerator<Wait> RestartLevel()
    {
        yield return Wait.Seconds(RestartDelay);
    }

    /// <summary>Lets the lump go, which then stays.</summary>
    public void BlendShapeBirak()
    {
        var parts = blendShapeAnim.Node.Children;
        ThrowLump(from: parts[2], aim: parts[1].Children[1]);
    }

    public void SplashFinished()
    {
        index = Math.Min(index + 1, xStartPos.Count - 1);
        ResetCycle();
        delta.X = startingX = xStartPos[index];
    }

    protected override void OnWake() => delta.X = startingX = xStartPos[index];

    protected override void OnFrame()
    {
        AwaitTap();
        if (!moving)
        {
            if (control && Pointer.IsHeld) Steer(Pointer.Axes * Time.Delta);
            anim.DampFloat(Sway, solsag, SwayDamping);
            ShowStroke(delta.X);
        }

        if (!idle || !Pointer.IsHeld || Pointer.Axes.Y > 0) return;

        idleDeltaY += Pointer.Axes.Y;
        if (idleDeltaY <= swipeAmount) anim.SetBool(Splash, true);
    }

    protected override void OnLifting(float y)
    {
        Log.Info($"{y}");
        base.OnLifting(y);
    }

    private void Steer(Vector2 step)
    {
        var rise = Time.Delta * ySpeed + Maths.Clamp(step.Y, 0, MostAxis * Time.Delta) * sensivityY;
        delta.X = Maths.Clamp(delta.X + step.X * sensivityX, startingX - xRange, startingX + xRange);
        delta.Y = Maths.Clamp(delta.Y + rise, Bottom, Top);
        solsag = Maths.Lerp(Maths.Clamp(solsag + step.X * SwayGain * sensivityX, -1, 1), 0, step.Y * sensivityY);
    }
}
