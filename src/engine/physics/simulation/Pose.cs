namespace Sitework.Engine;

/// <summary>A position and a rotation, without scale.</summary>
internal readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    public static readonly Pose Origin = new(Vector3.Zero, Quaternion.Identity);

    public static Pose Of(Node node) => new(node.Position, Quaternion.Normalize(node.Rotation));

    public static Pose Of(Jitter2.Dynamics.RigidBody body) => new(body.Position, body.Orientation);

    public Vector3 ToWorld(Vector3 point) => Position + Rotation * point;

    public Vector3 ToLocal(Vector3 point) => Rotation.Inverted * (point - Position);

    /// <summary>This pose as seen from another.</summary>
    public Pose RelativeTo(Pose other) => new(other.ToLocal(Position), other.Rotation.Inverted * Rotation);

    /// <summary>The matrix that takes an object's space, scale and all, into this frame.</summary>
    public Matrix4x4 From(Node node) =>
        node.LocalToWorld * Matrix4x4.CreateTranslation(-Position) * Matrix4x4.CreateFromQuaternion(Rotation.Inverted);

    public bool IsNear(Pose other, float distance, float degrees) =>
        Position.DistanceTo(other.Position) <= distance && Rotation.AngleTo(other.Rotation) <= degrees;
}
