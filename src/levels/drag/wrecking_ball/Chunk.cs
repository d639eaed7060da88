namespace Sitework.Levels.WreckingBall;

/// <summary>One piece of the house: fixed until it is freed, and fixed again once it lies on the ground.</summary>
public sealed class Chunk : Component
{
    public const string GroundName = "Ground";

    private const float HighestHeap = 9, BlastPerSpeed = 50, BlastRadius = 10, LooseMass = 0.009f;

    public required Body rb;
    public required Node meshChild;

    /// <summary>Whether it lies frozen on the ground, counts as broken, and has been collected by a floor.</summary>
    public bool isGrounded, broke, isAdded;

    /// <summary>Whether it has parted from anything yet.</summary>
    private bool once;

    /// <summary>Lets a body fall as a piece of rubble.</summary>
    public static void Free(Body body) => (body.IsKinematic, body.Drag, body.Mass, body.AngularDrag) =
        (false, 2, 5, 7.5f);

    /// <summary>Frees the chunk and counts it as broken.</summary>
    public void Break()
    {
        Free(rb);
        broke = true;
    }

    public void ShakeMeshChild() => meshChild.TweenShake(Rng.Range(0.1f, 0.6f), new Vector3(0.01f));

    protected override void OnFrame()
    {
        if (isGrounded) rb.IsKinematic = true;
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        var other = collision.Node.Get<Chunk>();
        if (!isGrounded) CrashParticle.Instance.PlayDust(collision.Point);
        if (!broke)
        {
            rb.AddExplosionForce(BlastPerSpeed * collision.RelativeVelocity.Length(), collision.Point, BlastRadius);
            broke = true;
            other?.Break();
            if (isGrounded) rb.Sleep();
            After(0.05f, () => Node.Layer = Layers.Named("BrokenPiece"));
        }
        if (collision.Node.Name == GroundName || (other is { isGrounded: true } && Node.Position.Y < HighestHeap))
            Freeze();
    }

    protected override void OnCollisionExit(Collision collision)
    {
        if (once) return;

        (once, rb.Mass) = (true, LooseMass);
        if (isGrounded) Freeze();
    }

    private void Freeze()
    {
        isGrounded = true;
        rb.Sleep();
        rb.IsKinematic = true;
    }
}
