namespace Sitework.Levels.WheelbarrowBrick;

/// <summary>The worker who carries the bricks from the barrow to the wall.</summary>
public sealed class WorkerBrick : Component
{
    /// <summary>The event at the end of his carrying.</summary>
    public void TransportComplete()
    {
        foreach (var brick in GM_Brick.gm.workerhandPArent.Children) brick.Active = false;
        GM_Brick.gm.PutTheEnd();
    }
}
