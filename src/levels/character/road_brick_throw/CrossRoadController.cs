using Sitework.Shell;

namespace Sitework.Levels.RoadBrickThrow;

/// <summary>The thrower: while the finger is held he sends the pallet's bricks across the road, along -x.</summary>
public sealed class CrossRoadController : Component
{
    private const int PoolSize = 50;
    private const float HapticGap = 0.3f;

    private static readonly Vector3 PoolSpot = new(0, 100, 0), ThrownEuler = new(0, 0, 90);

    public required Node throwPosition;

    /// <summary>The template of the thrown bricks.</summary>
    public required Node brick;

    /// <summary>The pallet, which has a child for every place of the building.</summary>
    public required Node throwBrickPalet;

    public required CarSpawner carSpawner;
    public required TargetBuilding targetBuilding;

    /// <summary>The copies that are thrown, and the bricks on the pallet.</summary>
    public readonly List<Node> brickPool = [], paletBricks = [];

    /// <summary>A brick's speed in units a second, and the seconds that a throw takes.</summary>
    public float force = 5, throwTime = 0.1f;

    /// <summary>The bricks thrown, and the places served.</summary>
    public int brickCount, targetBrickCounter;

    public bool canThrow = true, isGameEnd;

    /// <summary>The haptic pulses of a held finger.</summary>
    private Routine? vib;

    public void FillBrickPool(int brickNumber)
    {
        for (var i = 0; i < brickNumber; i++) brickPool.Add(brick.Copy(PoolSpot, Quaternion.Identity).Hidden());
    }

    public void ThrowBrick()
    {
        if (Pointer.IsHeld && canThrow) Run(Throw(throwTime));
    }

    public IEnumerator<Wait> Throw(float time)
    {
        canThrow = false;
        var (lifted, thrown) = (paletBricks[targetBrickCounter], brickPool[brickCount % brickPool.Count]);
        lifted.TweenMove(throwPosition.Position, time);
        (thrown.Position, thrown.Euler, thrown.Active) = (throwPosition.Position, ThrownEuler, false);
        yield return Wait.Seconds(time);

        thrown.Active = true;
        var flight = thrown.Require<Brick>();
        flight.SetTargetTransfrom(targetBuilding.bricks[targetBrickCounter]);
        (flight.rb.UsesGravity, flight.rb.Velocity) = (false, Vector3.Left * force);
        lifted.Active = false;
        targetBrickCounter++;
        brickCount++;
        canThrow = true;
    }

    protected override void OnFirstFrame()
    {
        FillBrickPool(PoolSize);
        paletBricks.AddRange(throwBrickPalet.Children);
    }

    protected override void OnFrame()
    {
        if (isGameEnd)
        {
            vib?.Stop();
            return;
        }

        if (targetBrickCounter >= targetBuilding.bricks.Count)
        {
            CrossRoadGameManager.Instance.WinTheLevel();
            isGameEnd = carSpawner.gameEnd = true;
            return;
        }

        ThrowBrick();
        if (Pointer.WentDown) vib = Run(Pulse());
        if (Pointer.WentUp) vib?.Stop();
    }

    private static IEnumerator<Wait> Pulse()
    {
        while (true)
        {
            SorrelVibrate.Medium();
            yield return Wait.Seconds(HapticGap);
        }
    }
}
