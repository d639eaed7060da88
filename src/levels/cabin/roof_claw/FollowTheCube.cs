namespace Sitework.Levels.RoofClaw;

/// <summary>Trails an object at the offset that it had when it was switched on.</summary>
public sealed class FollowTheCube : Component
{
    /// <summary>The object to follow.</summary>
    public required Node cube;

    private Vector3 offset;

    protected override void OnEnable() => offset = cube.Position - Node.Position;

    protected override void OnLateFrame() =>
        Node.Position = Node.Position.LerpTo(cube.Position - offset, 10 * Time.Delta);
}
