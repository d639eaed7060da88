using Sitework.Shell;
using TG;

namespace Sitework.Levels.TrowelPlastering;

/// <summary>
/// The plastering level's manager: it throws mortar on, counts the bare cells and has the wall painted.
/// </summary>
public sealed class GameMNGR_Siva : Component
{
    private const int CellsLeftToFinisher = 10, CellsPerThrow = 55, MostCellsAtThrow = 135;
    private const float PulseAlpha = 0.2f, PulseSeconds = 1, HintDelay = 2, CameraSeconds = 2, WinDelay = 4;
    private const float Slow = 0.5f, Brisk = 0.25f, Flick = 0.15f, ReleaseDelay = 0.05f, Retreat = 1, Landing = 0.2f;

    /// <summary>Where the throwing trowel goes before and after the throw, from the chosen cell.</summary>
    private static readonly Vector2 WindUp = new(-0.2f, -0.2f), FollowThrough = new(0.2f, -0.5f);

    /// <summary>Where the camera goes at the end.</summary>
    public required Node LastCampos;

    /// <summary>The bounds of the drag: left, right, up and down.</summary>
    public required Node sol, sag, yukari, asagi;

    /// <summary>Whether cells that are touched count; not during a throw.</summary>
    public bool canpaint = true;

    public bool win;

    /// <summary>Sweeps the wall at the end, and plasters what is left.</summary>
    public required Node finisher;

    public required Node winparticle;

    /// <summary>The hint.</summary>
    public required Node tuto;

    /// <summary>The player's trowel with its mortar, which is hidden during a throw.</summary>
    public required Node harc;

    /// <summary>Its alpha pulses, by <see cref="tween2"/>, for the whole level.</summary>
    public required Material transparentmat;

    public Tween? tween2;

    /// <summary>Gives a landed lump its rotation, depth and scale.</summary>
    public required Node pudhedharcpos;

    /// <summary>The trowel that throws. Its first child is the lump.</summary>
    public required Node malaanim;

    /// <summary>The poses of a throw; at least five.</summary>
    public required Node[] poses;

    /// <summary>The wall's paint, the brush, and what paints the cells that the brush has missed.</summary>
    public required Node duvarBoyasi, badanafirca, paintfinisher;

    /// <summary>The bare cells.</summary>
    public List<Node> WallList = [];

    /// <summary>The cell that the present throw is aimed at.</summary>
    public Node? choosenharcpos;

    public static GameMNGR_Siva gm { get; private set; } = null!;

    private Node Lump => malaanim.Children[0];

    /// <summary>Hears of a newly plastered cell, before that leaves <see cref="WallList"/>.</summary>
    public void IncreaseSivaCount()
    {
        var bare = WallList.Count;
        if (bare <= CellsLeftToFinisher && !win)
        {
            win = true;
            LevelComplete();
        }
        else if (bare is >= CellsPerThrow and <= MostCellsAtThrow && bare % CellsPerThrow == 0)
        {
            Deneme();
        }
    }

    /// <summary>Hides the hint at once, or has it come back after a while.</summary>
    public void OpenTuto(bool open)
    {
        if (open) After(HintDelay, CallTuto);
        else tuto.Active = false;
    }

    /// <summary>Picks a bare cell at random, if there is one.</summary>
    public Node? SivaYeriSec()
    {
        if (WallList.Count > 0) return WallList[Rng.Range(0, WallList.Count)];

        Log.Info("s");
        return null;
    }

    /// <summary>Takes the trowel from the player for a new throw, unless no cell is bare.</summary>
    public void Deneme()
    {
        if (WallList.Count == 0) return;

        TouchCTRLsiva.clicked = false;
        HandOver(from: harc, to: malaanim);
        MoveAnim();
    }

    public void StopTransparentTween(Material material)
    {
        tween2?.Kill();
        material.Color = material.Color.WithAlpha(0);
    }

    protected override void OnWake() => gm = this;

    protected override void OnFirstFrame()
    {
        tween2 = this.TweenValue(
            0, PulseAlpha, PulseSeconds, alpha => transparentmat.Color = transparentmat.Color.WithAlpha(alpha))
            .BackAndForth();
        MoveAnim();
    }

    protected override void OnFrame()
    {
        if (Keyboard.WentDown(Key.Space)) Deneme();
    }

    private static void HandOver(Node from, Node to)
    {
        from.Active = false;
        to.Position = from.Position.WithZ(to.Position.Z);
        to.Active = true;
    }

    /// <summary>The throw.</summary>
    private void MoveAnim()
    {
        canpaint = false;
        malaanim.TweenMove(poses[0].Position, Slow);
        TurnTo(poses[0], Slow).Then(() =>
        {
            Lump.Active = Lump.Require<MeshRenderer>().Enabled = true;
            TurnTo(poses[1], Brisk).Then(ThrowAtBareCell);
        });
    }

    private void ThrowAtBareCell()
    {
        if (SivaYeriSec() is not { } cell)
        {
            EndThrow();
            return;
        }

        choosenharcpos = cell;
        malaanim.TweenMove((cell.Position.XY + WindUp).WithZ(poses[2].Position.Z), Slow);
        TurnTo(poses[2], Brisk).Then(() => TurnTo(poses[3], Flick).Then(() =>
        {
            After(ReleaseDelay, HarcAt);
            TurnTo(poses[4], Flick).Then(() =>
            {
                malaanim.TweenMove((cell.Position.XY + FollowThrough).WithZ(poses[^1].Position.Z), Retreat);
                TurnTo(poses[^1], Slow).Then(EndThrow);
            });
        }));
    }

    private Tween TurnTo(Node pose, float seconds) => malaanim.TweenRotate(pose.Rotation, seconds);

    private void EndThrow()
    {
        HandOver(from: malaanim, to: harc);
        tuto.Active = canpaint = true;
    }

    /// <summary>Lets the lump fly, and spread where it lands.</summary>
    private void HarcAt()
    {
        var thrown = Lump.Copy(Lump.Position, Lump.Rotation).Scaled(Lump.WorldScale);
        Lump.Require<MeshRenderer>().Enabled = false;
        thrown.TweenRotate(pudhedharcpos.Rotation, Landing);
        thrown.TweenMove(choosenharcpos!.Position.WithZ(pudhedharcpos.Position.Z), Landing)
            .Then(() => thrown.TweenScale(pudhedharcpos.LocalScale, Landing));
        SorrelVibrate.Soft();
    }

    private void CallTuto()
    {
        if (!TouchCTRLsiva.clicked && !win) tuto.Active = true;
    }

    private void LevelComplete()
    {
        harc.Active = false;
        finisher.With(new MalaSettings { starter = true }, new BoxCollider { IsTrigger = true });
        Camera.Main.Node.TweenMove(LastCampos.Position, CameraSeconds).Linear();
        duvarBoyasi.Active = badanafirca.Active = winparticle.Active = true;
        After(WinDelay, LevelFinish);
    }

    private void LevelFinish()
    {
        paintfinisher.Active = true;
        Log.Error("LEVEL COMPLETE");
        TG_Controller.WinLevel();
    }
}
