/*
 * Casts rays at colliders and checks what they hit, how far off and with what normal or texture
 * coordinate. Nodes are placed in the world of the inherited bench, rays go through the static
 * Physics.Raycast, and expected distances follow from positions and scales. Some tests step the
 * game before casting, others cast straight after a change, so queries must also answer between
 * steps.
 */
namespace Sitework.Engine.Tests;

public sealed class RaycastTests : PhysicsBench
{
    /// <summary>
    /// A hull of many corners, whose farthest corner along a way is looked for several corners at a time, is met where
    /// its surface is: by rays from every side, and by the floor that it comes to rest on.
    /// </summary>
    [Fact]
    public void AHullOfManyCornersIsMetWhereItsSurfaceIs()
    {
        const int Corners = 45;
        // Heights fall evenly from 1 to -1 and the radius is the square root of 1 - y², so each
        // corner lies on the unit sphere.
        var ball = Enumerable.Range(0, Corners).Select(i =>
        {
            var y = 1 - 2f * i / (Corners - 1);
            return Quaternion.About(Vector3.Up, i * 137.5f) * new Vector3(MathF.Sqrt(1 - y * y), y, 0);
        }).ToArray();
        // One triangle is listed for 45 corners, so the ball's shape can come from the corners
        // alone, not from the faces.
        var mesh = new Mesh(ball, [0, 1, 2]);
        var hull = new Node("hull").At(0, 50, 0).With(new MeshCollider { Mesh = mesh, IsConvex = true });
        Game.Step();

        for (var i = 0; i < 26; i++)
        {
            // Counts through the directions with parts -1, 0 and 1; i = 13 gives zero, which has
            // no direction, hence the fallback on the next line.
            var way = new Vector3(i % 3 - 1, i / 3 % 3 - 1, i / 9 - 1).Normalized;
            if (way == Vector3.Zero) way = Vector3.Forward;
            Assert.True(Physics.Raycast(hull.Position - way * 10, way, out var hit));
            // The hull lies within the unit sphere, so a ray from 10 away travels at least 9; flat
            // faces between corners sink by up to 0.1.
            Assert.InRange(hit.Distance, 9, 9.1f);
        }

        Ground();
        var body = new Node("ball").At(0, 3, 0).With(new MeshCollider { Mesh = mesh }).Add(new Body());
        Each(180, () => { });
        Assert.InRange(body.Node.Position.Y, 0.9f, 1.01f);
    }

    [Theory]
    [InlineData("box")]
    [InlineData("sphere")]
    [InlineData("capsule")]
    [InlineData("hull")]
    [InlineData("triangles")]
    public void ARaySeesThePresentPoseAndSkipsWhatItStartsIn(string shape)
    {
        Collider collider = shape switch
        {
            "box" => new BoxCollider(),
            "sphere" => new SphereCollider(),
            "capsule" => new CapsuleCollider(),
            _ => new MeshCollider { Mesh = Mesh.Box(Vector3.One), IsConvex = shape == "hull" },
        };
        var node = new Node(shape).With(collider);
        Game.Step();
        // Moved after the step and not stepped again, so the ray must use the node's pose as it is
        // now. Scale 4 makes the half extent 2, putting the near side at 98 and the side edge at x
        // = 5.
        node.At(3, 0, 100).Turned(yaw: 90).Scaled(4);

        Assert.True(Physics.Raycast(new Vector3(3, 0, 0), Vector3.Forward, out var hit));
        Assert.Same(collider, hit.Collider);
        Assert.Equal(98, hit.Distance, 1e-3f);
        Near.Equal(new Vector3(3, 0, 98), hit.Point);
        Near.Equal(Vector3.Back, hit.Normal, 0.01f);

        Assert.False(Physics.Raycast(new Vector3(3, 0, 0), Vector3.Forward, out _, maxDistance: 97.9f));
        Assert.False(Physics.Raycast(new Vector3(3, 0, 0), Vector3.Back, out _));
        Assert.False(Physics.Raycast(new Vector3(5.1f, 0, 0), Vector3.Forward, out _));
        // Starts inside the shape, which spans 98 to 102; the far side must not be reported
        // either.
        Assert.False(Physics.Raycast(new Vector3(3, 0, 99), Vector3.Forward, out _));
    }

    [Fact]
    public void TheNearestLiveColliderInTheMaskIsHit()
    {
        // The boxes stand in one line, and those nearest the origin each have a different reason
        // to be passed over.
        new Node("far").At(0, 0, 9).OnLayer(7).Add(new BoxCollider());
        new Node("wall").At(0, 0, 7).Add(new BoxCollider());
        new Node("zone").At(0, 0, 5).Add(new BoxCollider { IsTrigger = true });
        new Node("unseen").At(0, 0, 3).OnLayer(Layers.IgnoreRaycast).Add(new BoxCollider());
        new Node("off").At(0, 0, 2).Add(new BoxCollider { Enabled = false });
        new Node("shrunk").At(0, 0, 1).Scaled(0).Add(new BoxCollider());

        Assert.Equal("zone", NameHit());
        Assert.Equal("wall", NameHit(hitTriggers: false));
        Assert.Equal("far", NameHit(LayerMask.Of(7)));
        Assert.Equal("unseen", NameHit(LayerMask.All));
        Assert.Null(NameHit(LayerMask.None));

        static string? NameHit(LayerMask? layers = null, bool hitTriggers = true) =>
            Physics.Raycast(default, Vector3.Forward, out var hit, 20, layers, hitTriggers) ? hit.Node.Name : null;
    }

    [Fact]
    public void AHitOnAMeshGivesItsTextureCoordinateAndFollowsItsChanges()
    {
        var mesh = Mesh.Quad(Vector2.One);
        new Node("sheet").At(0, 0, 5).Scaled(10).With(new MeshRenderer { Mesh = mesh }, new MeshCollider());
        Assert.True(Physics.Raycast(new Vector3(2, -1, 0), Vector3.Forward, out var hit));
        // Scale 10 brings (2, -1) to (0.2, -0.1) on the sheet; adding the half-unit offset of its
        // corner gives (0.7, 0.4).
        Near.Equal(new Vector3(0.7f, 0.4f, 0), hit.Uv.WithZ(0));

        // One local unit back is ten in the world at this scale, so the distance grows from 5 to
        // 15.
        for (var i = 0; i < mesh.Vertices.Length; i++) mesh.Vertices[i].Z = 1;
        mesh.Apply();
        Assert.True(Physics.Raycast(new Vector3(2, -1, 0), Vector3.Forward, out hit));
        Assert.Equal(15, hit.Distance, 1e-3f);
    }
}
