namespace Sitework.Levels.StressTest;

/// <summary>A piece of the soft stack: bends with the arm's velocity, until it is high enough to fall off.</summary>
public sealed class MeshDeformer : Component
{
    public const string FallenLayer = "Magnet";

    private const float Softness = 0.01f, FallSpeed = 15, OutwardSpeed = 0.5f, HighestOffset = 10;

    /// <summary>What draws the piece; by default the renderer on its own object.</summary>
    public MeshRenderer? mesh;

    /// <summary>The power of the height by which it bends.</summary>
    public float pow = 0.5f;

    /// <summary>Whether it follows the arm's velocity smoothly, and at what rate.</summary>
    public bool open;
    public float jspeed = 2;

    /// <summary>Whether it has fallen.</summary>
    public bool once;

    private Mesh shape = null!;
    private Body rb = null!;

    /// <summary>The vertices at rest.</summary>
    private Vector3[] v_copy = [];

    /// <summary>The height of the lowest vertex.</summary>
    private float offset;

    /// <summary>
    /// The rest heights that the vertices share, the index of each vertex's among them, and the bend of each.
    /// </summary>
    private float[] levels = [], lifts = [];
    private int[] levelOf = [];

    /// <summary>What the vertices were last bent by, so that a piece at rest is not written again.</summary>
    private (Vector3 Lean, float Height)? bentBy;

    private Vector3 vel;

    protected override void OnFirstFrame()
    {
        mesh ??= Node.Require<MeshRenderer>();
        (rb, v_copy) = (Node.Require<Body>(), mesh.Mesh.Vertices);
        mesh.Mesh = shape = mesh.Mesh.Clone();
        offset = MathF.Min(HighestOffset, shape.Bounds.Min.Y);
        levels = [.. v_copy.Select(vertex => vertex.Y).Distinct()];
        levelOf = [.. v_copy.Select(vertex => Array.IndexOf(levels, vertex.Y))];
        lifts = new float[levels.Length];
    }

    protected override void OnFrame()
    {
        if (Keyboard.WentDown(Key.X)) open = !open;

        var master = MeshDeformerMaster.instance;
        if (!once && master.fallcount < master.maxfallcount && Node.Position.Y >= master.maxfally) Fall(master);
        if (rb.IsKinematic) Bend();
    }

    private void Fall(MeshDeformerMaster master)
    {
        once = true;
        master.fallcount++;
        var outward = (Node.Position - master.Node.Position).WithY(0).Normalized;
        rb.Velocity = (outward * OutwardSpeed).WithY(-FallSpeed);
        rb.IsKinematic = false;

        var collider = Node.Require<MeshCollider>();
        collider.Mesh = shape;
        After(0.4f, () =>
        {
            (collider.Friction, collider.FrictionCombine) = (1, FrictionCombine.Minimum);
            Node.Layer = Layers.Named(FallenLayer);
        });
    }

    private void Bend()
    {
        var arm = StressTestTouchController.instance.vincArm.Velocity;
        vel = open ? vel.LerpTo(arm, jspeed * Time.Delta) : arm;
        var (disp_verts, height, lean) = (shape.Vertices, Node.Position.Y + offset, vel.WithY(0) * Softness);
        if (bentBy == (lean, height)) return;

        // A vertex below zero stays put: the root of a negative height is no number. Vertices at one height bend
        // alike, so each height's bend is worked out once.
        bentBy = (lean, height);
        for (var k = 0; k < levels.Length; k++) lifts[k] = MathF.Pow(MathF.Max(0, height + levels[k]), pow);
        for (var i = 0; i < disp_verts.Length; i++) disp_verts[i] = v_copy[i] - lean * lifts[levelOf[i]];
        shape.Apply();
    }
}
