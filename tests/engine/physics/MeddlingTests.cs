/*
 * Makes random changes to a changing set of bodies, colliders and joints, both between steps and
 * from inside physics events. The test keeps 15 or more things in the list, calls Meddle three
 * times a frame, and lets the Witness on a thing call it again while the game steps. Nothing is
 * asserted in the loop: an exception is what would fail it. One Dice, seeded per case, makes the
 * choices.
 */
namespace Sitework.Engine.Tests;

/// <summary>Scripts may change anything at any time, so this one does.</summary>
public sealed class MeddlingTests : PhysicsBench
{
    private readonly List<Node> things = [];
    /// <summary>
    /// Set at the start of the test, before Make or Meddle draws from it.
    /// </summary>
    private Dice dice = null!;

    public static TheoryData<int> Seeds => [.. Enumerable.Range(0, 30)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void RandomChangesBetweenStepsAndInsideEventsBreakNothing(int seed)
    {
        dice = new Dice(seed);
        Ground();
        Physics.SetLayersCollide(0, 1, false);
        Each(300, () =>
        {
            // Nodes may have died in the last step or with a parent, so they are dropped before
            // the list is refilled.
            things.RemoveAll(thing => !thing.IsAlive);
            while (things.Count < 15) Make();
            for (var i = 0; i < 3; i++) Meddle();
        });

        Game.Open(() => { });
        Game.Step();
        // The ray passes through the place where the ground stood, so a hit would mean that a
        // collider outlived its scene.
        Assert.False(Physics.Raycast(Vector3.Up * 50, Vector3.Down, out _));
    }

    private Vector3 Somewhere() => dice.InsideUnitSphere() * 3 + Vector3.Up * 2;

    private void Make() => things.Add(new Node("thing").At(Somewhere())
        .With(AnyCollider(), new Body(), new Witness { OnEnter = _ => { if (dice.Chance(0.3f)) Meddle(); } }));

    private Collider AnyCollider() => dice.Range(0, 5) switch
    {
        0 => new SphereCollider(),
        1 => new CapsuleCollider(),
        2 => new MeshCollider { Mesh = Mesh.Box(Vector3.One) },
        3 => new MeshCollider { Mesh = Mesh.Quad(Vector2.One), IsConvex = true },
        _ => new BoxCollider(),
    };

    private Joint AnyJoint() => dice.Range(0, 4) switch
    {
        0 => new HingeJoint { Limits = AngleRange.Within(10), Spring = new(200_000, 10_000) },
        1 => new BallJoint(),
        2 => new RopeJoint { IsRigid = dice.Chance(0.5f) },
        _ => new ConfigurableJoint { Linear = JointMotions.Limited, LinearDrive = new(50, 0) },
    };

    private void Meddle()
    {
        var (node, other) = (dice.Pick(things), dice.Pick(things));
        // An event can call this after an earlier change has destroyed a listed node, which stays
        // in the list until the next frame.
        if (!node.IsAlive || !other.IsAlive) return;

        var (body, collider, joint) = (node.Get<Body>(), node.Get<Collider>(), node.Get<Joint>());
        switch (dice.Range(0, 19))
        {
            case 0: node.Active = dice.Chance(0.8f); break;
            // A node goes under another only if that one is not below it already, which would
            // close a loop.
            case 1: node.SetParent(other.IsUnder(node) || dice.Chance(0.5f) ? null : other); break;
            // The scales include nothing at all, a mirrored flat shape and a thousandth of full
            // size.
            case 2: node.WorldScale = dice.Pick([Vector3.Zero, Vector3.One, new(2, 0.1f, -1), new(0.001f)]); break;
            case 3: node.Layer = dice.Range(0, 2); break;
            case 4: node.Position = Somewhere(); break;
            case 5: node.RotateLocal(dice.InsideUnitSphere(), 30); break;
            case 6: node.DestroyNow(); break;
            // When the guard fails, the draw goes to the default case. The limit of 25 stops
            // copies from piling up, and a node with children is passed over because its copied
            // children would not be listed.
            case 7 when things.Count < 25 && node.Children.Count == 0: things.Add(node.Copy()); break;
            // Where the body is null, the right side is not evaluated either, so no dice are
            // thrown.
            case 8: body?.IsKinematic = dice.Chance(0.4f); break;
            case 9: body?.Mass = dice.Pick([0.009f, 5, 5000]); break;
            case 10: body?.Constraints = (BodyConstraints)dice.Range(0, 64); break;
            // On the lightest mass of 0.009, this can add some 37 million units per second in one
            // step.
            case 11: body?.AddForce(dice.InsideUnitSphere() * 2e7f); break;
            case 12: body?.Sleep(); break;
            case 13: body?.MoveTo(node.Position + dice.InsideUnitSphere()); break;
            case 14: Swap(node, body, new Body()); break;
            case 15: Swap(node, collider, AnyCollider()); break;
            case 16: Swap(node, joint, AnyJoint()); break;
            case 17: joint?.Connected = other.Get<Body>(); break;
            default: collider?.IsTrigger = dice.Chance(0.3f); break;
        }
    }

    /// <summary>
    /// One call either removes the old component or adds the fresh one, so replacing takes two
    /// draws. When there is an old one, the fresh one is never attached.
    /// </summary>
    private static void Swap(Node node, Component? old, Component fresh)
    {
        if (old is null) node.Add(fresh);
        else old.DestroyNow();
    }
}
