using Sitework.Engine.UI;
using TG;

namespace Sitework.Levels.TileSlideWall;

/// <summary>Slides the player over the grid, counts the tiles, and takes the view to the wall and back.</summary>
public sealed class GameManager_Stack : Component
{
    public const string Forward = "forward", Back = "back", Left = "left", Right = "right", WalkBool = "walk";

    /// <summary>The local Euler angles of the stack at rest, which turn its -x upward.</summary>
    public static readonly Vector3 StackEuler = new(0, -87, -90);

    private const int CellsPerUnit = 2, StartX = 3, None = -1;
    private const float SwipeSlant = 0.5f, SlideSpeed = 25, ArrivalReach = 0.3f;
    private const float ZoomSeconds = 0.3f, GlideSeconds = 0.4f, EmptyHandedDelay = 0.2f, WallViewSeconds = 0.7f;
    private const float PanelDelay = 1, PanelScale = 1.3f, PanelSeconds = 0.6f, WinDelay = 1.5f;

    public static GameManager_Stack gm = null!;

    /// <summary>"All blocks' parent": its children are the cells, half a unit apart.</summary>
    public required Node AllBlogsParent;

    /// <summary>The cells by x and z; null where there is none.</summary>
    public Node?[,] MoveGrid = null!;

    /// <summary>The grid's sizes.</summary>
    public int _X, _Z;

    public int currentX, currentZ;

    /// <summary>The x and z of the cell being moved to.</summary>
    public int[] foundIndexes = new int[2];

    public Node? targetMove;

    /// <summary>The yaw of the present move.</summary>
    public float targetrot;

    public required Node player;

    /// <summary>Whether a move may start.</summary>
    public bool canmove = true;

    /// <summary>While set, swipes and keys are ignored.</summary>
    public bool stop;

    /// <summary>The wall's bricks, the tiles collected in all, and those in the present stack.</summary>
    public int maxStackCount, totalStackCount, stackCount;

    /// <summary>The wall view. It must face the same way as the main camera.</summary>
    public required Camera endCamera;

    /// <summary>The counter; its parent is the counter's panel.</summary>
    public required Label totalText;

    public Vector2 firstPressPos, secondPressPos, currentSwipe;

    public delegate void OnStack();

    public delegate void OnFill(int _count);

    /// <summary>Raised for every tile of a stack but the first.</summary>
    public static event OnStack? onStack;

    /// <summary>Raised when so many tiles go from the stack into the wall.</summary>
    public static event OnFill? onfill;

    public void Move(string dir)
    {
        if (!canmove) return;

        canmove = false;
        var cell = FindLastIndex(dir);
        if (cell.Contains(None))
        {
            ShakeCubes();
            return;
        }

        foundIndexes = cell;
        targetMove = MoveGrid[cell[0], cell[1]];
        player.Euler = Vector3.Up * targetrot;
    }

    /// <summary>The x and z of the cell where a slide would stop; one or both are -1 when it cannot start.</summary>
    public int[] FindLastIndex(string movedirection)
    {
        var (stepX, stepZ, yaw) = movedirection switch
        {
            Forward => (0, 1, 0),
            Back => (0, -1, 180),
            Left => (-1, 0, -90),
            Right => (1, 0, 90),
            _ => default,
        };
        if ((stepX, stepZ) == default || !IsOnGrid(currentX + stepX, currentZ + stepZ)) return [None, None];

        targetrot = yaw;
        var (x, z) = (currentX, currentZ);
        while (IsOnGrid(x + stepX, z + stepZ) && MoveGrid[x + stepX, z + stepZ] is not null)
            (x, z) = (x + stepX, z + stepZ);
        if ((x, z) != (currentX, currentZ)) return [x, z];

        return stepX == 0 ? [x, None] : [None, z];
    }

    /// <summary>Wobbles the stack, and allows the next move.</summary>
    public void ShakeCubes()
    {
        canmove = true;
        var stack = player.Require<playerCTRL_Stack>().StackParent;
        stack.TweenShakeRotation(0.5f, new(0, 0, 30), vibrato: 10, randomness: 9).Eased(Ease.InElastic)
            .Then(() => stack.LocalEuler = StackEuler);
    }

    public void DoStack(int stackCount)
    {
        totalStackCount++;
        this.stackCount = stackCount;
        if (stackCount != 1) onStack?.Invoke();
        SetTotalText();
    }

    public void DoFill(int count)
    {
        stackCount = 0;
        onfill?.Invoke(count);
    }

    public void SetTotalText()
    {
        totalText.Text = $"{totalStackCount} / {maxStackCount}";
        totalText.Node.Require<TweenPreset>().Restart();
    }

    public void FinishDetect()
    {
        stop = true;
        if (stackCount <= 0)
        {
            After(EmptyHandedDelay, AfterFillComplete);
            return;
        }

        endCamera.Node.Active = true;
        Glide(endCamera, from: Camera.Main).Then(() => DoFill(stackCount));
    }

    public void OnFillcomplete()
    {
        if (totalStackCount < maxStackCount)
        {
            After(WallViewSeconds, AfterFillCompleteIlk);
            return;
        }

        totalText.Color = Palette.GoGreen;
        var panel = totalText.Node.Parent!;
        panel.TweenScale(PanelScale, PanelSeconds).Delayed(PanelDelay).Eased(Ease.OutBounce)
            .Then(() => panel.Active = false);
        After(WinDelay, OnGameComplete);
    }

    /// <summary>"After fill complete, first": takes the view back to the maze.</summary>
    public void AfterFillCompleteIlk()
    {
        endCamera.Node.Active = false;
        Glide(Camera.Main, from: endCamera);
        After(GlideSeconds, AfterFillComplete);
    }

    public void AfterFillComplete()
    {
        Move(Back);
        stop = false;
        endCamera.Node.Active = false;
    }

    public void OnGameComplete()
    {
        Log.Info("BITTI ");
        TG_Controller.WinLevel();
    }

    protected override void OnWake() => gm = this;

    protected override void OnEnable()
    {
        var cells = AllBlogsParent.Children;
        var farthest = cells.Aggregate(Vector3.Zero, (most, cell) => Vector3.Max(most, cell.LocalPosition));
        (_X, _Z) = (Index(farthest.X) + 1, Index(farthest.Z) + 1);
        MoveGrid = new Node?[_X, _Z];
        foreach (var cell in cells) MoveGrid[Index(cell.LocalPosition.X), Index(cell.LocalPosition.Z)] = cell;
        (currentX, currentZ) = (StartX, 0);

        static int Index(float place) => (int)(CellsPerUnit * place);
    }

    protected override void OnFrame()
    {
        // A press during the wall view is noted too, or its release would be measured from an older one.
        if (Pointer.WentDown) firstPressPos = Pointer.Position;
        if (!stop)
        {
            if (Pointer.WentUp) ReadSwipe();
            if (Keyboard.WentDown(Key.W)) Move(Forward);
            if (Keyboard.WentDown(Key.A)) Move(Left);
            if (Keyboard.WentDown(Key.S)) Move(Back);
            if (Keyboard.WentDown(Key.D)) Move(Right);
        }

        if (targetMove is not null) SlideToward(targetMove.Position.WithY(player.Position.Y));
    }

    /// <summary>Starts a camera at another's place and zoom, and brings it to its own.</summary>
    private static Tween Glide(Camera camera, Camera from)
    {
        var (place, fieldOfView) = (camera.Node.Position, camera.FieldOfView);
        (camera.Node.Position, camera.FieldOfView) = (from.Node.Position, from.FieldOfView);
        camera.TweenFieldOfView(fieldOfView, ZoomSeconds);
        return camera.Node.TweenMove(place, GlideSeconds);
    }

    private bool IsOnGrid(int x, int z) => x >= 0 && x < _X && z >= 0 && z < _Z;

    private void ReadSwipe()
    {
        secondPressPos = Pointer.Position;
        currentSwipe = (secondPressPos - firstPressPos).Normalized;
        if (currentSwipe == Vector2.Zero) return;

        if (MathF.Abs(currentSwipe.X) < SwipeSlant) Move(currentSwipe.Y > 0 ? Forward : Back);
        else if (MathF.Abs(currentSwipe.Y) < SwipeSlant) Move(currentSwipe.X > 0 ? Right : Left);
    }

    private void SlideToward(Vector3 point)
    {
        var isUnderWay = player.Position.DistanceTo(point) >= ArrivalReach;
        player.Position = isUnderWay ? player.Position.MoveTowards(point, SlideSpeed * Time.Delta) : point;
        player.Require<Animator>().SetBool(WalkBool, isUnderWay);
        if (isUnderWay) return;

        (currentX, currentZ) = (foundIndexes[0], foundIndexes[1]);
        if (!canmove) ShakeCubes();
    }
}
