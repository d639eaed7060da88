namespace Sitework.Levels.StaircaseBuilder;

/// <summary>"Staircase character controller": steers the runner over a floor, and rides him up the flights.</summary>
public sealed class MerdivenCharController : Component
{
    public const string RunningBool = "Running", EmptyBool = "Empty", WinTrigger = "Win";

    private const float OpeningSeconds = 1, RevealDelay = 0.2f, OverviewSeconds = 0.8f;
    private const int GreenFloorsKept = 3;
    private const float BlinkRate = 2, BlinkAlpha = 0.4f, ObstacleReach = 0.5f, GroundReach = 0.1f;
    private const float CartReach = 0.1f, RideSpeed = 5.5f, LookAhead = 2, TopMargin = 0.4f;
    private const float GravityDelay = 2, TriggerDelay = 3;

    public static MerdivenCharController instance = null!;

    /// <summary>The screen point where the finger went down.</summary>
    public Vector2 startpos;

    /// <summary>The direction of the drag, in shares of the screen.</summary>
    public Vector2 delta;

    /// <summary>The point that the runner faces, and the object that works his rotation out.</summary>
    public required Node lookTarget, rotTarget;

    /// <summary>In units a second.</summary>
    public float speed;

    public Animator anim = null!;
    public Body rb = null!;

    /// <summary>Whether he is on the rail, or on his way to it.</summary>
    public bool trackRun;

    /// <summary>The rail of each flight.</summary>
    public required Spline[] tracks;

    public required Cart dolly;

    /// <summary>The walking view, the riding view, the overview, the win view and the opening view.</summary>
    public required Node CMVcam1, CMVcam2, CMVcam3, CMVcam4, CMVcam5;

    /// <summary>Until the first ride, a held finger walks him straight to the cart.</summary>
    public bool isTutorial;

    /// <summary>"Staircase mesh": its material blinks.</summary>
    public required Renderer merdivenMesh;

    /// <summary>"Staircase material".</summary>
    public Material merdivenMat = null!;

    /// <summary>"Staircase cubes": what appears during the intro.</summary>
    public required Node[] merdivenCubes;

    /// <summary>The layers of the obstacles, and of the ground.</summary>
    public LayerMask mask, mask2;

    /// <summary>Whether the intro is over.</summary>
    public bool started;

    /// <summary>"Endless": a hint that is off whenever no finger is down.</summary>
    public required Node sonsuz;

    private static MerdivenCollect Collect => MerdivenCollect.instance;

    /// <summary>Walks to the cart and rides it, to the top of the flight or back down to its foot.</summary>
    public IEnumerator<Wait> RunToTrack()
    {
        var rail = tracks[Collect.floor];
        (dolly.Rail, dolly.Speed, dolly.Distance) = (rail, 0, 0);
        trackRun = true;
        yield return Wait.EndOfFrame;

        lookTarget.Position = dolly.Node.Position;
        rb.UsesGravity = false;
        anim.SetBool(RunningBool, true);
        while (Node.Position.DistanceTo(dolly.Node.Position) >= CartReach)
        {
            FaceLookTarget();
            StepForward();
            yield return Wait.PhysicsStep;
        }

        Board();
        while (dolly.Distance < rail.Length && dolly.Speed > 0)
        {
            LookAlongRail(LookAhead);
            yield return Wait.EndOfFrame;
        }

        if (dolly.Distance >= rail.Length - TopMargin) Collect.placed = 0;
        Run(dolly.Speed > 0 ? StepOffAtTop() : SlideBack());
    }

    /// <summary>Lets the flight's trigger work again after a while.</summary>
    public IEnumerator<Wait> waitforcollider()
    {
        yield return Wait.Seconds(TriggerDelay);
        Collect.lastcollider?.Enabled = true;
    }

    protected override void OnWake() => instance = this;

    protected override void OnFirstFrame()
    {
        merdivenMat = merdivenMesh.Material;
        rb = Node.Require<Body>();
        anim = Node.GetInChildren<Animator>()!;
        Run(Intro());
    }

    protected override void OnPhysicsStep()
    {
        // A finger that goes down during the intro or a ride steers from there afterwards.
        if (Pointer.WentDown) startpos = Pointer.Position;
        if (!started) return;

        merdivenMat.Color = merdivenMat.Color.WithAlpha(MathF.Abs(MathF.Sin(BlinkRate * Time.Now) * BlinkAlpha));
        if (Collect.win || trackRun) return;

        if (Pointer.WentDown) lookTarget.Position = Node.Position;
        if (Pointer.WentUp) (rb.Velocity, sonsuz.Active) = (Vector3.Zero, true);
        anim.SetBool(RunningBool, Pointer.IsHeld);
        if (Pointer.IsHeld) Walk();
        else (delta, sonsuz.Active) = (Vector2.Zero, false);

        lookTarget.Position = lookTarget.Position.WithY(Node.Position.Y);
        FaceLookTarget();
        if (!Physics.Raycast(Node.Position, Vector3.Down, out _, GroundReach, mask2))
            rb.MoveTo(Node.Position + Vector3.Down * GroundReach);
    }

    private IEnumerator<Wait> Intro()
    {
        yield return Wait.Seconds(OpeningSeconds);
        (CMVcam5.Active, CMVcam3.Active) = (false, true);

        yield return Wait.Seconds(RevealDelay);
        foreach (var cube in merdivenCubes) cube.Active = true;
        foreach (var green in Collect.greenFloors.Skip(GreenFloorsKept)) green.Active = false;

        yield return Wait.Seconds(OverviewSeconds);
        (CMVcam3.Active, CMVcam1.Active) = (false, true);
        started = true;
    }

    private void Walk()
    {
        if (!isTutorial) delta = ((Pointer.Position - startpos) / Screen.Size).Normalized;
        lookTarget.Position = isTutorial ? dolly.Node.Position : Node.Position - new Vector3(delta.Y, 0, -delta.X);
        if (isTutorial || !Physics.Raycast(Node.Position, Node.Forward, out _, ObstacleReach, mask)) StepForward();
    }

    private void StepForward() => rb.MoveTo(Node.Position + Node.Forward * speed * Time.PhysicsStep);

    private void FaceLookTarget()
    {
        rotTarget.Position = Node.Position;
        rotTarget.LookAt(lookTarget.Position);
        rb.TurnTo(rotTarget.Rotation);
    }

    private void LookAlongRail(float ahead)
    {
        lookTarget.Position = dolly.Node.Position + dolly.Node.Forward * ahead;
        Node.LookAt(lookTarget.Position);
    }

    private void Board()
    {
        (CMVcam3.Active, CMVcam1.Active, CMVcam2.Active) = (false, false, true);
        isTutorial = false;
        Collect.Run(Collect.Build());
        Node.Position = dolly.Node.Position;
        Node.SetParent(dolly.Node);
        dolly.Speed = RideSpeed;
    }

    private void Alight()
    {
        trackRun = false;
        (CMVcam3.Active, CMVcam1.Active, CMVcam2.Active) = (false, true, false);
        Node.SetParent(null);
    }

    private IEnumerator<Wait> StepOffAtTop()
    {
        Alight();
        if (Collect.floor == Collect.floorCount)
        {
            Collect.Win();
            (CMVcam1.Active, CMVcam4.Active) = (false, true);
        }

        yield return Wait.Seconds(GravityDelay);
        if (dolly.Distance >= dolly.Rail!.Length) (rb.UsesGravity, Collect.placed) = (true, 0);
    }

    private IEnumerator<Wait> SlideBack()
    {
        do
        {
            yield return Wait.EndOfFrame;
            LookAlongRail(-LookAhead);
        }
        while (dolly.Distance > CartReach);

        rb.UsesGravity = true;
        Alight();
        Run(waitforcollider());
        Node.Euler = Vector3.Up * Node.Euler.Y;
    }
}
