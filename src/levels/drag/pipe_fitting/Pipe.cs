using Sitework.Engine.UI;
using Sitework.Shell;

namespace Sitework.Levels.PipeFitting;

/// <summary>A pipe that the crew lifts and the player bends, joint by joint, until it matches its ghost.</summary>
public sealed class Pipe : Component
{
    /// <summary>The middle of the slider values that set a joint, in degrees.</summary>
    public const float SetAngle = 41;

    public const float RiseDelay = 1.5f, RiseSeconds = 1;

    private const float HalfWindow = 0.5f, GhostAlpha = 0.8f, GhostFadeSeconds = 1;
    private const float WalkSeconds = 2, RiseHeight = 0.6f, FaceSeconds = 0.5f, SnapSeconds = 0.3f, SnapDelay = 0.3f;
    private const float FirstBaseSeconds = 0.01f, FirstHandleSeconds = 0.1f, TurnSeconds = 0.3f;
    private const float LoneSteps = 20, FirstJointSteps = 17, SecondJointSteps = 15;
    private const float FlashSeconds = 0.35f, HintSeconds = 0.5f, HintScale = 1.5f;
    private const int PulsingJoint = 2;

    /// <summary>The last pipe that woke.</summary>
    public static Pipe? instance;

    public required List<PipeHandler> pipeJoints;

    /// <summary>Lies in the pipe's final place; its first child carries the mesh.</summary>
    public required Node ghostPipe;

    public required Material ghostPipeMat, pipeMat;

    public required Node camPos, waterParticle;

    public FixPipeManager fpm = null!;

    /// <summary>The ghost's tints while it waits and when it is matched.</summary>
    public Color redColor, greenColor;

    /// <summary>Three, though two will do for a pipe of one joint.</summary>
    public required List<Animator> workers;

    /// <summary>Where each worker stands, and the part of the pipe that he then goes with.</summary>
    public required List<Node> workerPoses, workerParents;

    /// <summary>Whether this is the layout's current pipe.</summary>
    public bool useThis;

    /// <summary>The joints set so far. They are set in order.</summary>
    public int finishCount;

    public bool isControlOnPlayer;

    public void RiseUp()
    {
        if (!useThis) return;

        foreach (var (member, worker) in workers.Index())
        {
            Log.Info("rot");
            worker.Trigger(Crew.Up);
            worker.Node.TweenRotate(workerPoses[member].Rotation, FaceSeconds).Linear();
        }

        Node.TweenMoveY(Node.Position.Y + RiseHeight, RiseSeconds).Linear().Delayed(RiseDelay).Then(BeginControl);
    }

    protected override void OnWake() => instance = this;

    protected override void OnEnable()
    {
        ghostPipeMat.Color = redColor;
        ghostPipeMat.TweenFade(GhostAlpha, GhostFadeSeconds).Linear().BackAndForth();
        waterParticle.Active = true;
    }

    protected override void OnDisable()
    {
        useThis = false;
        Tween.KillAll(ghostPipeMat);
    }

    protected override void OnFirstFrame()
    {
        isControlOnPlayer = false;
        fpm = FixPipeManager.instance;
        if (!useThis) return;

        Log.Info("Moving");
        workers[0].Node.TweenMove(workerPoses[0].Position, WalkSeconds).Linear();
        workers[1].Node.TweenMove(workerPoses[1].Position, WalkSeconds).Linear().Then(RiseUp);
    }

    protected override void OnFrame()
    {
        if (!isControlOnPlayer || !useThis) return;

        for (var k = 0; k < pipeJoints.Count; k++)
        {
            var (joint, slider) = (pipeJoints[k], fpm.sliders[k]);
            Turn(joint, slider.Value, isFirst: k == 0);
            if (!slider.Interactable || MathF.Abs(slider.Value - joint.Sign * SetAngle) >= HalfWindow) continue;

            slider.Interactable = false;
            if (k == PulsingJoint) SorrelVibrate.Medium();
            CheckFinish();
        }
    }

    private static void Turn(PipeHandler joint, float angle, bool isFirst)
    {
        var (ease, handleSeconds) = isFirst ? (Ease.InSine, FirstHandleSeconds) : (Ease.Linear, TurnSeconds);
        joint.baseJoint.TweenLocalRotate(Vector3.Up * angle, isFirst ? FirstBaseSeconds : TurnSeconds).Eased(ease);
        joint.handleJoint1.TweenLocalRotate(Vector3.Up * angle / joint.m_const, handleSeconds).Eased(ease);
        joint.handleJoint2.TweenLocalRotate(Vector3.Up * angle / joint.m_const, handleSeconds).Eased(ease);
    }

    private static void ShakeCamera() =>
        Camera.Main.Node.TweenShakeRotation(0.5f, new(0.6f, 0, 0), vibrato: 8, randomness: 0).Linear();

    private void BeginControl()
    {
        foreach (var (member, worker) in workers.Index()) worker.Node.SetParent(workerParents[member]);
        isControlOnPlayer = true;
        for (var k = 0; k < pipeJoints.Count; k++) fpm.sliders[k].Node.Active = true;

        if (pipeJoints.Count != 2) Link(joint: 0, member: 1, LoneSteps);
        if (pipeJoints.Count == 1) return;

        Link(joint: 0, member: 1, FirstJointSteps);
        Link(joint: 0, member: 2, FirstJointSteps);
        Link(joint: 1, member: 2, SecondJointSteps);
    }

    /// <summary>Has a worker take so many side steps over the length of a joint's slider.</summary>
    private void Link(int joint, int member, float steps)
    {
        var slider = fpm.sliders[joint];
        slider.Changed += value => workers[member].Play(
            Crew.Holding, Maths.InverseLerp(slider.Min, slider.Max, value) * steps * pipeJoints[joint].Sign);
    }

    private void CheckFinish()
    {
        if (++finishCount == pipeJoints.Count) LayDown();
        else OpenNextJoint();
    }

    private void OpenNextJoint()
    {
        Log.Info("NOT YET");

        // A flash that began in the middle of another would end on a tint.
        Tween.CompleteAll(pipeMat);
        pipeMat.TweenColor(Color.Green, FlashSeconds).Linear().BackAndForth(2);
        ShakeCamera();
        SorrelVibrate.Medium();

        var slider = fpm.sliders[finishCount];
        slider.Interactable = true;
        slider.Handle.TweenColor(greenColor, HintSeconds).Linear().BackAndForth(2);
        slider.Handle.Node.TweenScale(HintScale, HintSeconds).Linear().BackAndForth(2);
    }

    private void LayDown()
    {
        ghostPipeMat.Color = greenColor;
        isControlOnPlayer = false;
        SorrelVibrate.Hard();
        fpm.UnlinkSliders();
        foreach (var worker in workers)
        {
            worker.Node.SetParent(null);
            worker.Trigger(Crew.Down);
        }

        fpm.HideSliders();
        Node.TweenMove(ghostPipe.Position, SnapSeconds).Eased(Ease.InCirc).Delayed(SnapDelay).Then(SetControlsBack);
    }

    private void SetControlsBack()
    {
        ShakeCamera();
        waterParticle.Active = false;
        ghostPipeMat.Color = redColor;
        ghostPipe.Children[0].Require<MeshRenderer>().Material = pipeMat;
        Log.Info("COMPLETE");
        Node.Parent!.Parent!.Require<PipeLevel>().IsFınıshed();
        foreach (var (k, slider) in fpm.sliders.Index()) (slider.Value, slider.Interactable) = (0, k == 0);
    }

    /// <summary>One joint.</summary>
    /// <param name="isNegative">Whether it is set by a bend to the left.</param>
    /// <param name="m_const">Divides the bend to give the angle of the two handles.</param>
    public readonly record struct PipeHandler(
        bool isNegative, Node baseJoint, Node handleJoint1, Node handleJoint2, float m_const)
    {
        public int Sign => isNegative ? -1 : 1;
    }
}
