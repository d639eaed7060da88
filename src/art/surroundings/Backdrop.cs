using static Sitework.Art.Palette;

namespace Sitework.Art;

/// <summary>
/// Scenery in the making, in metres about the middle of the play area. This file holds its meshes and the placing of
/// things; the ground and the distance are in the files beside it.
/// </summary>
internal sealed partial class Backdrop(PlayArea area, int seed)
{
    /// <summary>Haze must close before a camera's default far plane, whatever the scale.</summary>
    private const float FarthestHaze = 480;

    private const float ShadowsPastArea = 34;

    /// <summary>Up to where a thing that stands on the ground is hidden by it from below.</summary>
    private const float GroundLevel = 0.02f;

    private readonly List<(Vector3 At, float Radius)> taken = [];

    /// <summary>Half the play area's width.</summary>
    public float X { get; } = area.Width / area.Scale / 2;

    /// <summary>Half the play area's depth.</summary>
    public float Z { get; } = area.Depth / area.Scale / 2;

    public Dice Dice { get; } = new(seed);

    /// <summary>How far outside the play area pebbles and plants begin.</summary>
    private float SweptTo { get; } = area.IsSwept ? 0.5f : float.MinValue;

    /// <summary>The ground inside the play area.</summary>
    public Model Floor { get; private set; } = new();

    public Model Ground { get; } = new();

    /// <summary>The only part that casts shadows.</summary>
    public Model Near { get; } = new();

    public Model Far { get; } = new();

    /// <summary>Drawn without light or haze.</summary>
    public Model Sky { get; } = new();

    /// <summary>How far a point lies outside the play area; negative inside it.</summary>
    public float Outside(Vector3 point) => MathF.Max(MathF.Abs(point.X) - X, MathF.Abs(point.Z) - Z);

    /// <summary>
    /// Stands a thing on the ground, by default facing the camera, and keeps scattered things off it.
    /// </summary>
    public void Put(Model thing, float x, float z, float yaw = 180, float scale = 1)
    {
        Near.Add(thing, new(x, 0, z), yaw, scale);
        taken.Add((new(x, 0, z), thing.Bounds.Extents.XZ.Length() * scale * 0.8f));
    }

    /// <summary>Lines the far edge and then the two sides with things, as far as they and the room last.</summary>
    /// <param name="depth">The most that a thing stands back from the far edge.</param>
    public void Fringe(float depth, params Model[] things)
    {
        const float Gap = 0.4f, Step = 0.6f;
        for (var i = 0; i < things.Length; i++)
        {
            var (radius, side) = (things[i].Bounds.Extents.XZ.Length() * 0.9f, i % 2 * 2 - 1);
            var (x, z) = (X + Gap + radius, Z + Gap + radius + Dice.Range(0, depth));
            for (var along = Dice.Range(0, x * 0.6f); along < x + 2 * z; along += Step)
            {
                var at = along < x ? new Vector3(side * along, 0, z) : new Vector3(side * x, 0, z + x - along);
                if (!IsFree(at, radius)) continue;

                Put(things[i], at.X, at.Z, (along < x ? 180 : -side * 90) + Dice.Spread(28));
                break;
            }
        }
        LineSides(things);
    }

    /// <summary>
    /// Free places, spread at random from <paramref name="from"/> to <paramref name="to"/> outside the play area.
    /// </summary>
    public IEnumerable<Vector3> Spots(
        int count, float from, float to, float radius = 0, Func<Vector3, bool>? where = null)
    {
        for (var tries = count * 20; tries > 0 && count > 0; tries--)
        {
            var at = new Vector3(Dice.Spread(X + to), 0, Dice.Spread(Z + to));
            if (Outside(at) < from || where?.Invoke(at) == false || !IsFree(at, radius)) continue;

            if (radius > 0) taken.Add((at, radius));
            count--;
            yield return at;
        }
    }

    /// <summary>
    /// Evenly spaced places from minus to plus <paramref name="reach"/>, one of them at <paramref name="offset"/>.
    /// </summary>
    public static IEnumerable<float> Row(float reach, float step, float offset = 0)
    {
        for (var at = offset - MathF.Floor((reach + offset) / step) * step; at <= reach; at += step) yield return at;
    }

    /// <summary>Some tree, of a size and a turn of its own.</summary>
    public void Plant(Vector3 at, Color? leaves = null)
    {
        var green = leaves ?? Leaf.LerpTo(Dice.Chance(0.5f) ? Pine : Grass, Dice.Range(0, 0.6f));
        var tree = Dice.Chance(0.75f) ? Props.Tree(
            Dice.Range(0, 100), green, detail: Outside(at) < 14 ? 10 : 8) : Props.Poplar(leaves is null ? green : Leaf);
        Put(tree, at.X, at.Z, Dice.Spread(180), Dice.Range(0.85f, 1.2f));
    }

    /// <summary>Makes the objects, and gives the scene the atmosphere, whose distances are in metres.</summary>
    public Node Finish(Scene scene, string name, Atmosphere air)
    {
        var root = new Node(name).At(area.Center).Turned(area.Yaw).Scaled(area.Scale);
        (area.HasFloor ? Ground.Add(Floor.TopFirst()) : Ground)
            .ToNode("Ground", root, castsShadow: false)
            .Require<MeshRenderer>()
            .Material = Backmost();
        Near.WithoutBottoms(GroundLevel).ToNode("Near", root);
        Far.WithoutBottoms(GroundLevel).ToNode("Far", root, castsShadow: false)
            .Require<MeshRenderer>().Material = Backmost();
        if (Sky.TriangleCount > 0)
        {
            var shrink = MathF.Min(1, FarthestHaze / (1.5f * CloudDistance * area.Scale));
            Sky.ToNode("Sky", root, castsShadow: false).Scaled(shrink).Require<MeshRenderer>().Material.IsUnlit = true;
        }

        var hazeEnd = MathF.Min((air.HazeEnd + 2 * Z) * area.Scale, FarthestHaze);
        scene.Atmosphere = air with
        {
            SunDirection = root.Rotation * air.SunDirection,
            HazeStart = MathF.Min((air.HazeStart + 2 * Z) * area.Scale, hazeEnd / 2),
            HazeEnd = hazeEnd,
            ShadowReach = (ShadowsPastArea + 2 * MathF.Min(MathF.Max(X, Z), 16)) * area.Scale,
        };
        return root;
    }

    /// <summary>
    /// For the ground and the distance, which all else stands on or in front of: drawn after it, the pixels of
    /// theirs that it hides are turned away by the depth test before they are shaded.
    /// </summary>
    private static Material Backmost() => new() { Gloss = 0, RenderQueue = Material.OpaqueQueue + 1 };

    /// <summary>Repeats the lighter things down both sides of a long play area, which a camera travels along.</summary>
    private void LineSides(Model[] things)
    {
        const float LongHalf = 12, MostOnASide = 9, MostTriangles = 600;
        var light = Array.FindAll(things, thing => thing.TriangleCount < MostTriangles);
        if (Z < LongHalf || light.Length == 0) return;

        foreach (var (index, along) in Row(Z - 4, MathF.Max(2.5f, Z / MostOnASide)).Index())
        {
            var (thing, side) = (light[(index / 2 + index % 2 * 3) % light.Length], index % 2 * 2 - 1);
            var radius = thing.Bounds.Extents.XZ.Length();
            var at = new Vector3(side * (X + radius + 0.2f), 0, along);
            if (IsFree(at, radius)) Put(thing, at.X, at.Z, 180 + Dice.Spread(50));
        }
    }

    private bool IsFree(Vector3 at, float radius) =>
        taken.TrueForAll(other => other.At.FlatDistanceTo(at) > other.Radius + radius);
}
