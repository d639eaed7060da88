using Jitter2;

namespace Sitework.Engine;

/// <summary>
/// The physics of a game. Components only keep their settings and say when they come and go; each step brings the
/// solver in line with them, runs it, writes the poses back and then tells the scripts. So no script ever runs while
/// the solver does, and every change is safe at every time. The queries are in the file beside this one.
/// </summary>
internal sealed partial class Simulation : IDisposable
{
    /// <summary>With fewer, a heap under strong gravity is pressed into the ground.</summary>
    public const int Substeps = 4;

    /// <summary>
    /// Above so many dynamic bodies the scene is rubble, where speed matters more than the last bit of precision.
    /// </summary>
    private const int Crowd = 100;

    private static readonly (int Solving, int Relaxing) CarefulPasses = (16, 6), QuickPasses = (5, 2);

    private readonly List<Body> bodies = [];
    private readonly List<(int Depth, DynamicBody Body)> dynamics = [];
    private readonly List<LiveCollider> colliders = [];
    private readonly List<LiveCollider> triggers = [];
    private readonly List<Joint> joints = [];
    private int lastColliderId;
    private bool hadRunaway;

    public Simulation()
    {
        var filter = new ContactFilter(this);

        // Otherwise the order in which a heap's contacts are solved differs from one run to the next.
        World = new World { SubstepCount = Substeps, Gravity = default, SolveMode = SolveMode.Deterministic };
        (World.BroadPhaseFilter, World.NarrowPhaseFilter) = (filter, filter);
        World.PreStep += _ => filter.FindContactsInOrder();
        World.PostSubStep += _ => StopRunaways();
        Meetings = new Meetings(this);
    }

    public World World { get; }

    public MeetingRules Rules { get; } = new();

    public Meetings Meetings { get; }

    public Vector3 Gravity { get; set; } = Physics.EarthGravity;

    /// <summary>Whether the scene counts as rubble however few of its bodies move.</summary>
    public bool FavorsSpeed { get; set; }

    public int StepCount { get; private set; }

    /// <summary>Changes whenever a body comes or goes, which may hand colliders to another.</summary>
    public int BodiesVersion { get; private set; }

    private bool IsRubble => FavorsSpeed || dynamics.Count > Crowd;

    /// <summary>Takes back what the last scene asked for.</summary>
    public void ResetSceneSettings()
    {
        Rules.LetAllLayersMeet();
        FavorsSpeed = false;
    }

    public void Add(Body body)
    {
        bodies.Add(body);
        BodiesVersion++;
    }

    public void Remove(Body body)
    {
        Release(body);
        bodies.Remove(body);
        BodiesVersion++;
    }

    public LiveCollider Add(Collider collider)
    {
        var live = new LiveCollider(this, collider, ++lastColliderId);
        colliders.Add(live);
        if (live.IsTrigger) triggers.Add(live);
        return live;
    }

    public void Remove(LiveCollider collider)
    {
        collider.Unmount();
        colliders.Remove(collider);
        if (collider.IsTrigger) triggers.Remove(collider);
    }

    public void Add(Joint joint) => joints.Add(joint);

    public void Remove(Joint joint) => joints.Remove(joint);

    /// <param name="stepsLeft">How many steps this frame still holds, this one included.</param>
    public void Step(int stepsLeft)
    {
        StepCount++;
        Prepare(share: 1f / stepsLeft);
        World.SolverIterations = IsRubble ? QuickPasses : CarefulPasses;
        World.Step(Time.PhysicsStep, multiThread: false);
        if (hadRunaway) ForgetPushes();

        foreach (var (_, body) in dynamics) StopAtWalls(body);
        WriteBackParentsFirst();
        foreach (var collider in colliders) collider.Refresh();
        FindOverlaps();
        Meetings.Announce();
    }

    public void Dispose() => World.Dispose();

    private static int DepthOf(Node? node) => node is null ? 0 : 1 + DepthOf(node.Parent);

    private static void Release(Body body)
    {
        body.Dynamic?.Release();
        body.Dynamic = null;
    }

    private void Prepare(float share)
    {
        foreach (var body in bodies)
        {
            if (body.IsKinematic) Release(body);
        }
        dynamics.Clear();
        foreach (var body in bodies)
        {
            if (!body.IsKinematic) dynamics.Add((DepthOf(body.Node), body.Dynamic ??= new DynamicBody(World, body)));
        }

        foreach (var collider in colliders) collider.Refresh();
        foreach (var collider in colliders) collider.Mount();

        Rules.ForgetJoined();
        foreach (var joint in joints) joint.Pair(Rules);
        foreach (var meeting in Meetings.Current) DynamicBody.Pair(meeting.A.Carrier, meeting.B.Carrier);
        foreach (var (_, body) in dynamics)
        {
            if (body.Body.Orders.Slide) SlideOutOfWalls(body);
            body.Push(Gravity, looksAhead: !IsRubble);
        }

        foreach (var meeting in Meetings.Current)
        {
            meeting.A.MustJump |= meeting.B.Carrier is { WasCarried: true };
            meeting.B.MustJump |= meeting.A.Carrier is { WasCarried: true };
        }
        foreach (var collider in colliders) collider.Follow(share);
        foreach (var joint in joints) joint.Prepare(World, share);
    }

    private void StopRunaways()
    {
        foreach (var (_, body) in dynamics) hadRunaway |= body.StopIfRunaway();
    }

    /// <summary>The solver starts each step from the pushes of the last, which a runaway has spoilt.</summary>
    private void ForgetPushes()
    {
        hadRunaway = false;
        foreach (var (_, body) in dynamics) body.Rigid.ClearContactCache();
        foreach (var joint in joints) joint.Dismantle();
    }

    private void WriteBackParentsFirst()
    {
        for (int depth = 1, left = dynamics.Count; left > 0; depth++)
        {
            foreach (var (itsDepth, body) in dynamics)
            {
                if (itsDepth != depth) continue;

                body.Pull();
                left--;
            }
        }
    }
}
