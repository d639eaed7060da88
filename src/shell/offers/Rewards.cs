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

    public static bool HasVideoElseLog()
    {
        if (TovoFramework.HasRewardedVideo) return true;

        Log.Info("TOVO::Framework does NOT have rewarded.");
        return false;
    }
}
