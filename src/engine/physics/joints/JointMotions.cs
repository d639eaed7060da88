namespace Sitework.Engine;

/// <summary>What a <see cref="ConfigurableJoint"/> allows on each of its axes. An axis left out is locked.</summary>
public readonly record struct JointMotions(JointMotion X = default, JointMotion Y = default, JointMotion Z = default)
{
    public static readonly JointMotions Locked = new();
    public static readonly JointMotions Limited = new(JointMotion.Limited, JointMotion.Limited, JointMotion.Limited);
    public static readonly JointMotions Free = new(JointMotion.Free, JointMotion.Free, JointMotion.Free);
}

public enum JointMotion
{
    Locked,
    Limited,
    Free,
}
