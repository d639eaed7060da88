using System.Globalization;

namespace Sitework.Shell;

/// <summary>The win panel's buttons: the coins of the multiplier bar for a rewarded video, or the plain pay.</summary>
public sealed class ExtraMoneyReward : Component
{
    /// <summary>Swings the multiplier bar's pointer and lights the segment under it.</summary>
    public required Animator multipierBar;

    public required Button rewardButton;
    public required Button normalButton;
    public required Node bonusBar;

    /// <summary>Shown in place of the bar while there is no rewarded video.</summary>
    public required Node loading;

    /// <summary>The lit forms of the bar's segments, one active at a time; each shows its amount.</summary>
    public required List<Node> rewardPool;

    public int gainedReward = Rewards.LevelCoins;

    private readonly AnswerGate gate = new();

    public void OnClick_CoinRewardButton()
    {
        if (!gate.TryAnswer()) return;

        LicenseUnlocker.instance.licensePanel.Active = false;
        multipierBar.Enabled = false;
        if (rewardPool.Find(segment => segment.IsActiveInScene)?.GetInChildren<Label>() is { } amount)
        {
            gainedReward = int.Parse(amount.Text, CultureInfo.InvariantCulture);
            Log.Info($"{gainedReward}");
        }
        LoadReward(gainedReward);
    }

    public void OnClick_GiveNormalCoin()
    {
        if (!gate.TryAnswer()) return;

        LicenseUnlocker.instance.licensePanel.Active = false;
        TG_Prefs.GameCoin += Rewards.LevelCoins;
        LoadNormal();
    }

    protected override void OnEnable()
    {
        gate.Open();
        rewardButton.Clicked += OnClick_CoinRewardButton;
        normalButton.Clicked += OnClick_GiveNormalCoin;

        var hasVideo = TovoFramework.HasRewardedVideo;
        rewardButton.Interactable = multipierBar.Enabled = bonusBar.Active = hasVideo;
        loading.Active = !hasVideo;
    }

    protected override void OnDisable()
    {
        rewardButton.Clicked -= OnClick_CoinRewardButton;
        normalButton.Clicked -= OnClick_GiveNormalCoin;
    }

    private static void LoadNormal() =>
        TovoFramework.ShowInterstitial(Rewards.EndGame, TG_Manager._instance.StartLevel);

    private void LoadReward(int coins) => gate.ShowVideo("EXTRA_COIN", () => Rewards.PayAndStartLevel(coins));
}
