namespace Sitework.Desktop;

/// <summary>Turns the time that passes into frames of 1/60 s, whatever the monitor's rate.</summary>
internal sealed class FramePacer
{
    public const int MostFramesPerPicture = 4;

    private const int LeastPictureRate = Time.FramesPerSecond / MostFramesPerPicture;

    private double framesOwed;
    private double picturesOwed;

    /// <summary>The frames to run before the next picture; 0 when it is too early for one.</summary>
    /// <param name="seconds">The time since the last call.</param>
    /// <param name="pictureRate">The most pictures a second; 0 or less sets no limit.</param>
    public int Advance(double seconds, int pictureRate)
    {
        framesOwed += seconds * Time.FramesPerSecond;
        picturesOwed += seconds * Math.Max(pictureRate, LeastPictureRate);
        var isLimited = pictureRate is > 0 and < Time.FramesPerSecond;
        if (framesOwed < 1 || (isLimited && picturesOwed < 1)) return 0;

        // Time that cannot be made up is dropped: after a stall the game goes on, and does not race.
        var frames = (int)Math.Min(framesOwed, MostFramesPerPicture);
        (framesOwed, picturesOwed) = (framesOwed % 1, picturesOwed % 1);
        return frames;
    }
}
