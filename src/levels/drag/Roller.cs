/*
 * Turns one number, the strokes made, into a painted wall and a turning roller. Setting `Strokes`
 * lays the paint at once through the stripes, while the late-frame step reads the stored value to
 * turn the sleeve, tint it and throw drops. Neither moves the roller's own node, so its owner has
 * to place it, for which `PaintJob.AxleAt` gives the point.
 */
namespace Sitework.Levels;

/// <summary>
/// A paint roller and the stripes that it lays. Its origin is its axle, and its handle runs along -z.
/// </summary>
public sealed class Roller : Component
{
    public const float Radius = 0.1f;

    /// <summary>The distance from the axle at which the frame ends and a handle or a pole begins.</summary>
    public const float Neck = 0.36f;

    private const float MetresPerDrop = 0.11f;

    private readonly PaintJob job;
    private readonly PaintStripe[] stripes;
    private readonly Material paint = new() { Gloss = 0.9f };
    private readonly Node sleeve;
    private readonly ParticleSystem[] spatters;
    private readonly ParticleSystem sparkle = Effects.Sparkle().OnDemand();
    /// <summary>
    /// `spattered` is the metres of rolling for which drops have already been thrown.
    /// </summary>
    private float strokes, spattered;

    private Roller(PaintJob job, Node frame)
    {
        this.job = job;
        // The stripes are not put under the frame, so the paint stays on the wall while sleeve and
        // spatters travel with the roller.
        stripes = [.. Enumerable.Range(0, job.Count).Select(number => new PaintStripe(job, number))];
        spatters = [.. job.Colors.Select(color => Spatter(color, frame))];
        sleeve = Sleeve(job.StripeWidth).ToNode("Sleeve", frame);
        sleeve.Require<MeshRenderer>().Material = paint;
        paint.Color = job.Colors[0];
        sparkle.Node.Scaled(0.55f);
    }

    /// <summary>The strokes made, in whole and in part. Setting it shows that much paint.</summary>
    public float Strokes
    {
        get => strokes;
        set
        {
            // Compared before `strokes` is overwritten, as the old value names the stripe just
            // finished: going from 0.98 to 1.01 sparkles on stripe 0. Going back sparkles nowhere.
            if ((int)value > (int)strokes) sparkle.PlayAt(job.AxleAt((int)strokes, 0.45f));
            strokes = value;
            // `Show` clamps its share, so at 1.4 stripe 0 is full, stripe 1 is at 0.4 and stripe 2
            // is hidden.
            for (var i = 0; i < stripes.Length; i++) stripes[i].Show(value - i);
        }
    }

    public static Roller Create(PaintJob job, Model handle, Node? parent = null)
    {
        var end = job.StripeWidth / 2;
        Vector3[] wire =
        [
            new(-end, 0, 0), new(end + 0.03f, 0, 0), new(end + 0.06f, 0, -0.03f), new(end + 0.06f, 0, -0.14f),
            new(end + 0.02f, 0, -0.18f), new(0.05f, 0, -0.24f), new(0, 0, -0.28f), new(0, 0, -Neck),
        ];
        var frame = new Model().Add(handle).Tube(wire, 0.016f, Palette.Silver)
            .Rod(new(-end - 0.015f, 0, 0), new(end + 0.015f, 0, 0), 0.05f, Palette.Navy, 12).ToNode("Roller", parent);
        return frame.Add(new Roller(job, frame));
    }

    protected override void OnLateFrame()
    {
        // Once all strokes are made the whole part equals the count, one past the last colour,
        // hence the cap.
        var stripe = Math.Min((int)strokes, job.Count - 1);
        var travelled = job.Rolled(strokes);
        // Arc over radius gives radians: 0.1 m of wall turns the sleeve by 1 radian, about 57
        // degrees.
        sleeve.LocalEuler = new(travelled / Radius * Maths.RadToDeg, 0, 0);
        paint.Color = paint.Color.LerpTo(job.Colors[stripe], Time.Delta * 6);
        // Carries the remainder over to later frames: with 0.22 m spattered and 0.5 m travelled it
        // emits twice and stops at 0.44. Rolling back emits nothing until the old distance is
        // passed.
        for (; spattered + MetresPerDrop < travelled; spattered += MetresPerDrop) spatters[stripe].Emit(2);
    }

    /// <summary>White, for the material to colour, with a tufted nap that shows it turning.</summary>
    private static Model Sleeve(float width)
    {
        var sleeve = new Model().Cylinder(Radius, width, default, Color.White.Darker(0.06f), new(0, 0, 90), 0.03f, 18);
        for (var i = 0; i < 30; i++)
        {
            var turn = new Vector3(i * 137.5f, 0, 0);
            // Each tuft sits further along the axle and 137.5 degrees further round. Taking 0.14
            // off the width keeps the 0.11 long tufts within the sleeve's ends.
            var at = Quaternion.FromEuler(turn) * new Vector3((i / 29f - 0.5f) * (width - 0.14f), Radius - 0.006f, 0);
            sleeve.Ellipsoid(new(0.11f, 0.026f, 0.04f), at, Color.White.Darker(i % 2 * 0.2f), turn, 6);
        }

        return sleeve;
    }

    private ParticleSystem Spatter(Color color, Node frame)
    {
        var drops = Effects.Splash(color).OnDemand();
        drops.Style = drops.Style with
        {
            Size = (0.025f, 0.05f),
            Speed = (0.4f, 1.3f),
            Area = new(job.StripeWidth, 0, 0),
            Direction = new(0, 0.5f, -1),
            Gravity = 7,
        };
        drops.Floor = 0.03f;
        drops.Node.Under(frame);
        return drops;
    }
}
