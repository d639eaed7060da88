namespace Sitework.Levels.CementPour;

/// <summary>The older mould, to which no cube reports: the key K fills it and wins.</summary>
public sealed class CementWinControll : Component
{
    private const float FollowRate = 2, FullHeight = -6.85f;

    /// <summary>The cement's surface, the parent of the second stage's cubes, and the painter.</summary>
    public required Node FinishCement, Lvl2Child, Lvl2Painter;

    /// <summary>The world height that the surface heads for, and its heights at the end of each stage.</summary>
    public float Firspot, TargetPos1, TargetPos2;

    /// <summary>The step for one cube in each stage.</summary>
    public float TargetValue1, TargetValue2;

    /// <summary>Whether the key is still to be pressed.</summary>
    public bool IsK = true;

    private int firstStageCubes, counted;

    /// <summary>Counts one cube, which takes the surface a step toward the end of its stage.</summary>
    public void WinnedControll()
    {
        if (counted == firstStageCubes + Lvl2Child.Children.Count) return;

        Firspot -= counted++ < firstStageCubes ? TargetValue1 : TargetValue2;
    }

    protected override void OnFirstFrame()
    {
        firstStageCubes = Node.Children.Count;
        Firspot = FinishCement.Position.Y;
        TargetValue1 = (Firspot - TargetPos1) / firstStageCubes;
        TargetValue2 = (TargetPos1 - TargetPos2) / Lvl2Child.Children.Count;
    }

    protected override void OnFrame()
    {
        if (!IsK) return;

        var at = FinishCement.Position;
        FinishCement.Position = at.LerpTo(at.WithY(Firspot), FollowRate * Time.Delta);
        if (!Keyboard.WentDown(Key.K)) return;

        Log.Error("nitti");
        IsK = false;
        FinishCement.TweenLocalMoveY(FullHeight, CementWinNew.RiseSeconds);
        CementWinNew.Set(FinishCement);
        var sheet = FinishCement.Children[0];
        sheet.Active = sheet.Require<MeshCollider>().Enabled = true;
        CementController.Ixcement.WinOnce();
        Lvl2Painter.Active = true;
    }
}
