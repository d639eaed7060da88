namespace Sitework.Services;

/// <summary>
/// A house advert over the whole screen. The game stands still under it, and scene loads leave it be.
/// </summary>
internal abstract class FullScreenAdvert(float length) : Component, ITakesClick
{
    protected const float CloseSize = 120;

    private const float RaysTurnRate = 14;
    private const float HopsPerSecond = 1.3f;
    private const float HopHeight = 60;
    private const float MascotY = 170;

    private static readonly Vector2 ClosePlace = new(-105, -105);

    private Node rays = null!;
    private Node mascot = null!;
    private int frames;

    public event Action? Shown;

    public event Action? Clicked;

    /// <summary>Raised once the advert has gone and the game runs again.</summary>
    public event Action? Closed;

    public static bool IsOnScreen => Game.Current.Foreground?.Get<FullScreenAdvert>() is not null;

    /// <summary>Whether it has been shown for its whole length.</summary>
    public bool HasRunOut => SecondsLeft <= 0;

    protected float SecondsLeft => length - Age;

    /// <summary>From 0 to 1 over its length.</summary>
    protected float Progress => Maths.Clamp01(Age / length);

    private float Age => (float)frames / Time.FramesPerSecond;

    void ITakesClick.OnClick(Touch touch) => Clicked?.Invoke();

    /// <summary>
    /// Puts the advert on the screen with the product's picture and words; the controls are the caller's.
    /// </summary>
    protected Node Present(string name, HouseProduct product)
    {
        var root = Canvas.Create(name, DrawOrders.FullScreenAdvert).Node;
        root.KeepAcrossScenes();
        root.Cover("Background").Add(new Image { Color = product.Color, TakesPointer = true });
        rays = Skin.Icon(root, Icons.Rays, 1900, Color.White.WithAlpha(0.55f)).At(0, MascotY).Node;
        root.Element("Shadow", 420, 46).At(0, MascotY - 325)
            .Add(new Image { Sprite = Sprite.Rounded(23), Color = Palette.Navy.WithAlpha(0.18f) });
        mascot = Skin.Icon(root, product.Mascot, 660).At(0, MascotY).Node;

        var mark = Skin.Pill(root, 250, 84, Palette.Navy).At(Anchor.TopLeft, 170, ClosePlace.Y).Node;
        Skin.Label(mark, "ADVERT", 42, Palette.Cream);
        Skin.Headline(root, product.Name, 132).At(0, 670);

        var card = Skin.Card(root, 940, 350).At(0, -410).Node;
        Skin.Label(card, product.Slogan, 58).At(0, 100);
        for (var star = -2; star <= 2; star++) Skin.Icon(card, Icons.Star, 76).At(star * 86, 5);
        Skin.Paragraph(card, product.Praise, 860, 60, 38).At(0, -90);
        Skin.Label(root, product.SmallPrint + " Not a real product.", 28, Color.White).At(Anchor.Bottom, 0, 60);

        Game.Current.Foreground = root.With(this);
        return root;
    }

    protected Button CloseButton(string name) =>
        InCorner(Skin.IconButton(Node, name, Icons.Close, Close, Palette.Cream, CloseSize));

    protected static T InCorner<T>(T widget) where T : Widget => widget.At(Anchor.TopRight, ClosePlace.X, ClosePlace.Y);

    protected void Close()
    {
        Node.Hidden().Destroy();
        Closed?.Invoke();
    }

    protected override void OnFirstFrame() => Shown?.Invoke();

    protected override void OnFrame()
    {
        frames++;
        var swing = Maths.SinDeg(Age * HopsPerSecond * 180);
        rays.Turned(roll: -Age * RaysTurnRate);
        mascot.At(0, MascotY + HopHeight * MathF.Abs(swing)).Turned(roll: 4 * swing);
    }
}
