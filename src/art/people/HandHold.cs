namespace Sitework.Art;

/// <summary>
/// Bends an arm after each frame's animation so that its hand lies on a grip, or reaches for it when it is too far.
/// </summary>
public sealed class HandHold : Component
{
    public required Limb Arm { get; init; }

    public required Side Side { get; init; }

    public required Node Grip { get; set; }

    /// <summary>From 0, the animated pose, to 1, the hand on the grip.</summary>
    public float Weight { get; set; } = 1;

    /// <summary>The way that a right elbow points, in the chest's space; by default down, out and back.</summary>
    public Vector3 ElbowWay { get; set; } = new(0.6f, -0.7f, -0.5f);

    protected override void OnLateFrame()
    {
        if (Weight <= 0 || !Grip.IsAlive || Arm.Upper.Parent is not { } chest) return;

        const float Upper = Skeleton.UpperArm, Lower = Skeleton.Forearm;
        var toGrip = chest.ToLocal(Grip.Position) - Arm.Upper.LocalPosition;
        var reach = Maths.Clamp(toGrip.Length(), 0.1f, Upper + Lower);
        var along = toGrip.Normalized;
        var aside = ElbowWay.On(Side).ProjectOnPlane(along).Normalized;

        // The triangle of upper arm, forearm and the line to the hand gives the elbow's place and its bend.
        var elbowAlong = (reach * reach + Upper * Upper - Lower * Lower) / (2 * reach);
        var elbow = along * elbowAlong + aside * MathF.Sqrt(MathF.Max(0, Upper * Upper - elbowAlong * elbowAlong));
        var cosine = (reach * reach - Upper * Upper - Lower * Lower) / (2 * Upper * Lower);
        var bend = MathF.Acos(Maths.Clamp(cosine, -1, 1)) * Maths.RadToDeg;

        var inside = (along - aside).ProjectOnPlane(elbow);
        Arm.Upper.LocalRotation = Arm.Upper.LocalRotation.SlerpTo(Quaternion.Looking(inside, up: -elbow), Weight);
        Arm.Lower.LocalRotation = Arm.Lower.LocalRotation.SlerpTo(Quaternion.FromEuler(-bend, 0, 0), Weight);
    }
}
