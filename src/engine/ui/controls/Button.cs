namespace Sitework.Engine.UI;

public sealed class Button : Control, ITakesClick
{
    public event Action? Clicked;

    /// <summary>The first image on or under the button: its face.</summary>
    /// <exception cref="InvalidOperationException">It has none.</exception>
    public Image Image => Piece<Image>();

    /// <summary>The first label under the button: its caption.</summary>
    /// <exception cref="InvalidOperationException">It has none.</exception>
    public Label Label => Piece<Label>();

    void ITakesClick.OnClick(Touch touch)
    {
        if (IsUsable) Clicked?.Invoke();
    }

    private T Piece<T>() where T : Graphic => Node.GetInChildren<T>(includeInactive: true)
        ?? throw new InvalidOperationException($"{Node} has no {typeof(T).Name}.");
}
