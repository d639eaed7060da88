/*
 * Runs a full-screen advert whose bar and numbered label follow the time left, then swaps them for
 * a collect button. Show creates the advert, has Present build the root and fills the fields that
 * OnFrame reads on each frame.
 */
namespace Sitework.Services;

/// <summary>Counts three seconds down to its reward. It can be closed at any time.</summary>
internal sealed class RewardedAdvert() : FullScreenAdvert(length: 3)
{
    /// <summary>
    /// Indexed by the whole seconds left, so the last index has to match the length of 3 given to
    /// the base.
    /// </summary>
    private static readonly string[] Countdown = ["", "Reward in 1", "Reward in 2", "Reward in 3"];

    private Bar bar = null!;
    private Label countdown = null!;
    private Button collect = null!;

    public static RewardedAdvert Show(HouseProduct product)
    {
        var advert = new RewardedAdvert();
        var root = advert.Present("Rewarded advert", product);
        advert.CloseButton(ServiceButtons.CloseRewardedVideo);
        advert.bar = Skin.Bar(root, 720, 64, Palette.MachineYellow).At(Anchor.Bottom, 0, 180);
        Skin.Icon(advert.bar.Node, Icons.Gift, 120).At(Anchor.Right, -10, 12);
        advert.countdown = Skin.Headline(advert.bar.Node, Countdown[^1], 56).At(0, 90);
        advert.collect = Skin.Button(root, "Collect reward", advert.Close, width: 720, icon: Icons.Gift)
            .Named(ServiceButtons.CollectReward).At(Anchor.Bottom, 0, 230).Hidden();
        return advert;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        bar.Fill.FillAmount = Progress;
        // Rounding up keeps "Reward in 3" until 2 seconds are left: 2.4 gives index 3, 2.0 gives
        // 2. Max keeps a negative remainder at index 0.
        countdown.Text = Countdown[Math.Max(0, (int)MathF.Ceiling(SecondsLeft))];
        (bar.Node.Active, collect.Node.Active) = (!HasRunOut, HasRunOut);
    }
}
