using Sitework.Engine.UI;
using TG;

namespace Sitework.Levels.HelmetTest;

/// <summary>Stages the crash test: the helmet's tap, the clapboard, the drop and the replay.</summary>
public sealed class Robustnessmanager : Component, ITakesPress, ITakesRelease
{
    /// <summary>The names of the helmet to tap, the helmet on the dummy and the brick.</summary>
    public const string TappedHelmet = "baret_1", WornHelmet = "baret_kirik", Brick = "TUGLA";

    private const float TapReach = 10, ArmRate = 12, OutlineDelay = 0.1f, OutlineSeconds = 0.25f, MarkSeconds = 0.2f;
    private const float HelmetSeconds = 0.5f, CameraDelay = 0.6f, CameraSeconds = 1.5f;
    private const float ClapDelay = 0.73f, FlashDelay = 0.2f, FlashSeconds = 0.02f, AfterFlashSeconds = 0.22f;

    public static Robustnessmanager ix = null!;

    /// <summary>The camera's pose for the shoot.</summary>
    public required Node CameraEndPosition;

    /// <summary>The hint for the drop.</summary>
    public required Node Finger;

    /// <summary>The dummy's arms, and the local rotations that they fly to when the brick falls.</summary>
    public required Node RightARM, LeftARM;

    public required Quaternion RightARM_TargetRotation, LeftARM_TargetRotation;

    /// <summary>The brick and the dummy.</summary>
    public required Node Obje, testerMan;

    public required Node questionPanel;

    /// <summary>The replay's camera, and its overlay, whose child 0 blinks.</summary>
    public required Node RecorderCamera, RecorderUI;

    /// <summary>The trigger that starts the recording.</summary>
    public required Node TriggerObje;

    /// <summary>Its child 0 is the flash.</summary>
    public required Node Clapboard;

    public required RT_questionsC Sturdy, Flimsy;

    /// <summary>The helmet on the dummy, the helmet to tap, and the latter's outline.</summary>
    public required Node Kask1, Kask2, Kask1Outline;

    /// <summary>Whether the helmet's tap is still awaited.</summary>
    public bool Tutorial = true;

    /// <summary>Whether a tap would drop the brick, and whether one has.</summary>
    public bool Isonce, IsLeave;

    /// <summary>Whether the recording runs, and whether the replay has begun.</summary>
    public bool IsRecorder, Ismach;

    public void OnPress(Touch touch) => OnPointerDown();

    public void OnRelease(Touch touch) => OnPointerUp();

    /// <summary>Drops the brick, once the shoot is ready.</summary>
    public void OnPointerDown()
    {
        if (!Isonce) return;

        (Isonce, Finger.Active, IsLeave) = (false, false, true);
        var follower = Camera.Main.Node.Require<RT_CamFollow>();
        follower.Target = Obje;
        Obje.SetParent(null);
        Obje.Require<Body>().IsKinematic = false;
        Obje.Require<RT_Object>().Vcarp();
        follower.Isonce = true;
    }

    public void OnPointerUp() { }

    /// <summary>Flies the tapped helmet onto the dummy's head.</summary>
    public void baretPosition() => Kask2.TweenPose(Kask1, HelmetSeconds).Then(() =>
    {
        Playing();
        (Kask1.Active, Kask2.Active) = (true, false);
    });

    public void Playing()
    {
        After(CameraDelay, CameraFollowing);
        After(ClapDelay, ClapBoard);
    }

    public void ClapBoard() => Run(Clap());

    public void CameraFollowing() =>
        Camera.Main.Node.TweenPose(CameraEndPosition, CameraSeconds).Then(() => Finger.Active = Isonce = true);

    public void ReplayRecorder()
    {
        (Ismach, TriggerObje.Active) = (true, false);
        RecorderCamera.Active = RecorderUI.Active = true;
        After(MarkSeconds, BlinkMark);
    }

    public void Winned()
    {
        Log.Error("Winned ! ");
        TG_Controller.WinLevel();
    }

    public void Failled()
    {
        TG_Controller.FailLevel();
        Log.Error("Failled!");
    }

    /// <summary>A development shortcut back to the first scene.</summary>
    public void Resbtn() => Scenes.Load(0);

    protected override void OnWake() => ix = this;

    protected override void OnFirstFrame() => After(OutlineDelay, Kask1Out);

    protected override void OnFrame()
    {
        if (Tutorial && Pointer.IsHeld && IsOnHelmet())
        {
            Tutorial = Kask1Outline.Active = false;
            baretPosition();
        }
        if (!IsLeave) return;

        RightARM.LocalRotation = RightARM.LocalRotation.LerpTo(RightARM_TargetRotation, ArmRate * Time.Delta);
        LeftARM.LocalRotation = LeftARM.LocalRotation.LerpTo(LeftARM_TargetRotation, ArmRate * Time.Delta);
    }

    private static bool IsOnHelmet()
    {
        var ray = new Ray(Camera.Main.Node.Position, Camera.Main.ScreenRay(Pointer.Position).Direction);
        return Physics.Raycast(ray, out var hit, TapReach) && hit.Node.Name == TappedHelmet;
    }

    /// <summary>Blinks the outline until the helmet has been tapped.</summary>
    private void Kask1Out()
    {
        if (!Tutorial) return;

        Kask1Outline.Active = !Kask1Outline.Active;
        After(OutlineSeconds, Kask1Out);
    }

    private void BlinkMark()
    {
        RecorderUI.Children[0].Active = !RecorderUI.Children[0].Active;
        After(MarkSeconds, BlinkMark);
    }

    private IEnumerator<Wait> Clap()
    {
        Clapboard.Active = true;
        yield return Wait.Seconds(FlashDelay);
        Clapboard.Children[0].Active = true;
        yield return Wait.Seconds(FlashSeconds);
        Clapboard.Children[0].Active = false;
        yield return Wait.Seconds(AfterFlashSeconds);
        Clapboard.Active = false;
    }
}
