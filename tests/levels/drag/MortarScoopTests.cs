/*
 * Checks the arithmetic of the mud's deformations on a mesh of three vertices, and the trowel
 * prototype under finger moves. OpenMud builds the triangle, a deformation shifts it, and
 * AssertHeights compares the vertices' heights in the mesh's own space, in mesh order.
 */
using Sitework.Levels.MortarScoop;

namespace Sitework.Levels.Tests;

public sealed class MortarScoopTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AVertexIsCarvedOnceOntoTheBucketsPlaneAndOvershootsByTheForce()
    {
        // At world height 1 the first vertex lies 0.4 above the plane at 0.6, and it ends at -0.6:
        // those 0.4 and half as much again. The second pass, with its plane at 0.1, has to leave
        // it there.
        var mud = OpenMud(at: Vector3.Up);
        Carve(floor: 0.6f);
        Carve(floor: 0.1f);
        AssertHeights(mud, -0.6f, 0, 0);

        void Carve(float floor) =>
            mud.Deform(Vector3.Up, 0.5f, default, 0.5f, new(3, floor, 0), true, default, Vector3.Up, default);
    }

    [Fact]
    public void TheOtherDeformationsPushByDirectionAndByRings()
    {
        var mud = OpenMud(at: default);
        // The point is 9 out with a radius of 0.1, far from the triangle, yet the vertex lying
        // that way rises by the full 2: direction counts, not distance.
        mud.Deform2(new(0, 0, 9), 0.1f, Vector3.Up, 2);
        AssertHeights(mud, 0, 2, 0);

        // The middle sinks by 0.75 and the vertex at distance 1 by 0.25: two steps of 0.5 outward
        // cost two of 0.25. The raised vertex is now about 2.24 away, beyond the radius of 1.6.
        mud.Deform3(default, radius: 1.6f, stepRadius: 0.5f, strength: 1, stepStrength: 0.25f, Vector3.Down);
        AssertHeights(mud, -0.75f, 2, -0.25f);
    }

    [Fact]
    public void ThePrototypeRisesByItselfWithinItsLaneAndThrowsOnDownwardMotionAlone()
    {
        var control = game.Open(() => new Node("Trowel").With(new Animator()).Add(new Test_control1
        {
            xStartPos = [2, 5],
            xRange = 0.5f,
            blendShapeAnim = new Animator(),
            blendShapePrefab = new Node("Lump"),
        }));
        control.StartGame();
        game.Press(new(100, 1200));
        game.MoveTo(new(900, 1200), frames: 20);
        game.RunUntil(() => control.idle, withinSeconds: 3);
        // The drag of 800 is held to the lane's edge, 2 + 0.5, and the height reaches Lifted
        // though the finger kept level.
        Assert.Equal((2.5f, ScoopCycle.Lifted), (control.anim.GetFloat("x"), control.anim.GetFloat("y")));

        game.MoveTo(new(900, 800));
        game.MoveTo(new(900, 1200));
        Assert.False(control.anim.GetBool("Splash"));
        game.MoveTo(new(900, 1090));
        Assert.True(control.anim.GetBool("Splash"));

        control.SplashFinished();
        // The second call finds no third lane: index stays at 1 and delta.X at 5, the last start
        // position.
        control.SplashFinished();
        Assert.Equal((1, new Vector3(5, -1, 0)), (control.index, control.delta));
    }

    private static void AssertHeights(DeformableMesh mud, params float[] heights) =>
        Assert.Equal(heights, mud.plane.Mesh.Vertices.Select(point => MathF.Round(point.Y, 3)));

    private DeformableMesh OpenMud(Vector3 at) => game.Open(() => new Node("Mud").At(at)
        .With(new MeshRenderer { Mesh = new([default, Vector3.Forward, Vector3.Right], [0, 1, 2]) })
        .Add(new DeformableMesh()));
}
