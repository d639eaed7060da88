using TG;

namespace Sitework.Levels.LogSawing;

/// <summary>
/// The chainsaw: aimed along the log, pulled down through it, and swung back while the log slides on.
/// </summary>
public sealed class ChainsawContoller : Component
{
    public const float IdleChain = 0.05f, CuttingChain = 6;

    /// <summary>The degrees that the saw tilts for each unit that it sinks.</summary>
    public const float TiltRate = 200;

    private const float AimingSpeed = 0.2f, CuttingSpeed = 0.15f, Smoothing = 5, SnapWithin = 0.01f, LeastPull = -0.02f;
    private const float SlideSeconds = 0.8f, SwingSeconds = 0.35f, ReturnSeconds = 1, BurstSeconds = 0.01f;
    private const int DustPerBurst = 10;

    public static ChainsawContoller instance = null!;

    /// <summary>The saw and the log.</summary>
    public required Node chainsaw, lumber;

    public required PlaneCutter cutter;

    /// <summary>The saw's heights below which it is locked in the cut, and through.</summary>
    public required float posLockValue, cutPosValue;

    /// <summary>A pull slower than this tilts the nose up, and a faster one down.</summary>
    public float chainRotPos;

    /// <summary>A particle system, with a second one on its child 2.</summary>
    public required Node sawdustParticle;

    /// <summary>The saw's poses at rest and at the end of a cut.</summary>
    public required Node firstPos, lastPos;

    /// <summary>For each cut, its line on the log and the x at which the log stops for it.</summary>
    public required List<Node> waveProjectiles;

    public required List<float> waveStopPos;

    /// <summary>The aiming marker.</summary>
    public required Node tempProjectile;

    /// <summary>The box that the saw is aimed in. The right limit has the lower x.</summary>
    public required Node topLimit, downLimit, rightLimit, leftLimit;

    /// <summary>The scale of both the drag and the saw's movement.</summary>
    public float maxSpeed = 10;

    /// <summary>Whether the saw is in the cut, whether the dust is on, and whether the cut is through.</summary>
    public bool lockMovement, particleChecker, isCuttingFinished;

    /// <summary>The cuts that are finished.</summary>
    public int waveCounter;

    private Vector2 oldMousePos, delta, smoothDelta;

    public delegate void PublishEvent(float speed);

    /// <summary>Tells the chain's links their speed.</summary>
    public static event PublishEvent? Publish;

    public void PublishTheEvent(float speed) => Publish?.Invoke(speed);

    /// <summary>Slides the log to a cut, and hands the saw back.</summary>
    public void RunWave(int wave) => lumber.TweenMoveX(waveStopPos[wave], SlideSeconds).Linear().Then(() =>
    {
        tempProjectile.Active = true;
        lockMovement = isCuttingFinished = particleChecker = false;
        smoothDelta = delta = Vector2.Zero;
        tempProjectile.LocalPosition = tempProjectile.LocalPosition.WithX(chainsaw.LocalPosition.X);
        PublishTheEvent(IdleChain);
    });

    public void FinishCut()
    {
        waveCounter++;
        chainsaw.TweenLocalMove(chainsaw.LocalPosition.WithY(lastPos.Position.Y), SwingSeconds).Eased(Ease.OutCirc);
        chainsaw.TweenLocalRotate(chainsaw.Euler.WithX(lastPos.Euler.X), SwingSeconds).Eased(Ease.OutCirc)
            .Then(GoFirstPosition);
        PublishTheEvent(IdleChain);
        SetBursts(0);
        cutter.Cut();
    }

    public void GoFirstPosition()
    {
        chainsaw.TweenMove(firstPos.Position.WithX(chainsaw.LocalPosition.X), ReturnSeconds).Eased(Ease.InOutBack);
        chainsaw.TweenRotate(firstPos.Rotation, ReturnSeconds).Eased(Ease.InOutBack).Then(() =>
        {
            if (waveCounter < waveStopPos.Count)
            {
                RunWave(waveCounter);
                return;
            }
            Log.Error("FINISH");
            TG_Controller.WinLevel();
        });
    }

    protected override void OnWake() => instance = this;

    protected override void OnFirstFrame()
    {
        PublishTheEvent(IdleChain);
        RunWave(0);
        tempProjectile.Active = false;
    }

    protected override void OnFrame()
    {
        if (isCuttingFinished) return;

        if (chainsaw.LocalPosition.Y < posLockValue) lockMovement = true;
        ReadDrag();
        RunChainAndDust();
        if (lockMovement) Cut();
        else Aim();
    }

    private void ReadDrag()
    {
        if (Pointer.WentDown) oldMousePos = Pointer.Position;
        if (Pointer.IsHeld) (delta, oldMousePos) = ((Pointer.Position - oldMousePos) * maxSpeed, Pointer.Position);
        if (Pointer.WentUp)
        {
            delta = Vector2.Zero;
            PublishTheEvent(0);
        }
        smoothDelta = smoothDelta.LerpTo(delta, Smoothing * Time.Delta);
    }

    private void RunChainAndDust()
    {
        if (MathF.Abs(smoothDelta.Y - delta.Y) <= SnapWithin)
        {
            smoothDelta.Y = delta.Y;
            if (delta.Y > LeastPull && lockMovement) SetSawing(false);
        }
        else if (lockMovement && smoothDelta.Y < LeastPull)
        {
            SetSawing(true);
        }
    }

    private void SetSawing(bool sawing)
    {
        PublishTheEvent(sawing ? CuttingChain : 0);
        if (particleChecker != sawing) SetBursts(sawing ? DustPerBurst : 0);
        particleChecker = sawing;
    }

    private void SetBursts(int count)
    {
        var burst = new Burst(count, Cycles: -1, Interval: BurstSeconds);
        sawdustParticle.Require<ParticleSystem>().Bursts[0] = burst;
        sawdustParticle.Children[2].Require<ParticleSystem>().Bursts[0] = burst with { Cycles = 1 };
    }

    private void Cut()
    {
        if (smoothDelta.Y > 0) return;

        maxSpeed = CuttingSpeed;
        waveProjectiles[waveCounter].Active = tempProjectile.Active = false;
        var step = smoothDelta.Y * maxSpeed * Time.Delta;
        chainsaw.LocalPosition += Vector3.Up * step;
        if (chainRotPos != smoothDelta.Y)
        {
            var isSlow = chainRotPos < smoothDelta.Y;
            chainsaw.LocalEuler += Vector3.UnitX * (TiltRate * (isSlow ? step : -step));
            Log.Info((isSlow ? "A " : "B ") + chainsaw.LocalEuler.X);
        }

        if (chainsaw.LocalPosition.Y >= cutPosValue) return;

        isCuttingFinished = true;
        FinishCut();
    }

    private void Aim()
    {
        foreach (var follower in (ReadOnlySpan<Node>)[tempProjectile, sawdustParticle])
            follower.LocalPosition = follower.LocalPosition.WithX(SteppedX(follower));

        maxSpeed = AimingSpeed;
        var height = Maths.Clamp(chainsaw.Position.Y, downLimit.Position.Y, topLimit.Position.Y);
        chainsaw.LocalPosition = new Vector3(
            SteppedX(chainsaw), height + smoothDelta.Y * maxSpeed * Time.Delta, chainsaw.LocalPosition.Z);
    }

    private float SteppedX(Node node) =>
        Maths.Clamp(node.Position.X, rightLimit.Position.X, leftLimit.Position.X)
        - smoothDelta.X * maxSpeed * Time.Delta;
}
