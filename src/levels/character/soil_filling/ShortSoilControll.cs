namespace Sitework.Levels.SoilFilling;

/// <summary>A tile of the ground. Its children are the soil that shows once it is filled.</summary>
public sealed class ShortSoilControll : Component
{
    public const string ObjectName = "zemin";

    private const float PunchSeconds = 0.98f, PunchElasticity = 0.245f;
    private const int PunchVibrations = 12;

    private static readonly Vector3 Punch = new(18, 0, 16);

    /// <summary>Whether it is still open.</summary>
    public bool IsOnce = true;

    /// <summary>Whether it lies on the right side of the yard.</summary>
    public bool right;

    public void enableSoil()
    {
        foreach (var child in Node.Children) child.Active = true;
        Node.TweenPunchRotation(Punch, PunchSeconds, PunchVibrations, PunchElasticity);
    }
}
