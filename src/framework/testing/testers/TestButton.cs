namespace TovoGames.Framework.Testing;

/// <summary>
/// A tester's button. It is off while an advert loads, and then shows how long that took in real seconds.
/// </summary>
internal sealed class TestButton(Button button)
{
    public const float Height = 110;

    private readonly Label buttonText = button.Label;
    private float startLoading;

    public float loadTime { get; private set; } = float.PositiveInfinity;

    public void StartLoading()
    {
        startLoading = Time.UnscaledNow;
        (buttonText.Text, button.Interactable) = ("Loading", false);
    }

    public void ShowLoaded(Color color)
    {
        loadTime = Time.UnscaledNow - startLoading;
        (buttonText.Text, button.Interactable) = ($"LOAD TIME: {loadTime:f5}", true);
        Paint(color);
    }

    public void ShowFailed(string caption) => (buttonText.Text, button.Interactable) = (caption, true);

    public void Paint(Color color) => button.Image.Sprite = Plates.Button(color, Height);
}
