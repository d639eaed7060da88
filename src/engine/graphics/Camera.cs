namespace Sitework.Engine;

/// <summary>A perspective view along its object's forward axis, filling the <see cref="Screen"/>.</summary>
public sealed class Camera : Component
{
    public const float DefaultFieldOfView = 60;

    /// <summary>The live camera marked <see cref="IsMain"/>; of several, the one made last.</summary>
    /// <exception cref="InvalidOperationException">There is none.</exception>
    public static Camera Main => MainOrNull ?? throw new InvalidOperationException("There is no main camera.");

    public static Camera? MainOrNull => Array.FindLast(Game.Current.Drawables.CameraSet.Snapshot, static c => c.IsMain);

    public bool IsMain { get; set; }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = DefaultFieldOfView;

    public float Near { get; set; } = 0.3f;

    public float Far { get; set; } = 500;

    /// <summary>The layers it draws; by default all but <see cref="Layers.Interface"/>.</summary>
    public LayerMask Sees { get; set; } = LayerMask.All.Without(Layers.Interface);

    /// <summary>Whether it draws over the picture so far; by default it starts afresh with its scene's sky.</summary>
    public bool IsOverlay { get; set; }

    /// <summary>Cameras and <see cref="Overlay"/>s are drawn in one rising order, cameras first among equals.</summary>
    public int DrawOrder { get; set; }

    /// <summary>Half the view's width and height at a depth of 1.</summary>
    private Vector2 HalfView => new Vector2(Screen.Aspect, 1) * MathF.Tan(FieldOfView * Maths.DegToRad / 2);

    /// <summary>The screen point that shows a world point, with its depth in z: negative behind the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * Screen.Size.WithZ(1);

    /// <summary>As <see cref="WorldToScreen"/>, with x and y from 0 to 1.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var seen = Node.Rotation.Inverted * (point - Node.Position);
        if (MathF.Abs(seen.Z) < 1e-6f) return Vector3.Zero;

        return ((seen.XY / (HalfView * seen.Z) + Vector2.One) / 2).WithZ(seen.Z);
    }

    /// <summary>The world point shown at a screen point, at the depth given in z.</summary>
    public Vector3 ScreenToWorld(Vector3 point) =>
        Node.Position + Node.Rotation * (((point.XY / Screen.Center - Vector2.One) * HalfView).WithZ(1) * point.Z);

    /// <summary>The ray through a screen point, from the near plane.</summary>
    public Ray ScreenRay(Vector2 point) =>
        new(ScreenToWorld(point.WithZ(Near)),
            Node.Rotation * ((point / Screen.Center - Vector2.One) * HalfView).WithZ(1));

    protected internal override void OnEnable() => Game.Current.Drawables.CameraSet.Update(this);

    protected internal override void OnDisable() => Game.Current.Drawables.CameraSet.Update(this);
}
