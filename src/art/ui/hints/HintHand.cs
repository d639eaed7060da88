using Sitework.Engine.UI;

namespace Sitework.Art;

/// <summary>
/// The glove that shows the player a gesture, with its fingertip at this object's position. It runs in real time,
/// starts afresh whenever it is switched on, and never takes the pointer.
/// </summary>
public sealed class HintHand : Widget
{
    private const float ApproachSeconds = 0.35f;
    private const float LeaveSeconds = 0.55f;
    private const float PressSeconds = 0.16f;
    private const float FadeSeconds = 0.18f;
    private const float RippleSeconds = 0.6f;
    private const float PressedTilt = 24;
    private const float LiftedTilt = 15;
    private const float LiftedScale = 1.14f;
    private const float CaptionSize = 62;
    private const float CaptionMargin = 40;

    /// <summary>After the scripts that move cameras in their late call.</summary>
    private const int LateOrder = 1000;

    private static readonly Vector2 LiftedOffset = new(20, -26);

    private readonly HintGuide guide;
    private readonly Image ripple;
    private readonly Image holdTrack;
    private readonly Image holdFill;
    private readonly Image glove;
    private Node? pin;
    private Camera? pinCamera;
    private Vector2 pinOffset;
    private Vector2 toGoal;
    private float age;

    private HintHand(Node node, Gesture gesture, string caption)
    {
        (Order, Gesture) = (LateOrder, gesture);
        guide = new HintGuide(node);
        ripple = Skin.Icon(node, HintSprites.Ripple, 240);
        holdTrack = Skin.Icon(node, HintSprites.HoldTrack, 190);
        holdFill = Skin.Icon(holdTrack.Node, Icons.Ring, 168, Palette.GoGreen);
        holdFill.FillStyle = FillStyle.Radial;
        glove = Skin.Icon(node, HintSprites.Glove, 250).Named("Glove");
        glove.Rect.Pivot = HintSprites.Fingertip;
        Caption = Skin.Headline(node, caption, CaptionSize);
    }

    /// <summary>Setting another starts it from its beginning.</summary>
    public Gesture Gesture
    {
        get;
        set => (field, age) = (value, 0);
    }

    /// <summary>A few words above the gesture, kept on the screen. Empty by default.</summary>
    public Label Caption { get; }

    /// <summary>How far, in screen units, the caption stands above the top of the gesture.</summary>
    public float CaptionRise { get; set; } = 150;

    /// <summary>Makes a hand in the middle of a canvas or an element.</summary>
    public static HintHand Create(Node parent, Gesture gesture, string caption = "")
    {
        var node = parent.Element("Hint hand");
        return node.Add(new HintHand(node, gesture, caption));
    }

    /// <summary>Keeps the hand over an object of the scene, as the main camera or the one given shows it.</summary>
    /// <param name="offset">In screen units.</param>
    public HintHand PinnedTo(Node target, Vector2 offset = default, Camera? camera = null)
    {
        (pin, pinOffset, pinCamera) = (target, offset, camera);
        return this;
    }

    /// <summary>The point at a share of the gesture's path, in this object's space.</summary>
    internal Vector2 PointAt(float share) => Gesture.Goal is null ? Gesture.PointAt(share) : toGoal * share;

    protected override void OnEnable()
    {
        age = 0;
        Pose();
    }

    protected override void OnLateFrame()
    {
        age += Time.UnscaledDelta;
        Pose();
    }

    private void Pose()
    {
        if (OnScreen(pin) is { } pinned) Node.Position = (pinned + pinOffset).WithZ(0);
        if (OnScreen(Gesture.Goal) is { } goal) toGoal = Rect.ToLocal(goal) ?? toGoal;

        // Both clocks count seconds: since the finger went down, and since it came up. Before that they are negative.
        var isEndless = Gesture.Kind is GestureKind.BackAndForth or GestureKind.Loop;
        var down = (isEndless ? age : age % (ApproachSeconds + Gesture.Seconds + LeaveSeconds)) - ApproachSeconds;
        var up = isEndless ? float.NegativeInfinity : down - Gesture.Seconds;

        PoseGlove(down, up);
        PoseRings(down, up);
        guide.Pose(this, Gesture.Goal is null ? Gesture.Length : toGoal.Length(), down);
        PlaceCaption();
    }

    private Vector2? OnScreen(Node? target) =>
        target is { IsAlive: true }
        && (pinCamera ?? Camera.MainOrNull)?.WorldToScreen(target.Position) is { Z: > 0 } point
            ? point.XY
            : null;

    private void PoseGlove(float down, float up)
    {
        var lift = MathF.Max(Maths.SmoothStep(-down / PressSeconds), Maths.SmoothStep(up / (2 * PressSeconds)));
        glove.Node
            .At((PointAt(Gesture.ShareAt(down)) + LiftedOffset * lift).WithZ(0))
            .Turned(roll: Maths.Lerp(PressedTilt, LiftedTilt, lift))
            .Scaled(Maths.Lerp(1, LiftedScale, lift));

        // After a stroke the glove fades out at the end and in again at the start, so it never seems to drag back.
        var shown = Gesture.Kind == GestureKind.Stroke ? MathF.Min(down + ApproachSeconds, LeaveSeconds - up) : age;
        glove.Color = Color.White.WithAlpha(Maths.Clamp01(shown / FadeSeconds));
    }

    private void PoseRings(float down, float up)
    {
        var spread = Ease.OutCubic.At(down / RippleSeconds);
        ripple.Node.At(PointAt(Gesture.ShareAt(0)).WithZ(0)).Scaled(Maths.Lerp(0.2f, 1, spread));
        ripple.Color = Color.White.WithAlpha(down < 0 ? 0 : 1 - Ease.InQuad.At(down / RippleSeconds));

        var popped = Ease.OutBack.At(MathF.Min(down, LeaveSeconds - up) / FadeSeconds);
        var holding = Gesture.Kind == GestureKind.Hold ? popped : 0;
        holdTrack.Node.Scaled(holding).Active = holding > 0;
        holdFill.FillAmount = down / Gesture.Seconds;
    }

    private void PlaceCaption()
    {
        if (Caption.Text.Length == 0) return;

        var room = MathF.Max(0, (Screen.Width - Caption.TextSize.X) / 2 - CaptionMargin);
        var wanted = Node.ToWorld((guide.Top + Vector2.UnitY * CaptionRise).WithZ(0));
        Caption.Node.Position = wanted.WithX(Maths.Clamp(wanted.X, Screen.Center.X - room, Screen.Center.X + room));
    }
}
