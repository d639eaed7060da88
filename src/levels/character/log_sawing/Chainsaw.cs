/*
 * Assembles the saw that the level moves and the worker holds. Build puts the housing, the chain
 * and both grips on one body under the saw's node, so they tilt and rattle together. BarOutline
 * shapes both the bar and the rail of the chain, which keeps the two in step. The links get their
 * speed later, through Subscriber, from the Publish event of ChainsawContoller.
 */
using static Sitework.Art.Palette;

namespace Sitework.Levels.LogSawing;

/// <summary>A chainsaw, in metres, that points along +z and turns about the middle of its bar.</summary>
/// <param name="Body">All that is drawn, which may rattle without moving the saw.</param>
internal sealed record Chainsaw(Node Node, Node Body, Node FrontGrip, Node RearGrip)
{
    public const float BarRadius = 0.075f;

    /// <summary>
    /// The z of the centres of the bar's round ends; the chain's line reaches 0.075 past them, to
    /// 0.475 and -0.525.
    /// </summary>
    private const float Nose = 0.4f, Heel = -0.45f;
    private const int Links = 30;

    public static Chainsaw Build()
    {
        var saw = new Node("Chainsaw");
        var body = Housing().ToNode("Body", saw);
        body.Require<MeshRenderer>().Material.Gloss = 0.5f;
        AddChain(body);
        // Both grips lie on the tubes that Housing draws as handles, so a moved handle needs its
        // grip moved too.
        var frontGrip = body.Child("Front grip", new(-0.08f, 0.29f, -0.6f));
        return new Chainsaw(saw, body, frontGrip, body.Child("Rear grip", new(0, 0.14f, -0.97f)));
    }

    /// <summary>The edge of the bar, as z and y, once round.</summary>
    private static IEnumerable<Vector2> BarOutline(float radius) => Enumerable.Range(0, 14)
        .Select(i => Outlines.OnCircle(90 - (i < 7 ? i : i - 1) * 30) * radius + new Vector2(i < 7 ? Nose : Heel, 0));

    private static Model Housing() => new Model()
        .Extrude([.. BarOutline(BarRadius - 0.012f)], 0.022f, default, Concrete, new(0, -90, 0), bevel: 0.004f)
        .Block(new(0.026f, 0.035f, 0.5f), new(0, 0, 0.02f), SafetyOrange)
        .Cylinder(0.016f, 0.03f, new(0, 0, Nose), Steel, new(0, 0, 90), detail: 8)
        .Box(new(0.26f, 0.28f, 0.42f), new(0, 0.01f, -0.63f), SafetyOrange, radius: 0.07f, detail: 3)
        .Box(new(0.2f, 0.1f, 0.26f), new(0, 0.15f, -0.68f), Cream, radius: 0.04f, detail: 2)
        .Cylinder(0.095f, 0.3f, new(0, 0, -0.64f), Charcoal, new(0, 0, 90), detail: 16)
        .Cylinder(0.035f, 0.32f, new(0, 0, -0.64f), Silver, new(0, 0, 90))
        .Box(new(0.22f, 0.13f, 0.025f), new(0, 0.2f, -0.44f), Charcoal, new(18, 0, 0))
        .Tube(
            [new(-0.14f, -0.1f, -0.52f), new(-0.19f, 0.1f, -0.56f), new(-0.14f, 0.29f, -0.6f), new(0.1f, 0.29f, -0.6f),
                new(0.15f, 0.05f, -0.7f)],
            0.022f, Charcoal)
        .Tube(
            [new(0, 0.1f, -0.8f), new(0, 0.15f, -0.96f), new(0, 0.06f, -1.06f), new(0, -0.08f, -1.03f),
                new(0, -0.09f, -0.8f)],
            0.028f, Charcoal);

    private static void AddChain(Node body)
    {
        // BarOutline gives z first, hence the swap. Its first seven points round the nose from 90
        // to -90 degrees, the rest the heel.
        Vector3[] outline = [.. BarOutline(BarRadius).Select(point => new Vector3(0, point.Y, point.X))];
        var rail = new Spline([.. outline, outline[0]], resolution: 1);
        // The loop is about 2.17 long, so 30 links stand some 0.072 apart, just under a link's
        // length of 0.075.
        var chain = body.Child("Chain").Add(new PositionHandler { treshold = rail.Length / Links });
        var link = new Model()
            .Block(new(0.03f, 0.022f, 0.075f), default, Charcoal)
            .Block(new(0.036f, 0.036f, 0.036f), default, Silver, new(45, 0, 0))
            .ToMesh();
        for (var i = 0; i < Links; i++)
        {
            chain.chains.Add(chain.Node.Child("Link").With(
                new MeshRenderer { Mesh = link }, new Cart { Rail = rail, CirclesParent = true }, new Subscriber()));
        }
        // Comes after the loop, because it places the links that are already in the list.
        chain.BuildObject();
    }
}
