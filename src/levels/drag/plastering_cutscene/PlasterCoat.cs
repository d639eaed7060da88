namespace Sitework.Levels.PlasteringCutscene;

/// <summary>
/// The plaster on the wall at any time of the timeline. It is one relief that lies sunk in the bricks and rises through
/// them behind the trowel, so that it fills the joints first and its edge is round.
/// </summary>
public sealed class PlasterCoat
{
    public const float Thickness = 0.028f;

    /// <summary>
    /// Plaster as it leaves the blade, and as it has set by the end: still damp, a warm grey a shade darker than the
    /// sun-bleached render of the old panels, so the new work stands out.
    /// </summary>
    public static readonly Color Wet = Color.Hex(0xA29AA3), Dry = Color.Hex(0xB9A9A6);

    private const int Columns = 76, Rows = 110;
    private const float Sunk = 0.03f, EdgeWidth = 0.05f, HalfBand = 0.265f, Overhang = 0.03f;

    /// <summary>
    /// How far ahead of the trowel's middle the plaster is pushed, at the start and the end of a stroke.
    /// </summary>
    private const float FirstLead = 0.09f, LastLead = 0.19f;

    /// <summary>The timeline seconds in which plaster pales a little, and in which the finished wall dries.</summary>
    private const float SettingSeconds = 5, DryingSeconds = 1.3f;

    private readonly Mesh mesh = Mesh.Grid(Columns, Rows);

    /// <summary>
    /// For each band and vertex: how far inside the band's upper and lower edge it lies, and its marks.
    /// </summary>
    private readonly (float Inside, float Mark)[,] grain = new (float, float)[Band.Count, Columns * Rows];

    private float shownTime = float.NaN;

    public PlasterCoat()
    {
        var points = mesh.Vertices;
        for (var i = 0; i < points.Length; i++)
        {
            var x = (Band.HalfWidth + Overhang) * (2f * (i % Columns) / (Columns - 1) - 1);
            var y = Maths.Lerp(Band.Bottom - Overhang, Band.Top + Overhang, i / Columns / (Rows - 1f));
            points[i] = new Vector3(x, y, Sunk);
            for (var number = 0; number < Band.Count; number++) grain[number, i] = Grain(new Band(number), x, y);
        }

        new Node("Plaster")
            .Add(new MeshRenderer { Mesh = mesh, Material = new() { Gloss = 0.7f }, CastsShadow = false });
    }

    public void Show(float time)
    {
        var finished = Band.All[^1].Spread + 0.4f;
        time = Maths.Clamp(time, 0, finished + DryingSeconds);
        if (time == shownTime) return;

        shownTime = time;
        var dried = Maths.InverseLerp(finished, finished + DryingSeconds, time);
        for (var i = 0; i < mesh.Vertices.Length; i++) Shape(i, time, dried);
        mesh.RecalculateNormals();
    }

    private static (float Inside, float Mark) Grain(Band band, float x, float y)
    {
        var (across, seed) = (y - band.Height - band.Stray(x), band.Number * 1.7f);
        var ragged = 0.011f * MathF.Sin(x * 17 + seed + across * 9) + 0.007f * MathF.Sin(x * 41 - seed + across * 20);
        var isAtFrame = band.Number == (across > 0 ? 0 : Band.Count - 1);

        // Fine lines along the stroke that come and go, and the ridge that each end of the blade leaves.
        var lines = MathF.Sin(across * 95 + seed) * MathF.Sin(x * 3.1f + across * 23 + seed * 3);
        var ridge = MathF.Max(0, 1 - MathF.Abs(MathF.Abs(across) - 0.2f) / 0.03f);
        return (isAtFrame ? EdgeWidth : HalfBand + ragged - MathF.Abs(across), 0.65f * lines + 1.3f * ridge);
    }

    private void Shape(int vertex, float time, float dried)
    {
        ref var point = ref mesh.Vertices[vertex];
        var (cover, mark, age) = (0f, 0f, 0f);
        for (var number = 0; number < Band.Count; number++)
        {
            var (band, (inside, itsMark)) = (new Band(number), grain[number, vertex]);
            if (inside <= 0 || time < band.Pressed) continue;

            var progress = band.ProgressAt(time);
            var front = Maths.Lerp(-Band.Travel, Band.Travel, progress)
                + Maths.Lerp(FirstLead, LastLead, Maths.InverseLerp(0.95f, 1, progress));
            var laid = Maths.Clamp01(MathF.Min(inside, front - point.X) / EdgeWidth);
            var laidAt = Maths.Lerp(band.Pressed, band.Spread, Maths.InverseLerp(-Band.Travel, Band.Travel, point.X));
            (mark, age) = (Maths.Lerp(mark, itsMark, laid), Maths.Lerp(age, time - laidAt, cover > 0 ? laid : 1));
            cover = MathF.Max(cover, laid);
        }

        // The wall dries from left to right, and its marks fade with that.
        var dryness = Maths.SmoothStep(Maths.Clamp01(dried * 2 - (point.X + 1) / 2));
        mark *= 1 - 0.7f * dryness;
        point.Z = Maths.Lerp(Sunk, -Thickness, cover * (2 - cover)) - 0.004f * mark;

        var glint = MathF.Max(0, MathF.Sin((point.X - point.Y * 0.55f) * 7.5f) - 0.45f);
        var sheen = (0.1f + 0.7f * glint) * (1 - Maths.Clamp01(age / SettingSeconds) * 0.6f);
        mesh.Colors[vertex] = Wet.LerpTo(Dry, 0.4f * Maths.Clamp01(age / SettingSeconds))
            .Lighter(sheen + 0.07f * mark).LerpTo(Dry.Lighter(0.3f * sheen), dryness);
    }
}
