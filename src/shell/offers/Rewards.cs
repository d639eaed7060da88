namespace Sitework.Shell;

/// <summary>What the roads between levels pay, and the advert steps that they share.</summary>
internal static class Rewards
{
    public const int LevelCoins = 500;
    public const int SpecialJobCoins = 9500;

    /// <summary>The placement of the interstitial after a won level.</summary>
    public const string EndGame = "EndGame";

    public static void PayAndStartLevel(int coins)
    {
        TG_Prefs.GameCoin += coins;
        TG_Manager._instance.StartLevel();
    }

    /// <summary>Shows a rewarded video, with game time held until it is over.</summary>
    public static void ShowVideo(string placement, Action<bool> onComplete)
    {
        var speed = TG_Manager._instance.Node.Require<SpeedKeeper>();
        speed.Hold();
        TovoFramework.ShowRewardedVideo(placement, earned =>
        {
            speed.Resume();
            onComplete(earned);
        });
    }

    public static bool HasVideoElseLog()
    {
        if (TovoFramework.HasRewardedVideo) return true;

        Log.Info("TOVO::Framework does NOT have rewarded.");
        return false;
    }
}
