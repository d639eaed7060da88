namespace Sitework.Engine;

// Position, rotation and scale. Every setter throws on a value that is not finite, so no NaN enters a pose.
public sealed partial class Node
{
    private Matrix4x4 localToWorld;
    private Quaternion worldRotation;
    private Vector3 worldScale;
    private int poseVersion;
    private bool poseIsStale = true;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            if (field == value) return;
            field = Finite(value);
            MarkPoseStale();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            if (field == value) return;
            if (!float.IsNormal(value.LengthSquared())) throw new ArgumentException($"{this} was turned to {value}.");
            field = Quaternion.Normalize(value);
            MarkPoseStale();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            if (field == value) return;
            field = Finite(value);
            MarkPoseStale();
        }
    } = Vector3.One;

    /// <summary>The local rotation in degrees, read back in [0, 360).</summary>
    public Vector3 LocalEuler
    {
        get => LocalRotation.Euler;
        set => LocalRotation = Quaternion.FromEuler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh().worldRotation;
        set => LocalRotation = Parent is null ? value : Parent.Rotation.Inverted * value;
    }

    /// <summary>The world rotation in degrees, read back in [0, 360).</summary>
    public Vector3 Euler
    {
        get => Rotation.Euler;
        set => Rotation = Quaternion.FromEuler(value);
    }

    /// <summary>The scale along the object's own axes, ancestors included; skew is lost.</summary>
    public Vector3 WorldScale
    {
        get => Fresh().worldScale;
        set => LocalScale = Divide(value, InheritedScale());
    }

    public Vector3 Forward => Rotation * Vector3.Forward;

    public Vector3 Right => Rotation * Vector3.Right;

    public Vector3 Up => Rotation * Vector3.Up;

    /// <summary>For row vectors, as <see cref="Vector3.Transform(Vector3, Matrix4x4)"/> takes it.</summary>
    public ref readonly Matrix4x4 LocalToWorld => ref Fresh().localToWorld;

    /// <summary>Changes whenever the world pose may have, so that a reader can skip what stands still.</summary>
    public int PoseVersion => Fresh().poseVersion;

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    /// <summary>A world point in this object's space; 0 along an axis that is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Divide(LocalRotation.Inverted * ((Parent?.ToLocal(worldPoint) ?? worldPoint) - LocalPosition), LocalScale);

    /// <summary>Moves along the object's own axes, by world units.</summary>
    public void Translate(Vector3 alongOwnAxes) => Position += Rotation * alongOwnAxes;

    /// <summary>Turns about one of the object's own axes.</summary>
    public void RotateLocal(Vector3 axis, float degrees) => LocalRotation *= Quaternion.About(axis, degrees);

    /// <summary>Turns about a world axis.</summary>
    public void RotateWorld(Vector3 axis, float degrees) => Rotation = Quaternion.About(axis, degrees) * Rotation;

    /// <summary>Faces along a direction; a zero one changes nothing.</summary>
    public void LookAlong(Vector3 direction, Vector3? up = null)
    {
        if (direction.Normalized != Vector3.Zero) Rotation = Quaternion.Looking(direction, up);
    }

    public void LookAt(Vector3 point, Vector3? up = null) => LookAlong(point - Position, up);

    private static Vector3 Divide(Vector3 value, Vector3 by) =>
        new(by.X == 0 ? 0 : value.X / by.X, by.Y == 0 ? 0 : value.Y / by.Y, by.Z == 0 ? 0 : value.Z / by.Z);

    private Vector3 Finite(Vector3 value) =>
        float.IsFinite(value.X + value.Y + value.Z) ? value : throw new ArgumentException($"{this} was given {value}.");

    /// <summary>The parent's scale as it falls on this object's own axes.</summary>
    private Vector3 InheritedScale()
    {
        var scale = Parent?.WorldScale ?? Vector3.One;
        if (scale.X == scale.Y && scale.Y == scale.Z) return scale;

        return new Vector3(Along(Vector3.UnitX), Along(Vector3.UnitY), Along(Vector3.UnitZ));

        float Along(Vector3 axis) => (LocalRotation * axis * scale).Length();
    }

    private void MarkPoseStale()
    {
        if (poseIsStale) return;

        poseIsStale = true;
        foreach (var child in children) child.MarkPoseStale();
    }

    private Node Fresh()
    {
        if (!poseIsStale) return this;

        var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        local.Translation = LocalPosition;
        localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
        worldRotation = Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        worldScale = LocalScale * InheritedScale();
        poseVersion++;
        poseIsStale = false;
        return this;
    }
}
