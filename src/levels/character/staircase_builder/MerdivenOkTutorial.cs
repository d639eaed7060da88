namespace Sitework.Levels.StaircaseBuilder;

/// <summary>"Staircase arrow tutorial": hangs at the top of the view, and shows once there are planks enough.</summary>
public sealed class MerdivenOkTutorial : Component
{
    private const float EnoughShare = 0.9f, Left = 0.4f, Right = 0.6f, Height = 0.95f, NearDepth = 5;

    public static MerdivenOkTutorial instance = null!;

    /// <summary>The corners of the box that it keeps to, and the point in it that it heads for.</summary>
    public Vector3 minLimit, maxLimit, target;

    /// <summary>"Arrow mesh".</summary>
    public required Node okMesh;

    public required Node lookTarget;

    /// <summary>The rate at which it closes on its place, per second.</summary>
    public float lerpspeed;

    /// <summary>Shows or hides the arrow.</summary>
    public void ToggleOK(bool open) => okMesh.Active = open;

    protected override void OnWake() => instance = this;

    protected override void OnPhysicsStep()
    {
        var (collect, runner, camera) = (MerdivenCollect.instance, MerdivenCharController.instance, Camera.Main);
        ToggleOK(collect.itemCount * EnoughShare < collect.pickedUpCount + collect.placed && !runner.trackRun);

        var depth = MathF.Abs(camera.Node.Position.X - runner.Node.Position.X);
        var left = camera.ScreenToWorld((Screen.Size * new Vector2(Left, Height)).WithZ(depth));
        var right = camera.ScreenToWorld((Screen.Size * new Vector2(Right, Height)).WithZ(NearDepth));
        (minLimit, maxLimit) = (Vector3.Min(left, right).WithZ(left.Z), Vector3.Max(left, right).WithZ(right.Z));

        var at = Node.Position;
        target = new(minLimit.X, Maths.Clamp(at.Y, minLimit.Y, maxLimit.Y), Maths.Clamp(at.Z, minLimit.Z, maxLimit.Z));
        Node.Position = at.LerpTo(target, Time.PhysicsStep * lerpspeed);
        Node.LookAt(lookTarget.Position);
    }
}
