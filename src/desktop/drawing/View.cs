namespace Sitework.Desktop;

/// <summary>
/// A camera as OpenGL needs it. This is the one place where the world's left-handed axes meet OpenGL's: the
/// projections look along +z instead of -z, so nothing is mirrored, and a front face comes out clockwise.
/// </summary>
internal readonly struct View
{
    public const uint FrontWinding = Gl.Clockwise;

    public View(Camera camera)
    {
        (Eye, Rotation, Near) = (camera.Node.Position, camera.Node.Rotation, camera.Near);
        HalfSize = new Vector2(Screen.Aspect, 1) * MathF.Tan(camera.FieldOfView * Maths.DegToRad / 2);
        WorldToClip = Between(Near, camera.Far);
    }

    public Vector3 Eye { get; }

    public Quaternion Rotation { get; }

    public float Near { get; }

    /// <summary>Half the view's width and height at a depth of 1.</summary>
    public Vector2 HalfSize { get; }

    public Matrix4x4 WorldToClip { get; }

    /// <summary>The projection of this view with its near and far planes at other depths.</summary>
    public Matrix4x4 Between(float near, float far)
    {
        var depth = far - near;
        var projection = new Matrix4x4(
            1 / HalfSize.X, 0, 0, 0,
            0, 1 / HalfSize.Y, 0, 0,
            0, 0, (far + near) / depth, 1,
            0, 0, -2 * far * near / depth, 0);
        return Matrix4x4.CreateTranslation(-Eye) * Matrix4x4.CreateFromQuaternion(Rotation.Inverted) * projection;
    }

    /// <summary>The parallel projection that shows just this box, seen along +z.</summary>
    public static Matrix4x4 Parallel(Bounds box) =>
        Matrix4x4.CreateTranslation(-box.Center) * Matrix4x4.CreateScale(Vector3.One / box.Extents);

    /// <summary>The least depth, along the view, of any point of the box.</summary>
    public float NearestDepth(in Bounds box)
    {
        var ahead = Rotation * Vector3.UnitZ;
        return Vector3.Dot(box.Center - Eye, ahead) - Vector3.Dot(box.Extents, Vector3.Abs(ahead));
    }

    /// <summary>The step from the eye to a depth of 1, through a point of the view given from -1 to 1.</summary>
    public Vector3 Through(Vector2 point) => Rotation * (point * HalfSize).WithZ(1);
}
