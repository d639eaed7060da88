/*
 * Lets test adverts be loaded and shown by hand, network by network. Init copies the template row
 * for each entry of testAdUnits, and AddRow binds its buttons to testers, one for each kind of
 * advert that has an id. Init then passes the ids of each kind to the ad service. The testers stay
 * in three dictionaries until OnDestroy destroys them.
 */
using TovoGames.Framework;
using TovoGames.Framework.Ads;
using TovoGames.Framework.Settings;
using TovoGames.Framework.Testing;

namespace Sitework.Framework;

/// <summary>A row of buttons for each test network, which load and show its three kinds of advert.</summary>
public sealed class PopupAdsTest : PopupTestItem
{
    private const string TAG = "TovoGames.Framework.Popup.PopupAdsTest";
    private const float RowGap = 20;

    /// <summary>
    /// The testers are keyed by network name, so names in testAdUnits should differ: a second row
    /// of the same name would reuse the first row's tester, which was created with the first row's
    /// button.
    /// </summary>
    private readonly Dictionary<string, InterstitialTester> iTesters = [];
    private readonly Dictionary<string, RewardedTester> rTesters = [];
    private readonly Dictionary<string, BannerTester> bTesters = [];

    public required TestAdUnits[] testAdUnits { get; init; }

    /// <summary>The switched-off template of a row.</summary>
    public required Node adNetworkPrefab { get; init; }

    /// <summary>The rows go under it, downward from its place.</summary>
    public required Node adNetworkList { get; init; }

    protected override void Init()
    {
        base.Init();
        TovoLog.Log(TAG, "Start test ad networks initialization");
        foreach (var (index, network) in testAdUnits.Index()) AddRow(index, network);

        var sdk = TovoFrameworkHandler.Outside.Ads;
        sdk.RewardedVideos.LoadPlugins(Ids(units => units.RewardedVideoAdUnit));
        sdk.Interstitials.LoadPlugins(Ids(units => units.InterstitialAdUnit));
        sdk.Banners.LoadPlugins(Ids(units => units.BannerAdUnit));
        TovoLog.Log(TAG, "Test ad networks initialization done");
    }

    /// <summary>The testers go with the popup; else their banner would stay on the screen for good.</summary>
    protected override void OnDestroy()
    {
        foreach (var tester in (AdUnit[])[.. iTesters.Values, .. rTesters.Values, .. bTesters.Values]) tester.Destroy();
    }

    /// <summary>
    /// A missing id becomes an empty text instead of being left out, so each list has one entry for
    /// each network, in the order of testAdUnits.
    /// </summary>
    private List<string> Ids(Func<AdUnitDetails, TovoPlatformSpecificString> kind) =>
        [.. testAdUnits.Select(network => kind(network.adUnit).Value ?? "")];

    private void AddRow(int index, TestAdUnits network)
    {
        var row = adNetworkPrefab.Copy(adNetworkList).Named(network.networkName);
        // Each row goes one row height and a gap below the last: at a height of 232 the offsets
        // are 0, -252, -504 and so on. The copy has to be switched on because its template is
        // hidden.
        row.At(0, -index * (row.Rect.Size.Y + RowGap)).Active = true;
        row.Find("Label")!.Require<Label>().Text = network.networkName;

        var units = network.adUnit;
        // A banner button only fetches, since a banner shows as it loads. The other two kinds use
        // FetchOrShow, where one press loads and the next shows.
        Bind("Banner", units.BannerAdUnit, bTesters, (id, button) => new(id, button), tester => tester.Fetch);
        Bind(
            "Interstitial", units.InterstitialAdUnit, iTesters, (id, button) => new(id, button),
            tester => tester.FetchOrShow);
        Bind("Rewarded", units.RewardedVideoAdUnit, rTesters, (id, button) => new(id, button),
            tester => tester.FetchOrShow);

        void Bind<T>(
            string kind, TovoPlatformSpecificString id, Dictionary<string, T> testers, Func<string, Button, T> create,
            Func<T, Action> press)
        {
            var button = row.Find("Buttons")!.Find(kind)!.Require<Button>();
            // Without an id for the current platform the button is disabled and no tester is made,
            // so the network has no entry in that dictionary.
            if (string.IsNullOrEmpty(id.Value))
            {
                button.Interactable = false;
                return;
            }

            if (!testers.TryGetValue(network.networkName, out var tester))
                tester = testers[network.networkName] = create(id.Value, button);
            // press runs once, here, and returns the tester's method; that method is what each
            // click calls.
            button.Clicked += press(tester);
        }
    }

    public sealed record TestAdUnits(string networkName, AdUnitDetails adUnit);
}
