/*
 * Runs the loading screen as a chain of routines. The settings are loaded on waking; the first
 * frame fills the logo slots and starts either the logo phase, which hands on to the loading
 * phase, or the loading phase at once. State turns to Loading only when that last phase has run
 * its time.
 */
using Sitework.Framework;

namespace TovoGames.Framework.UI;

/// <summary>Runs the loading screen: the logos if the settings ask for them, then the loading phase.</summary>
public sealed class UIHandler : Component
{
    /// <summary>
    /// 0.25 + 1.5 = 1.75 seconds. LoadingPhaseFill divides by this, so its fill keeps step with
    /// LoadingPhase.
    /// </summary>
    internal const float LoadingPhaseSeconds = FadeSeconds + HoldSeconds;

    private const float FadeSeconds = 0.25f;
    private const float HoldSeconds = 1.5f;

    private TovoFrameworkSettings _frameworkSettings = null!;

    public enum UIState
    {
        ShowingLogo,

        /// <summary>The loading phase has been seen for long enough, and the game may load.</summary>
        Loading,
    }

    /// <summary>
    /// Starts as ShowingLogo, the enum's zero value, even when no logos are shown, and keeps that
    /// value through the loading group's fade and hold.
    /// </summary>
    public static UIState State { get; private set; }

    public required Image backgroundImage { get; init; }

    public required Group logoGroup { get; init; }

    public required Group loadingGroup { get; init; }

    /// <summary>The slot of the game's logo.</summary>
    public required ViewElement tovoElement { get; init; }

    public required ViewElement companyElement { get; init; }

    protected override void OnWake() =>
        _frameworkSettings = Assets.Load<TovoFrameworkSettings>(TovoFrameworkSettings.AssetName);

    protected override void OnFirstFrame()
    {
        var showLogo = _frameworkSettings.ShowLogo;
        backgroundImage.Color = _frameworkSettings.LoadingScreenBackground;
        // A null picture hides its slot, whether logos are off or the name is unknown.
        tovoElement.Show(showLogo ? LoadingPictures.Find(_frameworkSettings.LogoSprite) : null);
        companyElement.Show(showLogo ? LoadingPictures.Find(_frameworkSettings.CompanySprite) : null);
        (logoGroup.Opacity, loadingGroup.Opacity) = (0, 0);
        Run(showLogo ? LogoPhase() : LoadingPhase());
    }

    /// <summary>
    /// An enumerable rather than a routine, so that a phase can yield its frames in line and go on
    /// when the fade is over.
    /// </summary>
    private static IEnumerable<Wait> Fade(Group group, float from, float to)
    {
        for (var timer = 0f; timer <= FadeSeconds; timer += Time.Delta)
        {
            group.Opacity = Maths.Lerp(from, to, timer / FadeSeconds);
            yield return Wait.NextFrame;
        }
        // The last frame seldom falls on the exact end of the fade, so the final opacity is set
        // here.
        group.Opacity = to;
    }

    private IEnumerator<Wait> LogoPhase()
    {
        State = UIState.ShowingLogo;
        foreach (var frame in Fade(logoGroup, 0, 1)) yield return frame;
        yield return Wait.Seconds(HoldSeconds);
        foreach (var frame in Fade(logoGroup, 1, 0)) yield return frame;
        // Started only after the logos have faded out, so the two groups never overlap.
        Run(LoadingPhase());
    }

    private IEnumerator<Wait> LoadingPhase()
    {
        foreach (var frame in Fade(loadingGroup, 0, 1)) yield return frame;
        yield return Wait.Seconds(HoldSeconds);
        State = UIState.Loading;
    }

    /// <summary>A place for a picture, which is hidden while it has none.</summary>
    public readonly record struct ViewElement(Node root, Image image)
    {
        public void Show(Sprite? picture)
        {
            if (picture is null) Hide();
            else (root.Active, image.Sprite) = (true, picture);
        }

        public void Hide() => root.Active = false;
    }
}
