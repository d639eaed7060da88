/*
 * Hands the bearers over from the finger to scripted movement when they reach the shop. Entering
 * the trigger stops steering and starts the camera's glide; Park then turns them, and StartSetting
 * opens the tapping. Each stage starts from the end of the last tween, so taps count only once
 * they stand still.
 */
namespace Sitework.Levels.GlassCarrying;

/// <summary>
/// The trigger before the shop: takes the carrier over, parks it, and starts the setting of the panes.
/// </summary>
public sealed class GlassSetterMode : Component
{
    private const float GlideSeconds = 1, WalkSeconds = 1, TurnSeconds = 0.5f;
    private const float GhostAlpha = 0.2f, BlinkSeconds = 0.55f;

    /// <summary>Whether the carrier has arrived.</summary>
    public bool check;

    protected override void OnTriggerEnter(Collider other)
    {
        if (check || other.Node.Tag != PlayerScript.Tag) return;

        check = true;
        var player = other.Node.Require<PlayerScript>();
        var camera = Camera.Main.Node;
        camera.TweenPose(player.endGameFollower, GlideSeconds).Eased(Ease.InOutQuad);
        // Left enabled, the follower would go on placing the camera and fight the glide.
        camera.Require<ShortcutCameraFollow>().Enabled = false;

        MoveScript.instance.isFinished = true;
        player.rb.Velocity = Vector3.Zero;
        player.MoveChars(false);
        // The flag ends up true, so the legs keep walking during the glide until Park stops them.
        player.MoveChars(true);

        player.Node.TweenLookAt(Node.Position, WalkSeconds, yawOnly: true);
        player.Node.TweenMove(Node.Position, WalkSeconds).Linear().Then(() => Park(player));
    }

    private static void StartSetting(PlayerScript player)
    {
        player.isSetMode = true;
        player.glassTempMat.TweenFade(GhostAlpha, BlinkSeconds).Linear().BackAndForth();
        MoveScript.instance.glassTutorial.Active = true;
    }

    private void Park(PlayerScript player)
    {
        player.MoveChars(false);
        player.Node.TweenRotate(Node.Euler, TurnSeconds).Linear().Then(() => StartSetting(player));
    }
}
