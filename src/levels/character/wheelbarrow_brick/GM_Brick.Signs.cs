using Sitework.Engine.UI;

namespace Sitework.Levels.WheelbarrowBrick;

public sealed partial class GM_Brick
{
    private const float GhostAlpha = 0.2f, GhostSeconds = 1;

    /// <summary>The materials of the wall's unbuilt and built tiles, and the barrow's glowing one.</summary>
    public required Material transparentmat, completedTileMat, carrierMat;

    /// <summary>The load moves each of the first from its pose toward that pose's first child.</summary>
    public required Node[] jointedTransforms, poses;

    /// <summary>The barrow's tray.</summary>
    public required MeshRenderer vagonMesh;

    /// <summary>The barrow's colour when empty, at breaking point, and in the next frame.</summary>
    public Color startColor, redColor = Color.Red, emissionColor;

    /// <summary>The load panel. Its children are the bar, the normal label, the warning label and the hint.</summary>
    public required Node TutorialBar;

    /// <summary>One for each trip.</summary>
    public required Image[] circles;

    private Image BarImage => TutorialBar.Children[0].Children[0].Require<Image>();

    private float Strain => blendshapeObj.GetBlendWeight(0) / BreakingLoad;

    public void TransparentMatEffect()
    {
        transparentmat.Color = transparentmat.Color.WithAlpha(0);
        transparentmat.TweenFade(GhostAlpha, GhostSeconds).BackAndForth();
    }

    /// <summary>Shows the trips done in green and the present one in yellow; after the win all are green.</summary>
    public void SetCircles()
    {
        var present = Math.Min(roundtime, Trips - 1);
        foreach (var (trip, circle) in circles.Index())
        {
            circle.Node.Active = trip <= present;
            circle.Color = win || trip < present ? Color.Green : Color.Yellow;
        }
    }

    public void OpenBar()
    {
        if (win || fail) return;

        BarImage.FillAmount = 0;
        TutorialBar.Children[3].Children[0].Active = false;
        ShowLabels(risky: false);
        TutorialBar.Active = true;
    }

    public void RiskyBar() => ShowLabels(risky: true);

    private void ShowLabels(bool risky)
    {
        var parts = TutorialBar.Children;
        (parts[1].Active, parts[2].Active, parts[3].Active) = (!risky, risky, !risky);
    }

    private void ShowLoad()
    {
        if (TutorialBar.Active) (BarImage.FillAmount, BarImage.Color) = (Strain, Color.Green.LerpTo(Color.Red, Strain));
        if (!Barrow.Active) return;

        blendshapeObj.SetBlendWeight(0, blendweight);
        for (var i = 0; i < poses.Length; i++)
            jointedTransforms[i].Position = poses[i].Position.LerpTo(poses[i].Children[0].Position, Strain);
    }

    private void Glow()
    {
        carrierMat.EnableKeyword(Material.EmissionKeyword);
        carrierMat.SetColor(Material.EmissionProperty, emissionColor);
        vagonMesh.Material.Color = emissionColor;
        emissionColor = startColor.LerpTo(redColor, Strain);
    }
}
