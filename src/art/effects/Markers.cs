namespace Sitework.Art;

/// <summary>Signs in the scene that show the player where to go.</summary>
public static class Markers
{
    /// <summary>A fat arrow, 1.5 tall, that bobs and turns over its origin and points down at it.</summary>
    public static Node Arrow(Color? color = null)
    {
        var marker = new Node("Arrow");
        var paint = color ?? Palette.GoGreen;
        Vector2[] outline =
        [
            new(0, 0), new(0.62f, 0.75f), new(0.26f, 0.75f), new(0.26f, 1.5f),
            new(-0.26f, 1.5f), new(-0.26f, 0.75f), new(-0.62f, 0.75f),
        ];
        var arrow = new Model().Extrude(Outlines.Rounded(outline, 0.08f), 0.3f, default, paint, bevel: 0.05f)
            .ToNode("Shape", marker, castsShadow: false);
        arrow.Require<MeshRenderer>().Material = new Material { Emission = paint.Darker(0.55f), Outline = 5 };
        arrow.Add(new Animator()).AddState("Bob", new Clip(1.6f, loops: true)
            .Move(Clip.Self, time => Vector3.Up * (0.45f * MathF.Abs(Maths.SinDeg(time * 225))))
            .Turn(Clip.Self, time => Vector3.Up * (25 * Maths.SinDeg(time * 225))));
        return marker;
    }

    /// <summary>
    /// A flat ring with a dot in it, edged in navy so that it shows on any ground. The material colours it.
    /// </summary>
    public static Node Target(float radius, Material material) => Flat("Target", material, (grow, color) => new Model()
        .Ring(radius * 0.76f - grow, radius + grow, default, color)
        .Disc(radius * 0.22f + grow, default, color), edge: radius * 0.08f);

    /// <summary>The four corners of a footprint on the ground, edged in navy. The material colours them.</summary>
    public static Node Corners(Vector2 size, float thickness, Material material) =>
        Flat("Corners", material, (grow, color) =>
        {
            var tip = size / 2 + new Vector2(grow);
            var (arm, width) = (MathF.Min(size.X, size.Y) * 0.3f + 2 * grow, thickness + 2 * grow);
            Vector2[] inward = [default, new(arm, 0), new(arm, width), new(width), new(width, arm), new(0, arm)];
            return Props.Around(new Model().Patch([.. inward.Select(step => tip - step)], default, color).MirrorX(), 2);
        }, edge: thickness * 0.22f);

    /// <param name="draw">Makes the shape in a colour, grown by so much all round.</param>
    private static Node Flat(string name, Material material, Func<float, Color, Model> draw, float edge)
    {
        var shape = draw(edge, Palette.Navy).Add(draw(0, Color.White), Vector3.Up * edge / 4);
        return new Node(name)
            .With(new MeshRenderer { Mesh = shape.ToMesh(), Material = material, CastsShadow = false });
    }
}
