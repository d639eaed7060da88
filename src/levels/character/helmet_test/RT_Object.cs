namespace Sitework.Levels.HelmetTest;

/// <summary>The brick: speeds up as it falls, and on the helmet either shatters it or breaks.</summary>
public sealed class RT_Object : Component
{
    /// <summary>Bodies on this layer stay on the dummy when the helmet shatters.</summary>
    public const int AttachedLayer = 31;

    /// <summary>The dummy's animator bool for a brick that was "rotten".</summary>
    public const string BrickBroke = "curuk";

    private const float SpeedUp = 1.5f, SpeedUpSeconds = 0.4f, FastestSpin = 33, ChunkMass = 25, ReplayDelay = 2.5f;

    /// <summary>The dummy's animator.</summary>
    public required Animator Robot;

    /// <summary>Whether the brick has yet to hit.</summary>
    public bool Isonce = true;

    private static Robustnessmanager Manager => Robustnessmanager.ix;

    /// <summary>Multiplies the fall's speed, again and again.</summary>
    public void Vcarp()
    {
        if (Isonce) Node.Require<Body>().Velocity *= SpeedUp;
        After(SpeedUpSeconds, Vcarp);
    }

    protected override void OnFirstFrame() => Node.Require<Body>().MaxAngularSpeed = FastestSpin;

    protected override void OnFrame()
    {
        if (Keyboard.WentDown(Key.R)) Manager.Resbtn();
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (!Isonce || collision.Node.Name != Robustnessmanager.WornHelmet) return;

        var camera = Camera.Main.Node;
        camera.TweenPunchRotation(new Vector3(0, 0, 2), 0.48f, vibrato: 31, elasticity: 0.35f);
        Isonce = camera.Require<RT_CamFollow>().Isonce = false;

        var shatters = Rng.Range(0, 2) == 1;
        (Manager.Flimsy.Reply, Manager.Sturdy.Reply) = (shatters, !shatters);
        if (shatters) Shatter(collision.Node);
        else Crumble();
        After(ReplayDelay, Manager.ReplayRecorder);
    }

    private static void Shatter(Node helmet)
    {
        var dummy = helmet.Root;
        foreach (var piece in helmet.Children.Skip(1).Prepend(helmet)) piece.GetOrAdd<Body>();
        dummy.GoLimp();
        foreach (var body in dummy.AllInChildren<Body>())
        {
            if (body.Node.Layer != AttachedLayer) body.Node.SetParent(null);
        }
        helmet.SetParent(null);
    }

    private void Crumble()
    {
        Robot.SetBool(BrickBroke, true);
        foreach (var chunk in Node.Children.ToArray()) chunk.With(new Body { Mass = ChunkMass }).SetParent(null);
    }
}
