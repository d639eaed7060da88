namespace Sitework.Shell;

/// <summary>Fills a win or fail panel: the gift bar, the task typed out, and a face.</summary>
public sealed class DisplayHandler_WinFail : Component
{
    private const float TypingDelay = 0.8f;
    private const float TypingTime = 0.8f;

    public required Label winText;

    /// <summary>Holds the faces of a fail, of which one is shown.</summary>
    public required Node failEmojies;

    /// <summary>Holds the faces of a win, of which one is shown.</summary>
    public required Node winEmojies;

    /// <summary>Where this panel carries the gift bar, which the win and the fail panel share.</summary>
    public required Node GiftBarPlace;

    public bool isFail;

    protected override void OnEnable()
    {
        BarManager.instance.OpenBar();
        BarManager.instance.barparent.Under(GiftBarPlace);

        var special = SpecialLevels._special;
        var task = special.isSpecialNow ? special.GetPreviousLevel().levelDescription : TG_Info.GetLevelDescription();
        winText.Text = "";
        winText.TweenText(task, TypingTime).Delayed(TypingDelay).Eased(Ease.InOutQuart);

        var faces = (isFail ? failEmojies : winEmojies).Children;
        faces[Rng.Range(0, faces.Count)].Active = true;
    }

    protected override void OnDisable()
    {
        Tween.KillAll(winText);
        foreach (var face in failEmojies.Children.Concat(winEmojies.Children)) face.Active = false;
    }
}
