namespace Sitework.Levels.TrowelPlastering;

/// <summary>
/// Shows the cells as one coat: a relief that rises through the bricks where they are plastered, keeps the marks of
/// the trowel's strokes, and takes the paint.
/// </summary>
public sealed class WetCoat : Component
{
    public const float Thickness = 0.022f;

    public static readonly Color PaintColor = Color.Hex(0x3FC6BE);

    private const int Columns = 84, Rows = 104;
    private const float Sunk = 0.034f, Overhang = 0.02f, HalfStroke = 0.2f, RidgeWidth = 0.05f;
    private const float Reach = HalfStroke + RidgeWidth;
    private const float SettingSeconds = 2.5f, DryingSeconds = 0.9f;

    private static readonly Color Wet = Color.Hex(0x8F9FBE), Dry = Color.Hex(0xF1EDE4);

    private readonly Mesh mesh = Mesh.Grid(Columns, Rows, share =>
        (CellGrid.Wall.Min.XY + share * CellGrid.Wall.Size.XY + (2 * share - Vector2.One) * Overhang).WithZ(Sunk));

    private readonly Spot[] spots = new Spot[Columns * Rows];
    private readonly float[] columnX = new float[Columns], rowY = new float[Rows];
    private Vector2? lastTrowel;
    private float lastChange = float.NegativeInfinity, dryness, shapedDryness = float.NaN;
    private bool shapedWon;

    public required CellGrid Plaster { get; init; }

    public required CellGrid Paint { get; init; }

    public required GameMNGR_Siva Manager { get; init; }

    /// <summary>Falls from the trowel as it is drawn along.</summary>
    public required ParticleSystem Drops { get; init; }

    protected override void OnWake()
    {
        Node.Add(new MeshRenderer { Mesh = mesh, Material = new() { Gloss = 0.7f }, CastsShadow = false });
        for (var i = 0; i < spots.Length; i++)
        {
            var (x, y) = (mesh.Vertices[i].X, mesh.Vertices[i].Y);
            spots[i].Source = CellGrid.SampleAt(new Vector2(x + Waver(y, x), y + Waver(x + 2, y)));
            spots[i].Glint = MathF.Max(0, MathF.Sin((x - y * 0.6f) * 5.5f) - 0.5f);
        }
        for (var column = 0; column < Columns; column++) columnX[column] = mesh.Vertices[column].X;
        for (var row = 0; row < Rows; row++) rowY[row] = mesh.Vertices[row * Columns].Y;

        static float Waver(float along, float across) =>
            0.035f * MathF.Sin(along * 9 + across * 4) + 0.008f * MathF.Sin(along * 21 - across * 9);
    }

    protected override void OnLateFrame()
    {
        if (Plaster.Settle() | Paint.Settle() | FollowTrowel()) lastChange = Time.Now;
        if (Time.Now > lastChange + SettingSeconds) return;

        if (Manager.win) dryness = Maths.MoveTowards(dryness, 1, Time.Delta / DryingSeconds);

        // A spot whose figures are as they were when it was last shaped would come out the same.
        var everywhere = dryness != shapedDryness || Manager.win != shapedWon;
        (shapedDryness, shapedWon) = (dryness, Manager.win);
        var (reshaped, raised) = (false, false);
        for (var i = 0; i < spots.Length; i++)
        {
            var (shaped, moved) = Shape(i, everywhere);
            (reshaped, raised) = (reshaped | shaped, raised | moved);
        }
        if (raised) mesh.RecalculateNormals();
        else if (reshaped) mesh.Apply();
    }

    /// <summary>Leaves fine lines along the trowel's way, and a ridge to either side.</summary>
    private bool FollowTrowel()
    {
        var (last, now) = (lastTrowel, Manager.harc.Position.XY);
        lastTrowel = Manager.harc.Active ? now : null;
        if (lastTrowel is null || last is not { } from || from.DistanceTo(now) < 0.002f) return false;

        var (way, length) = ((now - from).Normalized, from.DistanceTo(now));

        // Only the vertices round the stroke can be within its reach.
        var (low, high) = (Vector2.Min(from, now) - new Vector2(Reach), Vector2.Max(from, now) + new Vector2(Reach));
        var (left, right) = Within(columnX, low.X, high.X);
        var (bottom, top) = Within(rowY, low.Y, high.Y);
        for (var row = bottom; row <= top; row++)
        {
            for (var column = left; column <= right; column++) Stroke(row * Columns + column, from, way, length);
        }

        Drops.Node.Position = (now - Vector2.UnitY * HalfStroke).WithZ(-2 * Thickness);
        if (Time.FrameCount % 4 == 0) Drops.Emit(1);
        return true;
    }

    /// <summary>The first and the last of rising places between two bounds; with none, the last is less.</summary>
    private static (int First, int Last) Within(float[] places, float low, float high)
    {
        var (first, last) = (0, places.Length - 1);
        while (first <= last && places[first] < low) first++;
        while (last >= first && places[last] > high) last--;
        return (first, last);
    }

    private void Stroke(int vertex, Vector2 from, Vector2 way, float length)
    {
        var point = mesh.Vertices[vertex].XY - from;
        var (along, across) = (Vector2.Dot(point, way), way.X * point.Y - way.Y * point.X);
        var reach = point.DistanceTo(way * Maths.Clamp(along, 0, length));
        if (reach > Reach) return;

        ref var spot = ref spots[vertex];
        var ridge = MathF.Max(0, 1 - MathF.Abs(MathF.Abs(across) - HalfStroke + RidgeWidth) / RidgeWidth);
        var weight = Maths.InverseLerp(HalfStroke + RidgeWidth, HalfStroke, reach);
        var lines = 0.6f * MathF.Sin(across * 48) * MathF.Sin(across * 17 + 1);
        spot.Mark = Maths.Lerp(spot.Mark, lines + 1.3f * ridge, weight);
        spot.Wetness = MathF.Max(spot.Wetness, weight);
    }

    /// <returns>Whether the vertex may have changed, and whether it may have moved.</returns>
    private (bool Shaped, bool Moved) Shape(int vertex, bool everywhere)
    {
        ref var spot = ref spots[vertex];
        var cover = Maths.InverseLerp(0.05f, 0.97f, Plaster.At(spot.Source));
        var paint = Manager.win ? Maths.InverseLerp(0.4f, 0.6f, Paint.At(spot.Source)) : 0;
        spot.Wetness = MathF.Max(1 - cover, spot.Wetness - Time.Delta / SettingSeconds);

        var mark = spot.Mark * (1 - 0.9f * dryness);
        var figures = (cover, paint, spot.Wetness, mark);
        if (!everywhere && figures == spot.Shaped) return (false, false);

        var moved = everywhere || (cover, mark) != (spot.Shaped.Cover, spot.Shaped.Mark);
        spot.Shaped = figures;
        mesh.Vertices[vertex].Z = Maths.Lerp(Sunk, -Thickness, cover * (2 - cover)) - 0.008f * mark * cover;
        mesh.Colors[vertex] = Wet.LerpTo(Dry, 0.3f * (1 - spot.Wetness)).Lighter(0.45f * spot.Glint + 0.14f * mark)
            .LerpTo(Dry, dryness).LerpTo(PaintColor.Lighter(0.2f * spot.Glint), paint);
        return (true, moved);
    }

    private struct Spot
    {
        /// <summary>Where it reads the cells: a little astray, so that no edge runs straight.</summary>
        public CellGrid.Sample Source;

        public float Glint, Mark, Wetness;

        /// <summary>What the vertex was last worked out from.</summary>
        public (float Cover, float Paint, float Wetness, float Mark) Shaped;
    }
}
