namespace Sitework.Levels.HelmetTest;

/// <summary>Has the camera chase the falling brick.</summary>
public sealed class RT_CamFollow : Component
{
    private const float Rate = 12;

    public Node? Target;

    public required Vector3 Offset;

    /// <summary>Whether it is following.</summary>
    public bool Isonce;

    protected override void OnFrame()
    {
        if (!Isonce || Target is null) return;

        Node.Position = Node.Position.LerpTo(Target.Position + Offset, Rate * Time.Delta);
        Node.LookAt(Target.Position);
    }
}
