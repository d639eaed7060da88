/*
 * Builds ready-made particle systems from a few meshes, size curves and colour sets. Each factory
 * passes a name, a burst, a material and a style to Make, which puts a new system on a node of its
 * own and returns the system, not the node. The meshes and curves are built once and shared by the
 * effects that use them, while materials are made anew on each call. OnDemand and Streaming change
 * the system they are given and return it, so they can be chained onto a factory.
 */
namespace Sitework.Art;

/// <summary>
/// Ready particle effects, each on a new object and sized for a world of people; scale the object for another. A burst
/// plays whenever it is switched on: hide it until then, or make it <see cref="OnDemand"/>.
/// </summary>
public static class Effects
{
    private static readonly Mesh Ball = new Model().Sphere(0.5f, default, Color.White, detail: 8).ToMesh();
    private static readonly Mesh Chip = Mesh.Box(new Vector3(1, 0.35f, 0.6f));
    private static readonly Mesh Paper = Mesh.Quad(new Vector2(1, 0.55f));
    /// <summary>
    /// The eight corners fall 45 degrees apart. Those at 0, 90, 180 and 270 reach out to 0.5 and
    /// the ones between stop at 0.13, which gives four points. The steps are exact in a float, so
    /// comparing the remainder with zero is dependable here.
    /// </summary>
    private static readonly Mesh Star = Flat(8, turn => Outlines.OnCircle(turn) * (turn % 90 == 0 ? 0.5f : 0.13f));
    private static readonly Mesh Heart = Flat(20, HeartPoint);

    /// <summary>
    /// Keys are a share of the particle's life, then a share of its size. A puff starts at 0.3, is
    /// full after a quarter of its life and ends at nothing, so it doesn't pop out of sight.
    /// </summary>
    private static readonly Curve Puffing = new((0, 0.3f), (0.25f, 1, Ease.OutQuad), (1, 0, Ease.InQuad));
    private static readonly Curve Shrinking = new((0.7f, 1), (1, 0));
    /// <summary>
    /// OutBack carries the size a little past full before it settles, which gives the pop.
    /// </summary>
    private static readonly Curve Twinkling = new((0, 0), (0.25f, 1, Ease.OutBack), (1, 0));

    private static readonly Color[] PartyColors =
        [Palette.Red, Palette.MachineYellow, Palette.GoGreen, Palette.Blue, Palette.SafetyOrange,
            Color.Hex(0xF77FC4), Palette.Cream];

    /// <summary>Waits for <see cref="ParticleSystem.Play"/> in place of playing when switched on.</summary>
    public static ParticleSystem OnDemand(this ParticleSystem effect)
    {
        // The flag governs later switching on; Stop deals with a burst that is already under way.
        effect.PlaysOnEnable = false;
        effect.Stop();
        return effect;
    }

    /// <summary>Lets out so many particles a second without end, in place of a burst.</summary>
    public static ParticleSystem Streaming(this ParticleSystem effect, float rate)
    {
        // Without this the burst would still go off alongside the steady stream.
        effect.Bursts.Clear();
        (effect.Rate, effect.Loops) = (rate, true);
        return effect;
    }

    /// <summary>Moves the effect to a place and plays it.</summary>
    public static void PlayAt(this ParticleSystem effect, Vector3 position)
    {
        // The move comes first, or the first particles would appear at the old place.
        effect.Node.Position = position;
        effect.Play();
    }

    /// <summary>
    /// Three cycles of 45 give 135 pieces, the last lot 0.36 seconds after the first.
    /// </summary>
    public static ParticleSystem Confetti() =>
        Make("Confetti", new Burst(45, Cycles: 3, Interval: 0.18f), Glowing(), new()
        {
            Shape = Paper,
            Colors = PartyColors,
            Life = (2.2f, 3.2f),
            Size = (0.16f, 0.28f),
            SizeOverLife = Shrinking,
            Spread = (0, 42),
            Speed = (6, 15),
            Gravity = 5,
            Drag = 2.2f,
            Spin = (240, 720),
        });

    /// <summary>A ring of soft puffs that rolls outward, as when something lands.</summary>
    public static ParticleSystem Dust(Color? color = null, int count = 12) =>
        Make("Dust", new Burst(count), Soft(), new()
        {
            Shape = Ball,
            Colors = Shades(color ?? Palette.Sand.Lighter(0.55f)),
            Life = (0.45f, 0.85f),
            Size = (0.3f, 0.6f),
            SizeOverLife = Puffing,
            Area = new(0.3f, 0, 0.3f),
            Spread = (60, 90),
            Speed = (1.5f, 3.4f),
            Gravity = -1,
            Drag = 3.5f,
        });

    /// <summary>
    /// The default burst has a count of zero, so Make leaves the list empty and Streaming supplies
    /// the particles. At 5 a second, living 1.3 to 2 seconds, some 6 to 10 puffs are in the air at
    /// once.
    /// </summary>
    public static ParticleSystem Smoke(Color? color = null) => Make("Smoke", default, Soft(), new()
    {
        Shape = Ball,
        Colors = Shades(color ?? Palette.Cream),
        Life = (1.3f, 2),
        Size = (0.35f, 0.6f),
        SizeOverLife = Puffing,
        Spread = (0, 14),
        Speed = (0.8f, 1.2f),
    }).Streaming(rate: 5);

    /// <summary>
    /// Chips point along their flight and are stretched that way, so no Spin is set.
    /// </summary>
    public static ParticleSystem Sparks() => Make("Sparks", new Burst(16), Glowing(), new()
    {
        Shape = Chip,
        Facing = ParticleFacing.Motion,
        Colors = [Palette.MachineYellow, Palette.Cream, Palette.SafetyOrange],
        Life = (0.2f, 0.5f),
        Size = (0.04f, 0.07f),
        SizeOverLife = Shrinking,
        Spread = (20, 85),
        Speed = (3, 7),
        Gravity = 10,
        Stretch = 1.4f,
    });

    /// <summary>Tumbling bits of anything hard; sawdust in the default colour.</summary>
    public static ParticleSystem Chips(Color? color = null, int count = 14) =>
        Make("Chips", new Burst(count), new Material(), new()
        {
            Shape = Chip,
            Colors = Shades(color ?? Palette.Wood.Lighter(0.45f)),
            Life = (0.6f, 1.1f),
            Size = (0.05f, 0.13f),
            SizeOverLife = Shrinking,
            Spread = (0, 50),
            Speed = (1.5f, 4),
            Gravity = 10,
            Spin = (200, 700),
        });

    /// <summary>Drops of water, or of paint or mortar in their colour.</summary>
    public static ParticleSystem Splash(Color? color = null) =>
        Make("Splash", new Burst(16), new Material { Gloss = 0.8f }, new()
        {
            Shape = Ball,
            Facing = ParticleFacing.Motion,
            Colors = Shades(color ?? Palette.Glass),
            Life = (0.35f, 0.7f),
            Size = (0.06f, 0.14f),
            SizeOverLife = Shrinking,
            Spread = (10, 50),
            Speed = (1.8f, 3.6f),
            Gravity = 10,
            Stretch = 0.25f,
        });

    /// <summary>
    /// Six cycles of three make 18 stars within 0.35 seconds. A Spread up to 180 sends them every
    /// way, and the signed Spin turns some left and some right.
    /// </summary>
    public static ParticleSystem Sparkle() => Make("Sparkle", new Burst(3, Cycles: 6, Interval: 0.07f), Glowing(), new()
    {
        Shape = Star,
        Facing = ParticleFacing.Camera,
        Colors = [Color.White, Palette.MachineYellow.Lighter(0.4f)],
        Life = (0.5f, 0.9f),
        Size = (0.25f, 0.55f),
        SizeOverLife = Twinkling,
        Area = new(1.4f),
        Spread = (0, 180),
        Speed = (0.1f, 0.6f),
        Spin = (-90, 90),
    });

    /// <summary>
    /// Hearts leave one at a time, seven in all, the last after 0.84 seconds.
    /// </summary>
    public static ParticleSystem Hearts() => Make("Hearts", new Burst(1, Cycles: 7, Interval: 0.14f), Glowing(), new()
    {
        Shape = Heart,
        Facing = ParticleFacing.Camera,
        Colors = [Color.Hex(0xFF5C7A), Color.Hex(0xFF8FB0)],
        Life = (1, 1.5f),
        Size = (0.35f, 0.55f),
        SizeOverLife = Twinkling,
        Area = new(0.6f, 0, 0.6f),
        Speed = (1, 1.7f),
        Spin = (-20, 20),
    });

    /// <summary>
    /// A burst of zero particles counts as none, which lets a streaming effect pass default.
    /// </summary>
    private static ParticleSystem Make(string name, Burst burst, Material material, ParticleStyle style) =>
        new Node(name)
            .Add(new ParticleSystem { Style = style, Material = material, Bursts = burst.Count > 0 ? [burst] : [] });

    /// <summary>
    /// Two-sided because paper and stars are flat and would vanish when seen from behind.
    /// </summary>
    private static Material Glowing() => new() { IsUnlit = true, IsTwoSided = true };

    /// <summary>A little light of its own keeps a puff from looking like a stone.</summary>
    private static Material Soft() => new() { Gloss = 0, Emission = new Color(0.28f, 0.27f, 0.25f) };

    private static Color[] Shades(Color color) => [color, color.Lighter(0.2f), color.Darker(0.07f)];

    /// <summary>
    /// Patch lays its outline on the ground, so the turn of -90 about x stands it upright. The
    /// corners stop one step short of 360 degrees, so the first is not repeated.
    /// </summary>
    private static Mesh Flat(int corners, Func<float, Vector2> pointAt) => new Model()
        .Patch([.. Enumerable.Range(0, corners).Select(i => pointAt(360f * i / corners))],
            default, Color.White, new(-90, 0, 0))
        .ToMesh();

    /// <summary>
    /// Runs clockwise from the notch at the top. Turn 0 gives (0, 0.16), turn 90 the widest point
    /// at (0.5, 0.125), and turn 180 the tip at (0, -0.53). Dividing by 32 makes the heart one unit
    /// wide, like the star.
    /// </summary>
    private static Vector2 HeartPoint(float turn) => new Vector2(
        16 * MathF.Pow(Maths.SinDeg(turn), 3),
        13 * Maths.CosDeg(turn) - 5 * Maths.CosDeg(2 * turn) - 2 * Maths.CosDeg(3 * turn)
            - Maths.CosDeg(4 * turn)) / 32;
}
