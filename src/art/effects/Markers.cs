namespace Sitework.Art;

/// <summary>Signs in the scene that show the player where to go.</summary>
public static class Markers
{
    /// <summary>A fat arrow, 1.5 tall, that bobs and turns over its origin and points down at it.</summary>
    public static Node Arrow(Color? color = null)
    {
        var marker = new Node("Arrow");
        var paint = color ?? Palette.GoGreen;
        Vector2[] outline = [new(0, 0), new(0.62f, 0.75f), new(0.26f, 0.75f), new(0.26f, 1.5f), new(-0.26f, 1.5f), new(-0.26f, 0.75f), new(-0.62f, 0.75f)];
        var arrow = new Model().Extrude(Outlines.Rounded(outline, 0.08f), 0.3f, default, paint, bevel: 0.05f).ToNode("Shape", marker, castsShadow: false);
        arrow.Require<MeshRenderer>().Material = new Material { Emission = paint.Darker(0.55f), Outline = 5 };
        arrow.Add(new Animator()).AddState("Bob", new Clip(1.6f, loops: true)
            .Move(Clip.Self, time => Vector3.Up * (0.45f * MathF.Abs(Maths.SinDeg(time * 225))))
            .Turn(Clip.Self, time => Vector3.Up * (25 * Maths.SinDeg(time * 225))));
        return marker;
    }

    /// <summary>A flat ring with a dot in it and four ticks, drawn in a material of the caller's.</summary>
    public static Node Target(float radius, Material material) => Flat("Target", material, Props.Around(
            new Model().Tile(new(radius * 0.1f, radius * 0.34f), new(0, 0, radius * 1.17f), Color.White), 4)
        .Ring(radius * 0.84f, radius, default, Color.White)
        .Disc(radius * 0.16f, default, Color.White));

    /// <summary>The four corners of a footprint on the ground, drawn in a material of the caller's.</summary>
    public static Node Corners(Vector2 size, float thickness, Material material)
    {
        var (half, arm) = (size / 2, MathF.Min(size.X, size.Y) * 0.26f);
        var corner = new Model().Patch(
            [half, half - new Vector2(arm, 0), half - new Vector2(arm, thickness), half - new Vector2(thickness), half - new Vector2(thickness, arm), half - new Vector2(0, arm)],
            default, Color.White);
        return Flat("Corners", material, Props.Around(corner.MirrorX(), 2));
    }

    private static Node Flat(string name, Material material, Model shape) =>
        new Node(name).With(new MeshRenderer { Mesh = shape.ToMesh(), Material = material, CastsShadow = false });
}
