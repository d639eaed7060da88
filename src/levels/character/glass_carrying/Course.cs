namespace Sitework.Levels.GlassCarrying;

/// <summary>The fenced way from the start, at the origin, along +z to the shop.</summary>
public static class Course
{
    public const float HalfWidth = 4, StartZ = -3.4f, RoadZ = 24.5f, RoadWidth = 3.6f, ArrivalZ = 46.3f, ShopZ = 52.5f;

    /// <summary>How far an island of stores reaches along the fence, to either side of its tip.</summary>
    public const float IslandReach = 2.6f;

    /// <summary>
    /// Where workers cross, how fast, and how far through their round they start. The last lies more than a carrier's
    /// length before <see cref="ArrivalZ"/>, so that no worker can reach one that has arrived.
    /// </summary>
    public static readonly (float Z, float Speed, float Phase)[] Crossings =
        [(6.5f, 1.3f, 0.1f), (18, 1.6f, 0.55f), (30.5f, 1.9f, 0.3f), (42, 2.2f, 0.8f)];

    /// <summary>The tips of the islands, and the fence that each stands against.</summary>
    public static readonly (Vector3 Tip, Side Side)[] Islands =
        [(new(-0.2f, 0, 12.3f), Side.Right), (new(0.2f, 0, 36.3f), Side.Left)];

    /// <summary>The line that the arrows on the ground follow.</summary>
    public static readonly Vector3[] Way =
    [
        new(0, 0, 0), new(0, 0, 8), new(-1.9f, 0, 12.3f), new(-1, 0, 19.5f), new(0, 0, RoadZ),
        new(0.4f, 0, 32), new(1.9f, 0, 36.3f), new(1, 0, 43.5f), new(0, 0, 47.8f),
    ];

    /// <summary>
    /// Adds the ground's marks, the fences and the islands, with the solids that keep the carrier in.
    /// </summary>
    internal static void Build()
    {
        CourseModels.Marks().ToNode("Marks", castsShadow: false);
        CourseModels.Fences().ToNode("Fences");
        CourseModels.Clutter().ToNode("Clutter");

        const float Thickness = 4, Length = ShopZ - StartZ;
        foreach (var side in Enum.GetValues<Side>())
            Wall(new Vector3(HalfWidth + Thickness / 2, 0, StartZ + Length / 2).On(side),
                new(Thickness, 8, Length + 2 * Thickness));
        Wall(new(0, 0, StartZ - Thickness / 2), new(2 * HalfWidth, 8, Thickness));

        foreach (var (tip, side) in Islands)
        {
            var depth = HalfWidth - tip.X * (int)side;
            Vector2[] plan = [new(0, 0), new(depth, -IslandReach), new(depth, IslandReach)];
            var wedge = new Model().Extrude(plan, 4, default, Color.White, new(90, 0, 0)).ToMesh();
            CourseModels.Island(depth, side).ToNode("Island").At(tip).Turned(side == Side.Right ? 0 : 180)
                .Add(new MeshCollider { Mesh = wedge, IsConvex = true });
        }
    }

    private static void Wall(Vector3 at, Vector3 size) => new Node("Wall").At(at).Add(new BoxCollider { Size = size });
}
