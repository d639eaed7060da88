namespace Sitework.Shell;

/// <summary>A background scene: a machine drives by and loses its timber, and the workers run to it.</summary>
public sealed class EnviromentMovements : Component
{
    private const float StartDelay = 0.75f;
    private const float DriveTime = 1.5f;
    private const float AlarmDelay = 1;

    /// <summary>The load, with a kinematic body.</summary>
    public required Node wood;

    /// <summary>Where the load is lost.</summary>
    public required Node machineMovePos;

    /// <summary>Where the machine drives on to.</summary>
    public required Node machineMovePos2;

    public List<EnviromentWorkers> moveableWorkers = [];

    protected override void OnFirstFrame() => After(StartDelay, MoveMachine);

    private void MoveMachine() => Node.TweenMove(machineMovePos.Position, DriveTime).Linear().Then(DropMe);

    private void DropMe()
    {
        Node.TweenMove(machineMovePos2.Position, DriveTime).Linear();
        wood.SetParent(null);
        wood.Require<Body>().IsKinematic = false;
        After(AlarmDelay, MoveMe);
    }

    private void MoveMe() => moveableWorkers.ForEach(worker => worker.MoveMe());
}
