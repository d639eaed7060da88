using TovoGames.Framework.Popup;

namespace Sitework.Framework;

/// <summary>A test popup. It takes the menu's place, and its own close button brings the menu back.</summary>
public abstract class PopupTestItem : TovoPopup
{
    protected TovoPopupHandler Handler => Node.GetInParents<TovoPopupHandler>()!;

    /// <summary>Not an override: a popup that the handler closes must not open another.</summary>
    public new void Close()
    {
        var handler = Handler;
        base.Close();
        handler.Show<PopupTests>(0);
    }

    protected override void Init() => Handler.Hide<PopupTests>();
}
