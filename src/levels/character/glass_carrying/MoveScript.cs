namespace Sitework.Levels.GlassCarrying;

/// <summary>The input panel that steers the glass carrier.</summary>
public sealed class MoveScript : DragSteering<PlayerScript>
{
    public static MoveScript instance = null!;

    /// <summary>The walking hint, which goes for good at the first press.</summary>
    public required Node tutorial;

    /// <summary>The tapping hint.</summary>
    public required Node glassTutorial;

    protected override void OnWake() => instance = this;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        tutorial.Active = true;
    }

    protected override void OnFingerDown() => tutorial.Active = glassTutorial.Active = false;

    protected override void Drive()
    {
        base.Drive();
        myPlayer.MoveChars(true);
    }

    protected override void OnFingerUp() => myPlayer.MoveChars(false);
}
