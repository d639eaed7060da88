namespace Sitework.Levels;

/// <summary>One roller's width of paint, laid downward on a wall at z = 0 that is seen from -z.</summary>
public sealed class PaintStripe
{
    /// <summary>How far the paint stands off the wall; each stripe lies a hair over the one before.</summary>
    private const float Thickness = 0.008f, Lap = 0.0015f;

    private const int Columns = 17, Rows = 64;

    /// <summary>The metres behind the roller over which the paint is darker for being wet.</summary>
    private const float WetLength = 0.9f;

    private readonly Mesh mesh = Mesh.Grid(Columns, Rows);
    private readonly Node node;
    private readonly PaintJob job;
    private readonly int number;
    private float shown = float.NaN;

    public PaintStripe(PaintJob job, int number)
    {
        (this.job, this.number) = (job, number);
        node = new Node("Paint")
            .With(new MeshRenderer { Mesh = mesh, Material = new() { Gloss = 0.8f }, CastsShadow = false });
        Show(0);
    }

    /// <param name="rolled">The share of its stroke that the roller has made.</param>
    public void Show(float rolled)
    {
        rolled = Maths.Clamp01(rolled);
        if (rolled == shown) return;

        shown = rolled;
        node.Active = rolled > 0;

        // The first and the last of the paint are squeezed out under the sleeve, into the corners.
        var front = Maths.Lerp(job.Top, job.BottomOf(number), rolled);
        for (var i = 0; i < mesh.Vertices.Length; i++)
        {
            var across = 2f * (i % Columns) / (Columns - 1) - 1;
            var y = MathF.Max(front, Maths.Lerp(job.BottomOf(number), job.Top, i / Columns / (Rows - 1f)));
            var ragged = 0.02f + 0.006f * MathF.Sin(y * 13 + number * 2) + 0.004f * MathF.Sin(y * 37 + across);
            var x = job.MiddleOf(number) + across * (job.StripeWidth / 2 + ragged);
            var nap = MathF.Sin(across * 17 + number) * MathF.Sin(y * 2.3f + across * 5);
            var wet = (1 - Maths.Clamp01((y - front) / WetLength)) * Maths.InverseLerp(1, 0.9f, rolled);
            mesh.Vertices[i] = new(Maths.Clamp(x, -job.HalfWidth, job.HalfWidth), y, -Thickness - Lap * number);
            mesh.Normals[i] = new Vector3(0.07f * nap + 0.12f * across * across * across, 0, -1).Normalized;
            mesh.Colors[i] = job.Colors[number].Darker(0.12f * wet).Lighter(Sheen(x, y) * (1 + 0.25f * nap));
        }

        mesh.Apply();
    }

    /// <summary>The light that wet paint mirrors: a broad and a thin slanted streak across all stripes.</summary>
    private static float Sheen(float x, float y)
    {
        var along = Maths.Repeat(y - x * 0.75f, 1.7f);
        return 0.3f * Streak(0.6f, 0.2f) + 0.24f * Streak(0.93f, 0.09f);

        float Streak(float at, float reach) =>
            Maths.SmoothStep(Maths.Clamp01(1.5f - 1.5f * MathF.Abs(along - at) / reach));
    }
}
