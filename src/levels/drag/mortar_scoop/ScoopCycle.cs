namespace Sitework.Levels.MortarScoop;

/// <summary>The round of scooping and throwing that a controller leads the trowel's animator through.</summary>
public abstract class ScoopCycle : Component
{
    /// <summary>The parameters of the trowel's animator.</summary>
    public const string Start = "Start", Sway = "solsag", X = "x", Y = "y", Splash = "Splash", Idle = "Idle";

    /// <summary>The values of <see cref="Y"/> at both ends of the stroke, and with the trowel lifted.</summary>
    public const float Bottom = -1, Top = 1, Lifted = 1.2f;

    protected const float NearlyLifted = 1.18f;

    private const float LiftSeconds = 0.5f;

    /// <summary>The animator of the lump on the trowel.</summary>
    public required Animator blendShapeAnim;

    /// <summary>The template of a thrown lump.</summary>
    public required Node blendShapePrefab;

    /// <summary>The push on a thrown lump.</summary>
    public float force = 200;

    /// <summary>The scoop's gain.</summary>
    public float sensivityY = 20;

    /// <summary>
    /// The downward motion that throws, and how much of it there has been, in units of the pointer's axes.
    /// </summary>
    public float swipeAmount = -50, idleDeltaY;

    /// <summary>How far the trowel leans to the left or the right.</summary>
    public float solsag;

    /// <summary>Its y is how far the stroke has come.</summary>
    public Vector3 delta = new(0, Bottom, 0);

    /// <summary>The number of the cycle, from 0.</summary>
    public int index;

    /// <summary>The phases: tapped, scooping, lifting, and waiting for the throw.</summary>
    public bool started, control, moving, idle;

    public bool waiting;
    public Animator anim = null!;

    /// <summary>Gives the player the trowel. The end of the start animation calls it.</summary>
    public virtual void StartGame() => control = true;

    /// <summary>A routine that takes the start back one frame later.</summary>
    public IEnumerator<Wait> wait()
    {
        yield return Wait.NextFrame;
        anim.SetBool(Start, started = false);
    }

    /// <summary>Lifts the trowel at the top of the stroke.</summary>
    public virtual void siyir()
    {
        control = false;
        this.TweenValue(Top, Lifted, LiftSeconds, OnLifting).Eased(Ease.InOutQuart);
    }

    protected override void OnFirstFrame() => anim = Node.Require<Animator>();

    protected virtual void OnLifting(float y)
    {
        anim.SetFloat(Y, y);
        if (y == Lifted) AwaitThrow();
    }

    protected virtual void AwaitThrow() => anim.SetBool(Idle, idle = true);

    /// <summary>Starts the cycle on a press.</summary>
    protected void AwaitTap()
    {
        if (!started && Pointer.WentDown) anim.SetBool(Start, started = true);
    }

    /// <summary>Poses the trowel, and lifts it when the stroke is at its top.</summary>
    protected void ShowStroke(float x)
    {
        anim.SetFloat(X, x);
        anim.SetFloat(Y, delta.Y);
        if (delta.Y != Top) return;

        (moving, waiting) = (true, false);
        siyir();
    }

    /// <summary>
    /// Makes a solid copy of the lump's template at a pose, and pushes it the way that an object faces.
    /// </summary>
    protected Node ThrowLump(Node from, Node aim)
    {
        var lump = blendShapePrefab.Copy(from.Position, from.Rotation).Scaled(1);
        lump.Active = lump.Require<BoxCollider>().Enabled = true;
        lump.Add(new Body()).AddForce(aim.Forward * force);
        blendShapeAnim.Play("1");
        delta = new Vector3(0, Bottom, 0);
        return lump;
    }

    protected void ResetCycle()
    {
        idle = moving = started = false;
        anim.SetBool(Idle, false);
        anim.SetBool(Splash, false);
        anim.SetFloat(X, 0);
        anim.SetFloat(Y, Bottom);
        anim.SetFloat(Sway, 0);
        (delta, idleDeltaY) = (new Vector3(0, Bottom, 0), 0);
    }
}
