namespace Sitework.Levels.DebrisLoader;

/// <summary>Rolls a piece back from the yard's edges, where the loader could not get behind it.</summary>
public sealed class LoosePiece : Component
{
    private const float Push = 42, OutOfSight = -5;

    public required Debris Piece { get; init; }

    public required Body Body { get; init; }

    /// <summary>The box in which the loader can reach it.</summary>
    public required Bounds Reach { get; init; }

    /// <summary>The box that the walls enclose. A piece that is squeezed out of it is put back.</summary>
    public required Bounds Walls { get; init; }

    protected override void OnPhysicsStep()
    {
        var at = Node.Position;
        if (Piece.picked)
        {
            if (at.Y < OutOfSight) Node.Active = false;
            return;
        }

        var reachable = Vector3.Clamp(at, Reach.Min, Reach.Max);
        if (!Walls.Contains(at)) (Node.Position, Body.Velocity) = (reachable.WithY(2), Vector3.Zero);
        else if (reachable != at) Body.AddForce((reachable - at).Normalized * Push, ForceKind.Acceleration);
    }
}
