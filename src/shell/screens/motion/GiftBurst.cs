namespace Sitework.Shell;

/// <summary>The gift at the end of the gift bar, which jumps and throws stars when a win has filled the bar.</summary>
internal sealed class GiftBurst : Component
{
    private const int Stars = 9;
    private const float Reach = 150;
    private const float Length = 0.8f;

    public void Play()
    {
        if (Node.GetInParents<DisplayHandler_WinFail>() is { isFail: true }) return;

        Node.TweenPunchScale(new Vector3(0.35f), Length, vibrato: 4);
        for (var i = 0; i < Stars; i++)
        {
            var angle = 360f * i / Stars;
            var star = Skin.Icon(Node, Icons.Star, 60);
            star.Rect.TweenAnchoredMove(new Vector2(Maths.CosDeg(angle), Maths.SinDeg(angle)) * Reach, Length);
            star.TweenFade(0, Length).Eased(Ease.InCubic).Then(star.Node.Destroy);
        }
    }
}
