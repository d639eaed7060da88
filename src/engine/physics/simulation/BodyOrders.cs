namespace Sitework.Engine;

/// <summary>What has been asked of a <see cref="Body"/> and waits for the next step.</summary>
internal struct BodyOrders
{
    public Vector3 Acceleration;
    public Vector3 AngularAcceleration;
    public Vector3 Torque;
    public Vector3 AngularImpulse;
    public bool Wake;
    public bool Sleep;

    /// <summary>It has been moved and is to be slid out of any wall.</summary>
    public bool Slide;
}
