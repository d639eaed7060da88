namespace Sitework.Levels.Salary;

/// <summary>A pay envelope, which remembers where it lay.</summary>
public sealed class Envelope : Component
{
    public const int Sad = 0, Normal = 1, Happy = 2;

    /// <summary>How it is received: <see cref="Sad"/>, <see cref="Normal"/> or <see cref="Happy"/>.</summary>
    public int envelopeId;

    /// <summary>Its world position and Euler angles at the start.</summary>
    public Vector3 startPos, startRot;

    /// <summary>Set from the drop on an employee on, when it can no longer be taken.</summary>
    public bool IsHandedOver { get; set; }

    protected override void OnFirstFrame() => (startPos, startRot) = (Node.Position, Node.Euler);
}
