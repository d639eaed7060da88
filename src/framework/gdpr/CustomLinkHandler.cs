namespace TovoGames.Framework.GDPR;

/// <summary>Opens the links of the label on its object. The label has to take the pointer.</summary>
public sealed class CustomLinkHandler : Component, ITakesClick
{
    void ITakesClick.OnClick(Touch touch)
    {
        if (Node.Require<Label>().LinkAt(touch.Position) is { Length: > 0 } address)
            TovoFrameworkHandler.Outside.Browser.Open(address, Game.Current.Options.App.ProductName);
    }
}
