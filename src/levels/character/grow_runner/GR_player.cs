using Sitework.Shell;
using TG;

namespace Sitework.Levels.GrowRunner;

/// <summary>
/// The runner: leans and runs, grows and shrinks with the pickups, and dashes through the walls at the end.
/// </summary>
public sealed class GR_player : Component
{
    /// <summary>The names of the triggers that he answers to.</summary>
    public const string Gain = "Point", Loss = "PointEks", Finish = "FinishTrigger", Wall = "WALL", RunOn = "Running";

    /// <summary>The animator's bools.</summary>
    public const string WalkingBool = "walking", TumbleBool = "tumble";

    /// <summary>The arrow's local x between which a tap is perfect.</summary>
    public const float PerfectFrom = -176, PerfectTo = 140;

    private const float LeanRate = 5, UprightRate = 15, FarkRate = 22, SlowingRate = 3, DashSpeed = 1000;
    private const float CameraMoveSeconds = 0.7f, CameraTurnSeconds = 0.5f, BarDelay = 1;
    private const float DashPace = 1.2f, WinDelay = 1.5f;
    private const int PerfectWalls = 4, PoorWalls = 1;

    private static readonly Quaternion LeaningRight = new(0, 0.3f, 0, 1), LeaningLeft = new(0, -0.3f, 0, 1);

    /// <summary>Sixty times the units that he runs in a second.</summary>
    public required float Speed;

    /// <summary>The scale that a gain adds, and that a loss takes away.</summary>
    public required float ScalePoint, ScalePointEKS;

    public float MaxAngular = 7;

    /// <summary>The camera's pose at the finish.</summary>
    public required Node Campos21;

    /// <summary>The timing bar and its arrow.</summary>
    public required Node mBar, BarArrow;

    /// <summary>Whether he runs, and whether he is slowing down at the finish.</summary>
    public bool Isonce, Slowmotion;

    /// <summary>The walls that he can still break.</summary>
    public int WallValue;

    /// <summary>Follows the last drag step; he leans until it has caught up.</summary>
    private float Fark;

    private Body Body => Node.Require<Body>();

    private Animator Animator => Node.Require<Animator>();

    public void BarCliick()
    {
        mBar.Active = Slowmotion = false;
        var isPerfect = BarArrow.LocalPosition.X is > PerfectFrom and < PerfectTo;
        if (isPerfect) Log.Error("perfect!");
        else Log.Info("red- orange ");

        WallValue = isPerfect ? PerfectWalls : PoorWalls;
        After(WinDelay, Winned);
        (Animator.Speed, Speed) = (DashPace, DashSpeed);
    }

    public void Winned()
    {
        SorrelVibrate.Hard();
        TG_Controller.WinLevel();
    }

    /// <summary>The run cannot be failed.</summary>
    public void Failled() { }

    protected override void OnFirstFrame() => Body.MaxAngularSpeed = MaxAngular;

    protected override void OnPhysicsStep()
    {
        Lean(GR_Touch.ix);
        if (Isonce) Body.Velocity = Node.Forward * (Speed * Time.PhysicsStep);
        if (!Slowmotion) return;

        Animator.Speed = Maths.Lerp(Animator.Speed, 0, SlowingRate * Time.PhysicsStep);
        Speed = Maths.Lerp(Speed, 0, SlowingRate * Time.PhysicsStep);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        switch (other.Node.Name)
        {
            case Gain: Take(other.Node, GR_Touch.ix.Add, ScalePoint); break;
            case Loss: Take(other.Node, GR_Touch.ix.Add2, -ScalePointEKS); break;
            case Finish: SlowDown(); break;
            case Wall: HitWall(other); break;
            case RunOn: Animator.SetBool(TumbleBool, false); break;
        }
    }

    private void Lean(GR_Touch touch)
    {
        if (!touch.IsTouch)
        {
            TurnToward(Quaternion.Identity, UprightRate);
            return;
        }

        var step = touch.TargetPosition.X;
        if (Fark == step) TurnToward(Quaternion.Identity, LeanRate);
        else if (step != 0) TurnToward(step > 0 ? LeaningRight : LeaningLeft, LeanRate);
        Fark = Maths.MoveTowards(Fark, step, FarkRate * Time.PhysicsStep);
    }

    private void TurnToward(Quaternion rotation, float rate) =>
        Body.TurnTo(Node.Rotation.LerpTo(rotation, rate * Time.PhysicsStep));

    private void Take(Node pickup, Action announce, float growth)
    {
        SorrelVibrate.Medium();
        pickup.Destroy();
        announce();
        Node.LocalScale += new Vector3(growth);
    }

    private void SlowDown()
    {
        Log.Error("Kosma Bitir");
        var camera = Camera.Main.Node;
        GR_Touch.ix.Enabled = camera.Require<GR_CameraFollow>().Enabled = false;
        camera.TweenMove(Campos21.Position, CameraMoveSeconds);
        camera.TweenRotate(Campos21.Rotation, CameraTurnSeconds);
        Slowmotion = true;
        After(BarDelay, () => mBar.Active = true);
        Animator.SetBool(TumbleBool, true);
    }

    private void HitWall(Collider wall)
    {
        Log.Info("wall");
        if (WallValue <= 0)
        {
            Faint();
            return;
        }

        WallValue--;
        Log.Info("wall222");
        foreach (var brick in wall.Node.Children) brick.GetOrAdd<Body>();
        wall.Enabled = false;
    }

    private void Faint()
    {
        Log.Info("bayil");
        Speed = 0;
        Node.GoLimp();
        Body.Constraints = BodyConstraints.All;
        Node.Require<CapsuleCollider>().Enabled = false;
    }
}
