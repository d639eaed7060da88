namespace Sitework.Shell;

/// <summary>
/// The gift bar, which shows how far the player has come toward the next gift level. It grants nothing.
/// </summary>
public sealed class BarManager : Component
{
    private const string GiftsKey = "GiftIndex";
    private const int SwitchedOff = 999;
    private const int NoGift = -1;
    private const float FillDelay = 1;
    private const float FillTime = 0.5f;

    /// <summary>The bar of the auto-advance mode: its filling, its object and its text.</summary>
    public required Image filledBar1;
    public required Node barparent1;
    public required Label percentText1;

    /// <summary>The bar of the button mode: its filling, its object and its text.</summary>
    public required Image filledBar2;
    public required Node barparent2;
    public required Label percentText2;

    /// <summary>The level number at the last opening.</summary>
    public int MYLEVEL;

    /// <summary>The gift level numbers, ascending.</summary>
    public List<int> giftList = [];

    /// <summary>The next gift at the last opening, or -1.</summary>
    public int currentnextgiftvalue;

    /// <summary>The gift before it, or 0.</summary>
    public int beforegiftvalue;

    /// <summary>One level's share of the bar.</summary>
    public float barvalue;

    /// <summary>The fill that the bar started from at the last opening.</summary>
    public float startvalue;

    /// <summary>False when remote configuration switches the bar off.</summary>
    public bool activeBar = true;

    /// <summary>The live bar, from the game scene's load on.</summary>
    public static BarManager instance { get; private set; } = null!;

    public Image filledBar => UsesFirstSet ? filledBar1 : filledBar2;

    /// <summary>The object of the bar in use.</summary>
    public Node barparent => UsesFirstSet ? barparent1 : barparent2;

    public Label percentText => UsesFirstSet ? percentText1 : percentText2;

    private static bool UsesFirstSet => TG_Manager._instance.AdvancesByItself;

    /// <summary>Shows the bar growing by the last level's share, or hides it when no gift lies ahead.</summary>
    public void OpenBar()
    {
        MYLEVEL = TG_Prefs.GameLevel;
        currentnextgiftvalue = giftList.FirstOrDefault(gift => gift >= MYLEVEL, NoGift);
        beforegiftvalue = giftList.LastOrDefault(gift => gift < MYLEVEL);
        barparent.Active = activeBar && currentnextgiftvalue != NoGift;
        if (!barparent.Active) return;

        var levelsDone = MYLEVEL - beforegiftvalue;
        barvalue = 1f / (currentnextgiftvalue - beforegiftvalue);
        startvalue = barvalue * Math.Max(0, levelsDone - 1);

        Tween.KillAll(filledBar);
        filledBar.FillAmount = startvalue;
        WritePercent();
        var share = MYLEVEL == currentnextgiftvalue ? 1 : barvalue * levelsDone;
        filledBar.TweenFill(share, FillTime, WritePercent).Delayed(FillDelay).Then(EmptyWhenFull);
    }

    protected override void OnWake()
    {
        foreach (var piece in RemoteLists.Numbers(GiftsKey, RemoteLists.Pieces(GiftsKey), 0, int.MaxValue))
        {
            activeBar = piece < SwitchedOff;
            if (!activeBar) break;

            giftList.Add(piece + 1);
        }
        giftList.Sort();
        instance = this;
    }

    private void WritePercent() => percentText.Text = $"{(int)(filledBar.FillAmount * 100)} %";

    private void EmptyWhenFull()
    {
        if (filledBar.FillAmount < 1) return;

        filledBar.FillAmount = 0;
        WritePercent();
        barparent.GetInChildren<GiftBurst>()?.Play();
    }
}
