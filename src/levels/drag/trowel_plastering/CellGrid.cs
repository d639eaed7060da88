namespace Sitework.Levels.TrowelPlastering;

/// <summary>The unseen cells that cover the wall, and how far they are done, as one smooth field.</summary>
public sealed class CellGrid
{
    public const int Columns = 12, Rows = 15;
    public const float Pitch = 0.19f;

    /// <summary>The face of the bare wall.</summary>
    public static readonly Bounds Wall = new(new(0, 1.85f, 0), new(Columns * Pitch, Rows * Pitch, 0));

    private const float SettleRate = 9;

    private readonly float[] done = new float[Columns * Rows];

    /// <summary>Lays the cells out, with their local y pointing out of the wall.</summary>
    public CellGrid(string name, int layer)
    {
        Node = new Node(name).At(Wall.Min).Turned(pitch: -90);
        for (var i = 0; i < done.Length; i++)
        {
            Node.Child("Cell", new Vector3(i % Columns + 0.5f, 0, i / Columns + 0.5f) * Pitch).OnLayer(layer)
                .Add(new BoxCollider { Size = new(Pitch / 2) });
        }
    }

    public Node Node { get; }

    /// <summary>Lets the field follow the cells that have risen, for one frame.</summary>
    /// <returns>Whether it changed.</returns>
    public bool Settle()
    {
        var changed = false;
        for (var i = 0; i < done.Length; i++)
        {
            if (done[i] == 1 || Node.Children[i].LocalPosition.Y <= 0) continue;

            (done[i], changed) = (Maths.MoveTowards(done[i], 1, SettleRate * Time.Delta), true);
        }
        return changed;
    }

    /// <summary>Where a point of the wall reads the field, which is the same in every grid.</summary>
    public static Sample SampleAt(Vector2 point)
    {
        var last = new Vector2(Columns, Rows) - new Vector2(1.001f);
        var place = Vector2.Clamp((point - Wall.Min.XY) / Pitch - new Vector2(0.5f), default, last);
        return new Sample((int)place.Y * Columns + (int)place.X, place.X % 1, place.Y % 1);
    }

    /// <summary>From 0 in the middle of a bare cell to 1 in the middle of a finished one.</summary>
    public float At(Sample sample)
    {
        var (i, across) = (sample.Cell, sample.Across);
        return Maths.Lerp(
            Maths.Lerp(done[i], done[i + 1], across),
            Maths.Lerp(done[i + Columns], done[i + Columns + 1], across),
            sample.Up);
    }

    /// <summary>The lower left of the four cells round a point, and how far the point lies across and up.</summary>
    public readonly record struct Sample(int Cell, float Across, float Up);
}
