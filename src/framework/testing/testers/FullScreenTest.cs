namespace TovoGames.Framework.Testing;

/// <summary>
/// What a tester of a full-screen unit does with its button: a press loads a test advert and times the load, and the
/// next press shows it. The unit says in its own words what is happening.
/// </summary>
internal sealed class FullScreenTest
{
    private readonly IInterstitialAds sdk;
    private readonly string adUnit;
    private readonly TestButton button;
    private readonly FullScreenTestTexts texts;
    private readonly Action<string> log;
    private bool isLoadedTest;

    public FullScreenTest(IInterstitialAds sdk, string adUnit, Button button, FullScreenTestTexts texts,
        Action<string> log)
    {
        (this.sdk, this.adUnit, this.button, this.texts, this.log) = (sdk, adUnit, new TestButton(button), texts, log);
        sdk.Failed += FailEvent;
    }

    /// <param name="show">Shows the loaded advert.</param>
    /// <param name="fetch">Asks for one.</param>
    public void FetchOrShow(Action show, Action fetch)
    {
        if (isLoadedTest)
        {
            isLoadedTest = false;
            show();
            button.Paint(Palette.GoGreen);
            return;
        }

        log(texts.Fetching);
        sdk.Loaded += RecordTime;
        button.StartLoading();
        fetch();
    }

    public void UnregisterEvents()
    {
        sdk.Failed -= FailEvent;
        sdk.Loaded -= RecordTime;
    }

    private void RecordTime(string id)
    {
        if (id != adUnit) return;

        sdk.Loaded -= RecordTime;
        isLoadedTest = true;
        button.ShowLoaded(Palette.Blue);
        log(texts.LoadTime + $"{button.loadTime:f5}");
    }

    private void FailEvent(string id, string error)
    {
        if (id != adUnit) return;

        sdk.Loaded -= RecordTime;
        button.ShowFailed(texts.FailedCaption);
        log(texts.Failed + "\n" + error);
    }
}

/// <param name="Fetching">Logged when a press starts a load.</param>
/// <param name="LoadTime">Logged before the load's time in real seconds.</param>
/// <param name="FailedCaption">The button's text after a failed load.</param>
/// <param name="Failed">Logged, with the service's error, when a load fails.</param>
internal sealed record FullScreenTestTexts(string Fetching, string LoadTime, string FailedCaption, string Failed);
