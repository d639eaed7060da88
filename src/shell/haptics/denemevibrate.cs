using System.Globalization;

namespace Sitework.Shell;

#pragma warning disable CS8981 // The name is fixed, though it is all in lower case.

/// <summary>"Vibration trial": a test panel that asks for vibrations for as long as the finger is down.</summary>
public sealed class denemevibrate : Component
{
    private const float MillisecondsPerSecond = 1000;

    /// <summary>The intensity, the shortest and the longest duration, and the pause; times in seconds.</summary>
    public required Slider sl1, sl2, sl3, sl4;

    /// <summary>The sliders' values.</summary>
    public required Label txt1, txt2, txt3, txt4;

    protected override void OnFirstFrame() => Run(VibrateWhileHeld());

    protected override void OnFrame() =>
        (txt1.Text, txt2.Text, txt3.Text, txt4.Text) = (Of(sl1), Of(sl2), Of(sl3), Of(sl4));

    private static string Of(Slider slider) => slider.Value.ToString("0.0", CultureInfo.InvariantCulture);

    private IEnumerator<Wait> VibrateWhileHeld()
    {
        while (true)
        {
            txt1.Color = txt2.Color = txt3.Color = txt4.Color = Pointer.IsHeld ? Color.Green : Color.Red;
            yield return Pointer.IsHeld ? Wait.Seconds(Vibrate() + sl4.Value) : Wait.NextFrame;
        }
    }

    /// <returns>The duration in seconds.</returns>
    private float Vibrate()
    {
        Log.Info("VIBRATING");
        var duration = Rng.Range(sl2.Value, sl3.Value);
        SorrelVibrate.ConfigurableVibrate(sl1.Value, 0, duration * MillisecondsPerSecond);
        Log.Info($"a{(int)sl1.Value}");
        Log.Info($"b{(int)duration}");
        return duration;
    }
}
