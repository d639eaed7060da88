namespace Sitework.Levels.StressTest;

/// <summary>
/// Runs the stress test: two gauges that the arm drives, the damage that they do, and the fall budget.
/// </summary>
public sealed class MeshDeformerMaster : Component
{
    public const int Lights = 9;

    private const float CollapseInterval = 1e-7f, CollapseDamage = 99, DamageRate = 0.25f;
    private const float MultRate = 0.000005f, DurationRate = 0.00025f;

    /// <summary>The dark lights in each row below which the stack takes damage.</summary>
    public const float SafeMultLights = 4, SafeDurationLights = 3;

    /// <summary>Each step adds ten to the budget's ceiling and lowers the height of falling.</summary>
    private static readonly (float Damage, float Lowering)[] DamageSteps = [(40, 2), (55, 2), (65, 1), (75, 1)];

    private static readonly (Key Key, int Pieces)[] DebugKeys = [(Key.E, 40), (Key.W, 20), (Key.Q, 10), (Key.A, 30)];

    public static MeshDeformerMaster instance = null!;

    /// <summary>The pieces fallen, how many may have by now, and the ceiling of that.</summary>
    public int fallcount, maxfallcount, maxfc;

    /// <summary>Pieces at or above this height may fall.</summary>
    public float maxfally = 25;

    /// <summary>Seconds of real time between raises of the budget; 0 raises it to its ceiling once.</summary>
    public float fall_interval;

    /// <summary>The first gauge, which leftward motion raises.</summary>
    public float mult, multMin, multMax = 0.0015f;

    /// <summary>The second gauge, which upward motion lowers.</summary>
    public float duration = 0.2f, durationMin = 0.1f, durationMax = 0.3f;

    /// <summary>The rows of lights, nine at most in each.</summary>
    public required Node[] multLights, durationLights;

    /// <summary>How many lights of each row are dark.</summary>
    public float multLightCount, durationLightCount;

    public float damage;

    /// <summary>Keeps falling pieces outside the stack until the collapse.</summary>
    public required Node insideCollider;

    private Material[] multLightsMats = [], durationLightsMats = [];
    private readonly Color[] defColors = new Color[Lights];
    private int stepsPassed;
    private bool hasCollapsed;

    protected override void OnWake() => (instance, duration, mult) = (this, durationMax, multMin);

    protected override void OnFirstFrame()
    {
        Run(RaiseBudget());
        multLightsMats = [.. multLights.Select(light => light.Require<MeshRenderer>().OwnMaterial())];
        durationLightsMats = [.. durationLights.Select(light => light.Require<MeshRenderer>().OwnMaterial())];
        for (var i = 0; i < multLightsMats.Length; i++)
            (defColors[i], multLightsMats[i].Color) = (multLightsMats[i].Color, Color.Gray);
        foreach (var material in durationLightsMats) material.Color = Color.Black;
    }

    protected override void OnFrame()
    {
        foreach (var (key, pieces) in DebugKeys)
        {
            if (Keyboard.WentDown(key)) Shed(pieces, lowering: 1);
        }
        if (Keyboard.WentDown(Key.R)) Collapse();

        var velocity = StressTestTouchController.instance.vincArm.Velocity;
        Log.Info($"{velocity}");
        mult = Maths.Clamp(mult - MultRate * velocity.X, multMin, multMax);
        duration = Maths.Clamp(duration - DurationRate * velocity.Y, durationMin, durationMax);
        multLightCount = (multMax - mult - multMin) / (multMax - multMin) * Lights;
        durationLightCount = (duration - durationMin) / (durationMax - durationMin) * Lights;
        TakeDamage();

        for (var i = 0; i < multLightsMats.Length; i++)
            multLightsMats[i].Color = i < multLightCount ? Color.Gray : defColors[i];
        for (var i = 0; i < durationLightsMats.Length; i++)
            durationLightsMats[i].Color = i < durationLightCount ? Color.Black : defColors[i];
    }

    private void TakeDamage()
    {
        var (first, second) = (SafeMultLights - multLightCount, SafeDurationLights - durationLightCount);
        if (first > 0 && second > 0) damage += first * second * DamageRate;

        while (stepsPassed < DamageSteps.Length && damage >= DamageSteps[stepsPassed].Damage)
            Shed(10, DamageSteps[stepsPassed++].Lowering);
        if (damage < CollapseDamage || hasCollapsed) return;

        hasCollapsed = true;
        Collapse();
    }

    private void Shed(int pieces, float lowering) => (maxfc, maxfally) = (maxfc + pieces, maxfally - lowering);

    private void Collapse()
    {
        Scenes.FindComponent<MeshDeformer>()?.Node.Layer = Layers.Default;
        insideCollider.Active = false;
        fall_interval = CollapseInterval;
        maxfc += 500;
    }

    private IEnumerator<Wait> RaiseBudget()
    {
        while (fall_interval > 0)
        {
            yield return Wait.RealSeconds(fall_interval);
            if (maxfallcount < maxfc) maxfallcount += 10;
            if (fall_interval == CollapseInterval && maxfally >= -10) maxfally -= 0.3f;
        }
        if (fall_interval == 0) maxfallcount = maxfc;
    }
}
