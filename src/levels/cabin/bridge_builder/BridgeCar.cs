namespace Sitework.Levels.BridgeBuilder;

/// <summary>A car that its wheels drive toward +x.</summary>
public sealed class BridgeCar : Component
{
    private const float TopWheelSpeed = 15;

    public required Body[] wheels;

    /// <summary>The radians a second that a free wheel gains in a second.</summary>
    public required float force;

    public required ParticleSystem heartParticle;

    public bool engineStarted;

    public void StartTheEngine()
    {
        engineStarted = heartParticle.Node.Active = true;
        heartParticle.Play();
    }

    protected override void OnFirstFrame()
    {
        foreach (var wheel in wheels) wheel.MaxAngularSpeed = TopWheelSpeed;
    }

    protected override void OnFrame()
    {
        if (Keyboard.WentDown(Key.A)) StartTheEngine();
        if (!engineStarted) return;

        foreach (var wheel in wheels) wheel.AddTorque(Vector3.Back * (force * Time.Delta), ForceKind.VelocityChange);
    }
}
