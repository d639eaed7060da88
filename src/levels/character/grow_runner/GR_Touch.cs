using Sitework.Engine.UI;

namespace Sitework.Levels.GrowRunner;

/// <summary>The touch panel: starts the run, slides the runner sideways, and floats the texts of his pickups.</summary>
public sealed class GR_Touch : Component, ITakesPress, ITakesDrag, ITakesRelease
{
    private const float TextSeconds = 0.8f;

    private static readonly Vector3 TextGoal = new(0, 661, 0);

    public static GR_Touch ix = null!;

    /// <summary>The runner.</summary>
    public required Node Player;

    /// <summary>The range of his x.</summary>
    public required float Min, Max;

    /// <summary>Sixty times the world units that he moves for one unit of drag.</summary>
    public required float speed;

    /// <summary>The templates of the texts for a gain and for a loss.</summary>
    public required Node addText, addText2;

    public required Node TutorialPanel;

    /// <summary>The last place of the finger, and its last step.</summary>
    public Vector2 FirsPosition, TargetPosition;

    public bool IsTouch;

    /// <summary>Whether the first touch is still to come.</summary>
    public bool IsOnceTouch = true;

    public void OnPress(Touch touch)
    {
        TutorialPanel.Active = false;
        Player.Require<GR_player>().Isonce = true;
        if (IsOnceTouch) Player.Require<Animator>().SetBool(GR_player.WalkingBool, true);
        (IsOnceTouch, IsTouch, FirsPosition) = (false, true, touch.Position);
    }

    public void OnDrag(Touch touch)
    {
        if (!IsTouch) return;

        TargetPosition = touch.Position - FirsPosition;
        var x = Maths.Clamp(Player.Position.X + TargetPosition.X * speed * Time.Delta, Min, Max);
        Player.Require<Body>().MoveTo(Player.Position.WithX(x));
        FirsPosition = touch.Position;
    }

    public void OnRelease(Touch touch) => IsTouch = false;

    /// <summary>Floats the text of a gain.</summary>
    public void Add() => Float(addText);

    /// <summary>Floats the text of a loss.</summary>
    public void Add2() => Float(addText2);

    protected override void OnWake() => ix = this;

    private void Float(Node template)
    {
        var text = template.Copy(template.Position, Quaternion.Identity, Node.Parent);
        text.Active = true;
        text.TweenLocalMove(TextGoal, TextSeconds).Then(text.Destroy);
    }
}
