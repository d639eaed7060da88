using Sitework.Framework;
using TovoGames.Framework.Ads;
using TovoGames.Framework.GDPR;
using TovoGames.Framework.Popup;

namespace TovoGames.Framework;

/// <summary>Builds the framework object and the two objects that its start-up needs beside it.</summary>
public static class FrameworkObject
{
    /// <summary>Before every other script, so that the facade works in their wake-up.</summary>
    private const int CallOrder = -1000;

    /// <summary>
    /// The template <see cref="TovoFrameworkHandler.FallbackTemplate"/>, which brings all three along.
    /// </summary>
    public static Node Fallback(Func<OutsideServices> connectServices)
    {
        var root = new Node(TovoFrameworkHandler.FallbackTemplate).Hidden();
        AdManager(root);
        Build(root, Popups(root), connectServices);
        root.Active = true;
        return root;
    }

    internal static void Build(Node root, TovoPopupHandler popups, Func<OutsideServices> connectServices)
    {
        BannerBackgroundHandler.Build(root);
        root.Add(new TovoFrameworkHandler
        {
            Order = CallOrder,
            ConnectServices = connectServices,
            gameAnalyticsPrefab = root.Child("GameAnalytics").Hidden().With(new GameAnalyticsObject()),
            popupHandler = popups,
        });
    }

    internal static TovoPopupHandler Popups(Node? parent = null)
    {
        var canvas = Canvas.Create("Popups", DrawOrders.Consent, parent).Node;
        return canvas.Add(new TovoPopupHandler { popupTemplates = [ConsentTemplate.Build(canvas)] });
    }

    internal static void AdManager(Node? parent = null) => new Node("Ad Manager", parent).With(
        new AdSdkManager { Networks = MediatedNetworks.All }, new TovoFrameworkAdUnitSetter());
}
