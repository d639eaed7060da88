namespace Sitework.Levels.SoilFilling;

/// <summary>The input panel that steers the worker. It also brings the camera in at the start.</summary>
public sealed class TouchShortcut : HintedDragSteering<ShortcutCharacterControll>
{
    private const float IntroMoveSeconds = 0.9f, IntroTurnSeconds = 0.8f;

    /// <summary>The pose that the camera takes before it starts to follow.</summary>
    public required Node DefaultPos;

    /// <summary>"Test button": a development shortcut to the game's scene.</summary>
    public void tstbtn() => Scenes.Load(1);

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        var camera = Camera.Main.Node;
        camera.TweenMove(DefaultPos.Position, IntroMoveSeconds)
            .Then(() => camera.Require<ShortcutCameraFollow>().Enabled = true);
        camera.TweenRotate(DefaultPos.Euler, IntroTurnSeconds);
    }

    protected override void OnFingerDown()
    {
        base.OnFingerDown();
        SetRunning(true);
    }

    protected override void OnFingerMoved() => Tutorial.Active = false;

    protected override void OnFingerUp()
    {
        base.OnFingerUp();
        SetRunning(false);
    }

    private void SetRunning(bool runs) =>
        myPlayer.Node.Require<Animator>().SetBool(ShortcutCharacterControll.RunBool, runs);
}
