/*
 * Builds the coat as a Voronoi pattern. Over scatters seeds about a grid, CellOf cuts the panel
 * down to the area round one seed, and Jagged roughens that outline before it is extruded. Flakes
 * are shaped one at a time, so two of them fit only because both derive their common edge from the
 * same seeds and positions, with no random draw. They start tagged as on the wall with kinematic
 * bodies, and Flake acts once that tag changes.
 */
namespace Sitework.Levels.PlasterScraping;

/// <summary>A weathered coat of plaster, cracked into irregular flakes that fit each other.</summary>
public static class OldPlaster
{
    private const int Columns = 13, Rows = 16;
    private const float Thickness = 0.045f, Scatter = 0.42f, Crack = 0.003f, Mass = 0.3f, DadoHeight = 0.8f;

    private static readonly Color Ochre = Color.Hex(0xFFF0C4), Dado = Color.Hex(0xA5DECD), Damp = Color.Hex(0xC4B08A);

    /// <summary>Makes an object whose children are the flakes, which lie on the front of a flat box.</summary>
    public static Node Over(Bounds panel)
    {
        var (coat, dice, material) = (new Node("Plaster"), new Dice(11), new Material { Gloss = 0 });
        var step = panel.Size.XY / new Vector2(Columns, Rows);
        // The array fixes the 13 * 16 = 208 seeds. A lazy query would throw the dice again on each
        // pass, and the cells would no longer agree.
        var seeds = Enumerable.Range(0, Columns * Rows)
            .Select(i => new Vector2(i % Columns + dice.Spread(Scatter), i / Columns + dice.Spread(Scatter)))
            .Select(place => panel.Min.XY + step * (place + new Vector2(0.5f))).ToArray();
        foreach (var seed in seeds)
        {
            // A cut runs halfway to the other seed, so the seeds left out could only cut 1.5
            // column steps away or farther. With a shorter reach, cells could overlap.
            var cell = CellOf(seed, seeds.Where(other => other != seed && other.DistanceTo(seed) < 3 * step.X), panel);
            var middle = cell.Aggregate(Vector2.Add) / cell.Count;
            // The outline is relative to the middle, where the node is placed. Pulling the points
            // inward opens the crack between flakes.
            Vector2[] outline = [.. Jagged(cell).Select(point => (point - middle).MoveTowards(default, Crack))];
            // The middle decides for the whole flake, so the dado's upper border follows the
            // cracks.
            var paint = (middle.Y < panel.Min.Y + DadoHeight ? Dado : Ochre).Darker(dice.Range(0, 0.035f));
            // Positive z faces the wall and shows mortar. Adding the middle back gives panel
            // coordinates, so stains run on from flake to flake.
            var mesh = new Model().Extrude(outline, Thickness, default, paint)
                .Paint((point, color) => point.Z > 0 ? Palette.Mortar.Darker(0.05f) : Stained(color, point.XY + middle))
                .ToMesh();

            // Each has lifted from the bricks a little differently.
            coat.Child("Flake", middle.WithZ(panel.Min.Z - Thickness / 2 - dice.Range(0.002f, 0.012f)))
                .Turned(dice.Spread(3), dice.Spread(3)).Tagged(PlasterSpud.OnWallTag).OnLayer(Flake.OnWallLayer)
                .With(
                    new MeshRenderer { Mesh = mesh, Material = material },
                    new BoxCollider { Size = mesh.Bounds.Size * new Vector3(0.62f, 0.62f, 1), Friction = 0.9f },
                    new Body { IsKinematic = true, UsesGravity = false, Mass = Mass, AngularDrag = 1 },
                    new Flake { Spin = new(dice.Range(-7, -2f), dice.Spread(4), dice.Spread(3)) });
        }
        return coat;
    }

    private static Color Stained(Color paint, Vector2 at) => paint.LerpTo(
        Damp, 0.6f * MathF.Sin(at.X * 3.1f + 1.5f * MathF.Sin(at.Y * 2.3f)) * MathF.Sin(at.Y * 1.7f + at.X));

    /// <summary>The part of the panel that is nearer to a seed than to any of its neighbours.</summary>
    private static List<Vector2> CellOf(Vector2 seed, IEnumerable<Vector2> neighbours, Bounds panel)
    {
        // The corners go round in order, which each cut preserves and Edges relies on.
        List<Vector2> cell = [panel.Min.XY, new(panel.Max.X, panel.Min.Y), panel.Max.XY, new(panel.Min.X, panel.Max.Y)];
        foreach (var other in neighbours)
        {
            var kept = new List<Vector2>();
            foreach (var (from, to) in Edges(cell))
            {
                var (here, there) = (Beyond(from), Beyond(to));
                if (here <= 0) kept.Add(from);
                // Beyond is negative on the seed's side. With seeds at x = 0 and 2, an edge from x
                // = 0 to 3 gives -2 and 4, so the cut falls at -2 / -6 = 1/3, which is x = 1,
                // halfway. A corner on the line gives 0 and is kept just once.
                if (here * there < 0) kept.Add(from.LerpTo(to, here / (here - there)));
            }
            cell = kept;

            float Beyond(Vector2 point) => Vector2.Dot(point - (seed + other) / 2, other - seed);
        }
        return cell;
    }

    /// <summary>Kinks each edge by its place alone, so that the two flakes along it agree.</summary>
    private static IEnumerable<Vector2> Jagged(List<Vector2> cell) => Edges(cell).SelectMany(edge =>
    {
        // The neighbour walks this edge the other way, but the sum and the distance are the same
        // in both directions.
        var middle = (edge.From + edge.To) / 2;
        var kink = Outlines.OnCircle(middle.X * 5100 + middle.Y * 3700) * edge.From.DistanceTo(edge.To) * 0.14f;
        return new[] { edge.From, middle + kink };
    });

    private static IEnumerable<(Vector2 From, Vector2 To)> Edges(List<Vector2> outline) =>
        outline.Select((corner, i) => (corner, outline[(i + 1) % outline.Count]));
}
