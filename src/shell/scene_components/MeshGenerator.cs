namespace Sitework.Shell;

/// <summary>Gives its object's renderer and mesh collider a level square, 20 units a side.</summary>
public sealed class MeshGenerator : Component
{
    private readonly List<Vector3> vertices = [new(10, 0, 10), new(10, 0, -10), new(-10, 0, 10), new(-10, 0, -10)];
    private readonly int[] triangles = [0, 1, 2, 1, 3, 2];

    protected override void OnFirstFrame()
    {
        var mesh = new Mesh([.. vertices], triangles);
        mesh.RecalculateNormals();
        Node.Require<MeshRenderer>().Mesh = mesh;
        Node.Require<MeshCollider>().Mesh = mesh;
    }
}
