using Sitework.Shell;

namespace Sitework.Levels.WreckingBall;

/// <summary>The wrecking ball: each hit shakes the view and frees what it struck and what lies round that.</summary>
public sealed class Ball : Component
{
    public const string WallTag = "Wall";

    private const int PoolSize = 5, WidestBlow = 12;
    private const float PulsePause = 0.8f;

    /// <summary>The template of the spheres, and the parent of its copies.</summary>
    public required Node triggerBall, globalParent;

    public readonly List<Node> triggerBallPool = [];
    public int poolIndex;
    public bool canShake = true, canVibrate = true;

    private Body rb = null!;

    /// <summary>Grows the sphere that frees chunks at a point, the wider the harder the hit.</summary>
    public void SpawnTriggerBall(Vector3 pos, int magnitude) => triggerBallPool[poolIndex % PoolSize]
        .At(globalParent.ToLocal(pos))
        .TweenScale(Math.Min(magnitude, WidestBlow) * 1.25f, 0.2f);

    /// <summary>A routine that only waits a moment.</summary>
    public IEnumerator<Wait> Force(Node g)
    {
        yield return Wait.Seconds(0.01f);
    }

    protected override void OnFirstFrame()
    {
        rb = Node.Require<Body>();
        for (var i = 0; i < PoolSize; i++)
        {
            triggerBallPool.Add(triggerBall.Copy(Node.Position, Quaternion.Identity, globalParent).Scaled(0));
            triggerBallPool[i].Active = true;
        }
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        var speed = collision.RelativeVelocity.Length();
        rb.Drag = 2;
        if (canShake) Camera.Main.Node.TweenShakeRotation(Rng.Range(0.2f, 0.5f), new Vector3(speed / 100));
        if (collision.Node.Tag != WallTag) CrashParticle.Instance.PlayDust(collision.Point);
        if (collision.Body is not { } struck) return;

        SpawnTriggerBall(collision.Point, (int)(speed * 0.25f));
        if (canVibrate) Pulse(speed);
        Chunk.Free(struck);
        struck.Node.Get<Chunk>()?.broke = true;
    }

    private void Pulse(float speed)
    {
        if (speed > 30) SorrelVibrate.Hard();
        else if (speed is > 20 and < 30) SorrelVibrate.Medium();
        else if (speed is > 10 and < 20) SorrelVibrate.Soft();
        else return;

        canVibrate = false;
        After(PulsePause, () => canVibrate = true);
    }
}
