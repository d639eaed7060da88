using Sitework.Shell;
using TG;

namespace Sitework.Levels.StaircaseBuilder;

/// <summary>"Staircase collect": stacks the planks that the runner meets, and lays them as steps.</summary>
public sealed class MerdivenCollect : Component
{
    /// <summary>The tag of a plank ("wall"), and of the trigger at a flight's foot.</summary>
    public const string PlankTag = "Duvar", FlightTag = "Finish";

    private const int MostFloors = 9, RowLength = 30;
    private const float SwayRate = 3, SwayReach = 0.1f, StepSeconds = 0.1f, SlideSpeed = -3, WinWalkSeconds = 1;

    public static MerdivenCollect instance = null!;

    /// <summary>For each floor, the flight's parent and then its steps: the real ones, and their ghosts.</summary>
    public readonly Node[,] staircases = new Node[MostFloors, RowLength], greens = new Node[MostFloors, RowLength];

    /// <summary>The carried planks, oldest first.</summary>
    public readonly List<Node> pickedUpObjects = [];

    public required Cart dolly;

    /// <summary>What the stack stands on.</summary>
    public required Node pickupPos;

    public required Node[] staircaseParents, greenParents;

    /// <summary>The floor that each flight leads to.</summary>
    public required Node[] floors;

    /// <summary>The ghost of each floor, counted from the ground.</summary>
    public required Node[] greenFloors;

    /// <summary>The arrow shows from nine tenths of so many planks.</summary>
    public int itemCount;

    public int floor, floorCount, pickedUpCount;
    public bool win;

    /// <summary>The sway, from -1 to 1.</summary>
    public float mult;

    /// <summary>The flight's trigger that was last used.</summary>
    public Collider? lastcollider;

    /// <summary>The steps laid on this flight, and those of them laid in this ride.</summary>
    public int placed, p;

    /// <summary>Where the runner goes to cheer.</summary>
    public required Node winpos;

    public required Node confetti;

    private static MerdivenCharController Runner => MerdivenCharController.instance;

    public void PickUp(Node obj)
    {
        pickedUpObjects.Add(obj);
        obj.Position = pickupPos.Position + Node.Up * obj.Require<MeshRenderer>().Bounds.Size.Y * pickedUpObjects.Count;
        obj.SetParent(pickupPos);
        obj.LocalRotation = Quaternion.Identity;
    }

    public void StartBuild() => Runner.Run(Runner.RunToTrack());

    /// <summary>Lays the carried planks ahead of the cart, then opens the next floor or sends the cart back.</summary>
    public IEnumerator<Wait> Build()
    {
        p = 0;
        var (laidBefore, steps) = (placed, staircaseParents[floor].Children.Count);
        yield return Wait.Seconds(placed * StepSeconds);

        for (var i = placed; i < pickedUpCount + laidBefore && i < steps; i++)
        {
            SorrelVibrate.Soft();
            (staircases[floor, i + 1].Active, greens[floor, i + 1].Active) = (true, false);
            pickedUpObjects[^(p + 1)].Active = false;
            placed++;
            p++;
            yield return Wait.Seconds(StepSeconds);
        }

        foreach (var plank in pickedUpObjects) plank.Active = false;
        pickedUpObjects.Clear();
        if (placed < steps) dolly.Speed = SlideSpeed;
        else OpenNextFloor();
    }

    public void Win()
    {
        (pickedUpCount, win) = (0, true);
        Runner.rb.IsKinematic = true;
        MerdivenWinChars.RunEmptyHanded(Runner.anim);
        confetti.Active = true;
        MerdivenWinChars.GoAndCheer(Node, Runner.anim, winpos, WinWalkSeconds, then: () =>
        {
            SorrelVibrate.Hard();
            Log.Info("Win");
            TG_Controller.WinLevel();
        });
    }

    protected override void OnWake() => instance = this;

    protected override void OnFirstFrame()
    {
        for (var i = 0; i < floorCount; i++)
        {
            var ghosts = greenParents[i].Subtree(includeInactive: true);
            foreach (var (j, step) in staircaseParents[i].Subtree(includeInactive: true).Index())
                (staircases[i, j], greens[i, j]) = (step, ghosts[j]);
        }
    }

    protected override void OnFrame()
    {
        if (!Runner.started || win) return;

        pickedUpCount = pickedUpObjects.Count;
        mult = MathF.Sin(SwayRate * Time.Now);
        foreach (var plank in pickedUpObjects)
        {
            var at = plank.LocalPosition;
            plank.LocalPosition = at.WithX(at.Y * at.Y * mult * SwayReach);
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag == PlankTag)
        {
            PickUp(other.Node);
            other.Enabled = false;
            SorrelVibrate.Soft();
        }
        else if (other.Node.Tag == FlightTag)
        {
            StartBuild();
            lastcollider = other;
            other.Enabled = false;
        }
    }

    private void OpenNextFloor()
    {
        floors[floor].Active = true;
        greenFloors[floor + 1].Active = false;
        if (floor + 1 != floorCount) greenFloors[floor + 2].Active = true;
        floor++;
    }
}
