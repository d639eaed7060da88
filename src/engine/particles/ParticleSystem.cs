using System.Runtime.InteropServices;

namespace Sitework.Engine;

/// <summary>
/// Lets out particles, which then fly in world space. Playing or stopping a system does the same to those below it.
/// </summary>
public sealed class ParticleSystem : Renderer
{
    private readonly List<Particle> particles = [];
    private ParticleMesh? drawn;
    private float time;
    private float owed;

    public ParticleSystem() => CastsShadow = false;

    public required ParticleStyle Style { get; set; }

    /// <summary>Particles a second while it plays.</summary>
    public float Rate { get; set; }

    public List<Burst> Bursts { get; init; } = [];

    /// <summary>The seconds of one pass, 1 by default.</summary>
    public float Duration { get; set; } = 1;

    public bool Loops { get; set; }

    /// <summary>Whether it plays whenever it is switched on, as it does by default.</summary>
    public bool PlaysOnEnable { get; set; } = true;

    /// <summary>How fast its time runs, 1 by default.</summary>
    public float SimulationSpeed { get; set; } = 1;

    /// <summary>Whether it runs on whatever the time scale; off by default.</summary>
    public bool RunsInRealTime { get; set; }

    /// <summary>No more are born while so many are alive.</summary>
    public int MaxParticles { get; set; } = 300;

    /// <summary>The world height at which falling particles come to lie; none by default.</summary>
    public float Floor { get; set; } = float.NegativeInfinity;

    public bool IsEmitting { get; private set; }

    public int Count => particles.Count;

    public override Matrix4x4 MeshToWorld => Matrix4x4.Identity;

    private float Scale => MathF.Abs(Node.WorldScale.X);

    /// <summary>Starts a pass, unless it is looping already. Particles in flight stay.</summary>
    public void Play()
    {
        foreach (var system in Node.AllInChildren<ParticleSystem>()) system.Begin();
    }

    /// <summary>Lets no more out. Particles in flight live on.</summary>
    public void Stop()
    {
        foreach (var system in Node.AllInChildren<ParticleSystem>()) system.IsEmitting = false;
    }

    /// <summary>Lets so many out at once, playing or not.</summary>
    public void Emit(int count)
    {
        for (var i = 0; i < count && particles.Count < MaxParticles; i++) particles.Add(Spawn(Game.Current.LooksDice));
    }

    public override Mesh? MeshFor(Camera camera)
    {
        if (particles.Count == 0) return null;

        if (drawn?.Holds(Style.Shape, particles.Count) != true)
            drawn = new ParticleMesh(Style.Shape, particles.Capacity);
        return drawn.Fill(CollectionsMarshal.AsSpan(particles), Style, camera, Scale);
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable) Begin();
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        particles.Clear();
        IsEmitting = false;
    }

    protected internal override void OnCopied()
    {
        base.OnCopied();
        particles.Clear();
        (drawn, IsEmitting) = (null, false);
    }

    internal override void OnAnimate()
    {
        var seconds = (RunsInRealTime ? Time.UnscaledDelta : Time.Delta) * SimulationSpeed;
        if (seconds <= 0) return;

        if (particles.Count > 0) Move(seconds);
        if (IsEmitting) EmitFor(seconds);
    }

    private void Begin()
    {
        if (!IsEmitting || !Loops) (time, IsEmitting) = (0, true);
    }

    private void EmitFor(float seconds)
    {
        var until = MathF.Min(time + seconds, Duration);
        foreach (var burst in Bursts) Emit(burst.EmittedBefore(until) - burst.EmittedBefore(time));

        owed += Rate * seconds;
        Emit((int)owed);
        owed %= 1;

        if (until < Duration) time = until;
        else (time, IsEmitting) = (0, Loops);
    }

    private void Move(float seconds)
    {
        var fall = Vector3.Down * (Style.Gravity * Scale * seconds);
        var kept = MathF.Exp(-Style.Drag * seconds);
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += seconds;
            if (particle.Position.Y <= Floor && particle.Velocity.Y < 0) continue;

            particle.Velocity = (particle.Velocity + fall) * kept;
            particle.Position += particle.Velocity * seconds;
            particle.Position.Y = MathF.Max(particle.Position.Y, Floor);
            particle.Angle += particle.Spin * seconds;
        }
        particles.RemoveAll(static particle => particle.Age >= particle.Life);
    }

    private Particle Spawn(Dice dice)
    {
        var straying = Quaternion.About(Style.Direction, dice.Range(0f, 360))
            * Quaternion.About(Style.Direction.AnyPerpendicular(), Draw(Style.Spread));
        return new Particle
        {
            Position = Node.ToWorld(Style.Area * new Vector3(dice.Spread(0.5f), dice.Spread(0.5f), dice.Spread(0.5f))),
            Velocity = Node.Rotation * straying * Style.Direction.Normalized * (Draw(Style.Speed) * Scale),
            SpinAxis = dice.InsideUnitSphere(),
            Color = dice.Pick(Style.Colors),
            Size = Draw(Style.Size) * Scale,
            Angle = Style.Facing == ParticleFacing.Tumbling ? dice.Range(0f, 360) : 0,
            Spin = Draw(Style.Spin),
            Life = Draw(Style.Life),
        };

        float Draw((float Min, float Max) range) => dice.Range(range.Min, range.Max);
    }
}
