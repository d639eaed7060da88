namespace Sitework.Levels.DebrisLoader;

/// <summary>A variant of the level: its pieces, where they go, and how it ends.</summary>
public abstract class DebrisLevel : Component
{
    /// <summary>How many pieces may be left lying.</summary>
    public const int Spare = 8;

    protected const float EndSeconds = 2;

    /// <summary>Its children are the pieces.</summary>
    public required Node debrisStackParent;

    public required DebrisPickPlace debrisPickPlace;

    /// <summary>Where the loader parks at the end.</summary>
    public required Node machineEndPoint;

    public ParticleSystem? cleanParticle;

    /// <summary>The camera's positions and Euler angles, in play and at the end.</summary>
    public required Vector3 cameraGamePlayPos, cameraGamePlayRotation, cameraEndPos, cameraEndRotation;

    /// <summary>All the pieces, delivered or not.</summary>
    public readonly List<Node> debrisesToPicked = [];

    public int pickedCount;
    public bool isGameEnd;

    public virtual void StartAct() => debrisesToPicked.AddRange(debrisStackParent.Children);

    /// <summary>Parks the loader, and wins after so many seconds.</summary>
    public virtual void EndAct(float time)
    {
        var machine = DebrisPickGM.Instance.machine;
        debrisPickPlace.Node.Require<MeshRenderer>().Enabled = false;
        After(time, DebrisPickGM.Instance.FinishTheGame);
        machine.isControllable = false;
        machine.Node.TweenMove(machineEndPoint.Position, 1);
        machine.Node.TweenLookAt(machineEndPoint.Position, 1.4f, yawOnly: true)
            .Then(() => FinishParticle.Play(cleanParticle));
    }

    /// <summary>Takes a piece that has reached the drop zone with that id.</summary>
    public virtual void DebrisProcess(Node objectPicked, int placeID) { }

    public virtual void CheckGameIsEnd(float time)
    {
        if (pickedCount >= debrisesToPicked.Count - Spare) End(time);
    }

    /// <summary>Ends the variant, unless it has ended already.</summary>
    protected void End(float time)
    {
        if (isGameEnd) return;

        DebrisPickGM.Instance.isGameEnd = isGameEnd = true;
        EndAct(time);
    }

    protected (Tween Move, Tween Turn) GlideToPlay() => Glide(cameraGamePlayPos, cameraGamePlayRotation, delay: 0.5f);

    protected (Tween Move, Tween Turn) GlideToEnd() => Glide(cameraEndPos, cameraEndRotation, delay: 0.3f);

    private static (Tween, Tween) Glide(Vector3 position, Vector3 euler, float delay) =>
        (Camera.Main.Node.TweenMove(position, 1.2f).Delayed(delay),
            Camera.Main.Node.TweenRotate(euler, 1).Delayed(delay));
}
