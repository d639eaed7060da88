namespace TGM;

/// <summary>
/// The player's progress, read from and written to the preferences at every use. Negative counts read as 0.
/// </summary>
public static class TG_Prefs
{
    private const string CoinKey = "TG_coin";
    private const string LevelKey = "TG_level";
    private const string BucketKey = "TG_selectedBucket";
    private const string LevelArrayKey = "TG_levelArrayPref";

    public static int GameCoin
    {
        get => Prefs.GetCount(CoinKey);
        set => Prefs.SetInt(CoinKey, value);
    }

    /// <summary>The number of levels passed; the player sees it plus one.</summary>
    public static int GameLevel
    {
        get => Prefs.GetCount(LevelKey);
        set => Prefs.SetInt(LevelKey, value);
    }

    /// <summary>The index of the bucket that the levels are taken from.</summary>
    public static int SelectedBucket
    {
        get => Prefs.GetCount(BucketKey);
        set => Prefs.SetInt(BucketKey, value);
    }

    public static string LevelArrayPref
    {
        get => Prefs.GetString(LevelArrayKey);
        set => Prefs.SetString(LevelArrayKey, value);
    }
}
