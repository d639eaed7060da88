using TovoGames.Framework;
using TovoGames.Framework.Popup;
using TovoGames.Framework.Rating;

namespace Sitework.Framework;

/// <summary>
/// The test menu. Opening it ends the game's own adverts, so that they do not compete with the test units.
/// </summary>
public sealed class PopupTests : TovoPopup
{
    private TovoPopupHandler popupHandler = null!;

    public static void ClearPreferences() => Prefs.DeleteAll();

    public static void ShowRating() => TovoServices.GetService<RatingService>()!.ForceShow();

    public void ShowGDPRPopup()
    {
        popupHandler.Show<PopupGDPR>(0)?.OnClose += _ => popupHandler.Show<PopupTests>(0);
        Close();
    }

    public void ShowRemotePopup() => popupHandler.Show<PopupRemote>(0);

    public void ShowMiscPopup() => popupHandler.Show<PopupMisc>(0);

    public void ShowNotificationPopup() => popupHandler.Show<PopupNotification>(0);

    public void ShowAnalyticsPopup() => popupHandler.Show<PopupAnalytics>(0);

    public void ShowAdsPopup() => popupHandler.Show<PopupAdsTest>(0);

    protected override void Init()
    {
        popupHandler = Node.GetInParents<TovoPopupHandler>()!;
        TovoFramework.DestroyAds();
    }
}
