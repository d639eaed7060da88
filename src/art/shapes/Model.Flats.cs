namespace Sitework.Art;

public sealed partial class Model
{
    /// <summary>
    /// An outline in x and y, given depth along z, half to each side. It may be concave and run either way round, but
    /// must not cross itself. A yaw of -90 turns the outline's x to +z, which suits a side view; a pitch of 90 turns
    /// its y to +z, which suits a plan.
    /// </summary>
    public Model Extrude(
        ReadOnlySpan<Vector2> outline, float depth, Vector3 at, Color color, Vector3 turn = default, float bevel = 0)
    {
        var rim = Outlines.Anticlockwise(outline);
        var (face, half) = (Outlines.Inset(rim, bevel), depth / 2);
        Begin(at, turn, color);
        Fill(face, point => point.WithZ(-half), Vector3.Back);
        Fill(face, point => point.WithZ(half), Vector3.Forward);

        var first = points.Count;
        for (var i = 0; i < rim.Length; i++)
        {
            var (before, after) = Outlines.EdgesAt(rim, i);
            var (arriving, leaving) = CornerNormals(before, after);
            Column(i, arriving);
            if (leaving != arriving) Column(i, leaving);
        }
        var count = points.Count - first;
        for (var column = 0; column < count; column += 4)
        {
            var (here, next) = (first + column, first + (column + 4) % count);
            for (var row = 0; row < 3; row++) Quad(here + row, next + row, next + row + 1, here + row + 1);
        }
        return this;

        void Column(int corner, Vector2 normal)
        {
            Vertex(face[corner].WithZ(-half), Vector3.Back);
            Vertex(rim[corner].WithZ(bevel - half), normal.WithZ(0));
            Vertex(rim[corner].WithZ(half - bevel), normal.WithZ(0));
            Vertex(face[corner].WithZ(half), Vector3.Forward);
        }
    }

    /// <summary>A flat outline in x and z, seen from above only: a mark on the ground.</summary>
    public Model Patch(ReadOnlySpan<Vector2> outline, Vector3 at, Color color, Vector3 turn = default)
    {
        Begin(at, turn, color);
        Fill(Outlines.Anticlockwise(outline), point => new Vector3(point.X, 0, point.Y), Vector3.Up);
        return this;
    }

    /// <summary>A flat rectangle in x and z, seen from above only.</summary>
    public Model Tile(Vector2 size, Vector3 at, Color color, Vector3 turn = default)
    {
        Begin(at, turn, color);
        var first = points.Count;
        foreach (var corner in Quadrants) Vertex(new Vector3(corner.X * size.X, 0, corner.Y * size.Y) / 2, Vector3.Up);
        Quad(first, first + 1, first + 2, first + 3);
        return this;
    }

    /// <summary>An upright rectangle in x and y, seen from +z only: a window pane or a poster.</summary>
    public Model Panel(Vector2 size, Vector3 at, Color color, float yaw = 0) => Tile(size, at, color, new(90, yaw, 0));

    /// <summary>A flat disc, seen from above only.</summary>
    public Model Disc(float radius, Vector3 at, Color color, Vector3 turn = default, int detail = 20) =>
        Ring(0, radius, at, color, turn, detail);

    /// <summary>A flat ring, seen from above only.</summary>
    public Model Ring(
        float innerRadius, float outerRadius, Vector3 at, Color color, Vector3 turn = default, int detail = 32)
    {
        Begin(at, turn, color);
        return Revolve([(new(outerRadius, 0), Vector2.UnitY), (new(innerRadius, 0), Vector2.UnitY)], detail);
    }

    private void Fill(Vector2[] outline, Func<Vector2, Vector3> place, Vector3 normal)
    {
        var first = points.Count;
        foreach (var point in outline) Vertex(place(point), normal);
        foreach (var (a, b, c) in Outlines.Triangulate(outline)) Triangle(first + a, first + b, first + c);
    }
}
