using TG;

namespace Sitework.Levels.MagnetConstruct;

/// <summary>The magnet crane's manager: grabs the storeys in their order, and drops each at a press.</summary>
public sealed class ControlUnit : Component
{
    public const int LastPiece = 2;

    private const int BaseIndex = 3;
    private const float RayLength = 100, AimLength = 15, GrabReach = 6, ReleaseRise = 3;

    /// <summary>The local position of <see cref="projectilePos"/> under an empty magnet.</summary>
    public static readonly Vector3 ProjectileRest = new(0, -30, 0);

    /// <summary>How far the head rises with each piece.</summary>
    private static readonly float[] Rises = [8, 10, 13];

    public static ControlUnit instance = null!;

    /// <summary>The magnet, the crane head, and the object whose rotation a released piece turns to.</summary>
    public required Node magnet, vinc, platform;

    /// <summary>The three pieces in their order, and then the base.</summary>
    public required List<BuildingPart> destinations;

    /// <summary>The look of the selected piece's area when the aim ray hits, and when not.</summary>
    public required Material grabbedMat, defMat;

    /// <summary>The ground marker, and where its ray and the aim ray start.</summary>
    public required Node projectile, projectilePos;

    /// <summary>What the grab ray, the marker ray and the aim ray can hit.</summary>
    public required LayerMask mask, mask2, mask3;

    /// <summary>The marker's lift above what it lies on.</summary>
    public Vector3 off = new(0, 0.3f, 0);

    /// <summary>What <see cref="RunArrow"/> moves.</summary>
    public Node? arrow;

    /// <summary>The piece under the magnet, and then on it.</summary>
    public BuildingPart? selectedBuilding;

    /// <summary>Whether the magnet looks for a piece: false while one hangs on it.</summary>
    public bool checkable = true;

    public bool showTutorial = true, finished;

    /// <summary>The bodies of the released pieces that have yet to be fixed.</summary>
    private readonly Queue<Body> falling = [];

    private static TouchController Cabin => TouchController.tc;

    private static Tutorial Hints => Tutorial.instance;

    /// <summary>Lets go of the piece on the magnet, if there is one.</summary>
    public void GetMagnet()
    {
        if (checkable || selectedBuilding is not { } piece) return;

        Log.Error("Released");
        projectilePos.LocalPosition = ProjectileRest;
        if (showTutorial) Hints.OnOffButton(showTutorial = false);

        piece.Node.TweenRotate(platform.Euler, 0.5f).Eased(Ease.InOutQuad);
        piece.isPlaced = true;
        piece.Node.SetParent(Node.Root);
        falling.Enqueue(piece.Node.Add(new Body()));

        var place = PlaceOf(piece.partId);
        place.Active = place.Children[0].Active = false;
        if (piece.partId < LastPiece) Offer(destinations[piece.partId + 1]);
        else After(1, CheckGameCondition);

        piece.destinationArea.Require<MeshRenderer>().Material = defMat;
        checkable = true;
        After(2, SetCheckableTrue);
        vinc.TweenMove(vinc.Position + Vector3.Up * ReleaseRise, 0.5f);
    }

    /// <summary>Hides the arrow over the place of a piece.</summary>
    public void CloseArrow(int id)
    {
        if (id is < 0 or > LastPiece) return;

        PlaceOf(id).Children[1].Active = false;
        if (id == 0) Log.Info("sds");
    }

    /// <summary>Fixes the released piece where it has landed.</summary>
    public void SetCheckableTrue()
    {
        if (falling.TryDequeue(out var body)) body.IsKinematic = true;
        if (checkable) selectedBuilding = null;
    }

    public void CheckGameCondition()
    {
        finished = true;
        Log.Info("Win Game");
        TG_Controller.WinLevel();
    }

    public void RunArrow() => arrow?.TweenMoveY(arrow.Position.Y + 2, 0.8f).Linear().BackAndForth();

    protected override void OnWake() => instance = this;

    protected override void OnEnable() => TouchController.OnButtonPressed += GetMagnet;

    protected override void OnFirstFrame()
    {
        Offer(destinations[0]);
        Cabin.DeactiveButtonControl();
        Hints.OnOffLift(true);
    }

    protected override void OnPhysicsStep()
    {
        if (!checkable || !Physics.Raycast(magnet.Position, Vector3.Down, out var hit, RayLength, mask)) return;
        if (hit.Node.Layer != BuildingPart.Layer || hit.Node.Get<BuildingPart>() is not { isCollected: false } piece)
            return;

        selectedBuilding = piece;
        if (hit.Distance < GrabReach) Grab(piece);
    }

    protected override void OnFrame()
    {
        var from = projectilePos.Position;
        if (Physics.Raycast(from, Vector3.Down, out var hit, RayLength, mask2)) projectile.Position = hit.Point + off;
        if (selectedBuilding is null) return;

        var isAimed = Physics.Raycast(from, Vector3.Down, out _, AimLength, mask3);
        selectedBuilding.destinationArea.Require<MeshRenderer>().Material = isAimed ? grabbedMat : defMat;
        HideHintOfHeldControl();
        Log.Info(showTutorial.ToString());
    }

    protected override void OnDisable() => TouchController.OnButtonPressed -= GetMagnet;

    private static void Offer(BuildingPart piece)
    {
        piece.StartOutlineTween(15, 1);
        (piece.destinationArea.Active, piece.isCollected) = (true, false);
    }

    private static void HideHintOfHeldControl()
    {
        switch (Cabin.typeofbutton)
        {
            case TouchController.Press:
                Log.Info("USING BUTTON");
                Hints.OnOffButton(false);
                break;
            case TouchController.Stick:
                Log.Info("USING JOYSTICK");
                Hints.OnOffHand(false);
                break;
            case TouchController.Lever:
                Log.Info("USING LIFT");
                Hints.OnOffLift(false);
                break;
        }
    }

    private Node PlaceOf(int id) => destinations[id == 0 ? BaseIndex : id - 1].destinationArea;

    private void Grab(BuildingPart piece)
    {
        projectilePos.Position = piece.Node.Position + Vector3.Up;
        piece.isCollected = true;
        if (showTutorial)
        {
            Hints.OnOffHand(true);
            Log.Info("GRABBED");
        }

        var place = PlaceOf(piece.partId);
        var ghost = place.Children[0];
        place.Active = ghost.Active = true;
        ghost.Position = piece.Node.Position;
        ghost.TweenLocalMove(Vector3.Zero, 1.5f);
        piece.StopOutlineTween();
        piece.destinationArea.Active = false;
        if (piece.partId == 0) Log.Info("sds");

        vinc.TweenMove(piece.Node.Children[0].Position, 1).Then(() =>
        {
            piece.Node.SetParent(magnet);
            (selectedBuilding, checkable) = (piece, false);
            vinc.TweenMove(vinc.Position + Vector3.Up * Rises[piece.partId], 1);
        });
    }
}
