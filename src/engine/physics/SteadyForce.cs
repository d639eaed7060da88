namespace Sitework.Engine;

/// <summary>Pushes the <see cref="Body"/> of its object in every physics step while it is switched on.</summary>
public sealed class SteadyForce : Component
{
    /// <summary>Along the world's axes.</summary>
    public Vector3 Force { get; set; }

    /// <summary>Along the object's own axes.</summary>
    public Vector3 LocalForce { get; set; }

    protected internal override void OnPhysicsStep() => Node.Get<Body>()?.AddForce(Force + Node.Rotation * LocalForce);
}
