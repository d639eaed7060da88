namespace TovoGames.Framework.Popup;

/// <summary>Opens popups, as copies of templates under its own object, and keeps track of the open ones.</summary>
public sealed class TovoPopupHandler : Component
{
    private const float AnimationDuration = 0.25f;

    private readonly List<TovoPopup> activePopups = [];

    /// <summary>One for each class of popup.</summary>
    public required List<TovoPopup> popupTemplates { get; init; }

    /// <summary>Opens the template of exactly that class; with none, logs an error and gives null.</summary>
    public T? Show<T>(float delay) where T : TovoPopup
    {
        if (Exactly<T>(popupTemplates) is { } template) return (T)Show(template, delay);

        Log.Error("Popup can not be found on PopupManager List. Please add prefab to list on PopupManager");
        return null;
    }

    /// <summary>Gives the copy at once, and shows it after <paramref name="delay"/> seconds of scaled time.</summary>
    public TovoPopup Show(TovoPopup popupTemplate, float delay)
    {
        var popup = popupTemplate.Node.Copy(Node).Hidden().Require<TovoPopup>();
        activePopups.Add(popup);
        popup.OnClose += closed => activePopups.Remove(closed);
        if (delay > 0) After(delay, () => Reveal(popup));
        else Reveal(popup);
        return popup;
    }

    /// <summary>Closes the first open popup of exactly that class, and says whether there was one.</summary>
    public bool Hide<T>() where T : TovoPopup
    {
        var popup = Exactly<T>(activePopups);
        popup?.Close();
        return popup is not null;
    }

    /// <summary>The last opened closes first.</summary>
    public void CloseAllPopups()
    {
        for (var i = activePopups.Count - 1; i >= 0; i--) activePopups[i].Close();
    }

    private static TovoPopup? Exactly<T>(List<TovoPopup> popups) => popups.Find(popup => popup.GetType() == typeof(T));

    private static void Reveal(TovoPopup popup)
    {
        // It may have been closed during its delay.
        if (!popup.IsAlive) return;

        popup.Node.Active = true;
        popup.Node.LocalPosition = Vector3.Zero;
        popup.Show(AnimationDuration);
    }
}
