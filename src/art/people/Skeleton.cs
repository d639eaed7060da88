namespace Sitework.Art;

/// <summary>
/// The names and measures of a person's joints. Limbs hang along their joint's -y, and the right side is +x.
/// </summary>
public static class Skeleton
{
    public const string Hips = "Hips", Chest = "Chest", Head = "Head", Face = "Face";

    public const float UpperArm = 0.26f, Forearm = 0.27f;
    public const float Thigh = 0.29f, Shin = 0.28f, AnkleHeight = 0.11f;
    public const float HeadRadius = 0.25f;

    /// <summary>From the hips to the right leg's joint.</summary>
    public static readonly Vector3 LegSocket = new(0.115f, -0.04f, 0);

    public static readonly Vector3 HipsAtRest = new(0, AnkleHeight + Shin + Thigh - LegSocket.Y, 0);

    /// <summary>From the hips to the chest's joint.</summary>
    public static readonly Vector3 Waist = new(0, 0.08f, 0);

    /// <summary>From the chest's joint to the right arm's.</summary>
    public static readonly Vector3 Shoulder = new(0.285f, 0.37f, 0);

    /// <summary>From the chest's joint to the head's.</summary>
    public static readonly Vector3 Neck = new(0, 0.47f, 0);

    /// <summary>From the head's joint to the middle of the head.</summary>
    public static readonly Vector3 HeadCenter = new(0, 0.23f, 0.01f);

    public static LimbNames ArmOn(Side side) => new($"{side}Arm", $"{side}Forearm", $"{side}Hand");

    public static LimbNames LegOn(Side side) => new($"{side}Leg", $"{side}Shin", $"{side}Foot");

    /// <summary>Takes an offset of the right side to either side.</summary>
    public static Vector3 On(this Vector3 offset, Side side) => offset.WithX(offset.X * (int)side);
}

public enum Side
{
    Left = -1,
    Right = 1,
}

public readonly record struct LimbNames(string Upper, string Lower, string End);
