namespace Sitework.Engine;

/// <summary>Something drawn flat on the screen, such as a canvas of the interface.</summary>
public abstract class Overlay : Component
{
    /// <summary>Overlays and cameras are drawn in one rising order. The default of 10 lies over the world.</summary>
    public int DrawOrder { get; set; } = 10;

    /// <summary>Adds the overlay as it looks now, back to front. Changes nothing in the game.</summary>
    public abstract void Draw(OverlayList list);

    /// <summary>
    /// As <see cref="Draw"/>, but an exception is logged as a fault, and what was added before it stays.
    /// </summary>
    public void DrawGuarded(OverlayList list) =>
        Game.Current.Guard((Overlay: this, List: list), static call => call.Overlay.Draw(call.List));

    protected internal override void OnEnable() => Game.Current.Drawables.OverlaySet.Update(this);

    protected internal override void OnDisable() => Game.Current.Drawables.OverlaySet.Update(this);
}
