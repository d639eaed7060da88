using Sitework.Engine.UI;
using Sitework.Shell;
using TG;

namespace Sitework.Levels.SiteCleaning;

/// <summary>The vacuum machine, whose trigger is the intake. It also brings the camera in and runs the win.</summary>
public sealed class CleanMachine : Component
{
    public const string WinsKey = "CleanLevel";
    public const float FullBag = 160;

    private const int FewItems = 18, WinsCycle = 2;
    private const float FirstCheckDelay = 1, CheckSeconds = 0.2f;
    private const float IntroDelay = 0.25f, IntroMoveSeconds = 1.99f, IntroTurnSeconds = 2;
    private const float PopupRise = 65, PopupSeconds = 0.3f, ShrinkSeconds = 0.3f, BarRate = 4;
    private const float WinYaw = -506.345f, WinTurnSeconds = 0.3f, WinDelay = 0.3f, EndMoveSeconds = 2;

    /// <summary>"Items": its children are the litter.</summary>
    public required Node Esyalar;

    /// <summary>"Blend shape": the bag, whose shape 0 is its fill, up to <see cref="FullBag"/>.</summary>
    public required MeshRenderer BlensShape;

    public required Image Bar;

    public required Node BarPanel;

    /// <summary>"Bag material".</summary>
    public required Material TorbaMat;

    /// <summary>The empty bag's colour.</summary>
    public Color FirstColor;

    /// <summary>"Spare": the copy of <see cref="FirstColor"/>.</summary>
    public Color yedeK;

    /// <summary>What one item adds to the bag, and to the bar.</summary>
    public float Value, barValue;

    /// <summary>The fill that the bar moves toward.</summary>
    public float nowBarValue;

    /// <summary>The main camera's object, and the input panel's.</summary>
    public required Node cam, Thc;

    /// <summary>The camera's pose for play, and its place after the win.</summary>
    public required Node Defaultcameraposition, endPosition;

    /// <summary>The template of an item's popup, on the canvas.</summary>
    public required Node addText;

    /// <summary>The effect and the scenery that the win shows.</summary>
    public required Node fullEffect, WinnedEnviroment;

    /// <summary>True while the finish may still run.</summary>
    public bool IsFinish;

    private TouchCleanOv Panel => Thc.Require<TouchCleanOv>();

    public void SpeedFinish() => Finish(atTrigger: true);

    /// <summary>Wins a street that starts with hardly any litter.</summary>
    public void FinishController()
    {
        if (Esyalar.Children.Count > FewItems) return;

        if (IsFinish) Finish(atTrigger: false);
        else After(CheckSeconds, FinishController);
    }

    /// <summary>"Camera position": flies the camera in, and then hands over to the player.</summary>
    public void Camposs()
    {
        var camera = Camera.Main.Node;
        camera.TweenMove(Defaultcameraposition.Position, IntroMoveSeconds)
            .Then(() => cam.Require<ShortcutCameraFollow>().Enabled = Panel.Enabled = Panel.myPlayer.life);
        camera.TweenRotate(Defaultcameraposition.Euler, IntroTurnSeconds);
    }

    /// <summary>Reports the win and takes the camera to its last place.</summary>
    public void camDefault()
    {
        TG_Controller.WinLevel();
        fullEffect.Active = true;
        cam.Require<ShortcutCameraFollow>().Enabled = false;
        cam.TweenMove(endPosition.Position, EndMoveSeconds);
    }

    protected override void OnFirstFrame()
    {
        var count = Math.Max(1, Esyalar.Children.Count);
        (Value, barValue) = (FullBag / count, 1f / count);
        After(FirstCheckDelay, FinishController);
        yedeK = FirstColor;
        After(IntroDelay, Camposs);
    }

    protected override void OnFrame()
    {
        TorbaMat.Color = yedeK.LerpTo(Color.Red, (BlensShape.GetBlendWeight(0) + Value) / FullBag);
        Bar.FillAmount = Maths.Lerp(Bar.FillAmount, nowBarValue, BarRate * Time.Delta);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var item = other.Node;
        if (item.Name == CleanEsya.ObjectName)
        {
            SuckIn(item);
        }
        else if (item.Name == CleanParticlesEffect.ObjectName)
        {
            RemovePhysics(item);
            item.Require<CleanParticlesEffect>().EffectDegis();
        }
    }

    private static void RemovePhysics(Node item)
    {
        (item.Get<MeshCollider>() ?? (Collider?)item.Get<BoxCollider>())?.Destroy();
        item.Get<Body>()?.Destroy();
    }

    private void SuckIn(Node item)
    {
        var popup = addText.Copy(addText.Parent);
        popup.Active = true;
        popup.Position = Camera.Main.WorldToScreen(item.Position).WithZ(0);
        popup.TweenMoveY(popup.Position.Y + PopupRise, PopupSeconds).Then(popup.Destroy);

        RemovePhysics(item);
        item.Require<CleanEsya>().Transfer();
        SorrelVibrate.Soft();
        item.TweenScale(item.LocalScale / 3, ShrinkSeconds);
        nowBarValue += barValue;
        BlensShape.SetBlendWeight(0, BlensShape.GetBlendWeight(0) + Value);
    }

    private void Finish(bool atTrigger)
    {
        var worker = Panel.myPlayer;
        if (!IsFinish || !worker.life) return;

        IsFinish = false;
        BarPanel.Active = Panel.Level2Enviroment.Active = false;
        WinnedEnviroment.Active = true;
        worker.Node.TweenRotate(Vector3.Up * WinYaw, WinTurnSeconds);
        Esyalar.Active = false;
        if (atTrigger) Log.Error("Finish ! ");
        SorrelVibrate.Hard();

        var wins = Prefs.GetInt(WinsKey) + 1;
        Prefs.SetInt(WinsKey, wins >= WinsCycle ? 0 : wins);
        worker.Node.Require<Animator>().SetBool(CleanCharr.HappyBool, true);
        worker.life = false;
        After(WinDelay, camDefault);
        Panel.Enabled = false;
        worker.rb.IsKinematic = true;
    }
}
