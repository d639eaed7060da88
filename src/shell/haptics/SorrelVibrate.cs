namespace Sitework.Shell;

/// <summary>
/// The game's haptics. Levels ask for a tap at their moments of contact; the taps are silent, and only find the
/// device's vibrator, which the private operations can drive.
/// </summary>
public static class SorrelVibrate
{
    /// <summary>The first API level with vibration effects.</summary>
    private const int EffectsLevel = 26;

    private static bool isSetUp;
    private static IAndroidObject? currentActivity;
    private static IAndroidObject? vibrator;
    private static IAndroidObject? vibrationEffect;

    /// <summary>The device's API level.</summary>
    private static int version;

    /// <summary>True until <see cref="Initialize"/> has run.</summary>
    private static bool firsttime;

    /// <summary>Null on a desktop, where there is no vibrator to reach.</summary>
    public static IAndroidPlatform? Platform { get; set; }

    /// <summary>The device's default amplitude.</summary>
    public static int defAmp { get; private set; }

    /// <summary>Whether the vibrator can vary its amplitude.</summary>
    public static bool hasampcontrol { get; private set; }

    public static void Soft() => SetUp();

    public static void Medium() => SetUp();

    public static void Hard() => SetUp();

    /// <param name="duration">In milliseconds.</param>
    public static void ConfigurableVibrate(float intensity, float sharpness, float duration) => SetUp();

    private static void SetUp()
    {
        if (isSetUp) return;

        isSetUp = true;
        if (!isAndroid()) return;

        currentActivity = Platform!.PlayerClass.Get<IAndroidObject>("currentActivity");
        vibrator = currentActivity.Call<IAndroidObject>("getSystemService", "vibrator");
        version = Platform.ClassNamed("android.os.Build$VERSION").Get<int>("SDK_INT");
        firsttime = true;
    }

    private static void Initialize()
    {
        if (!firsttime) return;

        firsttime = false;
        if (version < EffectsLevel) return;

        vibrationEffect = Platform!.ClassNamed("android.os.VibrationEffect");
        defAmp = vibrationEffect.Get<int>("DEFAULT_AMPLITUDE");
        hasampcontrol = vibrator!.Call<bool>("hasAmplitudeControl");
    }

    internal static void Vibrate(long ms, int amp)
    {
        Initialize();
        if (version >= EffectsLevel) CreateOneShot(ms, amp);
        else vibrator?.Call("vibrate", ms);
    }

    private static void CreateOneShot(long ms, int amp) => PlayEffect("createOneShot", ms, amp);

    internal static void WaveformOrPattern(long[] timings, int[] amps, int repeat)
    {
        Initialize();
        if (version >= EffectsLevel) CreateWaveform(timings, amps, repeat);
        else vibrator?.Call("vibrate", timings, repeat);
    }

    private static void CreateWaveform(long[] timings, int[] amps, int repeat) =>
        PlayEffect("createWaveform", timings, amps, repeat);

    private static void PlayEffect(string maker, params object[] arguments)
    {
        Initialize();
        if (vibrationEffect is not null)
            vibrator?.Call("vibrate", vibrationEffect.Call<IAndroidObject>(maker, arguments));
    }

    internal static void CancelVibration()
    {
        Initialize();
        vibrator?.Call("cancel");
    }

    private static bool isAndroid() => Platform is not null;
}
