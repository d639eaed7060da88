/*
 * Checks how a person's meshes change with the distance to the cameras, by counting triangles or
 * comparing mesh objects. Each test builds a worker and a camera, moves or switches off a camera,
 * and steps the game so that the change can take effect.
 */
namespace Sitework.Art.Tests;

public sealed class PersonTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    private static int Triangles(Person person) =>
        person.Root.AllInChildren<MeshRenderer>().Sum(part => part.Mesh.IndexCount / 3);

    [Fact]
    public void APersonFarFromTheCameraIsLighterAndComesBackInFull()
    {
        var (person, camera) = game.Open(() =>
            (new Person(Outfit.Worker()), new Node("Eye").At(0, 1.5f, -3).Add(new Camera { IsMain = true })));
        game.Step();
        var (near, nearFace) = (Triangles(person), person.Face.Node.Require<MeshRenderer>().Mesh);

        camera.Node.Position = new Vector3(0, 1.5f, -40);
        game.Step(2);
        var far = Triangles(person);

        camera.Node.Position = new Vector3(0, 1.5f, -3);
        game.Step(2);

        // The distant figure must save at least a quarter of the triangles but keep a third of
        // them.
        Assert.InRange(far, near / 3, near * 3 / 4);
        Assert.Equal(near, Triangles(person));
        // The very same mesh object has to return, not an equal copy.
        Assert.Same(nearFace, person.Face.Node.Require<MeshRenderer>().Mesh);
    }

    [Fact]
    public void APersonStaysInFullWhileAnyCameraShowsItLarge()
    {
        // The main camera is far away and only the second one is near, so a person that heeded the
        // main camera alone would give equal counts and fail at the end.
        var (person, closeUp) = game.Open(() =>
        {
            new Node("Eye").At(0, 1.5f, -40).Add(new Camera { IsMain = true });
            var worker = new Person(Outfit.Worker());
            return (worker, new Node("Close-up").At(0, 1.5f, -3).Add(new Camera { DrawOrder = 1 }));
        });
        game.Step(2);
        var full = Triangles(person);

        closeUp.Node.Active = false;
        game.Step(2);
        var far = Triangles(person);

        Assert.True(far < full, $"{far} triangles from afar, {full} close up");
    }

    [Fact]
    public void APartThatAScriptReshapedKeepsItsMeshAtAnyDistance()
    {
        var bare = new Model().Sphere(Skeleton.HeadRadius, default, Palette.Cream).ToMesh();
        var (person, camera) = game.Open(() =>
            (new Person(Outfit.Worker()), new Node("Eye").At(0, 1.5f, -3).Add(new Camera { IsMain = true })));
        person.Head.Require<MeshRenderer>().Mesh = bare;

        // At 40 a lighter mesh would be put in, and at 3 the full one restored; neither may
        // replace the script's mesh.
        foreach (var distance in (ReadOnlySpan<float>)[40, 3])
        {
            camera.Node.Position = new Vector3(0, 1.5f, -distance);
            game.Step(2);
            Assert.Same(bare, person.Head.Require<MeshRenderer>().Mesh);
        }
    }
}
