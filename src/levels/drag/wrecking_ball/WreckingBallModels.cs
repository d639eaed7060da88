/*
 * Builds the models that the scene turns into the ball, its chain and the props round the plot.
 * Ball and chain are made at the scene's own size, but the clutter must be scaled when placed.
 */
namespace Sitework.Levels.WreckingBall;

internal static class WreckingBallModels
{
    public static Model Ball(float radius) => new Model()
        .Sphere(radius, default, Palette.Steel.Darker(0.15f), detail: 32)
        .Torus(radius - 0.15f, 0.34f, default, Palette.MachineYellow, detail: 24);

    /// <summary>Links and the ball's collar, squeezed into one unit of z for a <see cref="Rope"/> to stretch.</summary>
    public static Model Chain(float length, float ballRadius)
    {
        const float Pitch = 1.75f;
        var link = new Model().Add(
            new Model()
                .Torus(0.62f, 0.24f, default, Palette.Silver.Darker(0.25f),
                    detail: 8), default, Vector3.Zero, new Vector3(1, 1, 1.75f));
        var chain = new Model().Cylinder(1.1f, 1.6f, new(0, 0, length - ballRadius), Palette.Steel, new(90, 0, 0));
        // For length 32 and ball radius 3.8 the limit is 28.2, which gives 16 links, the last at z
        // = 28. Quarter turns set each link across its neighbour.
        for (var i = 1; i * Pitch < length - ballRadius; i++)
            chain.Add(link, new(0, 0, i * Pitch), new Vector3(0, 0, i * 90));
        // Must follow the spacing above, which is in full lengths: z = 28 of 32 becomes 0.875.
        return chain.Warp(point => point.WithZ(point.Z / length));
    }

    /// <summary>What stands round the plot, in metres.</summary>
    public static Model Clutter() => new Model()
        .Add(Props.Barrier(), new(-6.4f, 0, 9.5f), -35)
        .Add(Props.Barrier(), new(-1.6f, 0, 13.5f), -10)
        .Add(Props.Cone(), new(-3.4f, 0, 12.6f))
        .Add(Props.Cone(), new(-5, 0, 11.6f))
        .Add(Props.Cone(), new(-7.6f, 0, 7.4f))
        .Add(Props.WarningSign(), new(-8.4f, 0, 1), -25)
        .Add(Props.Skip(full: false), new(-8, 0, -5), 70);
}
