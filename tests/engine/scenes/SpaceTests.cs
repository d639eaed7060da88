/*
 * Checks the geometry of nodes and cameras: Euler angles, parenting, refusal of invalid poses and
 * the mapping between world and screen. Each test poses nodes through one property or call and
 * reads the result back through another, such as Euler against Forward and Up. Comparisons go
 * through Near, since rotations and scales leave rounding errors.
 */
namespace Sitework.Engine.Tests;

public sealed class SpaceTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0, 90, 0, /* forward */ 1, 0, 0, /* up */ 0, 1, 0)]
    [InlineData(90, 0, 0, /* forward */ 0, -1, 0, /* up */ 0, 0, 1)]
    [InlineData(0, 0, 90, /* forward */ 0, 0, 1, /* up */ -1, 0, 0)]
    [InlineData(90, 90, 90, /* forward */ 0, -1, 0, /* up */ 0, 0, 1)]
    public void EulerAnglesTurnAboutZThenXThenY(
        float x, float y, float z, float fx, float fy, float fz, float ux, float uy, float uz)
    {
        var node = new Node("turned") { Euler = new Vector3(x, y, z) };

        Near.Equal(new Vector3(fx, fy, fz), node.Forward);
        Near.Equal(new Vector3(ux, uy, uz), node.Up);
        // Compares rotations and not angles, since at a pitch of 90 several sets of angles give
        // the same turn.
        Near.Equal(node.Rotation, Quaternion.FromEuler(node.Euler));
        Near.Equal(node.Rotation, Quaternion.Looking(node.Forward, node.Up));
    }

    /// <summary>
    /// -10 + 360 = 350, and -506.345 + 720 = 213.655.
    /// </summary>
    [Fact]
    public void AnglesReadBackWithinAFullTurn() =>
        Near.Equal(new Vector3(350, 213.655f, 0), Quaternion.FromEuler(-10, -506.345f, 0).Euler, 0.01f);

    [Fact]
    public void ReparentingKeepsTheWorldPoseAndThenFollowsTheParent()
    {
        var parent = new Node("parent").At(1, 2, 3).Turned(yaw: 90).Scaled(new Vector3(2, 3, 4));
        var child = new Node("child").At(5, 5, 5);

        child.SetParent(parent);
        Near.Equal(new Vector3(5), child.Position);
        Near.Equal(Vector3.One, child.WorldScale);
        // A quarter turn lines the child's axes up with the parent's, so the uneven scale can be
        // undone exactly, without shear.
        Near.Equal(Vector3.One, child.ToWorld(Vector3.One) - child.Position);

        parent.Position += Vector3.Up;
        Near.Equal(new Vector3(5, 6, 5), child.Position);
    }

    [Fact]
    public void NoNaNEntersAPose()
    {
        // The zero scale leaves no way to divide a world position back into a local one, and
        // looking at its own position gives no direction; the yaw of 30 must survive both.
        var node = new Node("child", new Node("vanished").Scaled(0)).Turned(yaw: 30);

        node.Position = Vector3.One;
        node.LookAt(node.Position);

        Near.Equal(new Vector3(0, 30, 0), node.Euler, 0.01f);
        Assert.Throws<ArgumentException>(() => node.LocalPosition = new Vector3(float.NaN));
        Assert.Throws<ArgumentException>(() => node.LocalRotation = default);
    }

    [Fact]
    public void ACameraShowsItsRightOnTheRightAndCastsRaysBackThere()
    {
        var camera = new Node("camera").At(0, 0, -10).Add(new Camera { FieldOfView = 90 });
        var point = new Vector3(2, 5, 0);

        var shown = camera.WorldToScreen(point);

        // At depth 10 a field of 90 degrees shows 10 units above the centre over 960 pixels, so 96
        // a unit: 2 gives 192 and 5 gives 480.
        Near.Equal(new Vector3(540 + 192, 960 + 480, 10), shown, 0.01f);
        Near.Equal(point, camera.ScreenToWorld(shown));
        Near.Equal((point - camera.Node.Position).Normalized, camera.ScreenRay(shown.XY).Direction);
    }
}
