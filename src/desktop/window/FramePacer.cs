namespace Sitework.Desktop;

/// <summary>Turns the time that passes into frames of 1/60 s, whatever the monitor's rate.</summary>
internal sealed class FramePacer
{
    /// <summary>
    /// A third of a second. A picture that comes later than that has stalled, and the time beyond it is dropped. A
    /// shorter reach made the game's clock lag behind the player's in the few slow pictures that a start or a load
    /// brings, while the first drawings are painted and the code that draws is compiled: the loading screen's fixed
    /// wait of 1.75 s took 2.2 s.
    /// </summary>
    public const int MostFramesPerPicture = 20;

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
