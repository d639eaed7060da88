namespace Sitework.Levels.CementPour;

/// <summary>Keeps the telescopic chute between the mixer and its lip, and the cement in and under it moving.</summary>
public sealed class Chute : Component
{
    private const float DrumSpeed = 110, TwistSpeed = 700, FlowSpeed = 4.5f;

    /// <summary>The sections, one unit long. They and the clods are children of this object.</summary>
    public required Node Trough { get; init; }

    public required Node[] Clods { get; init; }

    public required Node Lip { get; init; }

    public required Node Drum { get; init; }

    /// <summary>The falling column.</summary>
    public required Node Column { get; init; }

    public required Node Splash { get; init; }

    public required CementController Mixer { get; init; }

    private float flowed;

    protected override void OnLateFrame()
    {
        Node.LookAt(Lip.Position);
        var length = Node.ToLocal(Lip.Position).Z;
        Trough.LocalScale = new Vector3(1, 1, length);
        Drum.RotateLocal(Vector3.Forward, DrumSpeed * Time.Delta);
        Column.RotateLocal(Vector3.Up, TwistSpeed * Time.Delta);
        Splash.Position = Mixer.circle.Position;

        flowed += FlowSpeed * Time.Delta / length;
        Trough.Children[0].Active = Column.IsActiveInScene;
        for (var i = 0; i < Clods.Length; i++)
        {
            Clods[i].Active = Column.IsActiveInScene;
            Clods[i].LocalPosition = Vector3.Forward * Maths.Repeat(flowed + (float)i / Clods.Length, 1) * length;
        }
    }
}
