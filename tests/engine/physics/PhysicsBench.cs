/*
 * Gives physics tests a running game with an empty scene, and builders for the ground, crates and
 * balls. xUnit makes a new instance for each test case, so the scene is opened in the constructor
 * and the game ended in Dispose. The builders add the collider before the body and return the
 * Body, from which a test reaches the node.
 */
namespace Sitework.Engine.Tests;

/// <summary>An empty running scene, and the things that physics tests put in it.</summary>
public abstract class PhysicsBench : IDisposable
{
    /// <summary>
    /// The size of gravity without its sign, so falls are written as -G.
    /// </summary>
    protected const float G = 9.81f;

    protected PhysicsBench() => Game.Open(() => { });

    protected TestGame Game { get; } = new();

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>A floor with its top at height 0.</summary>
    protected static Node Ground() => new Node("ground").At(0, -1, 0).With(new BoxCollider { Size = new(200, 2, 200) });

    protected static Body Crate(Vector3 at, Body? body = null, float size = 1, string name = "crate") =>
        new Node(name).At(at).With(new BoxCollider { Size = new(size) }).Add(body ?? new Body());

    protected static Body Ball(Vector3 at, Body? body = null, float radius = 0.5f) =>
        new Node("ball").At(at).With(new SphereCollider { Radius = radius }).Add(body ?? new Body());

    /// <summary>Runs frames with something done before each.</summary>
    protected void Each(int frames, Action action)
    {
        for (var i = 0; i < frames; i++)
        {
            // The action comes before the step, so a check inside it sees the result of the
            // previous frame, and the last action is still simulated.
            action();
            Game.Step();
        }
    }

    /// <summary>Writes down the physics events of its object.</summary>
    protected sealed class Witness : Component
    {
        public List<string> Heard { get; } = [];

        public List<Collision> Hits { get; } = [];

        /// <summary>
        /// Called for triggers and collisions alike, after the event is written down, so the record
        /// stands even if the handler destroys things.
        /// </summary>
        public Action<Collider>? OnEnter { get; init; }

        protected override void OnTriggerEnter(Collider other)
        {
            Heard.Add($"enter {other.Node.Name}");
            OnEnter?.Invoke(other);
        }

        protected override void OnTriggerExit(Collider other) => Heard.Add($"exit {other.Node.Name}");

        protected override void OnCollisionEnter(Collision collision)
        {
            Heard.Add($"hit {collision.Node.Name}");
            Hits.Add(collision);
            OnEnter?.Invoke(collision.Collider);
        }

        protected override void OnCollisionExit(Collision collision) => Heard.Add($"part {collision.Node.Name}");
    }
}
