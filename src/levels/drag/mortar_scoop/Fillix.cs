namespace Sitework.Levels.MortarScoop;

/// <summary>The load of mortar on the trowel.</summary>
public sealed class Fillix : Component
{
    /// <summary>The parameters of its animator: which shape shows, from 1 on, and how full it is.</summary>
    public const string Shape = "Value", Fullness = "Blend_1";

    public const int Shapes = 4;

    private const float FullWeight = 100;

    public required Node BlendRoot;

    /// <summary>The meshes that take the mortar's colour.</summary>
    public required MeshRenderer[] BlendColor;

    /// <summary>The meshes that show the load in side mode, by their first blend shape.</summary>
    public MeshRenderer[] blend = [];

    /// <summary>Whether the animator shows the load (middle mode), and not blend shapes (side mode).</summary>
    public bool IsMiddle;

    /// <summary>The load in each mode, from 0 to 1.</summary>
    public float VumoValueMiddle, VumoValueSide;

    public bool IsFillMiddle, IsFillSide;

    /// <summary>The shape that shows; 0 for none.</summary>
    public int AnimValue;

    private Animator? animator;

    public static Fillix Ix { get; private set; } = null!;

    public void BlendsColor(Material color)
    {
        foreach (var mesh in BlendColor) mesh.Material = color;
    }

    public void Fill()
    {
        BlendRoot.Active = true;
        if (IsMiddle)
        {
            IsFillMiddle = true;
            animator?.SetInt(Shape, AnimValue = Rng.Range(1, Shapes + 1));
            return;
        }

        foreach (var mesh in blend) mesh.Node.Active = true;
        IsFillSide = true;
    }

    public void ClearFill()
    {
        VumoValueMiddle = VumoValueSide = AnimValue = 0;
        IsFillMiddle = IsFillSide = BlendRoot.Active = false;
        animator?.SetInt(Shape, 0);
        foreach (var mesh in BlendColor) mesh.Node.Active = false;
    }

    protected override void OnFirstFrame()
    {
        (Ix, animator) = (this, Node.Require<Animator>());
        BlendsColor(CBManager.instance.GetBucketMaterial());
    }

    protected override void OnEnable()
    {
        if (animator is not null && CBManager.instance.IsAlive) BlendsColor(CBManager.instance.GetBucketMaterial());
    }

    protected override void OnFrame()
    {
        if (IsFillMiddle) animator?.SetFloat(Fullness, VumoValueMiddle);
        if (IsFillSide)
        {
            foreach (var mesh in blend) mesh.SetBlendWeight(0, VumoValueSide * FullWeight);
        }

        if (Keyboard.WentDown(Key.Space)) Fill();
        if (Keyboard.WentDown(Key.C)) ClearFill();
    }
}
