/*
 * Runs the level as a chain of tween callbacks. The first frame takes up pipe 0, whose own
 * component then walks the crew over, lifts it and hands the sliders to the player. Once a pipe
 * has snapped into place it calls IsFınıshed, which either sends crew and camera onward, ending in
 * SetNextPipe, or starts the last view, the cheering and the win. The count of finished pipes
 * steers this, as it doubles as the index of the next pipe.
 */
using TG;

namespace Sitework.Levels.PipeFitting;

/// <summary>One layout: takes the crew and the camera from pipe to pipe, and ends the level.</summary>
public sealed class PipeLevel : Component
{
    private const float GlideSeconds = 2, FirstGlideDelay = 0.5f, GlideDelay = 0.4f, FinishGlideSeconds = 1;
    private const float PathSeconds = 3, PathLookAhead = 0.02f;
    private const float FirstStepSeconds = 0.5f, SecondStepSeconds = 0.7f, ThirdStepSeconds = 3;
    private const float DriveDistance = 60, DriveSpeed = 10, WinDelay = 1;

    /// <summary>In fitting order. Each carries a <see cref="Pipe"/> and lies two levels below this object.</summary>
    public required List<Node> pipes;

    public required List<Node> ghostPipes;

    public required Node finishCamPos;

    /// <summary>World waypoints. The first path serves for every change of pipe.</summary>
    public required Vector3[][] crewPaths;

    public required Node bulldozer;

    public FixPipeManager fpm = null!;

    /// <summary>
    /// The scene watches this too: when it reaches the number of pipes, the crew step off the last
    /// one.
    /// </summary>
    public int finishedPipeCount;

    /// <summary>"Is finished": a pipe has come to lie on its ghost.</summary>
    public void IsFınıshed()
    {
        CloseSliders();
        if (++finishedPipeCount < pipes.Count)
        {
            Log.Info("NEXT PIPE");
            MoveToNextPipe();
            return;
        }

        fpm.Cycle.CountWin();
        // The laid pipe stays in view as its ghost, which now wears the pipe's material, and
        // Pipe.LayDown has already unparented the crew.
        pipes.ForEach(pipe => pipe.Active = false);
        // The glide ends after 0.4 + 1 = 1.4 s, just after the 1.35 s that the scene's StepOff
        // takes, so the cheering does not cut into the steps.
        Camera.Main.Node.TweenPose(finishCamPos, FinishGlideSeconds).Eased(Ease.InQuad).Delayed(GlideDelay)
            .Then(FinishCondition);
    }

    public void WinLevel()
    {
        fpm.UnlinkSliders();
        Log.Info("LEVEL FINISHED");
        TG_Controller.WinLevel();
    }

    protected override void OnFirstFrame()
    {
        fpm = FixPipeManager.instance;
        GlideTo(TakeUp(0), FirstGlideDelay);
        CloseSliders();
    }

    private static void GlideTo(Pipe pipe, float delay) =>
        Camera.Main.Node.TweenPose(pipe.camPos, GlideSeconds).Eased(Ease.InOutQuad).Delayed(delay);

    private Pipe PipeAt(int index) => pipes[index].Require<Pipe>();

    private Pipe TakeUp(int index)
    {
        var pipe = PipeAt(index);
        pipe.Node.Active = true;
        // Pipe.RiseUp returns at once without this flag, so TakeUp has to come before it.
        pipe.useThis = true;
        return pipe;
    }

    private void CloseSliders()
    {
        fpm.HideSliders();
        Log.Info("SLIDERS CLOSED");
    }

    private void MoveToNextPipe()
    {
        var next = PipeAt(finishedPipeCount);
        Log.Info($"{finishedPipeCount}");
        PipeAt(finishedPipeCount - 1).workers.ForEach(worker => worker.Trigger(Crew.Run));
        GlideTo(next, GlideDelay);

        // Worker 1 sets the pace: 3 s of path and a 0.7 s step make 3.7 s until the next pipe
        // rises. The others need 0.5 s and 3 s, and must stay quicker to be in place by then.
        next.workers[1].Node.TweenPath(crewPaths[0], PathSeconds, PathLookAhead).Linear()
            .Then(() => Step(1, SecondStepSeconds).Then(SetNextPipe));
        StepAndIdle(0, FirstStepSeconds);
        if (next.workers.Count > 2) StepAndIdle(2, ThirdStepSeconds);

        Tween Step(int member, float seconds) =>
            next.workers[member].Node.TweenPose(next.workerPoses[member], seconds).Linear();

        void StepAndIdle(int member, float seconds) =>
            Step(member, seconds).Then(() => next.workers[member].Trigger(Crew.Idle));
    }

    private void SetNextPipe()
    {
        fpm.UnlinkSliders();
        pipes[finishedPipeCount - 1].Active = false;
        TakeUp(finishedPipeCount).RiseUp();
        ghostPipes[finishedPipeCount].Active = true;
    }

    private void FinishCondition()
    {
        foreach (var worker in PipeAt(pipes.Count - 1).workers)
            worker.Trigger(Rng.Range(0, 2) == 0 ? Crew.Victory : Crew.Victory2);
        // The drive lasts 60 / 10 = 6 s, so the win comes while it is still under way.
        bulldozer.TweenMoveZ(bulldozer.Position.Z - DriveDistance, DriveDistance / DriveSpeed).Linear();
        After(WinDelay, WinLevel);
    }
}
