using Sitework.Shell;
using TG;

namespace Sitework.Levels.GlassCarrying;

/// <summary>
/// The glass carrier: walks under the finger, and at the shop sends a pane to its frame for every tap.
/// </summary>
public sealed class PlayerScript : SteeredWalker
{
    public const string Tag = "Player", CarryingParameter = "isCarrying";

    private const float GhostFadeSeconds = 0.1f, FlightSeconds = 0.6f, WinDelay = 0.6f;
    private const float SettingView = 40, ZoomSeconds = 0.2f, JoltedView = 38.5f, JoltSeconds = 0.1f;

    /// <summary>The camera's pose at the shop.</summary>
    public required Node endGameFollower;

    /// <summary>The bearer in front.</summary>
    public required Node frontChar;

    /// <summary>The panes, in the order in which they are set.</summary>
    public required Node[] glasses;

    /// <summary>
    /// The frames, by <see cref="Glass.destID"/>. Child 0 of each shows when it is glazed, child 1 until then.
    /// </summary>
    public required Node[] glassPlaces;

    /// <summary>What a frame is drawn in once its pane is in.</summary>
    public required Material glassMat;

    /// <summary>The material of the ghost panes that blink in the empty frames.</summary>
    public required Material glassTempMat;

    /// <summary>The panes sent so far.</summary>
    public int placedGlassCount;

    /// <summary>Whether a tap sends a pane.</summary>
    public bool isSetMode;

    protected override float TurnRate => 150;

    /// <summary>Starts or stops the bearers' legs.</summary>
    public void MoveChars(bool state) => frontChar.Require<Animator>().SetBool(CarryingParameter, state);

    public void Win() => TG_Controller.WinLevel();

    protected override void OnFirstFrame() => glassTempMat.TweenFade(0, GhostFadeSeconds);

    protected override void OnFrame()
    {
        if (isSetMode && Pointer.WentDown) SendPane();
    }

    private void SendPane()
    {
        MoveScript.instance.glassTutorial.Active = false;
        var pane = glasses[placedGlassCount];
        var frame = glassPlaces[pane.Require<Glass>().destID];

        Tween.KillAll(Camera.Main);
        Camera.Main.TweenFieldOfView(SettingView, ZoomSeconds).Linear();
        pane.TweenMove(frame.Position, FlightSeconds);
        pane.TweenRotate(frame.Euler, FlightSeconds).Then(() => Glaze(frame, pane));

        if (++placedGlassCount < glasses.Length) return;

        isSetMode = false;
        After(WinDelay, Win);
    }

    private void Glaze(Node frame, Node pane)
    {
        frame.Require<MeshRenderer>().Material = glassMat;
        frame.Children[0].Active = true;
        frame.Children[1].Active = false;
        pane.Active = false;
        SorrelVibrate.Medium();
        Camera.Main.TweenFieldOfView(JoltedView, JoltSeconds).Linear().BackAndForth(2);
    }
}
