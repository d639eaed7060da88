namespace Sitework.Levels.CementPour;

/// <summary>The mould, whose children are the first stage's trigger cubes. Each raises the cement a step.</summary>
public sealed class CementWinNew : Component
{
    public const string TouchBool = "touch", WonBool = "winned";
    public const float RailEnd = 41.9f, RiseSeconds = 0.9f;

    private const int SpareCubes = 2;
    private const float PainterSpeed = 9, WinDelay = 0.5f;

    /// <summary>Whether cubes are still counted.</summary>
    public bool IsOnce = true;

    /// <summary>The cubes left in this stage.</summary>
    public int ChildValue;

    /// <summary>The cement's surface. Its first child is the sheet that takes the paint.</summary>
    public required Node FinishCement;

    /// <summary>The local height that the surface heads for.</summary>
    public float FirstPosition;

    /// <summary>The surface's heights at the end of each stage.</summary>
    public float TargetPosition1, TargetPosition2;

    /// <summary>The rise for one cube in each stage.</summary>
    public float TargetValue1, TargetValue2;

    /// <summary>The whole rise of each stage.</summary>
    public float X_a, X_b;

    /// <summary>Whether a second stage and the painting follow, which need the objects below.</summary>
    public bool IsLevel2;

    /// <summary>The parent of the second stage's cubes.</summary>
    public Node Level2 = null!;

    /// <summary>The painters: each is a cart with an animated first child.</summary>
    public Node Lvl2Painter = null!, Lvl2Painter2 = null!;

    /// <summary>The car that drives onto the finished slab.</summary>
    public Node Caranimation = null!;

    /// <summary>The area to hold while painting.</summary>
    public paintTouch lvl2touch = null!;

    /// <summary>Whether the second stage has begun.</summary>
    public bool IsFC;

    /// <summary>Whether the painting is under way.</summary>
    public bool lvl2painterT;

    private static CementController Mixer => CementController.Ixcement;

    /// <summary>Clears the lumps away and takes a full mould's surface out of the physics.</summary>
    public static void Set(Node surface)
    {
        Mixer.DestroyLumps();
        surface.Get<MeshCollider>()?.Destroy();
        surface.Get<Body>()?.Destroy();
    }

    /// <summary>Counts one cube.</summary>
    public void WinnedControll()
    {
        if (!IsOnce) return;

        if (!IsFC)
        {
            if (!Rise(TargetValue1)) return;
            if (IsLevel2) BeginSecondStage();
        }
        if (IsFC && !Rise(TargetValue2)) return;

        IsOnce = false;
        Set(FinishCement);
        if (IsLevel2) BeginPainting();
        else FinishGame();
    }

    public void FinishGame() => Mixer.WinOnce();

    public void CarRun() => Caranimation.Require<Animator>().SetBool(WonBool, true);

    protected override void OnFirstFrame()
    {
        ChildValue = Node.Children.Count;
        FirstPosition = FinishCement.LocalPosition.Y;
        X_a = MathF.Abs(FirstPosition - TargetPosition1);
        TargetValue1 = X_a / ChildValue;
        if (!IsLevel2) return;

        Caranimation.Active = true;
        X_b = MathF.Abs(TargetPosition1 - TargetPosition2);
        TargetValue2 = X_b / Level2.Children.Count;
    }

    protected override void OnFrame()
    {
        if (!lvl2painterT) return;

        Drive(Lvl2Painter);
        Drive(Lvl2Painter2);
        if (Lvl2Painter.Require<Cart>().Distance < RailEnd) return;

        SetPainting(false);
        CarRun();
        After(WinDelay, FinishGame);
    }

    /// <returns>Whether that ends the stage.</returns>
    private bool Rise(float step)
    {
        FirstPosition += step;
        FinishCement.TweenLocalMoveY(FirstPosition, RiseSeconds);
        return --ChildValue <= SpareCubes;
    }

    private void BeginSecondStage()
    {
        Log.Info("Bitti");
        ChildValue = Level2.Children.Count;
        Level2.Active = IsFC = true;
    }

    private void BeginPainting()
    {
        FinishCement.TweenLocalMoveY(TargetPosition2, RiseSeconds);
        FinishCement.Children[0].Require<MeshCollider>().Enabled = true;
        SetPainting(true);
        Mixer.IsOnce = Mixer.IsFinger = false;
        Mixer.ParticlesEffects.Active = Mixer.Finger.Active = Mixer.Finger2.Active = false;
    }

    private void SetPainting(bool isOn) =>
        lvl2painterT = Lvl2Painter.Active = Lvl2Painter2.Active = lvl2touch.Node.Active = isOn;

    private void Drive(Node painter)
    {
        painter.Require<Cart>().Speed = lvl2touch.once ? PainterSpeed : 0;
        painter.Children[0].Require<Animator>().SetBool(TouchBool, lvl2touch.once);
    }
}
