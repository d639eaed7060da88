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
    private const float SettingSeconds = 2.5f, DryingSeconds = 0.9f;

    private static readonly Color Wet = Color.Hex(0x8F9FBE), Dry = Color.Hex(0xF1EDE4);

    private readonly Mesh mesh = Mesh.Grid(Columns, Rows, share =>
        (CellGrid.Wall.Min.XY + share * CellGrid.Wall.Size.XY + (2 * share - Vector2.One) * Overhang).WithZ(Sunk));

    private readonly Spot[] spots = new Spot[Columns * Rows];
    private Vector2? lastTrowel;
    private float lastChange = float.NegativeInfinity, dryness;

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
            spots[i].Source = new Vector2(x + Waver(y, x), y + Waver(x + 2, y));
            spots[i].Glint = MathF.Max(0, MathF.Sin((x - y * 0.6f) * 5.5f) - 0.5f);
        }

        static float Waver(float along, float across) =>
            0.035f * MathF.Sin(along * 9 + across * 4) + 0.008f * MathF.Sin(along * 21 - across * 9);
    }

    protected override void OnLateFrame()
    {
        if (Plaster.Settle() | Paint.Settle() | FollowTrowel()) lastChange = Time.Now;
        if (Time.Now > lastChange + SettingSeconds) return;

        if (Manager.win) dryness = Maths.MoveTowards(dryness, 1, Time.Delta / DryingSeconds);
        for (var i = 0; i < spots.Length; i++) Shape(i);
        mesh.RecalculateNormals();
    }

    /// <summary>Leaves fine lines along the trowel's way, and a ridge to either side.</summary>
    private bool FollowTrowel()
    {
        var (last, now) = (lastTrowel, Manager.harc.Position.XY);
        lastTrowel = Manager.harc.Active ? now : null;
        if (lastTrowel is null || last is not { } from || from.DistanceTo(now) < 0.002f) return false;

        var (way, length) = ((now - from).Normalized, from.DistanceTo(now));
        for (var i = 0; i < spots.Length; i++)
        {
            var point = mesh.Vertices[i].XY - from;
            var (along, across) = (Vector2.Dot(point, way), way.X * point.Y - way.Y * point.X);
            var reach = point.DistanceTo(way * Maths.Clamp(along, 0, length));
            if (reach > HalfStroke + RidgeWidth) continue;

            var ridge = MathF.Max(0, 1 - MathF.Abs(MathF.Abs(across) - HalfStroke + RidgeWidth) / RidgeWidth);
            var weight = Maths.InverseLerp(HalfStroke + RidgeWidth, HalfStroke, reach);
            spots[i].Mark = Maths.Lerp(
                spots[i].Mark, 0.6f * MathF.Sin(across * 48) * MathF.Sin(across * 17 + 1) + 1.3f * ridge, weight);
            spots[i].Wetness = MathF.Max(spots[i].Wetness, weight);
        }

        Drops.Node.Position = (now - Vector2.UnitY * HalfStroke).WithZ(-2 * Thickness);
        if (Time.FrameCount % 4 == 0) Drops.Emit(1);
        return true;
    }

    private void Shape(int vertex)
    {
        ref var spot = ref spots[vertex];
        var cover = Maths.InverseLerp(0.05f, 0.97f, Plaster.At(spot.Source));
        var paint = Manager.win ? Maths.InverseLerp(0.4f, 0.6f, Paint.At(spot.Source)) : 0;
        spot.Wetness = MathF.Max(1 - cover, spot.Wetness - Time.Delta / SettingSeconds);

        var mark = spot.Mark * (1 - 0.9f * dryness);
        mesh.Vertices[vertex].Z = Maths.Lerp(Sunk, -Thickness, cover * (2 - cover)) - 0.008f * mark * cover;
        mesh.Colors[vertex] = Wet.LerpTo(Dry, 0.3f * (1 - spot.Wetness)).Lighter(0.45f * spot.Glint + 0.14f * mark)
            .LerpTo(Dry, dryness).LerpTo(PaintColor.Lighter(0.2f * spot.Glint), paint);
    }

    private struct Spot
    {
        /// <summary>Where it reads the cells: a little astray, so that no edge runs straight.</summary>
        public Vector2 Source;

        public float Glint, Mark, Wetness;
    }
}
